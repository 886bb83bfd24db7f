/*
 * Writes each picture as SVG text and has Draw turn it into a sprite of the given size. Shapes are
 * painted in the order written, so later ones cover earlier ones, and much of the layering rests
 * on that. Ball and Across only define gradients under an id, which shapes in the same drawing use
 * through url(#id); an id must therefore be unique in its drawing and match its uses. The
 * properties keep nothing: each read builds the text and calls Pictures.Svg again.
 */
namespace Dawdle.Shell;

/// <summary>The pictures of prizes, gift boxes and wheels.</summary>
static class RewardArt
{
    /// <summary>
    /// The body comes first because it defines the gradients that the lid uses too. The dark strip
    /// runs from 196 to 226 and the lid covers it down to 210, so the rest shows as the lid's
    /// shadow.
    /// </summary>
    public static Sprite GiftClosed => Draw(400, 400, $"""
        {GiftBody}
        <rect x="70" y="196" width="260" height="30" fill="{Palette.Coral.Darker(0.3f)}" opacity=".55"/>
        {GiftLid}
        """);

    /// <summary>
    /// The base is painted before the glass, which ends at 117 and so overlaps the base's top at
    /// 108. The thin lines come last, to show on the glass.
    /// </summary>
    public static Sprite Hint => Draw(160, 160, $"""
        {Ball("glass", Palette.Sun)}
        <rect x="60" y="108" width="40" height="38" rx="14" fill="{Palette.SoftInk}"/>
        <path d="M60 126h40" stroke="#fff" stroke-opacity=".45" stroke-width="5"/>
        <path d="M80 12a48 48 0 0 1 30 85q-7 6-7 14q0 6-6 6H63q-6 0-6-6q0-8-7-14a48 48 0 0 1 30-85z" fill="url(#glass)"/>
        <path d="M80 112V82M66 68l14 14 14-14" fill="none" stroke="{Palette.Sun.Darker(0.35f)}" stroke-width="7" stroke-linecap="round"/>
        <path d="M50 56a32 32 0 0 1 22-26" fill="none" stroke="#fff" stroke-width="8" stroke-linecap="round" opacity=".85"/>
        """);

    public static Sprite Undo => Draw(160, 160, $"""
        {Ball("ball", Palette.Sky)}
        <circle cx="80" cy="80" r="66" fill="url(#ball)"/>
        <path d="M66 46L46 66l20 20M48 66h42a23 23 0 0 1 0 46H68" fill="none" stroke="#fff" stroke-width="13" stroke-linecap="round" stroke-linejoin="round"/>
        """);

    /// <summary>
    /// The arguments are outline, table and side. The side starts at the table's lower left corner,
    /// 58, 68, and ends in the outline's point at 80, 140, so the facets meet.
    /// </summary>
    public static Sprite Gem => Jewel(Palette.Rose, "M48 28h64l34 40-66 72-66-72z", "M48 28l10 40h44l10-40z", "M58 68l22 72-66-72z");

    public static Sprite BlueStone => Jewel(Palette.Sky, "M80 14l52 34v64l-52 34-52-34V48z", "M80 44l28 18v36l-28 18-28-18V62z", "M80 14v30L52 62v36l-24 14V48z");

    /// <summary>
    /// The same shape is drawn twice: a darker copy 6 lower gives the key its thickness, and the
    /// bright one covers the rest of it.
    /// </summary>
    public static Sprite Key => Draw(160, 160, $"""
        <g fill="none" stroke-width="18" stroke-linecap="round" stroke-linejoin="round">
          <g stroke="{Palette.Sun.Darker(0.28f)}" transform="translate(0 6)">{KeyShape}</g>
          <g stroke="{Palette.Sun}">{KeyShape}</g>
        </g>
        <path d="M31 98a20 20 0 0 1 12-16" fill="none" stroke="#fff" stroke-width="5" stroke-linecap="round" opacity=".7"/>
        """);

    public static Sprite Sparkle => Draw(100, 100, """<path d="M50 4Q56 44 96 50Q56 56 50 96Q44 56 4 50Q44 44 50 4z" fill="#fff"/>""");

    /// <summary>White rays that fade outwards, to turn behind a prize.</summary>
    public static Sprite Rays => Draw(400, 400, $"""
        <radialGradient id="fade" gradientUnits="userSpaceOnUse" cx="200" cy="200" r="198">
          <stop offset="0" stop-color="#fff" stop-opacity=".9"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
        </radialGradient>
        <circle cx="200" cy="200" r="198" fill="url(#fade)" opacity=".35"/>
        {Repeat(12, i => $"""<path d="M200 200L174 2h52z" fill="url(#fade)" transform="rotate({i * 30} 200 200)"/>""")}
        """);

    /// <summary>Hangs from its round end, whose middle is 40 pixels below the top.</summary>
    public static Sprite Needle => Draw(96, 150, $"""
        {Ball("pin", Palette.Sun)}
        <path d="M48 146L16 62a36 36 0 1 1 64 0z" fill="{Palette.Ink}" opacity=".2"/>
        <path d="M48 134L18 56a33 33 0 1 1 60 0z" fill="{Palette.Ink}" stroke="#fff" stroke-width="7" stroke-linejoin="round"/>
        <circle cx="48" cy="40" r="13" fill="url(#pin)"/>
        """);

    static string KeyShape => """<circle cx="52" cy="102" r="27"/><path d="M72 82l58-58M124 32l16 16M104 52l12 12"/>""";

    /// <summary>
    /// Defines the two gradients, so a drawing with GiftLid needs this as well. The dots go in
    /// fours on either side of the ribbon, which spans 172 to 228: dot 1 lies at 138, 280 and dot 5
    /// at 296, 280.
    /// </summary>
    static string GiftBody => $"""
        {Across("box", Palette.Coral)}{Across("ribbon", Palette.Sun)}
        <ellipse cx="200" cy="378" rx="156" ry="14" fill="{Palette.Ink}" opacity=".2"/>
        <rect x="70" y="196" width="260" height="182" rx="24" fill="url(#box)"/>
        {Repeat(8, i => $"""<circle cx="{(i < 4 ? 104 : 262) + i % 2 * 34}" cy="{246 + i % 4 * 34}" r="8" fill="#fff" opacity=".4"/>""")}
        <rect x="172" y="196" width="56" height="182" fill="url(#ribbon)"/>
        """;

    /// <summary>
    /// Uses the gradients box and ribbon without defining them. The bow is painted first and its
    /// knot last, so the lid hides the loops' lower ends and the knot covers the ribbon's top.
    /// </summary>
    static string GiftLid => $"""
        <g fill="{Palette.Sun}" stroke="{Palette.Sun.Darker(0.15f)}" stroke-width="4">
          <path d="M200 136C170 60 104 48 102 96c-2 38 56 44 98 40z"/><path d="M200 136c30-76 96-88 98-40 2 38-56 44-98 40z"/>
        </g>
        <path d="M190 130c-22-36-56-44-58-26s30 26 58 26zM210 130c22-36 56-44 58-26s-30 26-58 26z" fill="{Palette.Sun.Darker(0.28f)}"/>
        <rect x="50" y="134" width="300" height="76" rx="22" fill="url(#box)"/>
        <rect x="66" y="143" width="268" height="12" rx="6" fill="#fff" opacity=".35"/>
        <rect x="168" y="134" width="64" height="76" fill="url(#ribbon)"/>
        <rect x="176" y="106" width="48" height="42" rx="18" fill="{Palette.Sun.Lighter(0.2f)}" stroke="{Palette.Sun.Darker(0.15f)}" stroke-width="4"/>
        """;

    /// <summary>The box without its lid, heaped with coins (0), tickets (1) or nothing.</summary>
    public static Sprite GiftOpen(int? contents) => Draw(400, 400, $"""
        <rect x="76" y="176" width="248" height="60" rx="18" fill="{Palette.Coral.Darker(0.45f)}"/>
        {(contents is null ? "" : Repeat(9, i => Heaped(contents == 0, i < 4 ? 146 + i * 37 : 112 + (i - 4) * 44, i < 4 ? 164 - i % 3 * 9 : 194, i * 47 % 70 - 35)))}
        {GiftBody}
        <rect x="66" y="194" width="268" height="18" rx="9" fill="{Palette.Coral.Lighter(0.25f)}"/>
        <g transform="translate(310 84) rotate(26) scale(.5) translate(-200 -150)">{GiftLid}</g>
        """);

    /// <summary>A wheel's face: segment i lies i steps clockwise from the top.</summary>
    public static Sprite WheelFace(IReadOnlyList<Color> colors)
    {
        var step = 360f / colors.Count;
        var edge = Vector2.FromAngle(step / 2) * 396;
        // For 12 colours edge is about 382.5, 102.5, so the wedge goes from the centre to 297.5,
        // 17.5 and along the arc to 502.5, 17.5, astride the top. Invariant keeps the decimal
        // point in cultures that write a comma. The arc flag takes the shorter way, so at least
        // two colours are needed.
        var wedge = FormattableString.Invariant($"M400 400L{400 - edge.Y} {400 - edge.X}A396 396 0 0 1 {400 + edge.Y} {400 - edge.X}z");
        // The wedges are one path turned clockwise. Multiplying before the whole-number division
        // keeps the error under one degree: of 7 colours, the last turns by 2160 / 7 = 308.
        return Draw(800, 800, $"""
            <radialGradient id="dish">
              <stop offset=".15" stop-color="#fff" stop-opacity=".5"/><stop offset=".86" stop-color="#fff" stop-opacity="0"/>
              <stop offset=".9" stop-color="{Palette.Ink}" stop-opacity="0"/><stop offset="1" stop-color="{Palette.Ink}" stop-opacity=".22"/>
            </radialGradient>
            {Repeat(colors.Count, i => $"""<path d="{wedge}" fill="{colors[i]}" stroke="#fff" stroke-width="6" transform="rotate({360 * i / colors.Count} 400 400)"/>""")}
            <circle cx="400" cy="400" r="399" fill="url(#dish)"/>
            """);
    }

    /// <summary>The ring that a face of 86 % of its size turns in.</summary>
    public static Sprite WheelRim(Color color) => Draw(600, 600, $"""
        <linearGradient id="rim" x2="0" y2="1"><stop stop-color="{color.Lighter(0.25f)}"/><stop offset="1" stop-color="{color.Darker(0.08f)}"/></linearGradient>
        <circle cx="300" cy="307" r="292" fill="{color.Darker(0.3f)}"/>
        <circle cx="300" cy="300" r="292" fill="url(#rim)"/>
        <circle cx="300" cy="300" r="288" fill="none" stroke="#fff" stroke-opacity=".35" stroke-width="3"/>
        <circle cx="300" cy="300" r="260" fill="{color.Darker(0.25f)}"/>
        """);

    /// <summary>A glossy bead: a peg, a wheel's hub or an unlit lamp.</summary>
    public static Sprite Bead(Color color) => Draw(160, 160, $"""
        {Ball("bead", color)}
        <circle cx="80" cy="86" r="72" fill="{Palette.Ink}" opacity=".2"/><circle cx="80" cy="78" r="72" fill="url(#bead)"/>
        """);

    /// <summary>A day's state light. The state tints it, and the part of the card it lets through softens a harsh tint.</summary>
    /// <summary>A faint tag behind a day's name, which takes the tint of the day's state: white is lost on the card, a ready day's green shows soft.</summary>
    public static Sprite StatusTag => Draw(180, 60, """<rect x="2" y="2" width="176" height="56" rx="28" fill="#fff" opacity=".32"/>""");

    /// <summary>A soft shade for a prize to float over.</summary>
    public static Sprite Shade => Draw(200, 50, $"""
        <radialGradient id="shade"><stop stop-color="{Palette.Ink}" stop-opacity=".22"/><stop offset="1" stop-color="{Palette.Ink}" stop-opacity="0"/></radialGradient>
        <ellipse cx="100" cy="25" rx="98" ry="23" fill="url(#shade)"/>
        """);

    /// <summary>
    /// Both states have the same size and a core of radius 16 at the same place, so swapping the
    /// sprites in FortuneWheel.Switch moves nothing; only the halo comes and goes.
    /// </summary>
    public static Sprite Lamp(bool lit) => Draw(80, 80, lit
        ? $"""
          <radialGradient id="halo"><stop offset=".35" stop-color="#FFF3B8"/><stop offset="1" stop-color="{Palette.Sun}" stop-opacity="0"/></radialGradient>
          <circle cx="40" cy="40" r="39" fill="url(#halo)"/><circle cx="40" cy="40" r="16" fill="#fff"/>
          """
        : $"""
          <circle cx="40" cy="40" r="16" fill="{Palette.Sun.Darker(0.1f)}" opacity=".55" stroke="{Palette.Sun.Darker(0.35f)}" stroke-width="2" stroke-opacity=".5"/>
          <circle cx="35" cy="35" r="4" fill="#fff" opacity=".7"/>
          """);

    /// <summary>
    /// GiftOpen calls this for four pieces at the back, then five in front at y 194, whose lower
    /// halves the box then covers from 196 down. Piece 1 lies at 183, 155 with an angle of 47 - 35
    /// = 12; a coin is round and ignores the angle.
    /// </summary>
    static string Heaped(bool coin, int x, int y, int angle) => coin
        ? $"""
          <circle cx="{x}" cy="{y}" r="30" fill="{Palette.Sun}" stroke="{Palette.Sun.Darker(0.22f)}" stroke-width="4"/>
          <circle cx="{x}" cy="{y}" r="18" fill="{Palette.Sun.Lighter(0.3f)}" stroke="{Palette.Sun.Darker(0.15f)}" stroke-width="3"/>
          """
        : $"""
          <g transform="translate({x} {y}) rotate({angle})">
            <rect x="-22" y="-36" width="44" height="72" rx="8" fill="{Palette.Lilac}" stroke="{Palette.Lilac.Darker(0.25f)}" stroke-width="4"/>
            <path d="M-14-16h28" stroke="#fff" stroke-width="4" stroke-dasharray="6 5"/>
          </g>
          """;

    /// <summary>
    /// The dark outline lies beneath the side and the table; its stroke in the same colour rounds
    /// the corners and adds 5 all round.
    /// </summary>
    static Sprite Jewel(Color color, string outline, string table, string side) => Draw(160, 160, $"""
        <path d="{outline}" fill="{color.Darker(0.15f)}" stroke="{color.Darker(0.15f)}" stroke-width="10" stroke-linejoin="round"/>
        <path d="{side}" fill="{color.Lighter(0.15f)}"/><path d="{table}" fill="{color.Lighter(0.55f)}"/>
        """);

    /// <summary>
    /// The centre and radius are fractions of the shape that uses them, so one definition fits any
    /// size; the light spot lies above and to the left of the middle.
    /// </summary>
    static string Ball(string id, Color color) => $"""
        <radialGradient id="{id}" cx=".36" cy=".28" r=".8">
          <stop stop-color="{color.Lighter(0.65f)}"/><stop offset=".5" stop-color="{color}"/><stop offset="1" stop-color="{color.Darker(0.2f)}"/>
        </radialGradient>
        """;

    static string Across(string id, Color color) =>
        $"""<linearGradient id="{id}"><stop stop-color="{color.Lighter(0.18f)}"/><stop offset="1" stop-color="{color.Darker(0.12f)}"/></linearGradient>""";

    /// <summary>
    /// Joins the shapes in order from index 0, so lower indexes are painted beneath higher ones.
    /// </summary>
    static string Repeat(int count, Func<int, string> shape) => string.Concat(Enumerable.Range(0, count).Select(shape));

    static Sprite Draw(int width, int height, string shapes) => Pictures.Svg(width, height, shapes);
}
