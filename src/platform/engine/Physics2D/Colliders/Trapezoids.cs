using Clipper2Lib;

namespace Dawdle.Engine;

/// <summary>Cuts any outline into convex pieces with upright cuts, which, unlike triangulation, no hand-drawn tangle can defeat.</summary>
static class Trapezoids
{
    /// <summary>Corners are snapped to this grid, so that no piece is too thin for the 2D library.</summary>
    const float Grid = 2e-3f;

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
        return pieces;
    }

    static Vector2[] Corners(Side low, Side high, float from, float to)
    {
        Vector2[] Upright(float x) => high.At(x).Y - low.At(x).Y < 0.9f ? [low.At(x)] : [low.At(x), high.At(x)];
        return [.. Upright(to).Concat(Upright(from).Reverse()).Select(corner => corner * Grid)];
    }

    readonly record struct Side(Vector2 Left, Vector2 Right)
    {
        public static Side Between(Point64 a, Point64 b) => a.X <= b.X ? new(new(a.X, a.Y), new(b.X, b.Y)) : Between(b, a);

        public Vector2 At(float x) => new(x, Left.Y + (Right.Y - Left.Y) * (x - Left.X) / (Right.X - Left.X));
    }
}
