using Clipper2Lib;

namespace Dawdle.Engine;

/// <summary>
/// Cuts any outline into convex pieces with upright cuts, which, unlike triangulation, no hand-drawn tangle can defeat, then joins
/// neighbours back together where they stay convex.
/// </summary>
static class Trapezoids
{
    /// <summary>Corners are snapped to this grid, so that no piece is too thin for the 2D library.</summary>
    const float Grid = 2e-3f;

    /// <summary>The most corners that the 2D library takes in one piece.</summary>
    const int MostCorners = 8;

    /// <summary>The sine of the least turn that counts as a corner.</summary>
    const float Straight = 1e-4f;

    public static List<Vector2[]> Of(IEnumerable<IEnumerable<Vector2>> paths)
    {
        var snapped = new Paths64(paths.Select(path => new Path64(path.Select(point => new Point64(point.X / Grid, point.Y / Grid)))));
        var sides = Clipper.Union(snapped, FillRule.NonZero)
            .SelectMany(path => path.Select((point, i) => Side.Between(point, path[(i + 1) % path.Count])))
            .Where(side => side.Left.X < side.Right.X)
            .ToList();
        var cuts = sides.SelectMany(side => (float[])[side.Left.X, side.Right.X]).Distinct().Order().ToList();

        // A piece grows to the right for as long as the same two sides bound it.
        var pieces = new List<Vector2[]>();
        var growing = new List<(Side Low, Side High, float From)>();
        for (var i = 0; i < cuts.Count; i++)
        {
            var x = cuts[i];
            var middle = i + 1 < cuts.Count ? (x + cuts[i + 1]) / 2 : x;
            var spans = sides.Where(side => side.Left.X <= x && side.Right.X > x)
                .OrderBy(side => side.At(middle).Y).Chunk(2).Select(two => (two[0], two[^1])).ToList();
            var goingOn = new List<(Side Low, Side High, float From)>();
            foreach (var piece in growing)
            {
                if (spans.Remove((piece.Low, piece.High))) goingOn.Add(piece);
                else if (Corners(piece.Low, piece.High, piece.From, x) is { Length: > 2 } corners) pieces.Add(corners);
            }
            growing = [.. goingOn, .. spans.Select(span => (span.Item1, span.Item2, x))];
        }
        return Joined(pieces).ConvertAll(piece => piece.Select(corner => corner * Grid).ToArray());
    }

    static Vector2[] Corners(Side low, Side high, float from, float to)
    {
        Vector2[] Upright(float x) => high.At(x).Y - low.At(x).Y < 0.9f ? [low.At(x)] : [low.At(x), high.At(x)];
        return [.. Upright(to).Concat(Upright(from).Reverse())];
    }

    // The library keeps a contact for every two pieces of two bodies that come near, and looks through a body's contacts for each new
    // pair, so a jagged outline cut into dozens of slivers makes two bodies that meet cost the square of that, and several of them stall.
    static List<Vector2[]> Joined(List<Vector2[]> pieces)
    {
        for (var i = 0; i < pieces.Count; i++)
        {
            for (var j = i + 1; j < pieces.Count; j++)
            {
                if (Join(pieces[i], pieces[j]) is not { } both) continue;
                pieces[i] = both;
                pieces.RemoveAt(j);
                j = i;
            }
        }
        return pieces;
    }

    /// <summary>Two anticlockwise pieces that share an upright side, as one, if that is convex and has few enough corners.</summary>
    static Vector2[]? Join(Vector2[] a, Vector2[] b)
    {
        for (var i = 0; i < a.Length; i++)
        {
            var (from, to) = (a[i], a[(i + 1) % a.Length]);
            var k = from.X == to.X ? Array.FindIndex(b, corner => Same(corner, to)) : -1;
            if (k < 0 || !Same(b[(k + 1) % b.Length], from)) continue;
            var corners = new List<Vector2>(a.Length + b.Length - 2);
            for (var n = 1; n <= a.Length; n++) corners.Add(a[(i + n) % a.Length]);
            for (var n = 2; n < b.Length; n++) corners.Add(b[(k + n) % b.Length]);
            return Convex(corners);
        }
        return null;
    }

    /// <summary>The corners without those on a straight side, if they turn one way only.</summary>
    static Vector2[]? Convex(List<Vector2> corners)
    {
        for (var i = 0; i < corners.Count && corners.Count > 3;)
        {
            var (before, corner, after) = (corners[(i + corners.Count - 1) % corners.Count], corners[i], corners[(i + 1) % corners.Count]);
            var (into, onward) = (corner - before, after - corner);
            var turn = (into.X * onward.Y - into.Y * onward.X) / (into.Length() * onward.Length());
            if (turn < -Straight) return null;
            if (turn <= Straight) corners.RemoveAt(i);
            else i++;
        }
        return corners.Count <= MostCorners ? [.. corners] : null;
    }

    // Corners where a cut crossed a side are worked out from the side, so they lie on it only to within rounding.
    static bool Same(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-4f;

    readonly record struct Side(Vector2 Left, Vector2 Right)
    {
        public static Side Between(Point64 a, Point64 b) => a.X <= b.X ? new(new(a.X, a.Y), new(b.X, b.Y)) : Between(b, a);

        public Vector2 At(float x) => new(x, Left.Y + (Right.Y - Left.Y) * (x - Left.X) / (Right.X - Left.X));
    }
}
