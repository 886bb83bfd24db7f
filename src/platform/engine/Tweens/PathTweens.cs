/*
 * Moves an object by RouteTween rather than by a plain start-to-end tween. When the tween begins,
 * its planner calls Jump or Follow, which capture the present position and return a Route: a
 * length, plus a callback that places the object at a fraction of the way. World and local
 * variants differ only in the position they read and write.
 */
namespace Dawdle.Engine;

/// <summary>Tweens of an object's position along arcs and paths.</summary>
public static class PathTweens
{
    /// <summary>Hops to a point in arcs of the given height. Linear unless eased.</summary>
    public static Tween TweenJump(this SceneObject target, Vector3 to, float height, int jumps, float seconds) =>
        new RouteTween(target, "position", seconds, relative => Jump(target.Position, to, relative, height, jumps, value => target.Position = value)).Linear();

    /// <inheritdoc cref="TweenJump"/>
    public static Tween TweenLocalJump(this SceneObject target, Vector3 to, float height, int jumps, float seconds) =>
        new RouteTween(target, "position", seconds, relative => Jump(target.LocalPosition, to, relative, height, jumps, value => target.LocalPosition = value)).Linear();

    /// <summary>Goes from where it is through the points, in straight lines or a smooth curve; the ease applies to the distance covered.</summary>
    public static Tween TweenPath(this SceneObject target, IReadOnlyList<Vector3> points, float seconds, bool smooth = false, bool faceAhead = false) =>
        new RouteTween(target, "position", seconds, relative => Follow(target.Position, points, relative, smooth, (position, ahead) =>
        {
            target.Position = position;
            // A zero direction gives no heading, so the object keeps its rotation there.
            if (faceAhead && ahead != Vector3.Zero) target.Rotation = Quaternion.Looking(ahead);
        }));

    /// <inheritdoc cref="TweenPath"/>
    public static Tween TweenLocalPath(this SceneObject target, IReadOnlyList<Vector3> points, float seconds, bool smooth = false) =>
        new RouteTween(target, "position", seconds, relative => Follow(target.LocalPosition, points, relative, smooth, (position, _) => target.LocalPosition = position));

    internal static Route Jump(Vector3 start, Vector3 to, bool relative, float height, int jumps, Action<Vector3> set)
    {
        var end = relative ? start + to : to;
        // The length is the straight distance without the arcs, so 10 units at a speed of 5 take 2
        // seconds whatever the height.
        return new(Vector3.Distance(start, end), t =>
        {
            // The parabola 4h(1 - h) is 0 at both ends of a hop and 1 midway: with two jumps, t =
            // 0.25 gives hop 0.5 and full height. A count below 1 becomes one hop.
            var hop = Maths.Repeat(Maths.Clamp01(t) * Math.Max(1, jumps), 1);
            set(Vector3.Lerp(start, end, t) + Vector3.Up * (height * 4 * hop * (1 - hop)));
        });
    }

    static Route Follow(Vector3 start, IReadOnlyList<Vector3> points, bool relative, bool smooth, Action<Vector3, Vector3> place)
    {
        // Relative points are all offsets from the start, not from one another.
        var stops = points.Select(point => relative ? start + point : point).ToList();
        // An empty list leaves the start as the sole stop, and a path already beginning there gets
        // no duplicate.
        if (stops.Count == 0 || stops[0] != start) stops.Insert(0, start);
        var spline = smooth ? Spline.Through(stops) : Spline.Straight(stops);
        return new(spline.Length, t =>
        {
            // Going through distance keeps the pace independent of how the stops are spaced.
            var at = spline.AtDistance(t * spline.Length);
            place(spline.PointAt(at), spline.DirectionAt(at));
        });
    }
}
