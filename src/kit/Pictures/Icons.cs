/*
 * Draws white icons from SVG path data in a view 64 across, so that a widget can colour them by
 * tinting. Line does the work: it parses a path, strokes it with a round pen, and fills it too if
 * it is solid. The properties call it once each when the type is initialised, but the painting
 * waits until a sprite is first drawn. Line also gives its sprites a shared name, by which IsLine
 * later tells them from coloured pictures. Path constants hold the outlines that several icons
 * build on.
 */
using SkiaSharp;

namespace Dawdle.Kit;

/// <summary>White line icons, to be tinted, whose lines are 7 thick when shown 64 across; and a few pictures in their own colours.</summary>
public static partial class Icons
{
    const int Pixels = 160;
    /// <summary>
    /// This is a marker as well as a label: IsLine compares it, so a line icon given another name
    /// no longer counts as one to tint.
    /// </summary>
    const string LineName = "Line icon";
    /// <summary>
    /// Like the other fragments it opens with an absolute M, so it can be appended to any path
    /// without depending on where that one ended.
    /// </summary>
    const string Slash = "M8 8 56 56";
    /// <summary>
    /// Two half circles, because an SVG arc that ends where it starts draws nothing. The centre is
    /// (32, 32) and the radius 25, so with half the line's thickness the ring reaches from 3.5 to
    /// 60.5.
    /// </summary>
    const string Ring = "M7 32a25 25 0 1 0 50 0a25 25 0 1 0 -50 0Z";
    const string Speaker = "M6 24H16L31 11V53L16 40H6Z";
    const string Notes = "M24 48V13L53 8V43M8 48a8 8 0 1 0 16 0a8 8 0 1 0 -16 0ZM37 43a8 8 0 1 0 16 0a8 8 0 1 0 -16 0Z";
    const string Shaking = "M25 8H39q5 0 5 5V51q0 5-5 5H25q-5 0-5-5V13q0-5 5-5ZM7 22V42M57 22V42";
    const string Frame = "M14 12H50q8 0 8 8V44q0 8-8 8H14q-8 0-8-8V20q0-8 8-8Z";
    /// <summary>
    /// The body and keyhole only. Lock adds a shackle that comes down to the body on both sides;
    /// the one in Unlock stops in the air at (43, 14), above the body's top at 28.
    /// </summary>
    const string Padlock = "M17 28H47q6 0 6 6V51q0 6-6 6H17q-6 0-6-6V34q0-6 6-6ZM32 40V45";
    const string HeartShape = "M32 55C16 44 7 35 7 24 7 9 26 6 32 20 38 6 57 9 57 24 57 35 48 44 32 55Z";
    /// <summary>
    /// Ten corners around (32, 34), alternately about 27 and 13.5 from it.
    /// </summary>
    const string StarShape = "M32.0 7.0L39.9 23.1L57.7 25.7L44.8 38.2L47.9 55.8L32.0 47.5L16.1 55.8L19.2 38.2L6.3 25.7L24.1 23.1Z";
    /// <summary>
    /// The finger is 11 wide and its round end tops out at y = 5.5. Fingertip is measured from this
    /// path: 0.41 of 64 is x = 26.2, and 0.88 up from the bottom is y = 7.7, just inside the tip.
    /// Change the two together.
    /// </summary>
    const string HandShape = "M21 38V11a5.5 5.5 0 0 1 11 0V25L48 28Q55 30 54 38C53 48 50 52 48 58H26L10 39C7 33 14 28 21 38Z";

    /// <summary>A solid heart to be tinted; <see cref="RedHeart"/> has its own colour.</summary>
    public static Sprite FullHeart { get; } = Line(HeartShape, solid: true);

    /// <summary>A solid star to be tinted; <see cref="GoldStar"/> has its own colour.</summary>
    public static Sprite FullStar { get; } = Line(StarShape, solid: true);

    /// <summary>
    /// Computed on each read, since an initialiser here would run before the one for Close and copy
    /// an unset value.
    /// </summary>
    public static Sprite Cross => Close;
    public static Sprite Home { get; } = Line("M7 32 32 8 57 32M14 27V56H50V27");
    public static Sprite SoundOn { get; } = Line(Speaker + "M43 24q5 8 0 16M52 16q11 16 0 32");
    public static Sprite SoundOff { get; } = Line(Speaker + "M44 25 58 39M58 25 44 39");
    public static Sprite Music { get; } = Line(Notes);
    public static Sprite MusicOff { get; } = Line(Notes + Slash);
    public static Sprite Vibration { get; } = Line(Shaking);
    public static Sprite VibrationOff { get; } = Line(Shaking + Slash);
    public static Sprite Settings { get; } = Line("M9 19H55M9 45H55M24 10V28M41 36V54");
    public static Sprite Close { get; } = Line("M15 15 49 49M49 15 15 49");
    public static Sprite Back { get; } = Line("M39 12 19 32 39 52");
    public static Sprite Next { get; } = Line("M25 12 45 32 25 52");
    public static Sprite Up { get; } = Line("M12 41 32 21 52 41");
    public static Sprite Down { get; } = Line("M12 23 32 43 52 23");
    public static Sprite ArrowLeft { get; } = Line("M54 32H10M28 14 10 32 28 50");
    public static Sprite ArrowRight { get; } = Line("M10 32H54M36 14 54 32 36 50");
    public static Sprite ArrowUp { get; } = Line("M32 54V10M14 28 32 10 50 28");
    public static Sprite ArrowDown { get; } = Line("M32 10V54M14 36 32 54 50 36");
    public static Sprite Restart { get; } = Line("M53 39A22 22 0 1 1 51 22M53 8V23H38");
    public static Sprite Undo { get; } = Line("M22 10 9 23 22 36M10 23H39a16 16 0 0 1 0 32H22");
    public static Sprite Redo { get; } = Line("M42 10 55 23 42 36M54 23H25a16 16 0 0 0 0 32H42");
    public static Sprite Hint { get; } = Line("M24 45C24 37 14 35 14 24a18 18 0 0 1 36 0C50 35 40 37 40 45ZM26 57H38");
    public static Sprite Play { get; } = Line("M21 13 51 32 21 51Z", solid: true);
    /// <summary>
    /// The stroke widens each bar from 6 to 13, which leaves a gap of 9 between them.
    /// </summary>
    public static Sprite Pause { get; } = Line("M18 13h6V51h-6ZM40 13h6V51h-6Z", solid: true);
    public static Sprite Stop { get; } = Line("M16 16H48V48H16Z", solid: true);
    /// <summary>
    /// The small triangle needs no solid fill: its sides are so close together that the strokes
    /// cover the middle.
    /// </summary>
    public static Sprite Video { get; } = Line(Frame + "M28 26 38 32 28 38Z");
    public static Sprite NoAds { get; } = Line(Frame + Slash);
    public static Sprite Lock { get; } = Line(Padlock + "M20 28V19a12 12 0 0 1 24 0V28");
    public static Sprite Unlock { get; } = Line(Padlock + "M20 28V19a12 12 0 0 1 23-5");
    public static Sprite Check { get; } = Line("M10 34 25 49 54 16");
    public static Sprite Plus { get; } = Line("M32 11V53M11 32H53");
    public static Sprite Minus { get; } = Line("M11 32H53");
    public static Sprite Heart { get; } = Line(HeartShape);
    public static Sprite Star { get; } = Line(StarShape);
    public static Sprite Gift { get; } = Line("M7 21H57V33H7ZM12 33V57H52V33M32 21V57M32 21C28 2 10 8 20 21M32 21C36 2 54 8 44 21");
    public static Sprite Wheel { get; } = Line(Ring + "M32 7V57M10.5 19.5 53.5 44.5M53.5 19.5 10.5 44.5");
    public static Sprite Shuffle { get; } = Line("M6 18H14C28 18 30 46 44 46H56M6 46H14C28 46 30 18 44 18H56M49 9 58 18 49 27M49 37 58 46 49 55");
    public static Sprite Calendar { get; } = Line("M15 13H49q7 0 7 7V50q0 7-7 7H15q-7 0-7-7V20q0-7 7-7ZM8 28H56M21 6V16M43 6V16M22 42h1M41 42h1");
    public static Sprite Clock { get; } = Line(Ring + "M32 19V33L41 39");
    public static Sprite Trophy { get; } = Line("M19 8H45V27a13 13 0 0 1-26 0ZM19 14H6Q6 31 19 32M45 14H58Q58 31 45 32M32 41V56M20 57H44");
    public static Sprite Quests { get; } = Line("M7 15l5 5 9-11M7 42l5 5 9-11M33 16H57M33 43H57");
    public static Sprite List { get; } = Line("M10 15H54M10 32H54M10 49H54");
    public static Sprite Grid { get; } = Line("M9 9H25V25H9ZM39 9H55V25H39ZM9 39H25V55H9ZM39 39H55V55H39Z");
    public static Sprite Brush { get; } = Line("M57 7Q38 16 25 33L32 40Q48 26 57 7ZM24 35C10 35 16 50 6 55 20 60 32 54 30 41");
    public static Sprite Pencil { get; } = Line("M8 56 11 41 44 8 56 20 23 53ZM36 16 48 28");
    public static Sprite Eraser { get; } = Line("M19 55 6 42 38 9 58 29 32 55ZM20 28 39 47M32 55H56");
    /// <summary>
    /// A line only .1 long shows as a round dot about 7 across, made by the pen's round caps. Cart,
    /// Info and Question use the same trick.
    /// </summary>
    public static Sprite Paints { get; } = Line("M32 6a26 26 0 0 0 0 52C42 58 32 43 43 42 52 42 58 40 58 31 58 17 46 6 32 6ZM19 35h.1M24 21h.1M39 19h.1");
    public static Sprite Drop { get; } = Line("M32 6C40 18 51 27 51 39a19 19 0 0 1-38 0C13 27 24 18 32 6Z");
    public static Sprite Trash { get; } = Line("M8 17H56M24 16V7H40V16M14 18 17 57H47L50 18M27 30V45M37 30V45");
    public static Sprite Hand { get; } = Line(HandShape);
    public static Sprite Info { get; } = Line(Ring + "M32 31V44M32 20v.1");
    public static Sprite Question { get; } = Line("M18 21C18 3 46 3 46 21 46 32 32 31 32 42M32 56v.1");
    public static Sprite Hammer { get; } = Line("M26 15 36 6 58 28 48 38ZM36 27 8 55");
    public static Sprite Knife { get; } = Line("M7 57 56 8C60 26 48 40 35 47L27 38");
    public static Sprite Cart { get; } = Line("M5 9H14L21 42H50L57 19H17M24 55h.1M47 55h.1");
    public static Sprite Camera { get; } = Line("M6 19H18L23 10H41L46 19H58V54H6ZM23 35a9 9 0 1 0 18 0a9 9 0 1 0 -18 0Z");
    public static Sprite Share { get; } = Line("M32 39V7M20 18 32 6 44 18M11 33V56H53V33");
    public static Sprite Shield { get; } = Line("M32 6 54 14C54 36 48 50 32 58 16 50 10 36 10 14Z");
    public static Sprite Power { get; } = Line("M32 6V30M18 16a23 23 0 1 0 28 0");
    public static Sprite Bolt { get; } = Line("M37 6 12 37H29L27 58 52 27H35Z");
    public static Sprite Flag { get; } = Line("M13 58V8H53L44 22 53 36H13");
    public static Sprite Zoom { get; } = Line("M8 27a19 19 0 1 0 38 0a19 19 0 1 0 -38 0ZM42 42 57 57");
    public static Sprite Swap { get; } = Line("M8 20H55M44 9 55 20 44 31M56 44H9M20 33 9 44 20 55");
    public static Sprite Sparkle { get; } = Line("M32 6Q35 29 58 32 35 35 32 58 29 35 6 32 29 29 32 6Z");
    public static Sprite Exit { get; } = Line("M28 8H10V56H28M26 32H57M46 21 57 32 46 43");

    /// <summary>An icon in the same style from SVG path data in a view 64 across.</summary>
    public static Sprite Line(string path, bool solid = false) => Pictures.Paint(Pixels, Pixels, key: (path, solid), paint: canvas =>
    {
        // The painter captures both arguments, so the key must hold both: Heart and FullHeart
        // differ only in solid and would otherwise share a picture. Parsing happens in here, so a
        // malformed path shows up when the icon is first drawn, not when it is declared.
        using var outline = SKPath.ParseSvgPathData(path);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = 7, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        // A solid icon keeps its stroke, so it has the same rounded silhouette as its outlined
        // twin, 3.5 beyond the path.
        paint.Style = solid ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Stroke;
        // Scaling comes before drawing so that it enlarges the stroke along with the path. The
        // float divisor matters: whole-number division would give 2 instead of 2.5.
        canvas.Scale(Pixels / 64f);
        canvas.DrawPath(outline, paint);
    }) with
    { Name = LineName };

    /// <summary>Whether a sprite is one of the white icons, which widgets tint.</summary>
    internal static bool IsLine(Sprite sprite) => sprite.Name == LineName;
}
