namespace Dawdle.Engine;

/// <summary>While the finger is down, strokes paint canvases and scratch surfaces under it, or under a tool's tip. They need no colliders.</summary>
public sealed class Brush : Component
{
    /// <summary>A quick movement is followed in steps of this many pixels, so that the stroke keeps to a curved surface.</summary>
    const float Stride = 30;

    Vector2? previous;

    public List<BrushedSurface> Surfaces { get; init; } = [];

    /// <summary>In world units.</summary>
    public float Radius { get; set; } = 0.5f;

    public Color Color { get; set; } = Color.White;

    /// <summary>The share of the radius that is at full strength.</summary>
    public float Hardness { get; set; } = 0.7f;

    /// <summary>Works where this object appears on the screen rather than at the finger.</summary>
    public SceneObject? Tip { get; set; }

    /// <summary>A further condition, such as the tool being held.</summary>
    public Func<bool>? When { get; set; }

    /// <summary>On, it covers all that is seen within its circle. Off, it is a ball at the point where the view meets the surface.</summary>
    public bool Projects { get; set; } = true;

    /// <summary>Whether its middle is on a surface in this frame, for sounds and particles.</summary>
    public bool IsTouching { get; private set; }

    protected internal override void OnLateFrame()
    {
        IsTouching = false;
        if (!Input.MouseHeld || Clock.Delta == 0 || When?.Invoke() == false)
        {
            previous = null;
            return;
        }
        var camera = Camera.Main;
        var to = Tip is null ? Input.MousePosition : camera.WorldToScreen(Tip.Position).XY;
        var from = previous ?? to;
        var steps = 1 + (int)MathF.Min(Vector2.Distance(from, to) / Stride, 80);
        foreach (var surface in Surfaces)
        {
            var start = surface.IsRunning ? Aim(surface, camera.RayThrough(from)) : null;
            for (var step = 1; step <= steps && surface.IsRunning; step++)
            {
                var ray = camera.RayThrough(from.LerpTo(to, (float)step / steps));
                var end = Aim(surface, ray);
                IsTouching |= end is not null;
                if (previous != to) Stroke(surface, start, end, ray);
                start = end;
            }
        }
        previous = to;
    }

    protected internal override void OnDisabled() => (previous, IsTouching) = (null, false);

    static Vector3? Aim(BrushedSurface surface, Ray ray)
    {
        var origin = surface.Owner.PointToLocal(ray.Origin);
        return surface.Mesh.Hit(new(origin, surface.Owner.PointToLocal(ray.At(100)) - origin)) is { } hit ? surface.Owner.PointToWorld(hit.Point) : null;
    }

    void Stroke(BrushedSurface surface, Vector3? start, Vector3? end, Ray ray)
    {
        if (end is null && !Projects) return;
        var at = end ?? ray.Origin;
        surface.Apply(new(start ?? at, at, Radius, Projects ? ray.Direction : default) { Color = Color, Hardness = Hardness });
    }
}
