/*
 * Draws the pictures for the sock game as SVG text that Pictures turns into sprites. Sock picks a
 * row of Knits by season and pair, repeats its motif over the wool, and clips the lot to one
 * shared outline. Peg and Tick are small marks that hang with the socks, and Garden paints the
 * backdrop for either season. The scene calls these while it builds a variation, and nothing here
 * changes afterwards.
 */
namespace Dawdle.Toys;

/// <summary>Knitted socks, each pair with a pattern of its own, and the garden they dry in.</summary>
static class SockArt
{
    /// <summary>
    /// Also the length of one season's block in Knits, so raising it means adding a row to both
    /// halves of that table.
    /// </summary>
    public const int Pairs = 6;
    /// <summary>
    /// The outline in a canvas of 160 by 250, with the cuff at the top and the toe to the left. It
    /// serves as clip, shadow and edge, so those stay in step when it changes.
    /// </summary>
    const string Shape = "M62 8H138V138Q148 176 116 192L56 226Q22 240 9 214Q0 192 24 176L56 152Q62 146 62 134Z";
    const string Cream = "#FFFBF2";

    /// <summary>Six for summer, then six for winter.</summary>
    static readonly (Color Wool, Color Trim, string Motif)[] Knits =
    [
        (Palette.Coral, Palette.Sun, $"<path d='M-21-10h42v14h-42Z' fill='{Cream}'/>"),
        (Color.Hex(0x3F8FDB), Palette.Coral, $"<circle r='9' fill='{Cream}'/>"),
        (Color.Hex(0x434A7A), Palette.Mint, "<path d='M0-13 4-4 13-4 6 3 8 12 0 7-8 12-6 3-13-4-4-4Z' fill='#FFC857'/>"),
        (Palette.Rose, Palette.Lilac, "<path d='M0 11C-22-4-7-18 0-6 7-18 22-4 0 11Z' fill='#D63B62'/>"),
        (Palette.Sun, Color.Hex(0x3DAA8C), "<path d='M-20 6-10-6 0 6 10-6 20 6' fill='none' stroke='#E8663D' stroke-width='6' stroke-linecap='round'/>"),
        (Color.Hex(0x3DBB98), Palette.Rose, $"<path d='M0-8V8M-7-4 7 4M-7 4 7-4' stroke='{Cream}' stroke-width='8' stroke-linecap='round'/><circle r='4.5' fill='#FFB52E'/>"),
        (Color.Hex(0xDB4B4B), Color.Hex(0xFFFBF2), $"<path d='M0-11V11M-10-6 10 6M-10 6 10-6' stroke='{Cream}' stroke-width='3' stroke-linecap='round'/>"),
        (Color.Hex(0xF6E7CB), Color.Hex(0xDB4B4B), "<path d='M0-14 8-2H4L12 9H2V14H-2V9H-12L-4-2H-8Z' fill='#2E8B62'/>"),
        (Color.Hex(0x8A6FE0), Palette.Sun, "<path d='M0-16 13 0 0 16-13 0Z' fill='#F9BBD7'/>"),
        (Color.Hex(0x2E8B62), Palette.Coral, "<path d='M-20-5h40v10h-40ZM-5-17h10v34h-10Z' fill='#FFE29A' opacity='.6'/>"),
        (Color.Hex(0x35508F), Palette.Sky, "<path d='M3-12A12 12 0 1 0 12 5 10 10 0 0 1 3-12Z' fill='#FFE29A'/>"),
        (Color.Hex(0xF59A3C), Color.Hex(0x7A4B2E), "<g fill='#7A4B2E'><circle cy='5' r='7'/><circle cx='-9' cy='-4' r='3.5'/><circle cy='-8' r='3.5'/><circle cx='9' cy='-4' r='3.5'/></g>"),
    ];

    /// <summary>The origin is at the top of the cuff.</summary>
    public static Sprite Sock(int season, int pair) => Cache.Get((season, pair), () =>
    {
        // The second pair but one of winter, season 1 and pair 2, is row 1 * 6 + 2 = 8. A season
        // other than 0 or 1 runs off the table.
        var (wool, trim, motif) = Knits[season * Pairs + pair];
        // Six rows of five, with odd rows moved half a step like bricks. Motif 7 is the third in
        // the second row: x = 2 * 40 + 20 = 100, y = 58 + 33 = 91. The motifs are drawn around
        // their own origin, which is what lets a plain shift place them.
        var motifs = string.Concat(Enumerable.Range(0, 30).Select(i => $"<g transform='translate({i % 5 * 40 + i / 5 % 2 * 20} {58 + i / 5 * 33})'>{motif}</g>"));
        // Twenty upright lines from x = 4 to 156, used faintly over the whole sock and strongly on
        // the cuff.
        var ribs = string.Concat(Enumerable.Range(0, 20).Select(i => $"M{4 + i * 8} 0V240"));
        // The order is the layering: a blurred shadow first, then wool and motifs, then heel and
        // toe over the motifs, then the shading, and the cuff on top of it all. The blurred
        // strokes need the clip, or they would spill past the outline. The pivot falls at 0.62 *
        // 160 = 99 across, the middle of the cuff, and 10 below the top edge, so a sock hangs and
        // swings from there.
        return Pictures.Svg(160, 250, $"""
            <clipPath id='sock'><path d='{Shape}'/></clipPath><clipPath id='cuff'><rect x='58' y='4' width='84' height='36' rx='9'/></clipPath>
            <filter id='soft'><feGaussianBlur stdDeviation='6'/></filter><filter id='softer'><feGaussianBlur stdDeviation='3'/></filter>
            <linearGradient id='round' x2='1'><stop stop-color='#fff' stop-opacity='.1'/><stop offset='.35' stop-color='#fff' stop-opacity='.22'/>
              <stop offset='.62' stop-color='#fff' stop-opacity='0'/><stop offset='1' stop-color='#2B2D42' stop-opacity='.3'/></linearGradient>
            <path d='{Shape}' transform='translate(6 9)' fill='#2B2D42' opacity='.2' filter='url(#softer)'/>
            <g clip-path='url(#sock)'><rect width='160' height='250' fill='{wool}'/>{motifs}
              <g fill='{trim}'><circle cx='140' cy='176' r='34'/><circle cx='14' cy='216' r='40'/></g>
              <path d='{ribs}' stroke='#2B2D42' stroke-width='1.5' opacity='.07'/>
              <rect x='58' width='86' height='160' fill='url(#round)'/>
              <path d='M140 178L112 196L58 224L18 226' fill='none' stroke='#2B2D42' stroke-width='24' opacity='.22' filter='url(#soft)'/>
              <path d='M80 44V136Q78 160 54 174L24 192' fill='none' stroke='#fff' stroke-width='12' stroke-linecap='round' opacity='.3' filter='url(#soft)'/>
              <path d='{Shape}' fill='none' stroke='#2B2D42' stroke-width='22' opacity='.22' filter='url(#soft)'/>
              <rect x='58' y='34' width='84' height='14' fill='#2B2D42' opacity='.25' filter='url(#softer)'/>
              <path d='{Shape}' fill='none' stroke='{wool.Darker(0.4f)}' stroke-width='5' opacity='.6'/></g>
            <g clip-path='url(#cuff)'><rect width='160' height='40' fill='{trim}'/><path d='{ribs}' stroke='{trim.Darker(0.2f)}' stroke-width='2.5'/>
              <rect x='58' width='84' height='40' fill='url(#round)'/><rect x='58' y='4' width='84' height='9' fill='#fff' opacity='.22'/></g>
            """, 1.6f) with
        { PixelsPerUnit = 160, Pivot = new(0.62f, 0.96f) };
    });

    /// <summary>
    /// The upright line splits the peg into its two halves, and the grey band goes over both as the
    /// clasp.
    /// </summary>
    public static Sprite Peg(Color color) => Pictures.Svg(24, 58, $"""
        <rect x='2' y='2' width='20' height='54' rx='7' fill='{color}' stroke='{color.Darker(0.3f)}' stroke-width='2'/>
        <path d='M12 4V54' stroke='{color.Darker(0.3f)}' stroke-width='2'/><rect y='24' width='24' height='8' rx='4' fill='#E4E8F2'/>
        """, 2) with
    { PixelsPerUnit = 200 };

    /// <summary>
    /// Built again at each read, as it has no entry in Cache here; the scene reads it once for each
    /// pair.
    /// </summary>
    public static Sprite Tick => Pictures.Svg(56, 56, """
        <circle cx='28' cy='28' r='25' fill='#2FB58F' stroke='#fff' stroke-width='5'/>
        <path d='M17 29l8 8 14-16' fill='none' stroke='#fff' stroke-width='6' stroke-linecap='round' stroke-linejoin='round'/>
        """, 2) with
    { PixelsPerUnit = 200 };

    /// <summary>Fills the screen, in its pixels.</summary>
    public static Sprite Garden(bool winter)
    {
        // Far hill, near hill and bushes, in that order.
        var (far, near, leaves) = winter ? ("#E3ECFA", "#FFFFFF", "#9CC4C0") : ("#B5E3A0", "#8FD183", "#6DBE84");
        // Pickets 56 wide at steps of 80 leave gaps of 24. The first starts at -4 and the last
        // ends at 1092, so the fence runs off both sides of the 1080 picture.
        var fence = string.Concat(Enumerable.Range(0, 14).Select(i => $"M{i * 80 - 4} 1700V1500l28-34 28 34V1700Z"));
        // In winter these are snowflakes spread down to y = 1548; in summer they are flowers kept
        // to the meadow, from 1700 to 1915. The place across comes from the index, not from a
        // random draw.
        var dots = string.Concat(Enumerable.Range(0, 44).Select(i => winter
            ? $"<circle cx='{(int)(Noise.Hash(i) * 1080)}' cy='{i * 36}' r='{5 + i % 5}' fill='#fff'/>"
            : $"<circle cx='{(int)(Noise.Hash(i) * 1080)}' cy='{1700 + i * 5}' r='7' fill='#FFC857' stroke='#fff' stroke-width='7'/>"));
        // The near hill follows the fence because it has to hide the feet of the pickets, which
        // reach down to 1700. Nothing fills the sky, so what lies behind the sprite shows between
        // the clouds.
        return Pictures.Svg(1080, 1920, $"""
            <g fill='#fff' opacity='.75'><path id='cloud' d='M60 380a50 50 0 0 1 30-92 72 72 0 0 1 138-14 54 54 0 0 1 40 106Z'/>
              <use href='#cloud' x='760' y='30'/><use href='#cloud' x='380' y='560' opacity='.5'/></g>
            <g fill='{leaves}' opacity='.55'><circle cx='110' cy='1440' r='130'/><circle cx='270' cy='1490' r='100'/><circle cx='970' cy='1440' r='140'/></g>
            <path d='M0 1520Q300 1400 600 1500T1080 1470V1920H0Z' fill='{far}'/>
            <path d='M0 1535H1080v26H0ZM0 1610H1080v26H0Z' fill='#E5D3B8'/><path d='{fence}' fill='{(winter ? "#D9B48A" : Cream)}'/>
            <path d='M0 1590Q300 1640 560 1668T1080 1590V1920H0Z' fill='{near}'/>{dots}
            """, 0.75f);
    }
}
