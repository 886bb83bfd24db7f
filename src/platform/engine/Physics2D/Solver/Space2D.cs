/*
 * Lets 3D scene objects take part in 2D physics by dropping z: placement, scale and picking are
 * worked out in the xy plane, and stepping goes to a Solver2D. That solver is made when first
 * asked for and kept until DropSolver, while HasSolver reads the field itself, so asking does not
 * make one.
 */
namespace Dawdle.Engine;

/// <summary>The 2D world: the 3D one seen along z.</summary>
sealed class Space2D : PhysicsSpace
{
    const float DefaultBounceThreshold = 1;

    Solver2D? solver;

    public Space2D() => BounceThreshold = DefaultBounceThreshold;

    public Solver2D Solver => solver ??= new(this);
    public override bool IsFlat => true;
    public override float ContactMargin => 0.03f;

    protected override bool HasSolver => solver is not null;

    public override BodyRig NewRig(Component source) => new Rig2D(this, source);

    public override Placement PlaceOf(SceneObject target) => new(Flatten(target.Position), Quaternion.About(Vector3.Forward, target.Right.XY.Angle));

    // An object turned over about y or x is a mirrored one in the plane.
    public override Vector3 ScaleOf(SceneObject target)
    {
        var right = target.Right.XY;
        // Tilt shortens a side: turned 60° about y, x keeps half its scale. Turned 180° about y,
        // right is (-1, 0), so the placement angle is 180° and y scale comes out negative, which
        // together mirror x.
        return (target.WorldScale.XY * new Vector2(right.Length(), Vector2.Dot(target.Up.XY, right.Normalized.Perpendicular))).AtZ(1);
    }

    public Collider2D? Pick(Ray ray, int mask)
    {
        Collider2D? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var state in Colliders)
        {
            var collider = (Collider2D)state.Collider;
            if (!SpaceQueries.IsSeen(collider, mask) || ray.HitPlane(collider.Owner.Position, Vector3.Forward) is not { } point) continue;
            var depth = collider.Owner.Position.Z * ray.Direction.Z;
            // Multiplying z by the ray's z direction makes the smaller depth the nearer one
            // whichever way the ray looks. At equal depth the later collider wins.
            if (depth <= least && collider.Contains(point.XY) && SpaceQueries.Collides(collider)) (nearest, least) = (collider, depth);
        }
        return nearest;
    }

    protected internal override void OnSceneChange()
    {
        base.OnSceneChange();
        BounceThreshold = DefaultBounceThreshold;
    }

    protected override void Solve() => Solver.Step();

    protected override void DropSolver() => solver = null;
}
