/*
 * Paints the toy guns as sprites with Skia. Each gun method returns a list of Piece values, SVG
 * path text with a colour, and helpers such as Grip, Box and Row supply the parts that recur.
 * Picture takes a list by index, draws one blurred shadow for the whole gun and then hands the
 * pieces to Mould in turn. The order of a list is therefore its stacking order: later pieces cover
 * earlier ones, which is how bodies hide the inner ends of barrels and guards.
 */
using SkiaSharp;

namespace Dawdle.Toys;

/// <summary>Seven plastic toys that point to the right, each painted as a pile of moulded parts.</summary>
static class ToyGunArt
{
    /// <summary>
    /// Paths use this canvas with y down, while Muzzle counts from its centre, (500, 350): it lies
    /// at x = 500 + 450 = 950 and y = 350 - 90 = 260. A gun has to end near there, as the scene
    /// places flash and shot by it.
    /// </summary>
    public const int Width = 1000, Height = 700;

    /// <summary>Where every barrel ends, from the picture's centre with y up.</summary>
    public static readonly Vector2 Muzzle = new(450, 90);

    static readonly Color Orange = Color.Hex(0xFF9142), Slate = Color.Hex(0x555B82), Silver = Color.Hex(0xD5DAE8), Cream = Color.Hex(0xFFFBF2);
    static readonly Color Beech = Color.Hex(0xD99A5B);

    /// <summary>
    /// The position here is the index used by the scene: its shots and the table in GunGameManager
    /// follow the same order, so a change here must be made there too.
    /// </summary>
    static readonly Func<Piece[]>[] Guns = [DartBlaster, RayGun, BallBlaster, CapGun, CorkGun, PlungerBow, Soaker];

    public static int Count => Guns.Length;

    public static Sprite Picture(int index) => Pictures.Paint(Width, Height, canvas =>
    {
        var pieces = Guns[index]();
        using var shadow = new SKPaint { Color = Palette.Ink.WithAlpha(0.24f).ToSkia(), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 9) };
        // Joining the texts works because each path opens with an absolute M and closes with Z; a
        // relative m would start from where the previous part ended.
        using var silhouette = SKPath.ParseSvgPathData(string.Concat(pieces.Select(piece => piece.Path)));
        DrawShifted(canvas, silhouette, shadow, -8, 34);
        foreach (var piece in pieces) Mould(canvas, piece);
    }, index);

    static Piece[] DartBlaster() =>
    [
        .. Grip(230, Slate, Orange), Box(30, 215, 170, 70, 30, Palette.Sun), Box(24, 180, 56, 200, 26, Slate),
        Box(640, 212, 270, 96, 24, Cream), .. Row(4, i => Box(735 + i * 36, 234, 18, 52, 9, Slate)), Box(880, 196, 70, 128, 22, Orange),
        Box(250, 112, 330, 70, 22, Slate), .. Row(6, i => Box(280 + i * 48, 126, 24, 24, 8, Silver)),
        new("M200 160H660Q720 160 720 220V320Q720 380 660 390H190Q140 390 140 330V220Q140 160 200 160Z", Palette.Sky),
        Box(470, 215, 230, 240, 44, Orange), .. Row(4, i => Box(492, 236 + i * 52, 186, 42, 21, Palette.Sun)),
        new("M300 190L205 290H275L250 362L385 252H305L345 190Z", Palette.Sun), .. Screws(175, 215, 425, 350),
    ];

    /// <summary>
    /// The three fins shrink about the barrel's axis: their tops are 150, 176 and 202 and their
    /// heights 220, 168 and 116, so each is centred on y = 260. The index i + 3 needs a Rainbow of
    /// at least six colours.
    /// </summary>
    static Piece[] RayGun() =>
    [
        .. Grip(240, Palette.Lilac, Palette.Sun), new("M130 190L70 50Q250 50 370 150Z", Palette.Coral), Box(40, 222, 90, 76, 34, Silver),
        Box(560, 236, 340, 48, 24, Silver), .. Row(3, i => Box(650 + i * 72, 150 + i * 26, 44, 220 - i * 52, 22, Palette.Rainbow[i + 3])),
        Dot(905, 260, 46, Palette.Coral), new("M90 260C90 70 480 80 630 215V305C480 440 90 450 90 260Z", Palette.Mint),
        Box(520, 165, 44, 190, 20, Palette.Sun), Dot(290, 255, 92, Cream), Dot(290, 255, 68, Slate), Star(290, 258, 52, Palette.Sun),
        .. Row(3, i => Dot(440, 205 + i * 54, 17, Palette.Rainbow[i * 2])), .. Screws(145, 260, 590, 260),
    ];

    static Piece[] BallBlaster() =>
    [
        .. Grip(200, Palette.Sky, Palette.Sun), Box(590, 340, 100, 220, 44, Palette.Sky), Box(270, 26, 340, 180, 84, Color.Hex(0xD8F0FF)),
        .. Row(4, i => Dot(340 + i * 68, 128 - i % 2 * 42, 38, Palette.Rainbow[i + 1])),
        new("M600 205H790L900 160V360L790 315H600Z", Palette.Sun), Box(885, 142, 62, 236, 30, Orange),
        Box(70, 165, 650, 225, 100, Palette.Coral), Box(170, 225, 440, 100, 50, Cream),
        .. Row(5, i => Dot(226 + i * 82, 275, 30, Palette.Rainbow[i + 1])), .. Screws(120, 278, 665, 278),
    ];

    static Piece[] CapGun() =>
    [
        Guard(230, Silver), Trigger(230, Palette.Sun), new("M270 230L170 150Q160 105 215 115L340 200Z", Slate), Box(815, 170, 56, 70, 24, Palette.Sun),
        Box(560, 290, 230, 52, 26, Slate), Box(560, 214, 350, 92, 26, Silver), Box(885, 202, 64, 116, 22, Orange),
        new("M300 170H580Q625 170 625 215V350Q625 400 570 400H200Q200 170 300 170Z", Silver),
        new("M215 320H345Q290 470 320 590Q320 640 260 640H130Q80 640 85 580Q100 400 215 320Z", Palette.Coral), Star(205, 520, 68, Palette.Sun),
        Box(370, 192, 210, 186, 40, Palette.Sun), .. Row(3, i => Box(410, 214 + i * 52, 160, 38, 19, Orange)), .. Screws(290, 260, 262, 385),
    ];

    static Piece[] CorkGun() =>
    [
        Guard(230, Palette.Sun), Trigger(230, Slate), new("M560 370Q800 640 915 300L925 304Q806 660 552 378Z", Cream),
        new("M850 222L940 205Q955 205 955 220V300Q955 315 940 315L850 298Z", Color.Hex(0xE8BE8A)), Box(50, 238, 200, 44, 20, Silver), Dot(75, 260, 52, Palette.Coral),
        new("M220 280H720Q720 390 620 390H380Q320 450 320 580Q320 640 250 640H160Q95 640 110 570Q140 400 220 280Z", Beech),
        Box(190, 185, 660, 150, 44, Palette.Rose), .. Row(5, i => new($"M{300 + i * 100} 190h46l-44 140h-46Z", Cream)),
        Box(810, 172, 64, 176, 24, Orange), Box(170, 172, 60, 176, 24, Palette.Sun), Dot(215, 560, 44, Palette.Sun), .. Screws(215, 560, 560, 362),
    ];

    /// <summary>
    /// The string's point, at x = 416, lies under the body, which spans 70 to 550 and is painted
    /// later, so only its two arms show.
    /// </summary>
    static Piece[] PlungerBow() =>
    [
        .. Grip(220, Palette.Mint, Palette.Coral), Box(480, 242, 400, 36, 18, Palette.Sun), new("M835 232Q880 225 905 165H945V355H905Q880 295 835 288Z", Palette.Coral),
        new("M590 55L600 62L430 260L600 458L590 465L416 260Z", Cream), new("M570 50Q590 10 630 40Q860 260 630 480Q590 510 570 470Q770 260 570 50Z", Palette.Mint),
        Box(130, 112, 60, 100, 20, Slate), Dot(160, 110, 52, Orange), Dot(160, 110, 28, Cream), Box(70, 180, 480, 210, 70, Palette.Lilac),
        Box(140, 222, 350, 110, 40, Slate), .. Row(8, i => new($"M{178 + i * 38} 232q10-8 20 0l-14 90q-10 8-20 0Z", Silver)), .. Screws(105, 280, 520, 280),
    ];

    /// <summary>
    /// Each T in the water's path mirrors the control point before it, which makes crest and trough
    /// alternate along the surface.
    /// </summary>
    static Piece[] Soaker() =>
    [
        .. Grip(220, Orange, Palette.Sky), Box(520, 345, 380, 36, 18, Silver), Box(620, 318, 210, 92, 40, Palette.Lilac),
        .. Row(5, i => Box(648 + i * 34, 334, 16, 60, 8, Cream)), Box(60, 72, 80, 84, 20, Orange), Box(110, 30, 450, 170, 84, Color.Hex(0xD8F0FF)),
        new("M128 110Q200 75 270 108T410 108T542 105Q545 185 470 185H200Q125 185 128 110Z", Palette.Sky), Box(420, 22, 46, 180, 18, Palette.Sun),
        Box(640, 220, 250, 80, 30, Palette.Sun), new("M860 200L935 228Q950 260 935 292L860 320Q840 260 860 200Z", Orange),
        new("M170 180H640Q730 190 730 260Q730 310 640 320Q570 330 540 390H170Q80 390 80 285T170 180Z", Color.Hex(0x8EDB5A)),
        new("M150 290Q220 220 300 265T460 255T660 240Q560 310 460 305T300 320T150 290Z", Cream), .. Screws(130, 235, 505, 352),
    ];

    /// <summary>
    /// The handle follows the guard and covers its rear end. Its ribs move 10 left for every 40
    /// down, to keep to the slant.
    /// </summary>
    static Piece[] Grip(int x, Color color, Color accent) =>
    [
        Guard(x, color), Trigger(x, accent), new($"M{x - 30} 360h160l-50 250h-170Z", color), Box(x - 112, 585, 216, 62, 28, accent),
        .. Row(4, i => Box(x - 22 - i * 10, 420 + i * 40, 104, 20, 10, color.Lighter(0.3f))),
    ];

    static Piece Guard(int x, Color color) => new($"M{x + 250} 370v70q0 75-75 75H{x + 70}v-30h100q50 0 50-50v-65Z", color);

    static Piece Trigger(int x, Color color) => new($"M{x + 120} 370h56q-20 50 10 90q-70 10-66-90Z", color);

    static Piece[] Screws(int x1, int y1, int x2, int y2) =>
        [Dot(x1, y1, 14, Silver), Box(x1 - 9, y1 - 3, 18, 5, 2, Slate), Dot(x2, y2, 14, Silver), Box(x2 - 9, y2 - 3, 18, 5, 2, Slate)];

    static IEnumerable<Piece> Row(int count, Func<int, Piece> piece) => Enumerable.Range(0, count).Select(piece);

    static Piece Dot(int x, int y, int radius, Color color) => Box(x - radius, y - radius, radius * 2, radius * 2, radius, color);

    /// <summary>
    /// Runs clockwise from the top left with a quarter arc at each corner. The radius may be at
    /// most half the shorter side, or the straight runs would double back; at exactly half, as in
    /// Dot, they vanish and a circle is left.
    /// </summary>
    static Piece Box(int x, int y, int width, int height, int r, Color color) => new(
        $"M{x + r} {y}H{x + width - r}a{r} {r} 0 0 1 {r} {r}V{y + height - r}a{r} {r} 0 0 1 -{r} {r}H{x + r}a{r} {r} 0 0 1 -{r} -{r}V{y + r}a{r} {r} 0 0 1 {r} -{r}Z",
        color);

    static Piece Star(int x, int y, int radius, Color color)
    {
        // Ten corners 36 degrees apart start at -90, which is up while y runs down, and every
        // second one is pulled in by half: a radius of 52 gives 52, 26, 52 and so on.
        var corners = Enumerable.Range(0, 10).Select(i => new Vector2(x, y) + Vector2.FromAngle(i * 36 - 90) * radius / (1 + i % 2));
        // Whole numbers keep decimal separators, which vary with the culture, out of the path.
        return new($"M{string.Join('L', corners.Select(corner => $"{(int)corner.X} {(int)corner.Y}"))}Z", color);
    }

    /// <summary>Paints a part with thickness below it, a gleam inside its upper edge and shade inside its lower one.</summary>
    static void Mould(SKCanvas canvas, Piece piece)
    {
        using var path = SKPath.ParseSvgPathData(piece.Path);
        // Takes 11% of the part's shorter side: a barrel 96 high gets 10.56, a body 230 high is
        // held at 17 and a screw's slot 5 high is raised to 1.
        var bevel = Maths.Clamp(MathF.Min(path.TightBounds.Width, path.TightBounds.Height) * 0.11f, 1, 17);
        using var paint = new SKPaint { IsAntialias = true, Color = piece.Color.Darker(0.38f).ToSkia() };
        // The dark copy goes first, so that the face on top leaves only a strip of 0.6 bevel
        // showing below.
        DrawShifted(canvas, path, paint, 0, bevel * 0.6f);
        paint.Color = piece.Color.ToSkia();
        canvas.DrawPath(path, paint);

        canvas.Save();
        // Keeps the blurred strokes within the part; Restore lifts this clip, the next one and the
        // scale before another part is painted.
        canvas.ClipPath(path, antialias: true);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, bevel * 0.5f);
        (paint.Style, paint.MaskFilter, paint.StrokeWidth) = (SKPaintStyle.Stroke, blur, bevel * 1.8f);
        paint.Color = piece.Color.Darker(0.25f).WithAlpha(0.6f).ToSkia();
        // Moved up by 0.7 bevel, a stroke reaching 0.9 to either side covers 1.6 inside the lower
        // edge but just 0.2 inside the upper.
        DrawShifted(canvas, path, paint, 0, -bevel * 0.7f);
        (paint.StrokeWidth, paint.Color) = (bevel * 0.8f, Color.White.WithAlpha(0.75f).ToSkia());
        // Set before the scaling, so that the rectangle itself is not narrowed; it keeps the gleam
        // off the lower half.
        canvas.ClipRect(path.TightBounds with { Bottom = path.TightBounds.MidY });
        canvas.Scale(0.94f, 1, path.TightBounds.MidX, 0);
        DrawShifted(canvas, path, paint, 0, bevel * 1.3f);
        canvas.Restore();
    }

    static void DrawShifted(SKCanvas canvas, SKPath path, SKPaint paint, float x, float y)
    {
        canvas.Translate(x, y);
        canvas.DrawPath(path, paint);
        canvas.Translate(-x, -y);
    }

    readonly record struct Piece(string Path, Color Color);
}
