namespace Dawdle.Kit;

/// <summary>
/// A hose from a tool that moves to an outlet that stays put: it leaves the tool along the tool's own axis, hangs a little, and
/// reaches the outlet level with it, so that it never drops across the buttons at the foot of the screen.
/// Its mesh is rewritten whenever the tool moves.
/// </summary>
public sealed class TrailingHose(SceneObject end, Vector3 leaving, Vector2 outletPixel, Vector3 outward, float[] radii, float detail) : Component
{
    const int Points = 20;

    readonly Vector3[] points = new Vector3[Points];
    readonly Mesh mesh = new();
    Vector3 outlet, lastEnd = new(float.NaN);
    Quaternion lastTurn;

    /// <summary>Leaves the screen at its right edge, a third of the way up.</summary>
    public static readonly Vector2 RightEdge = new(1160, 640);

    /// <param name="end">Where the hose meets the tool; its <paramref name="leaving"/> axis is the way the hose sets off.</param>
    /// <param name="outletPixel">A screen point, usually just past an edge, met at the depth of the tool.</param>
    /// <param name="outward">The way the hose runs through the outlet.</param>
    /// <param name="radii">Spread from the tool to the outlet, as for any tube; many that alternate give a ribbed hose.</param>
    public static TrailingHose Add(SceneObject parent, SceneObject end, Vector3 leaving, Material material, float[] radii, float detail = 0.6f,
        Vector2? outletPixel = null, Vector3? outward = null)
    {
        var hose = new TrailingHose(end, leaving, outletPixel ?? RightEdge, outward ?? Vector3.Right, radii, detail);
        parent.Child("Hose").With(hose).Add(new Model(hose.mesh, material));
        return hose;
    }

    protected override void OnStart() => Shape();

    protected override void OnLateFrame()
    {
        if (end.Position != lastEnd || end.Rotation != lastTurn) Shape();
    }

    void Shape()
    {
        (lastEnd, lastTurn) = (end.Position, end.Rotation);
        var camera = Camera.Main;
        outlet = camera.ScreenToWorld(outletPixel, camera.WorldToScreen(lastEnd).Z);
        var span = Vector3.Distance(lastEnd, outlet);
        var away = Vector3.Normalize(end.DirectionToWorld(leaving));
        // A cubic curve: out of the tool, a sag that grows with the length, then in level with the outlet.
        var (a, b, c, d) = (lastEnd, lastEnd + away * (span * 0.35f) + Vector3.Down * (span * 0.08f), outlet - outward * (span * 0.4f) + Vector3.Down * (span * 0.05f), outlet);
        for (var i = 0; i < Points; i++)
        {
            var t = i / (Points - 1f);
            var u = 1 - t;
            points[i] = Owner.PointToLocal(u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d);
        }
        Shapes.WriteTube(mesh, points, radii, detail);
    }
}
