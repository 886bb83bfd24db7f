/*
 * Measures how far a point lies from one lump of a blob and joins that lump to those before it. A
 * caller goes through the parts in order and feeds each result of Combine into the next as its
 * before, so a carve cuts only into earlier parts. Stains stay out of that running distance.
 */
using System.Runtime.CompilerServices;

namespace Dawdle.Kit;

enum BlobForm
{
    Limb,
    Egg,
    Box,
    Torus,
}

enum BlobUse
{
    Add,
    Carve,
    Stain,
}

/// <summary>One lump of a <see cref="Blob"/>. Its size is half its extent, or for a limb the way to its other end.</summary>
readonly record struct BlobPart(BlobForm Form, BlobUse Use, Vector3 At, Vector3 Size, Quaternion Unturn, float Radius, float EndRadius, float Blend, Color Color, bool Mirrored)
{
    public Bounds Bounds
    {
        get
        {
            var box = Form == BlobForm.Limb
                ? Bounds.Around(default, new(Radius * 2)).Union(Bounds.Around(Size, new(EndRadius * 2)))
                : new Bounds(-Size, Size).Transformed(Matrix4x4.CreateFromQuaternion(Unturn.Inverted));
            // Melting lowers a distance by at most a quarter of Blend, so each side is padded by
            // that much.
            box = Bounds.Around(box.Center + At, box.Size + new Vector3(Blend / 2));
            return Mirrored ? box.Union(box.Transformed(Matrix4x4.CreateScale(-1, 1, 1))) : box;
        }
    }

    /// <summary>Negative inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Distance(Vector3 point) => Mirrored ? Melt(ToOne(point), ToOne(point with { X = -point.X }), Blend / 2) : ToOne(point);

    /// <summary>
    /// A carve is a melt with solid and empty swapped, so its rim is softened too.
    /// </summary>
    public float Combine(float before, float own) => Use == BlobUse.Carve ? -Melt(-before, own, Blend) : Melt(before, own, Blend);

    static float Melt(float a, float b, float blend)
    {
        // With a blend of 0.2, equal distances drop by 0.05, and those 0.2 or more apart not at
        // all.
        var overlap = blend - MathF.Abs(a - b);
        return (a < b ? a : b) - (overlap > 0 ? overlap * overlap / (4 * blend) : 0);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    float ToOne(Vector3 point)
    {
        point -= At;
        if (Form == BlobForm.Limb)
        {
            // The tiny term keeps a ball, whose Size is zero, from dividing zero by zero.
            var along = Maths.Clamp01(Vector3.Dot(point, Size) / (Size.LengthSquared() + 1e-20f));
            return (point - Size * along).Length() - Radius - (EndRadius - Radius) * along;
        }
        point = Vector3.Transform(point, Unturn);
        if (Form == BlobForm.Torus) return new Vector2(point.XZ.Length() - Size.X + Radius, point.Y).Length() - Radius;
        if (Form == BlobForm.Egg)
        {
            var (scaled, slope) = ((point / Size).Length(), (point / (Size * Size)).Length());
            // Scaling by the slope turns a ratio into a length; at the centre the slope is zero,
            // so a radius stands in.
            return slope > 0 ? scaled * (scaled - 1) / slope : -Size.Y;
        }
        var beyond = Vector3.Abs(point) - Size + new Vector3(Radius);
        return Vector3.Max(beyond, Vector3.Zero).Length() + MathF.Min(0, MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z))) - Radius;
    }
}
