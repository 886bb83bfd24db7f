/*
 * Turns vector paths into runs of points, rounds their corners and gives them normals. Parse hands
 * its path to Flatten, where every curve ends up in AddCubic, quadratic and conic ones by way of
 * AddConic, which Rounded uses too. WithoutRepeats then drops coinciding neighbours, because Shade
 * needs a direction from every edge. Angles between edges are in degrees.
 */
using SkiaSharp;

namespace Dawdle.Kit;

/// <summary>A point of a contour, with the direction it is shaded by and the step that moves both its edges one unit outwards.</summary>
readonly record struct ContourPoint(Vector2 Position, Vector2 Normal, Vector2 Outward, float Along);

/// <summary>Runs of points in the plane, whose outside is on their right.</summary>
static class Contours
{
    const float CreaseAngle = 38;

    /// <summary>Flattens SVG path data, one run for each subpath.</summary>
    public static List<Vector2[]> Parse(string data, float detail = 1)
    {
        using var path = SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not an SVG path: {data}");
        return Flatten(path, detail);
    }

    public static List<Vector2[]> Flatten(SKPath path, float detail)
    {
        var runs = new List<List<Vector2>>();
        var controls = new SKPoint[4];
        using var steps = path.CreateRawIterator();
        for (SKPathVerb verb; (verb = steps.Next(controls)) != SKPathVerb.Done;)
        {
            var p = Array.ConvertAll(controls, point => new Vector2(point.X, point.Y));
            if (verb == SKPathVerb.Move) runs.Add([p[0]]);
            else if (verb == SKPathVerb.Line) runs[^1].Add(p[1]);
            else if (verb == SKPathVerb.Close) runs[^1].Add(runs[^1][0]);
            else if (verb == SKPathVerb.Cubic) AddCubic(runs[^1], p[0], p[1], p[2], p[3], detail);
            else AddConic(runs[^1], p[0], p[1], p[2], verb == SKPathVerb.Conic ? steps.ConicWeight() : 1, detail);
        }
        return [.. runs.Select(run => WithoutRepeats(run))];
    }

    /// <summary>Replaces each sharp corner of an open run by an arc that starts up to <paramref name="reach"/> before it.</summary>
    public static Vector2[] Rounded(Vector2[] points, float reach, float detail)
    {
        if (reach <= 0) return points;
        List<Vector2> run = [points[0]];
        for (var i = 1; i < points.Length - 1; i++)
        {
            var (back, ahead) = (points[i - 1] - points[i], points[i + 1] - points[i]);
            var turn = MathF.Abs((-back).SignedAngleTo(ahead));
            if (turn < 16)
            {
                run.Add(points[i]);
                continue;
            }
            // Corners that share an edge get at most half of it each, so their arcs can't cross.
            // The outer end of the first or last edge has no arc, so nearly all of that edge may
            // be used: with a reach of 0.8, an inner edge of length 1 gives 0.5 and an end edge
            // 0.8.
            var from = points[i] + back.ClampLength(MathF.Min(reach, back.Length() * (i == 1 ? 0.98f : 0.5f)));
            var to = points[i] + ahead.ClampLength(MathF.Min(reach, ahead.Length() * (i == points.Length - 2 ? 0.98f : 0.5f)));
            run.Add(from);
            // The cosine of half the turn is the weight that makes a conic a circular arc when
            // both sides are equally long.
            AddConic(run, from, points[i], to, Maths.Cos(turn / 2), detail * 0.5f);
        }
        return WithoutRepeats([.. run, points[^1]]);
    }

    /// <summary>Gives a run its normals. A crease appears twice, once for each side; a closed run ends on its first point again.</summary>
    public static List<ContourPoint> Shade(Vector2[] points, bool closed)
    {
        var shaded = new List<ContourPoint>();
        var (count, along) = (points.Length, 0f);
        // A closed run takes one more step, back to its first point, so that Along reaches 1
        // there. The input must not repeat that point itself, or the edge between the two would
        // have no direction.
        for (var i = 0; i < count + (closed ? 1 : 0); i++)
        {
            var at = points[i % count];
            var (arriving, leaving) = (at - points[(i + count - 1) % count], points[(i + 1) % count] - at);
            if (i > 0) along += arriving.Length();
            // The ends of an open run have one edge only, which serves for both sides.
            if (!closed && i == 0) arriving = leaving;
            if (!closed && i == count - 1) leaving = arriving;
            var (before, after) = (-Vector2.Normalize(arriving).Perpendicular, -Vector2.Normalize(leaving).Perpendicular);
            // At a right angle with normals (1, 0) and (0, 1) this is (1, 1), which moves both
            // edges out by one. The floor of 0.3 shortens the step for turns beyond about 134
            // degrees, where it would grow into a long spike.
            var outward = (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.3f);
            if (MathF.Abs(before.SignedAngleTo(after)) > CreaseAngle) shaded.AddRange(new(at, before, outward, along), new(at, after, outward, along));
            else shaded.Add(new(at, Vector2.Normalize(before * arriving.Length() + after * leaving.Length()), outward, along));
        }
        return shaded.ConvertAll(point => point with { Along = point.Along / along });
    }

    /// <summary>
    /// Both ends are included, so steps gives steps + 1 points and must be at least 1.
    /// </summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(step => centre + Vector2.FromAngle(from + (to - from) * step / steps) * radius)];

    public static Vector2[] WithoutRepeats(IReadOnlyList<Vector2> points)
    {
        // The tolerance follows the size of the run: one that reaches 100 from its first point
        // loses steps of 0.001 or less.
        var tiny = points.Max(point => Vector2.Distance(point, points[0])) * 1e-5f;
        return [.. points.Where((point, i) => i == 0 || Vector2.Distance(point, points[i - 1]) > tiny)];
    }

    static void AddConic(List<Vector2> run, Vector2 from, Vector2 corner, Vector2 to, float weight, float detail)
    {
        // A weight of 1, a quadratic curve, gives the exact 2/3; a quarter circle's 0.707 gives
        // about 0.552.
        var pull = 4 * weight / (3 * (1 + weight));
        AddCubic(run, from, from.LerpTo(corner, pull), to.LerpTo(corner, pull), to, detail);
    }

    static void AddCubic(List<Vector2> run, Vector2 a, Vector2 b, Vector2 c, Vector2 d, float detail)
    {
        // The total bend of the control points sets the steps, about one for every 11 degrees: a
        // bend of 90 at detail 1 makes 8. The start is not added, since the run already ends on
        // it.
        var turn = MathF.Abs((b - a).SignedAngleTo(c - b)) + MathF.Abs((c - b).SignedAngleTo(d - c));
        var steps = Math.Max(3, Maths.RoundToInt(turn / 11 * detail));
        for (var step = 1; step < steps; step++)
        {
            var (t, s) = ((float)step / steps, 1 - (float)step / steps);
            run.Add(s * s * s * a + 3 * s * s * t * b + 3 * s * t * t * c + t * t * t * d);
        }
        run.Add(d);
    }
}
