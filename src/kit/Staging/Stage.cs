namespace Dawdle.Kit;

/// <summary>
/// What every scene stands on: the main camera, a warm key light from the viewer's upper left, and a tinted backdrop that is lighter in the middle.
/// Call one of the framing methods, then put things under <see cref="Root"/>. A framed <c>width</c> fills 80 % of the screen's width and its focus
/// sits in the middle of the screen; the clear area between the shell's bars is then about 1.5 times that width high.
/// Where the screen is clear lower down (<see cref="Clear"/>), the framing grows and drops to use it.
/// </summary>
public sealed class Stage
{
    const float SubjectShare = 0.8f;

    /// <summary>However tall the clear area, a subject keeps a margin of about 48 pixels at the sides.</summary>
    const float MostGrowth = 0.9f / SubjectShare;

    /// <summary>Between the top bar (the top 15 % of the screen) and a row of buttons along the bottom (the bottom 16 %).</summary>
    public static readonly Rect AboveRow = Rect.Between(new(0, 0.16f * Screen.Height), new(Screen.Width, 0.85f * Screen.Height));

    /// <summary>Below the top bar, down to a narrow foot of the screen. Only a small card in the bottom corner may come there, late in play.</summary>
    public static readonly Rect AboveFoot = AboveRow with { Y = 120, Height = AboveRow.Max.Y - 120 };

    /// <summary>A long lens keeps toys from bulging towards the viewer.</summary>
    const float ToyLens = 30;

    public Stage(Color tint)
    {
        Tint = tint;
        Camera = new SceneObject("Main Camera") { Tag = Camera.MainTag }.Add(new Camera { Backdrop = new(tint.Lighter(0.84f), tint.Lighter(0.58f)) });
        Key = new SceneObject("Key Light").Add(new Light { Color = Color.Hex(0xFFF7EC), Intensity = 1.14f });
        Ambience = Key.Owner.Add(new Ambience { Intensity = 1.09f, Ground = Color.Lerp(Color.Hex(0xD9CCC0), tint, 0.2f) });
        View(new(0, 0, -10), Vector3.Zero);
        EffectArt.Expect();
    }

    public Color Tint { get; }

    /// <summary>The part of the screen, in pixels, that the shell leaves free for the subject; set it before framing.</summary>
    public Rect Clear { get; init; } = AboveRow;
    public Camera Camera { get; }
    public Light Key { get; }
    public Ambience Ambience { get; }

    /// <summary>An object at the origin to build under.</summary>
    public SceneObject Root { get; } = new("Stage");

    /// <summary>Looks down at something that stands on the ground at y = 0, which catches its shadow.</summary>
    public Stage Tabletop(Vector3 focus, float width, float pitch = 30, float yaw = 0, float fieldOfView = ToyLens)
    {
        Frame(focus, width, pitch, yaw, fieldOfView);
        Floor(0);
        return this;
    }

    /// <summary>Looks straight down at something lying at y = 0, with z up the screen.</summary>
    public Stage Overhead(Vector3 focus, float width, float fieldOfView = ToyLens) => Tabletop(focus, width, 90, 0, fieldOfView);

    /// <summary>Looks along z at something in the x–y plane; a wall <paramref name="wallBehind"/> the focus catches its shadow.</summary>
    public Stage Front(Vector3 focus, float width, float? wallBehind = 0.6f, float fieldOfView = ToyLens)
    {
        Frame(focus, width, 0, 0, fieldOfView);
        if (wallBehind is { } gap) Wall(focus.Z + gap);
        return this;
    }

    /// <summary>An orthographic view along z from z = −10, for 2D rules; lit models and a <see cref="Wall"/> work in it too.</summary>
    public Stage Flat(float halfHeight, Vector2 center = default)
    {
        View(center.AtZ(-10), center.AtZ());
        (Camera.Orthographic, Camera.OrthographicSize) = (true, halfHeight);
        return this;
    }

    /// <summary>Places the camera round a focus, with no ground or wall.</summary>
    public Stage Frame(Vector3 focus, float width, float pitch = 0, float yaw = 0, float fieldOfView = ToyLens)
    {
        (Camera.Orthographic, Camera.FieldOfView) = (false, fieldOfView);
        var distance = width / (SubjectShare * GrowthIn(Clear)) / Camera.ViewSizeAt(1).X;
        var rotation = Quaternion.Euler(pitch, yaw, 0);
        var drop = (Screen.Center.Y - FocusIn(Clear).Y) / Screen.Height * Camera.ViewSizeAt(distance).Y;
        Place(focus - rotation * (Vector3.Forward * distance - Vector3.Up * drop), rotation);
        (Camera.Near, Camera.Far) = (distance / 40, distance * 20);
        return this;
    }

    /// <summary>How much larger than in <see cref="AboveRow"/> a framed subject shows in a clear area.</summary>
    public static float GrowthIn(Rect clear) => Math.Clamp(clear.Height / AboveRow.Height, 1, MostGrowth);

    /// <summary>The pixel where a framed focus shows: the middle of the screen, lowered by as much as the clear area reaches lower.</summary>
    public static Vector2 FocusIn(Rect clear) => Screen.Center - new Vector2(0, AboveRow.Center.Y - clear.Center.Y);

    /// <summary>Places the camera freely, for rules that fix where it must be.</summary>
    public Stage View(Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        (Camera.Orthographic, Camera.FieldOfView) = (false, fieldOfView);
        Place(from, Quaternion.Looking(at - from));
        return this;
    }

    /// <summary>An unseen ground that shows the shadows cast on it. It has no collider.</summary>
    public SceneObject Floor(float y) => ShadowCatcher("Floor", new(0, y, 0), Quaternion.Euler(90, 0, 0));

    /// <summary>An unseen wall, facing −z, that shows the shadows cast on it.</summary>
    public SceneObject Wall(float z) => ShadowCatcher("Wall", new(0, 0, z), Quaternion.Identity);

    /// <summary>A dark backdrop and little light, for things that glow. <paramref name="light"/> is the share of daylight left.</summary>
    public Stage Night(float light = 0.2f)
    {
        Camera.Backdrop = new(Color.Lerp(Palette.Ink, Tint, 0.22f), Palette.Ink.Darker(0.2f));
        (Key.Color, Key.Intensity, Ambience.Intensity) = (Color.Hex(0xC8D4FF), light, light);
        return this;
    }

    /// <summary>The point on the plane at a world z that shows at a pixel of the 1080×1920 screen.</summary>
    public Vector3 PointAt(Vector2 pixel, float z = 0) => Camera.RayThrough(pixel).HitPlane(new(0, 0, z), Vector3.Forward) ?? Vector3.Zero;

    void Place(Vector3 position, Quaternion rotation)
    {
        (Camera.Owner.Position, Camera.Owner.Rotation) = (position, rotation);

        // Seen from above, the light stays near the lens so that shadows are short; seen from the side, it comes from overhead.
        var fromAbove = Maths.Clamp01(-Camera.Owner.Forward.Y);
        var lift = Maths.Lerp(0.62f, 0.45f, fromAbove);
        Key.Owner.Rotation = Quaternion.Looking(rotation * new Vector3(0.42f, -lift, 1));
    }

    SceneObject ShadowCatcher(string name, Vector3 position, Quaternion rotation)
    {
        var reach = Camera.Far / 4;
        var sheet = new Mesh { Positions = [new(-reach, -reach, 0), new(-reach, reach, 0), new(reach, reach, 0), new(reach, -reach, 0)] };
        sheet.AddQuad(0, 1, 2, 3);
        sheet.RecalculateNormals();
        var shade = new Material { Shading = Shading.ShadowCatcher, Blending = Blending.Alpha, Color = Color.Lerp(Palette.Ink, Tint.Darker(0.3f), 0.4f).WithAlpha(0.32f) };
        return new SceneObject(name, Root) { LocalPosition = position, LocalRotation = rotation }.With(new Model(sheet, shade) { CastsShadow = false, SortingOrder = -1000 });
    }
}
