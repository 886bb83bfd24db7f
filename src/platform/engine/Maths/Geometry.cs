/*
 * Immutable shapes for hit tests and layout: a ray and a box in space, and a rectangle on the
 * plane. A Rect keeps a corner and a size and leaves out its top and right edges, while a Bounds
 * keeps two corners and counts its whole surface as inside. Both take it as given that the minimum
 * does not exceed the maximum.
 */
namespace Dawdle.Engine;

/// <summary>A half line; its direction is a unit vector.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets a plane; nothing when it runs alongside or away from it.</summary>
    public Vector3? HitPlane(Vector3 pointOnPlane, Vector3 normal)
    {
        // The length and sign of the normal cancel out in the distance. From (0, 5, 0) straight
        // down to the plane y = 0 with its normal up, the approach is −1 and the distance −5 / −1
        // = 5.
        var approach = Vector3.Dot(Direction, normal);
        if (MathF.Abs(approach) < 1e-6f) return null;
        var distance = Vector3.Dot(pointOnPlane - Origin, normal) / approach;
        return distance < 0 ? null : At(distance);
    }
}

/// <summary>A rectangle given by its bottom left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    /// <summary>
    /// Leaving out the right and top edges gives a point on the border of two adjoining rectangles
    /// to just one of them.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    public bool Overlaps(Rect other) => other.Max.X > X && other.X < Max.X && other.Max.Y > Y && other.Y < Max.Y;

    /// <summary>
    /// Raising the upper corner to the lower one keeps sizes from going negative: x from 0 to 10
    /// against 20 to 25 gives x = 20 and width 0.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Max(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max)));

    /// <summary>The point at fractions of the width and the height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;
}

/// <summary>A box aligned with the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // No points give a box of no size at the origin, so a Union with it takes in the origin.
        if (points.IsEmpty) return default;
        Vector3 min = points[0], max = min;
        foreach (var point in points) (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return new(min, max);
    }

    public Bounds Union(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Bounds Transformed(in Matrix4x4 m)
    {
        var half = Extents;
        // The rows are the images of the axes, and their absolute values add up to the farthest
        // reach: half extents (2, 1, 1) turned 90° about z become (1, 2, 1).
        var reach = Vector3.Abs(new(m.M11, m.M12, m.M13)) * half.X + Vector3.Abs(new(m.M21, m.M22, m.M23)) * half.Y + Vector3.Abs(new(m.M31, m.M32, m.M33)) * half.Z;
        return Around(Vector3.Transform(Center, m), reach * 2);
    }
}
