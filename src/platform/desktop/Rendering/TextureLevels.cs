/*
 * Lays out a texture and its mipmaps in one byte array, four bytes to a texel. Of works out where
 * each level starts, copies the picture into level 0, premultiplies it unless it is data, and then
 * halves each level into the next. Level hands out a view of one level's bytes, without copying.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Texture = Dawdle.Engine.Texture;

namespace Dawdle.Desktop;

/// <summary>A texture's bytes as the card takes them, premultiplied unless they are data, with each mipmap after the one before.</summary>
sealed class TextureLevels
{
    readonly List<int> starts = [];
    byte[] bytes = [];

    public int Version { get; private init; }
    public int Count => starts.Count;

    /// <summary>Level 0 is the whole picture; each other is half the one before, rounded down, and at least one texel.</summary>
    public static (uint Width, uint Height) Size(Texture texture, int level) => ((uint)Math.Max(1, texture.Width >> level), (uint)Math.Max(1, texture.Height >> level));

    /// <summary>Any thread may make them, painting the texture if it is not yet.</summary>
    public static TextureLevels Of(Texture texture, bool mipmaps)
    {
        var levels = new TextureLevels { Version = texture.Version };
        // Enough levels for the longer side to reach one texel: 300 by 200 gives 1 + 8 = 9, with
        // widths 300, 150, 75, 37, 18, 9, 4, 2 and 1.
        var count = mipmaps ? 1 + BitOperations.Log2((uint)Math.Max(texture.Width, texture.Height)) : 1;
        var total = 0;
        for (var level = 0; level < count; level++)
        {
            levels.starts.Add(total);
            var (width, height) = Size(texture, level);
            total += (int)(width * height * 4);
        }
        // The array starts with arbitrary contents, so level 0 and then each later level must be
        // filled before it is read.
        levels.bytes = GC.AllocateUninitializedArray<byte>(total);
        var whole = levels.bytes.AsSpan(0, texture.Width * texture.Height * 4);
        texture.Pixels.CopyTo(whole);
        // Comes before the halving, so that the means weigh colour by alpha and clear texels do
        // not tint their neighbours.
        if (!texture.IsData) Premultiply(whole);
        for (var level = 1; level < count; level++)
        {
            var ((fromWidth, fromHeight), (width, height)) = (Size(texture, level - 1), Size(texture, level));
            Halve(levels.Level(level - 1), (int)fromWidth, (int)fromHeight, levels.bytes.AsSpan(levels.starts[level], (int)(width * height * 4)), (int)width, (int)height);
        }
        return levels;
    }

    /// <summary>
    /// The last level has no next start, so it runs to the end of the array.
    /// </summary>
    public ReadOnlySpan<byte> Level(int level) => bytes.AsSpan(starts[level], (level + 1 < starts.Count ? starts[level + 1] : bytes.Length) - starts[level]);

    /// <summary>
    /// Works in place, so a second call would multiply by alpha again. The length must be a
    /// multiple of four, with alpha as each texel's fourth byte.
    /// </summary>
    public static void Premultiply(Span<byte> pixels)
    {
        var vectors = MemoryMarshal.Cast<byte, Vector128<byte>>(pixels);
        var opaque = Vector128.Create(0xFF000000).AsByte();
        foreach (ref var four in vectors)
        {
            // Spreads each texel's alpha over its four bytes, then sets the factor for alpha
            // itself to 255, which leaves alpha unchanged.
            var alphas = Vector128.Shuffle(four, Vector128.Create((byte)3, 3, 3, 3, 7, 7, 7, 7, 11, 11, 11, 11, 15, 15, 15, 15)) | opaque;
            four = Vector128.Narrow(Scale(Vector128.WidenLower(four), Vector128.WidenLower(alphas)), Scale(Vector128.WidenUpper(four), Vector128.WidenUpper(alphas)));
        }
        // Up to three texels that do not fill a vector are done singly, with the same arithmetic.
        for (var i = vectors.Length * 16; i < pixels.Length; i += 4)
        {
            var alpha = pixels[i + 3];
            for (var channel = 0; channel < 3; channel++)
            {
                var product = pixels[i + channel] * alpha + 128;
                pixels[i + channel] = (byte)((product + (product >> 8)) >> 8);
            }
        }

        static Vector128<ushort> Scale(Vector128<ushort> value, Vector128<ushort> alpha)
        {
            // Divides by 255, rounded to nearest, without a division: 200 * 128 + 128 = 25728,
            // plus 25728 >> 8 = 100, is 25828, and >> 8 gives 100. The largest sum, 65153 + 254,
            // still fits in 16 bits.
            var product = value * alpha + Vector128.Create((ushort)128);
            return (product + (product >>> 8)) >>> 8;
        }
    }

    /// <summary>Each texel is the mean of the two by two below it; an odd last row or column is left out.</summary>
    static void Halve(ReadOnlySpan<byte> from, int fromWidth, int fromHeight, Span<byte> to, int width, int height)
    {
        var (rowBytes, fromRowBytes) = (width * 4, fromWidth * 4);
        for (var y = 0; y < height; y++)
        {
            // The clamp matters once a side is down to one texel: that row or column is then read
            // twice.
            var below = from.Slice(Math.Min(2 * y, fromHeight - 1) * fromRowBytes, fromRowBytes);
            var above = from.Slice(Math.Min(2 * y + 1, fromHeight - 1) * fromRowBytes, fromRowBytes);
            var row = to.Slice(y * rowBytes, rowBytes);
            for (var x = 0; x < width; x++)
            {
                var (left, right) = (Math.Min(2 * x, fromWidth - 1) * 4, Math.Min(2 * x + 1, fromWidth - 1) * 4);
                for (var channel = 0; channel < 4; channel++)
                {
                    // Adding 2 rounds to nearest: 10, 11, 11 and 11 sum to 43, and 45 >> 2 is 11.
                    row[x * 4 + channel] = (byte)((below[left + channel] + below[right + channel] + above[left + channel] + above[right + channel] + 2) >> 2);
                }
            }
        }
    }
}
