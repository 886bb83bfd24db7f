namespace Dawdle.Engine;

/// <summary>A point of a <see cref="Spline"/>, with its two handles as offsets from it.</summary>
public readonly record struct Knot(Vector3 Position, Vector3 HandleIn = default, Vector3 HandleOut = default);

/// <summary>A chain of cubic Bézier curves. Its parameter runs from 0 to 1, each curve taking an equal share whatever its length.</summary>
public sealed class Spline
{
    const int SamplesPerCurve = 16;

    readonly Knot[] knots;
    readonly float[] distances;

    public Spline(IEnumerable<Knot> knots, bool closed = false)
    {
        this.knots = [.. knots];
        if (this.knots.Length == 0) throw new ArgumentException("A spline needs a knot.", nameof(knots));
        if (closed || this.knots.Length == 1) this.knots = [.. this.knots, this.knots[0]];
        distances = new float[Curves * SamplesPerCurve + 1];
        var step = 1f / (distances.Length - 1);
        for (var i = 1; i < distances.Length; i++) distances[i] = distances[i - 1] + Vector3.Distance(PointAt((i - 1) * step), PointAt(i * step));
    }

    public IReadOnlyList<Knot> Knots => knots;
    public float Length => distances[^1];

    int Curves => knots.Length - 1;

    /// <summary>A smooth curve through the points.</summary>
    public static Spline Through(IReadOnlyList<Vector3> points, bool closed = false) => new(points.Select((point, i) =>
    {
        var handle = (Neighbour(points, i + 1, closed) - Neighbour(points, i - 1, closed)) / 6;
        return new Knot(point, -handle, handle);
    }), closed);

    /// <summary>Straight lines between the points.</summary>
    public static Spline Straight(IReadOnlyList<Vector3> points, bool closed = false) => new(
        points.Select((point, i) => new Knot(point, (Neighbour(points, i - 1, closed) - point) / 3, (Neighbour(points, i + 1, closed) - point) / 3)), closed);

    public Vector3 PointAt(float t)
    {
        var along = Maths.Clamp01(t) * Curves;
        var curve = Math.Min((int)along, Curves - 1);
        var (from, to, u) = (knots[curve], knots[curve + 1], along - curve);
        var v = 1 - u;
        return v * v * v * from.Position + 3 * v * v * u * (from.Position + from.HandleOut) + 3 * v * u * u * (to.Position + to.HandleIn) + u * u * u * to.Position;
    }

    /// <summary>The unit direction of travel.</summary>
    public Vector3 DirectionAt(float t) => (PointAt(Maths.Clamp01(t) + 0.005f / Curves) - PointAt(Maths.Clamp01(t) - 0.005f / Curves)).Normalized;

    /// <summary>The parameter at a distance from the start, for moving at an even speed.</summary>
    public float AtDistance(float distance)
    {
        if (distance <= 0) return 0;
        if (distance >= Length) return 1;
        var found = Array.BinarySearch(distances, distance);
        var after = found < 0 ? ~found : found;
        return (after - 1 + Maths.InverseLerp(distances[after - 1], distances[after], distance)) / (distances.Length - 1);
    }

    static Vector3 Neighbour(IReadOnlyList<Vector3> points, int index, bool closed) =>
        points[closed ? (index + points.Count) % points.Count : Math.Clamp(index, 0, points.Count - 1)];
}
