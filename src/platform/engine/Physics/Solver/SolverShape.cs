using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Dawdle.Engine;

/// <summary>A solid collider inside the 3D library, in the library's units.</summary>
sealed class SolverShape : RigidBodyShape
{
    /// <summary>A mesh can touch one shape from this many directions at once.</summary>
    public const int MeshSides = 6;

    static readonly Surface Plain = new();

    readonly Placement inBody;
    readonly bool isCentered;
    readonly TriangleTree? triangles;
    readonly Vector3 meshScale;

    public SolverShape(Rig3D rig, ColliderState state)
    {
        (Rig, State) = (rig, state);
        var collider = state.Collider;
        var piece = collider.Pieces[0];
        if (collider is MeshCollider mesh)
        {
            if (rig.IsDynamic) piece = mesh.Hull;
            else (triangles, meshScale, FirstSideId) = (TriangleTree.Of(mesh.Mesh!), mesh.Scale * Solver3D.Units, Jitter2.World.RequestId(MeshSides).min);
        }

        // Triangles are measured from their object's origin, every other shape from its own centre.
        var origin = IsMesh ? Vector3.Zero : piece.Center;
        var place = rig.PlaceOf(collider);
        inBody = new((place.ToWorld(origin) - rig.Center) * Solver3D.Units, place.Rotation);
        isCentered = inBody == Placement.Identity;
        Convex = piece with { Center = (piece.Center - origin) * Solver3D.Units, Half = piece.Half * Solver3D.Units, Radius = piece.Radius * Solver3D.Units };
    }

    /// <summary>For a mesh, only the box around it.</summary>
    public readonly Convex Convex;

    public Rig3D Rig { get; }
    public ColliderState State { get; }
    public ulong FirstSideId { get; }
    public bool IsMesh => triangles is not null;
    public Surface Surface => State.Collider.Surface ?? Plain;
    public Bounds Bounds => new(WorldBoundingBox.Min, WorldBoundingBox.Max);
    public Placement Place => Within(new(RigidBody.Data.Position, RigidBody.Data.Orientation));

    /// <summary>Fills a list with what may reach into a box of the world: the shape itself, or some of its triangles.</summary>
    public List<Convex> PiecesIn(Bounds area, List<Convex> found)
    {
        found.Clear();
        if (triangles is null) found.Add(Convex);
        else triangles.Collect(Place.Inverted.ToWorld(area), meshScale, found);
        return found;
    }

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = inBody.ToWorld(Convex.Farthest(inBody.Rotation.Inverted * (Vector3)direction));

    public override void GetCenter(out JVector point) => point = inBody.Position;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = Within(new(position, orientation)).ToWorld(Bounds.Around(Convex.Center, Vector3.Abs(Convex.Half) * 2))
            .Widened(Convex.Radius + Touches.Margin);
        box = new(bounds.Min, bounds.Max);
    }

    Placement Within(in Placement body) => isCentered ? body : body * inBody;
}
