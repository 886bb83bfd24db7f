/*
 * Takes each pair that the library's broad phase offers, finds where the two shapes touch and
 * writes the points into the library's arbiters itself. Filter sorts the pair, then sends a mesh
 * through FindOnMesh and its triangles, or two convex shapes straight to Touches; both ways end in
 * Register. Register also lists in heard the pairs that have a listener. ReportImpulses reads that
 * list after each substep, and ReportBounces must come last, since it empties it.
 */
using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Dawdle.Engine;

/// <summary>Makes the contacts of each nearby pair in the library's stead, so that layers, surfaces and meshes work collider by collider.</summary>
sealed class ContactFinder(Space3D space, Jitter2.World library) : IBroadPhaseFilter
{
    /// <summary>
    /// This list and onMesh are scratch space shared by all calls, so Filter must handle one pair
    /// at a time.
    /// </summary>
    readonly List<Convex> triangles = [];
    readonly List<(Touching Touch, int Triangle)> onMesh = [];
    readonly List<(ColliderState A, ColliderState B, Arbiter Arbiter)> heard = [];

    /// <summary>
    /// Joints link two rigs both ways, so asking one of them is enough.
    /// </summary>
    public static bool MayCollide(Space3D space, SolverShape a, SolverShape b) =>
        space.Rules.Allow(a.State, b.State) && (a.Rig.Linked.Count == 0 || !a.Rig.Linked.Contains(b.Rig));

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((SolverShape)proxyA, (SolverShape)proxyB);
        if ((!a.RigidBody.IsActive && !b.RigidBody.IsActive) || !MayCollide(space, a, b)) return false;
        // A mesh goes first, otherwise the lower id. Shapes 7 and 3 thus share the key (3, 7) in
        // whichever order they arrive, and find the same arbiter again.
        if (b.IsMesh || (!a.IsMesh && b.ShapeId < a.ShapeId)) (a, b) = (b, a);
        Placement atA = a.Place, atB = b.Place;
        if (a.IsMesh) FindOnMesh(a, atA, b, atB);
        else if (Touches.Between(a.Convex, atA, b.Convex, atB) is { } touch) Register(a, a.ShapeId, a.Convex, atA, b, atB, touch);
        // The contacts are already made, so the library is told to do nothing more with the pair.
        return false;
    }

    /// <summary>After each substep, tells the pairs that someone hears how hard they were pushed.</summary>
    public void ReportImpulses()
    {
        foreach (var (a, b, arbiter) in heard)
        {
            ref var data = ref arbiter.Handle.Data;
            var impulse = 0f;
            for (var i = 0; i < 4; i++)
            {
                if ((data.UsageMask & (1 << i)) != 0) impulse += Bounces.PointOf(ref data, i).Impulse;
            }
            space.Pairs.AddImpulse(a, b, impulse / Solver3D.Units);
        }
    }

    /// <summary>Ends the step's reports with what the bounces added.</summary>
    public void ReportBounces(Bounces bounces)
    {
        // A pair that did not bounce adds 0.
        foreach (var (a, b, arbiter) in heard) space.Pairs.AddImpulse(a, b, bounces.ImpulseOf(arbiter.Handle.Data.Key) / Solver3D.Units);
        heard.Clear();
    }

    /// <summary>
    /// Numbers the six directions along the axes from 0 to 5 by the normal's largest part: (0.2,
    /// −0.9, 0.1) gives 1 * 2 + 1 = 3. Each gets its own arbiter, so floor and wall do not compete
    /// for the same four points.
    /// </summary>
    static int SideOf(Vector3 normal)
    {
        var size = Vector3.Abs(normal);
        var axis = size.Y >= size.X && size.Y >= size.Z ? 1 : size.X >= size.Z ? 0 : 2;
        return axis * 2 + (normal[axis] < 0 ? 1 : 0);
    }

    void FindOnMesh(SolverShape mesh, in Placement atMesh, SolverShape shape, in Placement at)
    {
        onMesh.Clear();
        mesh.PiecesIn(shape.Bounds, triangles);
        for (var i = 0; i < triangles.Count; i++)
        {
            if (Touches.WithTriangle(triangles[i], atMesh, shape.Convex, at) is { } touch) onMesh.Add((touch, i));
        }
        // Deepest first, because IsSeam compares a point only with those before it. Equal depths
        // go by triangle, as List.Sort alone does not keep their order.
        onMesh.Sort(static (x, y) => (y.Touch.Depth, x.Triangle).CompareTo((x.Touch.Depth, y.Triangle)));
        for (var i = 0; i < onMesh.Count; i++)
        {
            var (touch, triangle) = onMesh[i];
            if (shape.Convex.Kind == ConvexKind.Sphere && IsSeam(i)) continue;
            Register(mesh, mesh.FirstSideId + (ulong)SideOf(touch.Normal), triangles[triangle], atMesh, shape, at, touch);
        }
    }

    // A point that does not rise above the plane of a deeper one is an edge within a smooth surface, and would jolt a rolling ball.
    bool IsSeam(int index)
    {
        // Points that were themselves skipped as seams still count here. The deepest point has
        // none before it and is always kept; a wall's point stays if it rises above the floor's
        // plane by the margin.
        for (var i = 0; i < index; i++)
        {
            if (Vector3.Dot(onMesh[index].Touch.OnA - onMesh[i].Touch.OnA, onMesh[i].Touch.Normal) < Touches.Margin) return true;
        }
        return false;
    }

    void Register(SolverShape a, ulong idA, in Convex pieceA, in Placement atA, SolverShape b, in Placement atB, in Touching touch)
    {
        library.GetOrCreateArbiter(idA, b.ShapeId, a.RigidBody, b.RigidBody, out var arbiter);
        ref var data = ref arbiter.Handle.Data;
        (data.Friction, data.Restitution) = a.Surface.Against(b.Surface);
        data.ResetMode();
        // A ball needs just its one touching point; other shapes get a manifold of several, so
        // that they can rest on a face or an edge.
        if (pieceA.Kind == ConvexKind.Sphere || b.Convex.Kind == ConvexKind.Sphere)
        {
            // A ball touches a convex shape at one point only: the points that it has rolled off would brake it.
            if (!a.IsMesh) ForgetOtherPoints(ref data, touch.OnA);
            data.AddContact(touch.OnA, touch.OnB, touch.Normal);
        }
        else
        {
            Unsafe.SkipInit(out CollisionManifold manifold);
            manifold.BuildManifold(pieceA, b.Convex, atA.Rotation, atB.Rotation, atA.Position, atB.Position, touch.OnA, touch.OnB, touch.Normal);
            for (var i = 0; i < manifold.Count; i++) data.AddContact(manifold.ManifoldA[i], manifold.ManifoldB[i], touch.Normal);
        }
        // This comes after the new points are added, and also covers those kept from earlier.
        AlignFriction(ref data);
        if (!PairTable.IsHeard(a.State, b.State, Hearing.Contact)) return;
        var velocity = (Vector3)(b.RigidBody.Data.Velocity - a.RigidBody.Data.Velocity);
        // Dividing by twice the units takes the midpoint and leaves solver units in one go.
        space.Pairs.NoteContact(a.State, b.State, new((touch.OnA + touch.OnB) / (2 * Solver3D.Units), -touch.Normal, velocity / Solver3D.Units, 0));
        // Several triangles of a mesh can share an arbiter; listing it twice would count its
        // impulses twice.
        if (!a.IsMesh || !IsNoted(arbiter)) heard.Add((a.State, b.State, arbiter));
    }

    // The library limits friction along two axes that it picks when a point is made. Sliding askew to them veers, so such a point is made anew.
    static unsafe void AlignFriction(ref ContactData data)
    {
        const float LeastSlide = 0.1f * Solver3D.Units, MostSkew = 0.05f;
        ref RigidBodyData a = ref data.Body1.Data, b = ref data.Body2.Data;
        for (var i = 0; i < 4; i++)
        {
            if ((data.UsageMask & (1 << i)) == 0) continue;
            ref var point = ref Bounces.PointOf(ref data, i);
            var velocity = Bounces.VelocityAt(b, point.RelativePosition2) - Bounces.VelocityAt(a, point.RelativePosition1);
            float along = MathF.Abs(Vector3.Dot(velocity, point.Tangent1)), across = MathF.Abs(Vector3.Dot(velocity, point.Tangent2));
            // A slow slide is left alone, and so is one nearly along an axis. Speeds of 3 and 0.1
            // pass, as 0.1 is below 5% of 3.1; speeds of 3 and 1 have the point remade at the same
            // place.
            if (along + across < LeastSlide || MathF.Min(along, across) < MostSkew * (along + across)) continue;
            var (onA, onB) = (a.Position + point.RelativePosition1, b.Position + point.RelativePosition2);
            point.Initialize((ContactData*)Unsafe.AsPointer(ref data), onA, onB, point.Normal, newContact: true);
        }
    }

    /// <summary>
    /// Must run before AddContact. If the new point is near the first stored one, a mask of 0111
    /// becomes 0001, otherwise 0. Levers are measured from the first body's position, as the stored
    /// ones are.
    /// </summary>
    static void ForgetOtherPoints(ref ContactData data, Vector3 point)
    {
        var lever = point - (Vector3)data.Body1.Data.Position;
        data.UsageMask &= Vector3.Distance(lever, data.Contact0.RelativePosition1) < ContactData.Contact.BreakThreshold ? 1u : 0u;
    }

    bool IsNoted(Arbiter arbiter)
    {
        // One mesh and shape add their arbiters in a row, at most one for each side, so the end of
        // the list is all that needs searching.
        for (var i = Math.Max(0, heard.Count - SolverShape.MeshSides); i < heard.Count; i++)
        {
            if (heard[i].Arbiter == arbiter) return true;
        }
        return false;
    }
}
