namespace Dawdle.Craft;

/// <summary>An upright box in the lathe's plane, from its least corner to its greatest.</summary>
readonly record struct BoundingBox(Vector2 pointA, Vector2 pointB)
{
    /// <summary>Overlaps nothing.</summary>
    public static BoundingBox Empty => new(new(float.MaxValue), new(-float.MaxValue));

    public static BoundingBox Of(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b));

    public static BoundingBox Of(List<Vector2> points)
    {
        var box = Empty;
        foreach (var point in points) box = new(Vector2.Min(box.pointA, point), Vector2.Max(box.pointB, point));
        return box;
    }

    /// <summary>Boxes that only touch overlap too.</summary>
    public bool Overlap(BoundingBox other) => other.pointA.X <= pointB.X && other.pointB.X >= pointA.X && other.pointB.Y >= pointA.Y && other.pointA.Y <= pointB.Y;
}
