namespace Dawdle.Engine;

/// <summary>The inside of one or more closed paths, which may be concave and cross themselves. A path that runs the other way round cuts a hole.</summary>
public sealed class PolygonCollider2D(params IEnumerable<Vector2> path) : Collider2D
{
    Vector2[][] paths = [[.. path]];

    public IReadOnlyList<IReadOnlyList<Vector2>> Paths => paths;

    /// <summary>Replaces a path with a copy of the points; the index after the last adds one.</summary>
    public void SetPath(IEnumerable<Vector2> points, int index = 0) => Reshape(ref paths, [.. paths.Take(index), [.. points], .. paths.Skip(index + 1)]);

    public void SetPaths(IEnumerable<IEnumerable<Vector2>> all) => Reshape(ref paths, [.. all.Select(points => points.ToArray())]);

    // The general overlap test may put a point on the seam of two pieces outside both, so the sides are tested exactly.
    public override bool Contains(Vector2 worldPoint)
    {
        var pieces = FlatPieces;
        var point = Place.ToLocal(worldPoint.AtZ()).XY;
        foreach (var piece in pieces)
        {
            if (Encloses(piece.Points, point)) return true;
        }
        return false;
    }

    private protected override IEnumerable<FlatPiece> Outline() =>
        Trapezoids.Of(paths.Select(points => points.Select(Scaled))).Select(corners => new FlatPiece(corners));

    /// <summary>Whether the point is in or on a convex piece whose corners run anticlockwise.</summary>
    static bool Encloses(Vector2[] corners, Vector2 point)
    {
        var from = corners[^1];
        foreach (var to in corners)
        {
            var (side, offset) = (to - from, point - from);
            if (!(side.X * offset.Y >= side.Y * offset.X)) return false;
            from = to;
        }
        return true;
    }
}
