using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Dawdle.Engine;

/// <summary>The deepest points of two shapes in each other, and the direction from the first into the second.</summary>
readonly record struct Touching(Vector3 OnA, Vector3 OnB, Vector3 Normal)
{
    public float Depth => Vector3.Dot(OnA - OnB, Normal);
}

/// <summary>Where two convex pieces touch. Balls are solved exactly, since a general method's slightly wrong normals make them wander.</summary>
static class Touches
{
    /// <summary>Balls this near to something, in the library's units, touch it.</summary>
    public const float Margin = 0.002f;

    /// <summary>A shape this shallow in a triangle's plane is sliding over the mesh, not running into the triangle's edge.</summary>
    const float SeamDepth = 0.08f;

    public static Touching? Between(in Convex a, in Placement atA, in Convex b, in Placement atB)
    {
        if (b.Kind == ConvexKind.Sphere && a.Kind != ConvexKind.Hull) return WithBall(a, atA, atB.ToWorld(b.Center), b.Radius);
        if (a.Kind == ConvexKind.Sphere && b.Kind != ConvexKind.Hull)
        {
            return WithBall(b, atB, atA.ToWorld(a.Center), a.Radius) is { } found ? new(found.OnB, found.OnA, -found.Normal) : null;
        }
        return NarrowPhase.MprEpa(a, b, atA.Rotation, atB.Rotation, atA.Position, atB.Position, out var onA, out var onB, out var normal, out _)
            ? new(onA, onB, normal)
            : null;
    }

    public static Touching? WithTriangle(in Convex triangle, in Placement atMesh, in Convex shape, in Placement at)
    {
        Vector3 face = atMesh.Rotation * triangle.FaceNormal, middle = atMesh.ToWorld(triangle.Center);
        if (Vector3.Dot(at.Position - middle, face) < 0) return null;
        var depth = Vector3.Dot(middle - at.ToWorld(shape.Farthest(at.Rotation.Inverted * -face)), face);
        if (depth < -Margin || Between(triangle, atMesh, shape, at) is not { } touch) return null;
        if (shape.Kind == ConvexKind.Sphere) return touch;
        if (depth < SeamDepth || Vector3.Dot(touch.Normal, face) <= 0) return new(touch.OnB + face * Vector3.Dot(middle - touch.OnB, face), touch.OnB, face);
        return touch;
    }

    static Touching? WithBall(in Convex shape, in Placement at, Vector3 center, float radius)
    {
        var offset = at.ToLocal(center) - shape.Center;
        Vector3 nearest = shape.Kind == ConvexKind.Triangle
            ? new JTriangle(shape.A, shape.B, shape.C).ClosestPoint(offset)
            : Vector3.Clamp(offset, -shape.Half, shape.Half);
        var distance = Vector3.Distance(offset, nearest);
        if (distance > radius + shape.Radius + Margin) return null;

        Vector3 normal;
        if (distance > 1e-5f) normal = (offset - nearest) / distance;
        else if (shape.Kind == ConvexKind.Triangle) normal = shape.FaceNormal;
        else
        {
            normal = ConvexQueries.NearestFace(offset, shape.Half, out var depth);
            nearest += normal * depth;
        }
        var onShape = at.ToWorld(shape.Center + nearest + normal * shape.Radius);
        normal = at.Rotation * normal;
        return new(onShape, center - normal * radius, normal);
    }
}
