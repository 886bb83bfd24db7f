/*
 * Works out mass properties for one convex piece with Of, moves them into other axes with At and
 * merges them with +. Bulks must be expressed in the same axes before they are added, because +
 * only shifts their inertias to the common centre and does not turn them.
 */
using Jitter2.Collision.Shapes;

namespace Dawdle.Engine;

/// <summary>How a solid of density 1 is spread: its volume, its centre, and its inertia about that centre.</summary>
readonly record struct Bulk(float Volume, Vector3 Center, Matrix4x4 Inertia)
{
    public static Bulk Of(in Convex piece)
    {
        var r = piece.Radius;
        if (piece.Kind == ConvexKind.Sphere)
        {
            var ball = 4 * MathF.PI / 3 * r * r * r;
            return new(ball, piece.Center, Diagonal(new(0.4f * ball * r * r)));
        }
        var size = piece.Bounds.Size;
        var box = size.X * size.Y * size.Z;
        if (piece.Kind != ConvexKind.Box)
        {
            // The piece is measured around its own centre, so the inertia refers to that point and
            // is then shifted to the true centre of mass.
            ShapeHelper.CalculateMassInertia(piece with { Center = default }, out var i, out var center, out var volume, subdivisions: 3);
            var aboutOrigin = new Matrix4x4(i.M11, i.M12, i.M13, 0, i.M12, i.M22, i.M23, 0, i.M13, i.M23, i.M33, 0, 0, 0, 0, 0);

            // A hull too flat to measure counts as its box.
            if (volume > box / 50) return new(volume, piece.Center + (Vector3)center, aboutOrigin - Offset(center) * volume);
        }
        // For a size of 1, 2, 3 the volume is 6 and the squares sum to 14, so the X entry is (14 -
        // 1) * 6 / 12 = 6.5.
        return new(box, piece.Center, Diagonal((new Vector3(size.LengthSquared()) - size * size) * box / 12));
    }

    /// <summary>
    /// A scale matrix has 1 in M44, which would add up when inertias are summed.
    /// </summary>
    public static Matrix4x4 Diagonal(Vector3 values) => Matrix4x4.CreateScale(values) with { M44 = 0 };

    public static Bulk operator +(in Bulk a, in Bulk b)
    {
        var volume = a.Volume + b.Volume;
        // Two empty bulks have no common centre, and the division below would fail to give one.
        if (volume <= 0) return a;
        var center = (a.Center * a.Volume + b.Center * b.Volume) / volume;
        return new(volume, center, a.Inertia + Offset(a.Center - center) * a.Volume + b.Inertia + Offset(b.Center - center) * b.Volume);
    }

    public Bulk At(in Placement place)
    {
        // Vectors are rows here, so the transposed turn stands on the left. Volume stays as it is
        // because a placement only turns and shifts.
        var turn = Matrix4x4.CreateFromQuaternion(place.Rotation);
        return new(Volume, place.ToWorld(Center), Matrix4x4.Transpose(turn) * Inertia * turn);
    }

    // The inertia of a unit mass at a point.
    static Matrix4x4 Offset(Vector3 d) =>
        Diagonal(new(d.LengthSquared())) - Matrix4x4.Create(new(d * d.X, 0), new(d * d.Y, 0), new(d * d.Z, 0), Vector4.Zero);
}
