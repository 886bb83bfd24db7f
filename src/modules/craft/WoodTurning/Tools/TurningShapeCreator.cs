namespace Dawdle.Craft;

/// <summary>Keeps its object's 2D polygon collider in the shape of a round-nosed tool: a half disc on a block that stands on its origin.</summary>
sealed class TurningShapeCreator : Component
{
    public Vector2 offset;
    public int segment;
    public float width;
    public float height;

    /// <summary>
    /// The arc from the right of the nose round to its left, then the two corners of the foot, anticlockwise. The foot ignores the offset, and a
    /// <paramref name="segment"/> that does not divide 180 leaves the arc short of a half circle.
    /// </summary>
    public static Vector2[] Outline(Vector2 offset, int segment, float width, float height)
    {
        var points = new Vector2[segment + 3];
        var step = 180 / segment;
        for (var i = 0; i <= segment; i++)
        {
            var angle = i * step;
            points[i] = new(offset.X + width / 2 * Maths.Cos(angle), offset.Y + height + width / 2 * Maths.Sin(angle));
        }
        points[segment + 1] = new(-width / 2, 0);
        points[segment + 2] = new(width / 2, 0);
        return points;
    }

    (Vector2, int, float, float)? drawn;

    /// <summary>Follows the fields every frame, but rebuilds the collider only when one of them has changed.</summary>
    protected override void OnFrame()
    {
        var wanted = (offset, segment, width, height);
        if (drawn == wanted) return;
        drawn = wanted;
        Need<PolygonCollider2D>().SetPath(Outline(offset, segment, width, height));
    }
}
