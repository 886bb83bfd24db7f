using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Dawdle.Engine;

enum ConvexKind
{
    /// <summary>A box grown by a radius, which makes spheres and capsules too.</summary>
    Rounded,
    Sphere,
    Box,
    Hull,
    Triangle,
}

/// <summary>One convex piece of a collider, in its object's axes and with the scale applied. Flat colliders are made of prisms and spheres.</summary>
struct Convex : ISupportMappable
{
    public ConvexKind Kind;
    public Vector3 Center;

    /// <summary>Half the size without the radius. A mirrored hull has negative values.</summary>
    public Vector3 Half;

    public float Radius;
    public PointHull? Hull;

    /// <summary>A triangle's corners, from its centre.</summary>
    public Vector3 A, B, C;

    public readonly Bounds Bounds => Bounds.Around(Center, 2 * (Vector3.Abs(Half) + new Vector3(Radius)));

    /// <summary>Half the thickness in the thinnest direction.</summary>
    public readonly float Thickness => MathF.Min(MathF.Abs(Half.X), MathF.Min(MathF.Abs(Half.Y), MathF.Abs(Half.Z))) + Radius;

    public readonly Vector3 FaceNormal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    public static Convex Sphere(Vector3 center, float radius) => new() { Kind = ConvexKind.Sphere, Center = center, Radius = radius };

    public static Convex Box(Vector3 center, Vector3 half) => new() { Kind = ConvexKind.Box, Center = center, Half = half };

    public static Convex Around(PointHull hull, Vector3 scale) =>
        new() { Kind = ConvexKind.Hull, Hull = hull, Center = hull.Center * scale, Half = hull.Half * scale };

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var center = (a + b + c) / 3;
        (a, b, c) = (a - center, b - center, c - center);
        return new() { Kind = ConvexKind.Triangle, Center = center, A = a, B = b, C = c, Half = Vector3.Max(Vector3.Abs(a), Vector3.Max(Vector3.Abs(b), Vector3.Abs(c))) };
    }

    public readonly Convex Grown(float margin) =>
        this with { Radius = Radius + margin, Kind = Kind == ConvexKind.Box && margin > 0 ? ConvexKind.Rounded : Kind };

    /// <summary>Thinner all round by about <paramref name="skin"/>, but never by more than half.</summary>
    public readonly Convex Shrunk(float skin) => Radius > 0
        ? this with { Radius = MathF.Max(Radius - skin, Radius / 2) }
        : this with { Half = Vector3.CopySign(Vector3.Max(Vector3.Abs(Half) - new Vector3(skin), Vector3.Abs(Half) / 2), Half) };

    public readonly Vector3 Farthest(Vector3 direction)
    {
        var point = Center + Kind switch
        {
            ConvexKind.Hull => Hull!.Farthest(direction * Half) * Half,
            ConvexKind.Triangle => FarthestCorner(direction),
            _ => Vector3.CopySign(Half, direction),
        };
        return Radius > 0 && direction.Length() is var length and > 0 ? point + direction * (Radius / length) : point;
    }

    public readonly void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public readonly void GetCenter(out JVector point) => point = Center;

    readonly Vector3 FarthestCorner(Vector3 direction)
    {
        float a = Vector3.Dot(A, direction), b = Vector3.Dot(B, direction), c = Vector3.Dot(C, direction);
        return a >= b && a >= c ? A : b >= c ? B : C;
    }
}
