using SkiaSharp;
using static Dawdle.Toys.SlimeTopping;

namespace Dawdle.Toys;

/// <summary>The pictures of the ready-made slimes: marbled colours with something stirred in.</summary>
static class SlimeFlavours
{
    const int Width = 720;
    const int Height = 1280;

    /// <summary>The first is pale, because the slimes that players make are tinted over it.</summary>
    static readonly Flavour[] All =
    [
        new([0xFF94CB, 0xFFB3DA, 0xFFD6EC, 0x9FEBF0], Beads, 90),
        new([0x3FCB3A, 0x86EA3C, 0xC4F74F], Bubbles, 120),
        new([0x22B4EE, 0x7FE3F7, 0x3A86F0], Beads, 260, 0xFFFFFF),
        new([0xFFC93C, 0xFFE27A, 0xFFF0B0], Slices, 26, 0xF7B500),
        new([0x2A1E6E, 0x6A35C9, 0xE05AC8, 0x2F56C9], Glitter, 900, 0xFFFFFF),
        new([0x8FE8C8, 0xC9F7E4], Chips, 150, 0x4A2C20),
        new([0x5A3220, 0x8A5233, 0x6B3B24], Sprinkles, 240),
        new([0xFF4D66, 0xFF7F8A], Seeds, 90, 0x2B2230),
        new([0xFF6B6B, 0xFFA94D, 0xFFE14D, 0x5FDB8A, 0x4DB5FF, 0xA77BFF], Bubbles, 50),
        new([0xFF8A1F, 0xFFB347], Slices, 26, 0xF56A00),
        new([0xD99A16, 0xFFD45C, 0xB87A0E], Glitter, 1100, 0xFFF6C9),
        new([0xB58CFF, 0xDCC6FF, 0x9366F0], Stars, 70, 0xFFE27A),
        new([0xFF5FA8, 0xFF9CC9], Hearts, 70, 0xFFFFFF),
        new([0xFFF8EE, 0xF7E3C4], Sprinkles, 380),
        new([0x7CC62E, 0xB7E35A, 0xE4F5A8], Seeds, 170, 0x25301A),
        new([0x2A1416, 0x9E1B12, 0xFF5A14, 0xFFC933], Chips, 60, 0x21161A),
        new([0x0B7F9E, 0x19C2C2, 0xB5F5EA], Bubbles, 190),
        new([0xE8B87A, 0xF5D5A3], Chips, 130, 0x55301C),
        new([0xE8283F, 0xFFFFFF, 0xFFFFFF, 0xE8283F], Glitter, 260, 0xFFE0E4),
        new([0x1C1D2B, 0x3B3F5C], Stars, 110),
        new([0x4A3AB8, 0x8577E8, 0xE8E0FF], Beads, 110, 0x2B2A80),
        new([0x9AA5B8, 0xE6ECF5, 0x6F7A90], Beads, 130, 0xDDE4F0),
        new([0xFF9E7D, 0xFFCDA8, 0xFF7F96], Hearts, 60, 0xE8344F),
    ];

    /// <summary>How far inside the rim, in units, the middle of a piece must lie: a little more than the largest piece's radius.</summary>
    const float RimClearance = 0.3f;

    public static int Count => All.Length;

    public static Texture Sheet(int index) => Pictures.Paint(Width, Height, canvas => Paint(canvas, index, grain: 5), index).Texture;

    public static Sprite Thumb(int index) => Pictures.Paint(128, 128, canvas =>
    {
        canvas.Scale(128 / 300f);
        canvas.Translate(-210, -420);
        Paint(canvas, index, grain: 14);
    }, index);

    /// <param name="grain">The marbling is soft, so it is worked out only once in so many pixels.</param>
    static void Paint(SKCanvas canvas, int index, int grain)
    {
        var flavour = All[index];
        var blend = Gradient.Of([.. flavour.Colours.Select(colour => Color.Hex(colour))]);
        var marbling = Texture.From(Width / grain, Height / grain, uv => blend.Evaluate(Marble((uv - new Vector2(0.5f, 0.45f)) * SlimePuddle.Size, index)));
        using var image = SKImage.FromPixelCopy(new(marbling.Width, marbling.Height, SKColorType.Rgba8888, SKAlphaType.Opaque), marbling.Pixels);
        canvas.DrawImage(image, SKRect.Create(Width, Height), new SKSamplingOptions(SKFilterMode.Linear));

        for (var piece = 0; piece < flavour.Pieces; piece++)
        {
            // A piece is stirred in, so none lies across the puddle's rim, half in and half out.
            var at = new Vector2(Noise.Hash(piece, 0, index), Noise.Hash(piece, 1, index));
            if (SlimePuddle.Inset((at - new Vector2(0.5f)) * SlimePuddle.Size) < RimClearance) continue;
            canvas.Save();
            canvas.Translate(at.X * Width, at.Y * Height);
            canvas.Scale(Maths.Lerp(0.7f, 1.2f, Noise.Hash(piece, 2, index)));
            var colour = flavour.PieceColour is { } given ? Color.Hex(given) : Palette.Rainbow[piece % Palette.Rainbow.Count];
            SlimeToppings.Draw(canvas, flavour.Topping, colour, Noise.Hash(piece, 3, index) * 360, sunk: Maths.Lerp(0.3f, 0.9f, Noise.Hash(piece, 4, index)));
            canvas.Restore();
        }
    }

    static float Marble(Vector2 point, int seed)
    {
        var stirred = point.Rotated(point.Length() * 32 + seed * 47);
        return 0.5f + 0.5f * MathF.Sin(stirred.X * 0.9f + 4 * Noise.At(stirred.AtZ(0.5f) * 0.45f, seed));
    }

    /// <param name="PieceColour">Without one, the pieces come in all colours.</param>
    sealed record Flavour(uint[] Colours, SlimeTopping Topping, int Pieces, uint? PieceColour = null);
}
