namespace Dawdle.Toys;

/// <summary>A night sky over a sleeping town.</summary>
sealed class FireworksScene : ModuleScene<FireworksModule>
{
    public override ModuleCard Card { get; } = new("Fireworks", "Fireworks", Palette.Lilac, "Tap the sky")
    {
        Variations = 3,
        CoinBar = CoinBar.Tap(0.02f),
        LockedBehindVideo = true,
        TileFrame = Rect.Around(new(540, 1080), new(1080, 1000)),
    };

    protected override void Build(Stage stage, FireworksModule manager)
    {
        stage.Flat(9.6f).Night();
        stage.Camera.Backdrop = new(Color.Hex(0x2A2A5C), Color.Hex(0x14152E));
        stage.Root.Child("Sky", new(0, 3, 2)).Add(new SpriteView(Cache.Get(Sky)) { Size = new(10.8f, 13.2f), SortingOrder = -5 });
        // Raised so that the waterfront shows above the row of buttons.
        stage.Root.Child("Town", new(0, -5.5f, -1)).Add(new SpriteView(Cache.Get(Town)) { Size = new(10.8f, 8.2f), SortingOrder = 5 });
        stage.Root.Sound(Sounds.CricketsLoop, loop: true, volume: 0.2f, playOnWake: true);
        manager.Variations((root, index) => root.Add(new FireworkLauncher((FireworkStyle)index)));
    }

    static Sprite Sky()
    {
        var stars = Enumerable.Range(0, 90).Select(i =>
            $"""<circle cx="{(int)(Noise.Hash(i) * 1080)}" cy="{(int)(Noise.Hash(i, 1) * 1320)}" r="{2 + i % 3}" fill="#fff" opacity=".{3 + i % 5}"/>""");
        return Pictures.Svg(1080, 1320, string.Concat(stars) + """<path d="M900 340a72 72 0 1 0 62 108a62 62 0 0 1-62-108z" fill="#FFF1C4"/>""", 0.75f);
    }

    static Sprite Town() => Pictures.Svg(1080, 820, $"""
        <linearGradient id="dusk" x2="0" y2="1"><stop stop-color="#F590BC" stop-opacity="0"/><stop offset="1" stop-color="#F590BC" stop-opacity=".45"/></linearGradient>
        <linearGradient id="lake" x2="0" y2="1"><stop stop-color="#3B3570"/><stop offset="1" stop-color="#14152E"/></linearGradient>
        <linearGradient id="fade" x2="0" y2="1"><stop stop-color="#fff" stop-opacity=".5"/><stop offset=".6" stop-color="#fff" stop-opacity="0"/></linearGradient>
        <mask id="still"><rect y="372" width="1080" height="448" fill="url(#fade)"/></mask>
        <rect width="1080" height="380" fill="url(#dusk)"/>
        <path d="M0 250Q180 130 400 240T800 210T1080 200V380H0z" fill="#35306A"/>
        {string.Concat(Enumerable.Range(0, 11).Select(FarHouse))}
        {Houses()}
        <rect y="372" width="1080" height="448" fill="url(#lake)"/>
        <g mask="url(#still)"><g transform="matrix(1 0 0 -1 0 752)">{Houses()}</g></g>
        <rect y="370" width="1080" height="6" fill="#F590BC" opacity=".35"/>
        {string.Concat(Enumerable.Range(0, 60).Select(Glint))}
        """, 0.75f);

    static string Houses() => string.Concat(Enumerable.Range(0, 11).Select(House));

    /// <summary>A paler, smaller row behind, lit more dimly, gives the town some depth.</summary>
    static string FarHouse(int index)
    {
        var (x, top) = (index * 100 + 38, 170 + (int)(Noise.Hash(index, 9) * 70));
        var window = Noise.Hash(index, 3) > 0.4f ? $"""<rect x="{x + 26}" y="{top + 30}" width="14" height="20" rx="4" fill="{Palette.Sun}" opacity=".55"/>""" : "";
        return $"""<path d="M{x} 380V{top}l34 -32l34 32V380z" fill="#2C2A5C"/>""" + window;
    }

    static string House(int index)
    {
        var (x, top) = (index * 100 - 8, index == 7 ? 110 : 200 + (int)(Noise.Hash(index, 5) * 90));
        var rise = index == 7 ? 96 : 44;
        var windows = from row in Enumerable.Range(0, (372 - top - 20) / 44)
                      from column in Enumerable.Range(0, 2)
                      where Noise.Hash(index, row, column) > 0.3f
                      let left = x + 20 + column * 34
                      let high = top + 16 + row * 44
                      select $"""<rect x="{left - 5}" y="{high - 5}" width="28" height="36" rx="9" fill="{Palette.Sun}" opacity=".22"/><rect x="{left}" y="{high}" width="18" height="26" rx="5" fill="{Palette.Sun}"/>""";

        // The bursts overhead catch the roofs' edges.
        var roof = $"""<path d="M{x + 2} {top}l44 -{rise - 2}l44 {rise - 2}" fill="none" stroke="#C9A4F0" stroke-width="4" stroke-linejoin="round" opacity=".55"/>""";
        return $"""<path d="M{x} 380V{top}l46 -{rise}l46 {rise}V380z" fill="{(index % 2 == 0 ? "#1B1C3A" : "#232349")}"/>""" + roof + string.Concat(windows);
    }

    static string Glint(int index) =>
        $"""<rect x="{(int)(Noise.Hash(index, 7) * 1060)}" y="{386 + index * 5}" width="{24 + index % 4 * 12}" height="5" rx="2" fill="{Palette.Sun}" opacity=".{5 - index / 15}"/>""";
}
