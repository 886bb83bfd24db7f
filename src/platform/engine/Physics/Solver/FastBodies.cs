using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Dawdle.Engine;

/// <summary>
/// After a step, takes each body that went deep into or through something back to where it first touched. Its speed is left alone,
/// so the next step finds an ordinary contact and the bounce is kept.
/// </summary>
sealed class FastBodies(Space3D space, Jitter2.World library)
{
    /// <summary>How deep a stopped body is left, in the library's units: deeper than resting things lie, so that sliding over seams stops nothing.</summary>
    const float Skin = 0.02f;

    readonly List<Convex> pieces = [];
    readonly List<(Rig3D Rig, float Fraction, Vector3 Carried)> stops = [];
    readonly Dictionary<Rig3D, int> stopIndexes = [];
    readonly List<IDynamicTreeProxy> near = [];

    public void StopAtFirstHits()
    {
        foreach (var rig in space.Rigs)
        {
            if (rig is not Rig3D { Native: { IsActive: true, MotionType: not MotionType.Static } native }) continue;
            foreach (var shape in native.Shapes) Sweep((SolverShape)shape);
        }
        foreach (var (rig, fraction, carried) in stops)
        {
            var native = rig.Native!;
            native.Position = (Vector3)native.Position - (TravelAt(rig, default) - carried) * (1 - fraction);
            if (native.IsActive) native.Data.Velocity = (Vector3)native.Velocity - rig.Fall * (1 - fraction);
        }
        stops.Clear();
        stopIndexes.Clear();
    }

    // A ball is swept much sooner than it could tunnel, because where it touches decides where it goes.
    static float SafeTravel(in Convex shape) => MathF.Max(Skin, shape.Thickness * (shape.Kind == ConvexKind.Sphere ? 0.1f : 0.5f));

    // Turning counts only for followers, such as a bat, whose tip may move fast while its origin stands still.
    static Vector3 TravelAt(Rig3D rig, Vector3 point)
    {
        ref var data = ref rig.Native!.Data;
        if (!data.IsActive) return default;
        var travel = (Vector3)data.Position - rig.StartCenter;
        return rig.IsDynamic ? travel : travel + Vector3.Cross(data.AngularVelocity, point - (Vector3)data.Position) * Clock.StepDelta;
    }

    void Sweep(SolverShape shape)
    {
        var travel = TravelAt(shape.Rig, shape.RigidBody.Position);
        var swing = shape.Rig.IsDynamic ? 0 : shape.RigidBody.AngularVelocity.Length() * Clock.StepDelta * shape.Bounds.Size.Length();
        if (travel.Length() + swing < (shape.Rig.IsDynamic ? SafeTravel(shape.Convex) : Skin)) return;

        var area = shape.Bounds.Swept(-travel).Widened(swing);
        near.Clear();
        library.DynamicTree.Query(near, new Jitter2.LinearMath.JBoundingBox(area.Min, area.Max));
        foreach (var proxy in near)
        {
            var other = (SolverShape)proxy;
            if (other.Rig == shape.Rig || !ContactFinder.MayCollide(space, shape, other)) continue;
            if (shape.Rig.IsDynamic) Sweep(shape, other);
            else if (other.Rig.IsDynamic) Sweep(other, shape);
        }
    }

    void Sweep(SolverShape mover, SolverShape obstacle)
    {
        Placement end = mover.Place, at = obstacle.Place;
        var carried = TravelAt(obstacle.Rig, end.Position);
        var travel = TravelAt(mover.Rig, end.Position) - carried;
        if (travel.Length() < SafeTravel(mover.Convex)) return;

        var start = end.Shifted(-travel);
        var (body, core) = (mover.Convex.Shrunk(Skin), Convex.Sphere(default, mover.Convex.Thickness / 4));
        foreach (var piece in obstacle.PiecesIn(mover.Bounds.Swept(-travel), pieces))
        {
            if (!ConvexQueries.Sweep(body, start, travel, piece, at, out var fraction, out _, out var normal)) continue;

            // What is touched from the start is the solver's business, unless the body's very middle is about to go through it.
            if (fraction <= 0 && (!ConvexQueries.Sweep(core, start, travel, piece, at, out fraction, out _, out normal) || fraction <= 0)) continue;
            if (obstacle.IsMesh) normal = at.Rotation * piece.FaceNormal;
            if (-Vector3.Dot(travel, normal) * (1 - fraction) < Skin / 2) continue;
            Stop(mover.Rig, fraction, obstacle.Rig.IsDynamic ? default : carried);
            if (obstacle.Rig.IsDynamic && carried != Vector3.Zero) Stop(obstacle.Rig, fraction, default);
        }
    }

    void Stop(Rig3D rig, float fraction, Vector3 carried)
    {
        if (stopIndexes.TryAdd(rig, stops.Count)) stops.Add((rig, fraction, carried));
        else if (fraction < stops[stopIndexes[rig]].Fraction) stops[stopIndexes[rig]] = (rig, fraction, carried);
    }
}
