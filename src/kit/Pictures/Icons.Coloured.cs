/*
 * Builds the icons that carry their own colours, as SVG markup in a view 64 by 64. Each sprite
 * ends in Coloured, which passes the markup to Pictures to be cached and painted when first drawn.
 * Glossy, Ball and Shape first prepend a gradient from Gloss and fill with it through the id g.
 * The heart, star and hand paths are constants shared with the line icons.
 */
namespace Dawdle.Kit;

public static partial class Icons
{
    public static Sprite Coin { get; } = Coloured("""
        <radialGradient id="g" cx=".35" cy=".3" r=".8"><stop stop-color="#FFE49A"/><stop offset=".55" stop-color="#FFC857"/><stop offset="1" stop-color="#F5AE32"/></radialGradient>
        <circle cx="32" cy="32" r="30" fill="#EBA226"/><circle cx="32" cy="31" r="28.5" fill="url(#g)"/>
        <circle cx="32" cy="31.5" r="19" fill="none" stroke="#E59C1F" stroke-width="3.5"/>
        <path d="M11 23A23 23 0 0 1 23 10.5" fill="none" stroke="#FFF6D8" stroke-width="3" stroke-linecap="round"/>
        """);

    public static Sprite Ticket { get; } = Coloured("""
        <g transform="rotate(-14 32 32)">
          <path d="M10 14H54q6 0 6 6V26a6 6 0 0 0 0 12V44q0 6-6 6H10q-6 0-6-6V38a6 6 0 0 0 0-12V20q0-6 6-6Z" fill="#A993F0"/>
          <path d="M27 25 39 32 27 39Z" fill="#FFF" stroke="#FFF" stroke-width="3" stroke-linejoin="round"/>
        </g>
        """);

    public static Sprite GoldStar { get; } = Glossy(StarShape, Palette.Sun, Color.Hex(0xF5A623));
    public static Sprite RedHeart { get; } = Glossy(HeartShape, Palette.Coral, Color.Hex(0xEE5350));

    /// <summary>A white glove that points up; <see cref="Fingertip"/> is where it touches.</summary>
    public static Sprite PointingHand { get; } = Coloured($"""
        <path d="{HandShape}" transform="translate(1 2.5)" fill="{Palette.Ink}" stroke="{Palette.Ink}" stroke-width="3" stroke-linejoin="round" opacity=".18"/>
        <path d="{HandShape}" fill="#FFF"/>
        <path d="{HandShape}M32 25V33M40 27V34M47.5 28.5V35" fill="none" stroke="{Palette.Ink}" stroke-width="2.4" stroke-linejoin="round" stroke-linecap="round"/>
        """);

    /// <summary>In fractions of <see cref="PointingHand"/> from its bottom left.</summary>
    public static Vector2 Fingertip => new(0.41f, 0.88f);

    /// <summary>A shaded ball, for badges and swatches.</summary>
    public static Sprite Ball(Color color) => Coloured($"""{Gloss(color, color.Darker(0.14f))}<circle cx="32" cy="32" r="31.5" fill="url(#g)"/>""");

    /// <summary>A shaded flat shape fitted to the icon, for choosing between shapes.</summary>
    public static Sprite Shape(Outline outline, Color color)
    {
        // The flip turns an outline with y up into SVG's y down; a size of 58 leaves a margin of 3
        // on either side.
        var fitted = outline.Scaled(1, -1).Fitted(58);
        // Each loop becomes its own closed subpath, moved to the middle: (1.5, -2) is written as
        // "33.5 30". Invariant formatting keeps a decimal comma out of the path, and the even-odd
        // fill below makes an inner loop a hole whichever way it winds.
        var path = string.Concat(fitted.Loops.Select(loop => "M" + string.Join(" ", loop.Select(point => FormattableString.Invariant($"{point.X + 32:0.##} {point.Y + 32:0.##}"))) + "Z"));
        return Coloured($"""{Gloss(color, color.Darker(0.14f))}<path d="{path}" fill="url(#g)" fill-rule="evenodd"/>""");
    }

    /// <summary>
    /// The stroke of 7 rounds the corners and gives the same silhouette as a solid line icon.
    /// </summary>
    static Sprite Glossy(string path, Color color, Color shade) =>
        Coloured($"""{Gloss(color, shade)}<path d="{path}" fill="url(#g)" stroke="url(#g)" stroke-width="7" stroke-linejoin="round"/>""");

    /// <summary>
    /// Callers must fill with url(#g). The gradient is measured on the shape's own box, so the
    /// highlight sits up and to the left at any size.
    /// </summary>
    static string Gloss(Color color, Color shade) => $"""
        <radialGradient id="g" cx=".35" cy=".28" r=".8">
          <stop stop-color="{color.Lighter(0.55f)}"/><stop offset=".5" stop-color="{color}"/><stop offset="1" stop-color="{shade}"/>
        </radialGradient>
        """;

    /// <summary>
    /// Four pixels to a unit make a picture 256 square.
    /// </summary>
    static Sprite Coloured(string shapes) => Pictures.Svg(64, 64, shapes, scale: 4);
}
