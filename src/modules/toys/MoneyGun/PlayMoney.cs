/*
 * Paints a banknote from one colour and a value, and wraps the picture in a material. Material
 * asks for Picture, and Picture has Paint draw the note with two further shades taken from the
 * same colour.
 */
using SkiaSharp;

namespace Dawdle.Toys;

/// <summary>A banknote of no country.</summary>
sealed record PlayMoney(Color Color, string Value)
{
    public const float Aspect = 2;

    public Sprite Picture => Pictures.Paint(384, 192, Paint, this);

    /// <summary>
    /// The key is the record, which compares by value, so two notes of equal colour and value are
    /// equal keys.
    /// </summary>
    public Material Material => Cache.Get(this, () => Materials.Pictured(Picture.Texture, 0.8f) with { DoubleSided = true, Translucency = 0.7f });

    void Paint(SKCanvas canvas)
    {
        var (pale, dark) = (Color.Lighter(0.7f), Color.Darker(0.5f));
        canvas.Clear(pale.ToSkia());
        using var paint = new SKPaint { IsAntialias = true, Color = Color.ToSkia() };
        canvas.DrawRoundRect(12, 12, 360, 168, 14, 14, paint);
        paint.Color = pale.ToSkia();
        canvas.DrawOval(192, 96, 84, 66, paint);
        foreach (var x in new[] { 60, 324 }) canvas.DrawCircle(x, 96, 24, paint);
        (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, 4, dark.ToSkia());
        canvas.DrawRoundRect(22, 22, 340, 148, 10, 10, paint);
        canvas.DrawOval(192, 96, 84, 66, paint);
        canvas.Letter(Value, 192, 96, 72, dark);
        foreach (var x in new[] { 60, 324 })
        {
            canvas.Letter("$", x, 96, 34, dark);
            // Integer division moves the captions 9 pixels towards the middle: 60 becomes 69 and
            // 324 becomes 315.
            canvas.Letter("PLAY", x + (192 - x) / 14, 45, 22, dark);
            canvas.Letter(Value, x + (192 - x) / 14, 147, 24, dark);
        }
    }
}
