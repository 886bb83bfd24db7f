using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dawdle.Kit;

/// <summary>Turns Skia drawing into a texture's bytes.</summary>
static class Rasteriser
{
    /// <summary>A picture of at least this many texels is recorded once and played back in bands on workers.</summary>
    const int BandedFrom = 512 * 512;

    const int RowsInBand = 128;

    /// <summary>Skia paints straight into the texture's bytes, which are then unpremultiplied where they are partly clear.</summary>
    public static byte[] Pixels(int width, int height, Action<SKCanvas> paint)
    {
        var pixels = new byte[width * height * 4];
        var pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            if (width * height < BandedFrom) PaintInto(pinned.AddrOfPinnedObject(), width, height, 0, height, paint);
            else PaintInBands(pinned.AddrOfPinnedObject(), width, height, paint);
        }
        finally
        {
            pinned.Free();
        }
        if (Unpremultiply(pixels)) Bleed(pixels, width);
        return pixels;
    }

    /// <summary>Rows from <paramref name="top"/> of a picture whose first row is at <paramref name="pixels"/>.</summary>
    static void PaintInto(nint pixels, int width, int height, int top, int rows, Action<SKCanvas> paint)
    {
        var info = new SKImageInfo(width, rows, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info, pixels + top * info.RowBytes, info.RowBytes) ?? throw new InvalidOperationException($"Skia cannot paint {width}×{rows}.");
        surface.Canvas.Clear();
        surface.Canvas.Translate(0, -top);
        surface.Canvas.Scale(1, -1, 0, height / 2f);
        paint(surface.Canvas);
        surface.Flush();
    }

    /// <summary>A large picture's rows are filled side by side: the painter runs once, into a recording, which every band plays back.</summary>
    static void PaintInBands(nint pixels, int width, int height, Action<SKCanvas> paint)
    {
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(SKRect.Create(width, height)));
        using var recording = recorder.EndRecording();
        Parallel.For(0, (height + RowsInBand - 1) / RowsInBand, band =>
        {
            var top = band * RowsInBand;
            PaintInto(pixels, width, height, top, Math.Min(RowsInBand, height - top), canvas => canvas.DrawPicture(recording));
        });
    }

    /// <summary>Most texels are opaque or clear and keep their bytes. Says whether any is clear.</summary>
    static bool Unpremultiply(Span<byte> pixels)
    {
        var anyClear = false;
        foreach (ref var texel in MemoryMarshal.Cast<byte, uint>(pixels))
        {
            var alpha = texel >> 24;
            if (alpha == 0xFF) continue;
            if (alpha == 0)
            {
                anyClear = true;
                continue;
            }
            var (r, g, b) = (texel & 0xFF, (texel >> 8) & 0xFF, (texel >> 16) & 0xFF);
            texel = Straight(r, alpha) | (Straight(g, alpha) << 8) | (Straight(b, alpha) << 16) | (alpha << 24);
        }
        return anyClear;

        static uint Straight(uint value, uint alpha) => Math.Min(255, (value * 255 + alpha / 2) / alpha);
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
