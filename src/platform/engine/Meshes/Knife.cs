namespace Dawdle.Engine;

/// <summary>
/// A blade for <see cref="Sliceable"/> things; put it on the object of its trigger. Its edge runs through the object's origin, and it cuts
/// in the plane that the edge has swept. Derive from it to react to other contacts too.
/// </summary>
public class Knife : Component
{
    Matrix4x4? earlier;
    Matrix4x4? latest;

    /// <summary>The direction of the edge in the object's own space.</summary>
    public Vector3 Edge { get; set; } = Vector3.Forward;

    /// <summary>The way it cuts, in the object's own space, when its movement does not tell.</summary>
    public Vector3 Bite { get; set; } = Vector3.Down;

    /// <summary>Neither half of a cut can be cut again while this stays the same.</summary>
    public object Stroke { get; private set; } = new();

    public void BeginStroke() => Stroke = new();

    /// <summary>The point of the edge nearest to a world point, and the normal of the cut there.</summary>
    public (Vector3 Point, Vector3 Normal) PlaneNear(Vector3 target)
    {
        var along = Owner.DirectionToWorld(Edge).Normalized;
        var point = Owner.Position + along * Vector3.Dot(target - Owner.Position, along);
        var local = Owner.PointToLocal(point);
        var motion = earlier is { } from && latest is { } to ? Vector3.Transform(local, to) - Vector3.Transform(local, from) : default;
        var normal = Vector3.Cross(along, motion.Normalized);
        return (point, (normal.Length() > 0.05f ? normal : Vector3.Cross(along, Owner.DirectionToWorld(Bite))).Normalized);
    }

    protected internal sealed override void OnLateFrame()
    {
        if (latest != Owner.Matrix) (earlier, latest) = (latest, Owner.Matrix);
    }
}
