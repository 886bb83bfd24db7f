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
        stage.Root.Child("Town", new(0, -6.1f, -1)).Add(new SpriteView(Cache.Get(Town)) { Size = new(10.8f, 7), SortingOrder = 5 });
        stage.Root.Sound(Sounds.CricketsLoop, loop: true, volume: 0.2f, playOnWake: true);
        manager.Variations((root, index) => root.Add(new FireworkLauncher((FireworkStyle)index)));
    }

    static Sprite Sky()
    {
        var stars = Enumerable.Range(0, 90).Select(i =>
            $"""<circle cx="{(int)(Noise.Hash(i) * 1080)}" cy="{(int)(Noise.Hash(i, 1) * 1320)}" r="{2 + i % 3}" fill="#fff" opacity=".{3 + i % 5}"/>""");
        return Pictures.Svg(1080, 1320, string.Concat(stars) + """<path d="M900 340a72 72 0 1 0 62 108a62 62 0 0 1-62-108z" fill="#FFF1C4"/>""", 0.75f);
    }

    static Sprite Town() => Pictures.Svg(1080, 700, $"""
        <linearGradient id="dusk" x2="0" y2="1"><stop stop-color="#F590BC" stop-opacity="0"/><stop offset="1" stop-color="#F590BC" stop-opacity=".45"/></linearGradient>
        <linearGradient id="lake" x2="0" y2="1"><stop stop-color="#3B3570"/><stop offset="1" stop-color="#14152E"/></linearGradient>
        <rect width="1080" height="380" fill="url(#dusk)"/>
        <path d="M0 250Q180 130 400 240T800 210T1080 200V380H0z" fill="#35306A"/>
        {string.Concat(Enumerable.Range(0, 11).Select(House))}
        <rect y="372" width="1080" height="328" fill="url(#lake)"/>
        {string.Concat(Enumerable.Range(0, 46).Select(Glint))}
        """, 0.75f);

    static string House(int index)
    {
        var (x, top) = (index * 100 - 8, index == 7 ? 110 : 200 + (int)(Noise.Hash(index, 5) * 90));
        var windows = from row in Enumerable.Range(0, (372 - top - 20) / 44)
                      from column in Enumerable.Range(0, 2)
                      where Noise.Hash(index, row, column) > 0.3f
                      select $"""<rect x="{x + 20 + column * 34}" y="{top + 16 + row * 44}" width="18" height="26" rx="5" fill="{Palette.Sun}"/>""";
        return $"""<path d="M{x} 380V{top}l46 -{(index == 7 ? 96 : 44)}l46 {(index == 7 ? 96 : 44)}V380z" fill="{(index % 2 == 0 ? "#1B1C3A" : "#232349")}"/>""" + string.Concat(windows);
    }

    static string Glint(int index) =>
        $"""<rect x="{(int)(Noise.Hash(index, 7) * 1060)}" y="{386 + index * 3}" width="{24 + index % 4 * 12}" height="5" rx="2" fill="{Palette.Sun}" opacity=".{4 - index / 12}"/>""";
}
