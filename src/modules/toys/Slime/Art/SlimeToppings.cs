/*
 * Paints the small pieces seen in slimes, both for the marbled sheets and for the decorations laid
 * on top. Draw does all the painting round the origin, so its callers first move and scale the
 * canvas, as Decoration does for its 128-pixel sprites. Bubbles, beads, slices and glitter have
 * their own recipes, and the other kinds share one that layers an outline from OutlineOf.
 */
using SkiaSharp;

namespace Dawdle.Toys;

/// <summary>
/// A new kind without its own case in Draw and OutlineOf would come out as a heart.
/// </summary>
enum SlimeTopping { Sprinkles, Bubbles, Beads, Slices, Glitter, Chips, Seeds, Stars, Hearts }

/// <summary>The small things that are stirred into a slime or laid on it.</summary>
static class SlimeToppings
{
    /// <summary>
    /// Must not exceed the length of Decorations, since SlimeAssets registers a picture for each
    /// index below it.
    /// </summary>
    public const int DecorationCount = 5;

    /// <summary>
    /// Radius is the extent that fills half the sprite, with room for the shadow: a slice reaches
    /// 39, plus a shadow shifted by 3, and is given 44.
    /// </summary>
    static readonly (SlimeTopping Topping, Color Colour, float Radius)[] Decorations =
    [
        (SlimeTopping.Stars, Palette.Sun, 22), (SlimeTopping.Hearts, Palette.Coral, 22), (SlimeTopping.Beads, Palette.Sky, 17),
        (SlimeTopping.Slices, Color.Hex(0x6FC72E), 44), (SlimeTopping.Glitter, Palette.Lilac, 7),
    ];

    public static Sprite Decoration(int index) => Pictures.Paint(128, 128, canvas =>
    {
        canvas.Translate(64, 64);
        canvas.Scale(64 / Decorations[index].Radius);
        Draw(canvas, Decorations[index].Topping, Decorations[index].Colour, 0);
    }, index);

    /// <summary>
    /// Paints one piece round the canvas's origin, in hundredths of a unit. One stirred in lies <paramref name="sunk"/> under the slime's
    /// skin, from 0 at the top to 1 deep down: the deeper, the less shadow it casts and the more the slime veils its colour and shine.
    /// </summary>
    public static void Draw(SKCanvas canvas, SlimeTopping topping, Color colour, float angle, float sunk = 0)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // At a depth of 0.5 the shadow keeps 55% of its strength and the colour 70%.
        var (cast, veil) = (1 - 0.9f * sunk, 1 - 0.6f * sunk);
        switch (topping)
        {
            case SlimeTopping.Bubbles:
                // A round bubble shows no turning, so the angle sets its size instead: the radius
                // goes from 8 at 0 degrees to 18 at 360.
                Disc(0, 0, 8 + angle / 36, Color.White.WithAlpha(0.35f));
                Disc(0.8f, 0.8f, 6 + angle / 36, Color.Hex(0x104030, 0.16f));
                Disc(-3.5f, -4, 2.8f, Color.White);
                break;
            case SlimeTopping.Beads:
                Disc(1.5f, 2.5f, 13, Palette.Ink.WithAlpha(0.16f * cast));
                Disc(0, 0, 13, colour.Darker(0.15f).WithAlpha(veil));
                Disc(-1.2f, -1.5f, 10.5f, colour.WithAlpha(veil));
                // Squaring the veil makes the shine fade faster than the colour.
                Disc(-4, -5, 3.4f, Color.White.WithAlpha(0.9f * veil * veil));
                break;
            case SlimeTopping.Slices:
                Disc(2, 3, 39, Palette.Ink.WithAlpha(0.14f * cast));
                Disc(0, 0, 39, colour);
                Disc(0, 0, 34, Palette.Paper);
                // Each wedge spans about 39 of its 45 degrees, which leaves pale pith showing
                // between neighbours.
                for (var segment = 0; segment < 8; segment++) Fill("M4 0 28-10Q33 0 28 10Z", colour.Lighter(0.25f), angle + segment * 45);
                break;
            case SlimeTopping.Glitter:
                // Glitter stays upright and uses the angle for brightness, from opaque at 0 down
                // to 0.28 at 360.
                Fill("M0-6.5Q1-1 6.5 0 1 1 0 6.5-1 1-6.5 0-1-1 0-6.5Z", colour.WithAlpha(1 - angle / 500), 0);
                break;
            default:
                var outline = OutlineOf(topping);
                Fill(outline, Palette.Ink.WithAlpha(0.2f * cast), angle, shift: 2);
                Fill(outline, colour.Darker(0.1f).WithAlpha(veil), angle);
                Fill(outline, colour.Lighter(0.12f).WithAlpha(veil), angle, shift: -1, scale: 0.72f);
                break;
        }

        void Disc(float x, float y, float radius, Color fill)
        {
            paint.Color = fill.ToSkia();
            canvas.DrawCircle(x, y, radius, paint);
        }

        // The shift comes before the turn, so shadows and highlights fall the same way however the
        // piece is turned.
        void Fill(string outline, Color fill, float turn, float shift = 0, float scale = 1)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            paint.Color = fill.ToSkia();
            canvas.Save();
            canvas.Translate(shift, shift);
            canvas.RotateDegrees(turn);
            canvas.Scale(scale);
            canvas.DrawPath(path, paint);
            canvas.Restore();
        }
    }

    static string OutlineOf(SlimeTopping topping) => topping switch
    {
        SlimeTopping.Sprinkles => "M-13-5H13A5 5 0 0 1 13 5H-13A5 5 0 0 1-13-5Z",
        SlimeTopping.Chips => "M-12-7 2-13 13-4 9 10-8 11Z",
        SlimeTopping.Seeds => "M0-14C10 0 9 12 0 12S-10 0 0-14Z",
        SlimeTopping.Stars => "M0-19 6-7.5 18.5-5.5 9.5 3.5 11.5 16 0 10.5-11.5 16-9.5 3.5-18.5-5.5-6-7.5Z",
        _ => "M0 17C-30-3-12-24 0-9 12-24 30-3 0 17Z",
    };
}
