/*
 * Builds the card sprites as SVG text. Fill, Line, Dot, Ring and Pair write small fragments, and
 * the two tables join these in painting order, so a later shape covers an earlier one. Faces
 * chooses a table and passes each entry with its index to Face, which lays the fragment on a
 * coloured Plate and names the sprite. Back draws its own design on the same Plate and is cached
 * by colour.
 */
namespace Dawdle.Puzzles;

/// <summary>The two sets of ten pictures that both memory games deal, each drawn in a view 100 across.</summary>
static class MemoryPictures
{
    /// <summary>
    /// The eyes are not made with Pair: both glints sit 1.5 right of and 1.5 above their pupils, as
    /// if lit from one side, and a mirror image would turn one of them round.
    /// </summary>
    const string Eyes = """<g fill="#2B2D42"><circle cx="37" cy="52" r="4.5"/><circle cx="63" cy="52" r="4.5"/></g><g fill="#fff"><circle cx="38.5" cy="50.5" r="1.5"/><circle cx="64.5" cy="50.5" r="1.5"/></g>""";
    const string Nose = """<ellipse cx="50" cy="63" rx="5" ry="3.6" fill="#2B2D42"/><path d="M42 70q4 5 8-2q4 7 8 2" fill="none" stroke="#2B2D42" stroke-width="2"/>""";
    /// <summary>
    /// The stem starts at (50, 30), so a fruit that uses it needs its top near that point. Grapes
    /// draws it first, to let the berries cover its foot, while Apple and Pear draw it over the
    /// fruit.
    /// </summary>
    const string Leaf = """<path d="M50 30q-1-12 3-18" fill="none" stroke="#7A4B2A" stroke-width="4"/><path d="M53 22q8-16 24-9q-8 15-24 9" fill="#4DB86A"/>""";

    /// <summary>
    /// Order matters to callers that take the front of the list: a game needing eight pictures gets
    /// Apple to Doughnut. Names must differ within a table, because MemoryCardElement matches tiles
    /// by name. Strokes such as "h.1" are almost without length and show as round spots as wide as
    /// the stroke, thanks to the round caps that Face sets.
    /// </summary>
    static readonly (string Name, string Shapes)[] Treats =
    [
        ("Apple", Fill("M50 30C18 14 4 54 26 82q12 13 24 6q12 7 24-6C96 54 82 14 50 30", "EE4B4B") + Leaf + Line("M27 56q-2-12 7-16", "FFB3AB", 5)),
        ("Cherries", Line("M30 62Q38 28 58 12Q60 40 70 60", "5B8F3A", 4) + Dot(29, 71, 19, "C62548") + Dot(71, 69, 19, "E0365A")
            + Dot(22, 65, 4, "FFB3C0") + Dot(64, 63, 4, "FFB3C0") + Fill("M58 12q22-6 30 14q-22 4-30-14", "4DB86A")),
        ("Banana", Fill("M76 14C74 56 44 66 8 62C22 100 104 92 85 14Z", "FFCB3D") + Line("M24 71Q72 80 81 34", "E8A317", 3) + Line("M80 15V9M9 63h1", "7A4B2A", 9)),
        ("Melon", Fill("M4 32a46 48 0 0 0 92 0Z", "3FA55B") + Fill("M10 32a40 42 0 0 0 80 0Z", "EAF7D4") + Fill("M14 32a36 37 0 0 0 72 0Z", "FF5F6D")
            + Line("M30 42l-1 3M50 41v3M70 42l1 3M40 55l-1 3M60 55l1 3", "2B2D42", 4)),
        ("Grapes", Leaf + Dot(28, 41, 13, "8E6BE0") + Dot(72, 41, 13, "7A57CF") + Dot(50, 39, 13, "A083EE") + Dot(38, 61, 13, "A083EE")
            + Dot(62, 61, 13, "8E6BE0") + Dot(50, 81, 13, "7A57CF") + Line("M45 34h.1M33 56h.1M57 56h.1M45 78h.1", "E2D8FF", 5)),
        ("Carrot", Line("M66 32L70 8M68 33L88 13M69 35L93 31", "4DB86A", 9) + Fill("M48 28C62 16 86 38 72 53Q44 80 12 91Q8 90 9 86Q22 54 48 28", "FF8F33")
            + Line("M40 41l9 8M50 69l-7-7M26 62l6 6", "D96A14", 3)),
        ("Ice cream", Fill("M29 50H71L50 97Z", "E5AC62") + Line("M37 60l18 20M50 57l11 12M63 60L45 80M50 57L39 69", "BD8038", 2)
            + Fill("M26 42C20 4 80 4 74 42C88 56 66 62 60 55Q50 64 40 55C34 62 12 56 26 42", "5FD3B3") + Dot(50, 11, 7, "E0365A") + Line("M35 35q1-8 7-10", "D2F7EC", 4)),
        ("Doughnut", Ring(28, 30, "E5AC62") + Ring(27, 22, "F57FB4") + Line("M29 34l5-3M66 70l5-3M22 53l2 5", "FFFFFF", 3.5f)
            + Line("M51 21l5 3M36 73l5 2M76 46v5", "FFE066", 3.5f) + Line("M67 30l3 4M53 77h4", "5AA7EA", 3.5f)),
        ("Pear", Fill("M50 22C34 22 38 40 27 54C8 82 34 94 50 94S92 82 73 54C62 40 66 22 50 22", "A9D44B") + Leaf + Line("M31 76q-3-8 3-15", "E6F7B5", 5)),
        ("Cupcake", Fill("M21 54H79L70 92H30Z", "5AA7EA") + Line("M36 60l4 27M50 60v27M64 60l-4 27", "B5DBFA", 3)
            + Fill("M22 60C6 56 14 38 26 39C22 14 78 14 74 39C86 38 94 56 78 60Z", "8A5638") + Line("M32 41q20 7 37-2", "B98562", 3) + Dot(50, 16, 9, "EE4B4B")),
    ];

    /// <summary>
    /// The heads are centred on x = 50, the axis that Pair mirrors about. Some shapes lean on the
    /// round caps from Face: the pig's snout is a line from 43 to 57, 21 wide, so it becomes a pill
    /// from 32.5 to 67.5. The fox's cheek runs to 50.5, half a unit past the axis, so that the two
    /// halves overlap and leave no seam. The lion's ten tufts, of radius 14, stand about 20 apart
    /// on their ring and so close into a mane.
    /// </summary>
    static readonly (string Name, string Shapes)[] Animals =
    [
        ("Bear", Pair(Dot(22, 26, 14, "A9714B") + Dot(22, 26, 7, "E8C4A0")) + Dot(50, 55, 36, "A9714B") + Dot(50, 68, 15, "E8C4A0") + Eyes + Nose),
        ("Cat", Pair(Fill("M14 50L16 10L46 28Z", "9AA3B8") + Fill("M21 38V20L36 29Z", "F9B5CF")) + Dot(50, 57, 35, "9AA3B8")
            + Pair(Line("M26 63L5 59M26 69L7 74", "62647B", 2)) + Line("M42 27v9M50 25v13M58 27v9", "737C94", 3) + Eyes + Nose),
        ("Fox", Pair(Fill("M12 52L14 8L46 30Z", "F57C2F") + Fill("M20 36V20L34 30Z", "5C3524")) + Fill("M4 60C18 14 82 14 96 60L50 90Z", "F57C2F")
            + Pair(Fill("M4 60Q36 52 50.5 68V90Q22 84 4 60", "FFE9D2")) + Eyes + Dot(50, 82, 6.5f, "2B2D42")),
        ("Frog", Pair(Dot(29, 31, 17, "62C462")) + Fill("M6 62C6 20 94 20 94 62S6 104 6 62", "62C462") + Pair(Dot(29, 30, 11, "FFFFFF") + Dot(31, 31, 6, "2B2D42")
            + Dot(19, 62, 6, "F9A8B8")) + Line("M31 62q19 20 38 0", "2B6B35", 3.5f)),
        ("Pig", Pair(Fill("M14 44Q4 8 42 22Z", "EE7FA6")) + Dot(50, 55, 37, "F9AECA") + Line("M43 68H57", "EE7FA6", 21) + Pair(Dot(43, 68, 3, "A63F66")) + Eyes),
        ("Panda", Pair(Dot(21, 26, 14, "2B2D42")) + Dot(50, 55, 37, "DFE3EC") + Dot(50, 54, 34, "FFFFFF") + Pair(Line("M36 49l-4 7", "2B2D42", 18) + Dot(36, 50, 3.5f, "FFFFFF")) + Nose),
        ("Rabbit", Pair(Line("M31 13L38 42", "B9A6F5", 19) + Line("M31 15L36 34", "FBD0E2", 8)) + Dot(50, 62, 31, "B9A6F5") + Fill("M45 71h10v10H45Z", "FFFFFF") + Eyes + Nose),
        ("Chick", Line("M50 22V9M46 22l-7-9M54 22l7-9", "F5B02E", 5) + Dot(50, 56, 36, "FFD447") + Fill("M39 62l11-7l11 7L50 74Z", "F57C2F") + Pair(Dot(26, 64, 6, "FFAE8F")) + Eyes),
        ("Lion", string.Concat(Spread.Ring(10, 33).Select(tuft => Dot(50 + tuft.At.X, 52 + tuft.At.Y, 14, "C9652B")))
            + Pair(Dot(29, 31, 8, "FFC25E")) + Dot(50, 54, 29, "FFC25E") + Dot(50, 68, 12, "FFEBC7") + Eyes + Nose),
        ("Whale", Line("M42 28V16q-6-9-13-2M42 16q6-9 13-2", "8ED5F5", 4) + Fill("M6 62C6 24 66 24 72 58Q82 58 81 46L72 33l12 4l12-5l-5 16C92 98 6 102 6 62", "4A97E0")
            + Fill("M8 71Q40 80 68 83C46 94 16 91 8 71", "CDE9FB") + Dot(36, 58, 4.5f, "2B2D42") + Line("M14 64q6 6 13 3", "2B2D42", 2)),
    ];

    /// <summary>Set 0 is things to eat and set 1 animals; each picture comes on a card of its own.</summary>
    public static Sprite[] Faces(int set) => [.. (set == 0 ? Treats : Animals).Select(Face)];

    /// <summary>
    /// A card's back: a quilted field of fine diagonal lines inside a double frame, round a star medallion. Backs come in a few
    /// colours laid out by place, so the board reads as a patchwork while no back tells anything of its face.
    /// </summary>
    public static Sprite Back(Color color) => Cache.Get(color, () =>
    {
        // Both shades come from the card's own colour, so one argument settles the whole back.
        // They are turned into text here because they go into SVG attributes.
        var (pale, deep) = (color.Lighter(0.3f).ToString(), color.Darker(0.16f).ToString());
        // The steps run from −6 to 6, so the lines start at x = −120 to 120 in twenties. The
        // outermost ones just touch the corners of the 120 square, which is why the lattice has no
        // bare corner. For step 0 the two strokes are the square's diagonals.
        var lattice = string.Concat(Enumerable.Range(-6, 13).Select(step => FormattableString.Invariant(
            $"""<path d="M{step * 20} 0l120 120M{step * 20 + 120} 0l-120 120" stroke="{pale}" stroke-width="2.2"/>""")));
        // The studs sit on the corners of a square from 24 to 96, just inside the inner frame,
        // which runs from 18 to 102.
        var corners = string.Concat(new[] { (24, 24), (96, 24), (24, 96), (96, 96) }.Select(at => Dot(at.Item1, at.Item2, 4.5f, "FFFFFF")));
        // The clip path holds the lattice to the coloured field, or its lines would run over the
        // white border. The medallion is painted last to hide the crossing lines behind the star;
        // its disc of 22.5 on one of 27 leaves a white ring 4.5 wide.
        return Pictures.Svg(120, 120, Plate(color) + $"""
            <clipPath id="field"><rect x="6" y="6" width="108" height="108" rx="13"/></clipPath>
            <g clip-path="url(#field)">{lattice}</g>
            <rect x="13" y="13" width="94" height="94" rx="9" fill="none" stroke="#fff" stroke-width="3"/>
            <rect x="18" y="18" width="84" height="84" rx="6" fill="none" stroke="{deep}" stroke-width="1.6"/>
            {corners}
            <circle cx="60" cy="60" r="27" fill="#fff"/>
            <circle cx="60" cy="60" r="22.5" fill="{deep}"/>
            <path d="M60 44l4.9 10 11 1.6-8 7.8 1.9 11L60 69.2l-9.8 5.2 1.9-11-8-7.8 11-1.6Z" fill="#FFE29A" stroke="#FFE29A" stroke-width="4" stroke-linejoin="round"/>
            """, 2.4f);
    });

    /// <summary>
    /// The index sets the background: it is shifted by one and wraps after six, so entry 0 takes
    /// colour 1, entry 5 takes colour 0, and entries six places apart share a colour. The name goes
    /// on the sprite because matching reads it there.
    /// </summary>
    static Sprite Face((string Name, string Shapes) picture, int index)
    {
        // This maps the 100-wide drawing to 11–109 across and 10–108 down, inside the plate's
        // coloured field of 6–114. The round caps and joins are set once here for the whole
        // fragment.
        var shapes = $"""<g transform="translate(11 10) scale(.98)" stroke-linecap="round" stroke-linejoin="round">{picture.Shapes}</g>""";
        return Pictures.Svg(120, 120, Plate(Palette.Rainbow[(index + 1) % 6].Lighter(0.8f)) + shapes, 2.4f) with { Name = picture.Name };
    }

    /// <summary>
    /// The coloured field is inset by 6 on each side, which leaves a white border of that width.
    /// </summary>
    static string Plate(Color color) => $"""<rect width="120" height="120" rx="18" fill="#fff"/><rect x="6" y="6" width="108" height="108" rx="13" fill="{color}"/>""";

    /// <summary>
    /// Colours are passed without the "#", which is added here. A path arrives as finished text, so
    /// no number needs formatting, unlike in Line and Dot.
    /// </summary>
    static string Fill(string path, string hex) => $"""<path d="{path}" fill="#{hex}"/>""";

    /// <summary>
    /// Invariant formatting keeps the decimal point: under a culture that writes commas, a width of
    /// 3.5 would become "3,5" and spoil the SVG.
    /// </summary>
    static string Line(string path, string hex, float width) => FormattableString.Invariant($"""<path d="{path}" fill="none" stroke="#{hex}" stroke-width="{width}"/>""");

    static string Dot(float x, float y, float radius, string hex) => FormattableString.Invariant($"""<circle cx="{x}" cy="{y}" r="{radius}" fill="#{hex}"/>""");

    /// <summary>
    /// The stroke straddles the radius: 28 with a width of 30 covers 13 to 43 from the centre. The
    /// doughnut's icing, 27 and 22, covers 16 to 38 and so leaves dough showing at both edges.
    /// </summary>
    static string Ring(int radius, int width, string hex) => $"""<circle cx="50" cy="50" r="{radius}" fill="none" stroke="#{hex}" stroke-width="{width}"/>""";

    /// <summary>Shapes on the left, and their mirror image on the right.</summary>
    static string Pair(string shapes) => $"""{shapes}<g transform="matrix(-1 0 0 1 100 0)">{shapes}</g>""";
}
