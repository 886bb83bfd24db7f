namespace Dawdle.Engine;

/// <summary>An open line through some points, solid from both sides: for jars, ramps and borders. Two edges do not collide with each other.</summary>
public sealed class EdgeCollider2D(params IEnumerable<Vector2> points) : Collider2D
{
    /// <summary>Setting them takes a copy.</summary>
    public IReadOnlyList<Vector2> Points { get; set => Reshape(ref field, [.. value]); } = [.. points];

    private protected override IEnumerable<FlatPiece> Outline()
    {
        for (int from = 0, to = 1; to < Points.Count; to++)
        {
            Vector2 start = Scaled(Points[from]), end = Scaled(Points[to]);
            if (Vector2.Distance(start, end) < LeastSize) continue;
            yield return new([start, end]);
            from = to;
        }
    }
}
