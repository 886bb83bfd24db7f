using System.Runtime.CompilerServices;

namespace Dawdle.Engine;

/// <summary>A surface that takes the colour of the brushes that pass over it.</summary>
public sealed class PaintCanvas : BrushedSurface
{
    /// <summary>The share of the surface that no longer looks as it began. It reads every texel, so do not ask each frame.</summary>
    public float Coverage =>
        IsAwake ? (float)Enumerable.Range(0, UsedTexels.Length).Count(IsPainted) / Math.Max(1, UsedTexels.AsSpan().Count(true)) : 0;

    public void Clear()
    {
        if (!IsAwake) return;
        Original.CopyTo(Picture.Pixels, 0);
        OnChanged();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private protected override bool Mark(int texel, float strength, Color color)
    {
        var (x, y) = (texel % Picture.Width, texel / Picture.Width);
        var (under, cover) = (Picture[x, y], strength * color.A);
        var alpha = Maths.Lerp(under.A, 1, cover);
        if (alpha > 0) Picture[x, y] = Color.Lerp(under, color, cover / alpha).WithAlpha(alpha);
        return Picture[x, y] != under;
    }

    bool IsPainted(int texel) => !Picture.Pixels.AsSpan(texel * 4, 4).SequenceEqual(Original.AsSpan(texel * 4, 4));
}
