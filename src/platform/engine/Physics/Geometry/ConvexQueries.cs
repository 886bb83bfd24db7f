using Jitter2.Collision;

namespace Dawdle.Engine;

/// <summary>Rays, sweeps and overlaps of convex pieces.</summary>
static class ConvexQueries
{
    public static bool Overlap(in Convex a, in Placement atA, in Convex b, in Placement atB)
    {
        if (a.Kind == ConvexKind.Sphere && b.Kind is ConvexKind.Sphere or ConvexKind.Box)
        {
            var offset = atB.ToLocal(atA.ToWorld(a.Center)) - b.Center;
            return Vector3.Distance(offset, Vector3.Clamp(offset, -b.Half, b.Half)) <= a.Radius + b.Radius;
        }
        return NarrowPhase.Overlap(a, b, atA.Rotation, atB.Rotation, atA.Position, atB.Position);
    }

    /// <summary>Where a ray, given in the piece's own space, enters it. From inside the distance is 0.</summary>
    public static bool Ray(in Convex piece, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        normal = -direction;
        distance = MathF.Max(0, piece.Bounds.Entry(origin, direction));
        if (float.IsInfinity(distance)) return false;
        if (piece.Kind == ConvexKind.Box)
        {
            if (distance > 0) normal = NearestFace(origin + direction * distance - piece.Center, piece.Half, out _);
            return true;
        }

        // Starting just outside the piece keeps the precision that a distant camera would lose.
        distance = MathF.Max(0, distance - 0.01f);
        origin += direction * distance;
        if (piece.Kind == ConvexKind.Sphere)
        {
            if (!RayToSphere(origin - piece.Center, direction, piece.Radius, out var rest)) return false;
            distance += rest;
            if (distance > 0) normal = (origin + direction * rest - piece.Center).Normalized;
            return true;
        }
        if (!NarrowPhase.RayCast(piece, origin, direction, out var further, out var face)) return false;
        distance += further;
        if (further > 0) normal = face;
        return true;
    }

    /// <summary>
    /// The fraction of <paramref name="travel"/> after which a touches b, which is 0 if they overlap from the start.
    /// The point is on b and the normal points out of it.
    /// </summary>
    public static bool Sweep(in Convex a, in Placement atA, Vector3 travel, in Convex b, in Placement atB, out float fraction, out Vector3 point, out Vector3 normal)
    {
        if (a.Kind == ConvexKind.Sphere && b.Kind == ConvexKind.Sphere)
        {
            var center = atB.ToWorld(b.Center);
            var offset = atA.ToWorld(a.Center) - center;
            var met = RayToSphere(offset, travel, a.Radius + b.Radius, out fraction);
            normal = (offset + travel * fraction).Normalized;
            point = center + normal * b.Radius;
            return met && fraction <= 1;
        }
        var hit = NarrowPhase.Sweep(a, b, atA.Rotation, atB.Rotation, atA.Position, atB.Position, travel, Vector3.Zero, out _, out var onB, out var intoB, out fraction);
        (point, normal) = (onB, -(Vector3)intoB);
        return hit && fraction <= 1;
    }

    /// <summary>The outward normal of the face of a box that is nearest to a point inside it.</summary>
    public static Vector3 NearestFace(Vector3 point, Vector3 half, out float depth)
    {
        var depths = half - Vector3.Abs(point);
        depth = MathF.Min(depths.X, MathF.Min(depths.Y, depths.Z));
        return Vector3.CopySign(depth == depths.Y ? Vector3.Up : depth == depths.X ? Vector3.Right : Vector3.Forward, point);
    }

    static bool RayToSphere(Vector3 offset, Vector3 direction, float radius, out float lengths)
    {
        lengths = 0;
        if (offset.LengthSquared() <= radius * radius) return true;
        var closest = -Vector3.Dot(offset, direction) / direction.LengthSquared();
        var chord = radius * radius - (offset + direction * closest).LengthSquared();
        if (!(closest > 0 && chord >= 0)) return false;
        lengths = MathF.Max(0, closest - MathF.Sqrt(chord / direction.LengthSquared()));
        return true;
    }
}
