namespace Dawdle.Craft;

/// <summary>A flavour of rock: the stripes that wind round it, and the picture that runs all the way through.</summary>
sealed record RockCandy(Color[] Stripes, string Picture)
{
    public const float Radius = 2.3f;

    public static RockCandy Of(int variation) => variation switch
    {
        0 => new([Color.Hex(0xFF5468), Color.White], Strawberry),
        1 => new([Color.Hex(0xFF9A32), Palette.Sun, Color.Hex(0xFF9A32), Color.White], Orange),
        _ => new([Palette.Lilac, Color.White, Palette.Mint, Color.White], Flower),
    };

    /// <summary>The side is submesh 0 and the two faces submesh 1.</summary>
    public static Mesh Slice => Cache.Get(() =>
    {
        const float Half = CandyCutter.Advance / 2;
        var side = Shapes.Surface(28, 1, (u, v) => (Vector2.FromAngle(u * 360) * Radius).AtHeight((v * 2 - 1) * Half)).Facing();
        var face = Shapes.Sheet(Outline.Regular(28, Radius)).PictureMapped().Moved(0, 0, -Half);
        return Shapes.Join(side, Shapes.Merge(face, face.Turned(0, 180, 0)));
    });

    public Material[] Materials
    {
        get
        {
            // The stripes move on by one whole repeat in the length of a slice, so that they run on from each to the next.
            var stripes = Cache.Get(Picture, () => Texture.From(256, 128, uv => Stripes[(int)(Maths.Repeat(uv.X + uv.Y, 1) * 4) % Stripes.Length], repeats: true));
            var face = Pictures.Svg(100, 100, $"""<rect width="100" height="100" fill="{Stripes[0]}"/><circle cx="50" cy="50" r="43" fill="#FFFBF2"/>{Picture}""", 4);
            return [Kit.Materials.Candy() with { Texture = stripes, Tiling = new(3, 1) }, Kit.Materials.Candy() with { Texture = face.Texture }];
        }
    }

    static string Strawberry => """
        <path d="M50 86C30 76 20 54 25 41 30 29 44 33 50 34 56 33 70 29 75 41 80 54 70 76 50 86Z" fill="#FF4A5F"/>
        <path d="M50 42 40 44 42 36 29 31 43 28 47 16 53 16 57 28 71 31 58 36 60 44Z" fill="#4DBB68" stroke="#4DBB68" stroke-width="3" stroke-linejoin="round"/>
        <path d="M34 47v3M66 47v3M44 53v3M56 53v3M37 61v3M63 61v3M50 64v3M44 73v2M56 73v2" stroke="#FFE9A8" stroke-width="3.4" stroke-linecap="round"/>
        """;

    static string Orange => Around(8, """<path d="M50 44 39 17Q50 12 61 17Z" fill="#FFA733" stroke="#FFA733" stroke-width="3" stroke-linejoin="round"/>""");

    static string Flower =>
        Around(6, $"""<ellipse cx="50" cy="28" rx="11" ry="15" fill="{Palette.Rose}"/>""") + $"""<circle cx="50" cy="50" r="12" fill="{Palette.Sun}"/>""";

    static string Around(int count, string shape) => string.Concat(Enumerable.Range(0, count).Select(i => $"""<g transform="rotate({i * 360 / count} 50 50)">{shape}</g>"""));
}
