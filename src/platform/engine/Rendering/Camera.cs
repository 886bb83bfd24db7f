namespace Dawdle.Engine;

/// <summary>What a camera paints before anything else: a colour in the middle that fades to another at the edges.</summary>
public readonly record struct Backdrop(Color Middle, Color Edge);

/// <summary>Looks along its object's z axis. A screen or viewport point's z is its distance in front of the camera.</summary>
public sealed partial class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The active camera tagged as the main one.</summary>
    public static Camera Main => Find.Tagged(MainTag)?.Get<Camera>() ?? throw new InvalidOperationException("The scene has no main camera.");

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;

    /// <summary>The part of the screen it fills, in fractions.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public int Depth { get; set; }

    /// <summary>Without one, the camera draws over what lower cameras left.</summary>
    public Backdrop? Backdrop { get; set; } = new(Color.White, Color.White);

    public int LayerMask { get; set; } = Layers.AllMask;

    /// <summary>With one, the camera fills this picture instead of the screen, before the other cameras draw.</summary>
    public RenderTexture? Target { get; set; }

    public float Aspect => Target is null ? Viewport.Width * Screen.Width / (Viewport.Height * Screen.Height) : (float)Target.Width / Target.Height;

    /// <summary>From world space to the camera's, where z points ahead; for row vectors.</summary>
    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Owner.Rotation.Inverted);

    /// <summary>From the camera's space to clip space, with depth from 0 to 1; for row vectors.</summary>
    public Matrix4x4 Projection => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(OrthographicSize * 2 * Aspect, OrthographicSize * 2, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.ToRadians, Aspect, Near, Far);

    /// <summary>The width and height of what is seen at a distance.</summary>
    public Vector2 ViewSizeAt(float distance) =>
        new Vector2(Aspect, 1) * 2 * (Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Maths.ToRadians / 2));

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Owner.DirectionToLocal(point - Owner.Position);
        return (local.XY / ViewSizeAt(local.Z == 0 ? 1e-6f : local.Z) + new Vector2(0.5f)).AtZ(local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Owner.Position + Owner.DirectionToWorld(((point.XY - new Vector2(0.5f)) * ViewSizeAt(point.Z)).AtZ(point.Z));

    public Vector3 ScreenToViewport(Vector3 point) => ((point.XY / Screen.Size - Viewport.Min) / Viewport.Size).AtZ(point.Z);

    public Vector3 ViewportToScreen(Vector3 point) => (Viewport.At(point.XY) * Screen.Size).AtZ(point.Z);

    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    public Vector3 ScreenToWorld(Vector2 point, float distance = 0) => ScreenToWorld(point.AtZ(distance));

    /// <summary>From the near plane through a pixel.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var origin = ScreenToWorld(screenPoint, Near);
        return new(origin, ScreenToWorld(screenPoint, Near + 10) - origin);
    }
}
