using System.Reflection;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Dawdle.Kit;

/// <summary>
/// Flat art as sprites (take <see cref="Sprite.Texture"/> for a material). Each is cached, and painted only when first drawn, perhaps on a
/// worker beside other new pictures: a painter only draws, and touches nothing else. In the art, y points down.
/// </summary>
public static class Pictures
{
    /// <summary>SVG shapes, without the svg element, in a view of this size. <paramref name="scale"/> is pixels for each of its units. Text elements are not drawn.</summary>
    public static Sprite Svg(int width, int height, string shapes, float scale = 1) => Cache.Get((width, height, shapes, scale), () => FromMarkup(
        Maths.RoundToInt(width * scale),
        Maths.RoundToInt(height * scale),
        $"""<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="{width}" height="{height}">{shapes}</svg>"""));

    /// <summary>A whole SVG document whose width and height are given in pixels.</summary>
    public static Sprite Svg(string markup) => Cache.Get(markup, () =>
    {
        using var reader = XmlReader.Create(new StringReader(markup));
        reader.MoveToContent();
        int Length(string name) => XmlConvert.ToInt32(reader[name] ?? throw new ArgumentException($"The svg element has no {name}.", nameof(markup)));
        return FromMarkup(Length("width"), Length("height"), markup);
    });

    /// <summary>A picture painted with Skia. A painter that captures variables is cached only if <paramref name="key"/> stands for them.</summary>
    public static Sprite Paint(int width, int height, Action<SKCanvas> paint, object? key = null, bool repeats = false)
    {
        var captures = paint.Target?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Length > 0;
        Sprite Make() => Lazily(width, height, paint, repeats);
        return captures && key is null ? Make() : Cache.Get((width, height, paint.Method, key, repeats), Make);
    }

    /// <summary>
    /// A PNG, JPEG or WebP file embedded in an assembly; nothing if there is no resource of that name.
    /// Its pixels are not cached: they are quick to read again, and every scene asks for all the hub's tiles, which would keep them for ever.
    /// </summary>
    public static Sprite? Embedded(Assembly assembly, string resource)
    {
        if (assembly.GetManifestResourceInfo(resource) is null) return null;
        var size = Cache.Get((assembly, resource), () => SKBitmap.DecodeBounds(assembly.GetManifestResourceStream(resource)).Size);
        return new(new Texture(size.Width, size.Height, () => Rasteriser.Decoded(assembly.GetManifestResourceStream(resource)!, size.Width, size.Height))
        {
            PaintsAnywhere = true,
        });
    }

    public static SKColor ToSkia(this Color color) => new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    /// <summary>Paints a line of Inter centred on a point.</summary>
    public static void Letter(this SKCanvas canvas, string text, float x, float y, float size, Color color, FontWeight weight = FontWeight.Bold)
    {
        using var font = Fonts.Sized(size, weight);
        using var paint = new SKPaint { Color = color.ToSkia(), IsAntialias = true };
        canvas.DrawText(text, x, y + font.Metrics.CapHeight / 2, SKTextAlign.Center, font, paint);
    }

    static Sprite FromMarkup(int width, int height, string markup) => Lazily(width, height, canvas =>
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(markup) ?? throw new FormatException("The SVG could not be read.");
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    });

    static Sprite Lazily(int width, int height, Action<SKCanvas> paint, bool repeats = false) =>
        new(new Texture(width, height, () => Rasteriser.Pixels(width, height, paint)) { Repeats = repeats, PaintsAnywhere = true });
}
