/*
 * Copies a texture's four-byte pixels into a Skia bitmap, encodes that as PNG and writes it,
 * replacing any file at the path.
 */
using SkiaSharp;

namespace Dawdle.Engine;

/// <summary>Writes pictures as PNG files.</summary>
public static class Png
{
    /// <summary>Makes the folder if there is none.</summary>
    public static void Save(Texture texture, string path)
    {
        using var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var stride = texture.Width * 4;
        for (var y = 0; y < texture.Height; y++)
        {
            // Rows are flipped, so in a picture 4 high row 0 lands in row 3; RowBytes allows for
            // padding.
            texture.Pixels.AsSpan(y * stride, stride).CopyTo(bitmap.GetPixelSpan()[((texture.Height - 1 - y) * bitmap.RowBytes)..]);
        }
        using var encoded = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, encoded.AsSpan());
    }
}
