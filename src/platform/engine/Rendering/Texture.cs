namespace Dawdle.Engine;

/// <summary>A picture in memory: RGBA bytes, alpha not premultiplied, bottom row first.</summary>
public class Texture
{
    readonly Lazy<byte[]> pixels;
    int partsSince;
    (int Left, int Bottom, int Right, int Top)? parts;

    /// <summary>A transparent picture, or one that is painted only when first needed, which a run without a window may never do.</summary>
    public Texture(int width, int height, Func<byte[]>? paint = null)
    {
        (Width, Height) = (width, height);
        pixels = new(paint ?? (() => new byte[width * height * 4]));
    }

    public int Width { get; }
    public int Height { get; }
    public bool Repeats { get; init; }

    /// <summary>Measurements such as heights or distances, rather than sRGB colours.</summary>
    public bool IsData { get; init; }

    public bool HasMipmaps { get; init; } = true;

    /// <summary>
    /// Its painter reads nothing but its own inputs and may run on any thread, so that the renderer can paint several new pictures
    /// side by side. Without it, painting happens on the thread that draws.
    /// </summary>
    public bool PaintsAnywhere { get; init; }

    /// <summary>Whether the pixels have been painted, or written.</summary>
    public bool IsPainted => pixels.IsValueCreated;

    /// <summary>Call <see cref="Changed"/> after writing.</summary>
    public byte[] Pixels => pixels.Value;

    public int Version { get; private set; }

    public Color this[int x, int y]
    {
        get
        {
            var texel = Pixels.AsSpan((y * Width + x) * 4, 4);
            return new(texel[0] / 255f, texel[1] / 255f, texel[2] / 255f, texel[3] / 255f);
        }
        set => Write(Pixels, y * Width + x, value);
    }

    /// <summary>A picture from a function of the texture coordinate. Rows are painted in parallel, so the function must be pure.</summary>
    public static Texture From(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false, bool isData = false) => new(width, height, () =>
    {
        var bytes = new byte[width * height * 4];
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++) Write(bytes, y * width + x, colorAt(new((x + 0.5f) / width, (y + 0.5f) / height)));
        });
        return bytes;
    })
    { Repeats = repeats, IsData = isData, PaintsAnywhere = true };

    public void Changed()
    {
        Version++;
        (partsSince, parts) = (Version, null);
    }

    /// <summary>After writing only a box of texels, which is then all that is sent to the graphics card again.</summary>
    public void Changed(int x, int y, int width, int height)
    {
        Version++;
        var (right, top) = (Math.Min(Width, x + width), Math.Min(Height, y + height));
        (x, y) = (Math.Max(0, x), Math.Max(0, y));
        if (right <= x || top <= y) return;
        parts = parts is var (left, bottom, oldRight, oldTop)
            ? (Math.Min(left, x), Math.Min(bottom, y), Math.Max(oldRight, right), Math.Max(oldTop, top))
            : (x, y, right, top);
    }

    /// <summary>
    /// For renderers: the box that holds every change since a version, as left, bottom, right and top, or nothing when the whole
    /// picture may have changed. Then <see cref="Sent"/> starts a new box.
    /// </summary>
    public (int Left, int Bottom, int Right, int Top)? ChangedSince(int version) => version >= partsSince ? parts ?? (0, 0, 0, 0) : null;

    public void Sent() => (partsSince, parts) = (Version, null);

    static void Write(byte[] bytes, int index, Color color)
    {
        var texel = bytes.AsSpan(index * 4, 4);
        (texel[0], texel[1], texel[2], texel[3]) = (Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));
    }
}

/// <summary>A part of a texture, in its pixels, ready to be shown in the UI or in the world.</summary>
public sealed record Sprite(Texture Texture, Rect Area)
{
    public Sprite(Texture texture) : this(texture, new(0, 0, texture.Width, texture.Height)) { }

    public string Name { get; init; } = "";
    public Vector2 Pivot { get; init; } = new(0.5f);
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>The left, bottom, right and top edges that keep their size when the sprite is sliced.</summary>
    public Vector4 Border { get; init; }

    /// <summary>In world units.</summary>
    public Vector2 Size => Area.Size / PixelsPerUnit;

    public Rect Uvs => new(Area.X / Texture.Width, Area.Y / Texture.Height, Area.Width / Texture.Width, Area.Height / Texture.Height);
}
