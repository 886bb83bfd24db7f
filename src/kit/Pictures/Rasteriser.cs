using SkiaSharp;

namespace Dawdle.Kit;

/// <summary>Turns Skia drawing into a texture's bytes.</summary>
static class Rasteriser
{
    public static byte[] Pixels(int width, int height, Action<SKCanvas> paint)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear();
        surface.Canvas.Scale(1, -1, 0, height / 2f);
        paint(surface.Canvas);
        using var straight = new SKBitmap(info.WithAlphaType(SKAlphaType.Unpremul));
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        var pixels = straight.Bytes;
        Bleed(pixels, width);
        return pixels;
    }

    /// <summary>Reads an image file straight into rows, which is quick enough for a list that is scrolling.</summary>
    public static byte[] Decoded(Stream file, int width, int height)
    {
        using var bitmap = SKBitmap.Decode(file, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var stride = width * 4;
        var pixels = new byte[stride * height];
        for (var y = 0; y < height; y++) bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, stride).CopyTo(pixels.AsSpan((height - 1 - y) * stride));
        return pixels;
    }

    /// <summary>Gives each clear texel the colour of the nearest painted one, so that filtering leaves no dark fringe.</summary>
    static void Bleed(byte[] pixels, int width)
    {
        var distances = new int[pixels.Length / 4];
        for (var i = 0; i < distances.Length; i++) distances[i] = pixels[i * 4 + 3] == 0 ? distances.Length : 0;
        for (var i = 0; i < distances.Length; i++) Borrow(i, -1);
        for (var i = distances.Length - 1; i >= 0; i--) Borrow(i, 1);

        void Borrow(int to, int direction)
        {
            if (distances[to] == 0) return;
            foreach (var from in (ReadOnlySpan<int>)[to + direction, to + direction * width])
            {
                if (from < 0 || from >= distances.Length || distances[from] + 1 >= distances[to]) continue;
                distances[to] = distances[from] + 1;
                pixels.AsSpan(from * 4, 3).CopyTo(pixels.AsSpan(to * 4));
            }
        }
    }
}
