namespace Dawdle.Engine;

/// <summary>The inside of one or more closed paths, which may be concave and cross themselves. A path that runs the other way round cuts a hole.</summary>
public sealed class PolygonCollider2D(params IEnumerable<Vector2> path) : Collider2D
{
    Vector2[][] paths = [[.. path]];

    public IReadOnlyList<IReadOnlyList<Vector2>> Paths => paths;

    /// <summary>Replaces a path with a copy of the points; the index after the last adds one.</summary>
    public void SetPath(IEnumerable<Vector2> points, int index = 0) => Reshape(ref paths, [.. paths.Take(index), [.. points], .. paths.Skip(index + 1)]);

    public void SetPaths(IEnumerable<IEnumerable<Vector2>> all) => Reshape(ref paths, [.. all.Select(points => points.ToArray())]);

    private protected override IEnumerable<FlatPiece> Outline() =>
        Trapezoids.Of(paths.Select(points => points.Select(Scaled))).Select(corners => new FlatPiece(corners));
}
