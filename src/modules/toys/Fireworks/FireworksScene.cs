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
        <linearGradient id="lit" x2="0" y2="1"><stop stop-color="#4A3F86"/><stop offset=".5" stop-color="#272654"/><stop offset="1" stop-color="#1A1B3A"/></linearGradient>
        <linearGradient id="side" x2="1"><stop stop-color="#000" stop-opacity="0"/><stop offset="1" stop-color="#0B0B22" stop-opacity=".5"/></linearGradient>
        <linearGradient id="room" x2="0" y2="1"><stop stop-color="#FFE7A3"/><stop offset="1" stop-color="#F59A3C"/></linearGradient>
        <mask id="still"><rect y="372" width="1080" height="448" fill="url(#fade)"/></mask>
        <rect width="1080" height="380" fill="url(#dusk)"/>
        <path d="M0 250Q180 130 400 240T800 210T1080 200V380H0z" fill="#35306A"/>
        {string.Concat(Enumerable.Range(0, 11).Select(FarHouse))}
        {Houses()}
        <rect y="372" width="1080" height="448" fill="url(#lake)"/>
        <g mask="url(#still)"><g transform="matrix(1 0 0 -1 0 752)">{Houses()}</g></g>
        <radialGradient id="sheen"><stop stop-color="#C78BF0" stop-opacity=".4"/><stop offset="1" stop-color="#C78BF0" stop-opacity="0"/></radialGradient>
        <ellipse cx="300" cy="470" rx="420" ry="110" fill="url(#sheen)"/><ellipse cx="760" cy="440" rx="300" ry="80" fill="url(#sheen)" opacity=".7"/>
        <rect y="370" width="1080" height="6" fill="#F590BC" opacity=".35"/>
        {string.Concat(Enumerable.Range(0, 40).Select(Ripple))}
        {string.Concat(Enumerable.Range(0, 9).Select(MoonPath))}
        {Boat()}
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
        // Each house has a window of its own kind: square with a cross, arched, or round; some rooms are dark.
        var kind = (int)(Noise.Hash(index, 11) * 3);
        var windows = from row in Enumerable.Range(0, (372 - top - 20) / 44)
                      from column in Enumerable.Range(0, 2)
                      let lit = Noise.Hash(index, row, column)
                      let left = x + 20 + column * 34
                      let high = top + 16 + row * 44
                      select lit > 0.3f ? LitWindow(left, high, kind, lit) : $"""<rect x="{left}" y="{high}" width="18" height="26" rx="5" fill="#121330"/>""";

        // The bursts overhead catch the roofs' edges and the tops of the walls; the right side of each house is in shade.
        var roof = $"""<path d="M{x + 2} {top}l44 -{rise - 2}l44 {rise - 2}" fill="none" stroke="#C9A4F0" stroke-width="4" stroke-linejoin="round" opacity=".55"/>""";
        var chimney = Noise.Hash(index, 13) > 0.5f && index != 7 ? $"""<rect x="{x + 62}" y="{top - 40}" width="12" height="26" fill="#201F45"/><rect x="{x + 60}" y="{top - 44}" width="16" height="6" rx="2" fill="#3A3470"/>""" : "";
        return chimney + $"""<path d="M{x} 380V{top}l46 -{rise}l46 {rise}V380z" fill="url(#lit)" opacity="{(index % 2 == 0 ? "1" : ".85")}"/>"""
            + $"""<path d="M{x + 46} 380V{top - rise}l46 {rise}V380z" fill="url(#side)"/>""" + roof + string.Concat(windows);
    }

    static string LitWindow(int left, int high, int kind, float lit)
    {
        var glow = $"""<rect x="{left - 6}" y="{high - 6}" width="30" height="38" rx="10" fill="{Palette.Sun}" opacity=".2"/>""";
        var pane = kind switch
        {
            0 => $"""<rect x="{left}" y="{high}" width="18" height="26" rx="3" fill="url(#room)"/><path d="M{left + 9} {high}v26M{left} {high + 12}h18" stroke="#2A2550" stroke-width="2.5"/>""",
            1 => $"""<path d="M{left} {high + 26}V{high + 9}a9 9 0 0 1 18 0V{high + 26}z" fill="url(#room)"/><path d="M{left + 9} {high + 2}v24" stroke="#2A2550" stroke-width="2.5"/>""",
            _ => $"""<circle cx="{left + 9}" cy="{high + 13}" r="10" fill="url(#room)"/><path d="M{left + 9} {high + 3}v20M{left - 1} {high + 13}h20" stroke="#2A2550" stroke-width="2"/>""",
        };
        // A drawn curtain in some of them.
        var curtain = lit > 0.75f ? $"""<path d="M{left} {high}h7q-3 13 0 26h-7z" fill="{Palette.Coral}" opacity=".8"/>""" : "";
        return glow + pane + curtain;
    }

    /// <summary>Long, thin ripples that catch the sky's glow, closer together towards the far shore.</summary>
    static string Ripple(int index)
    {
        var y = 384 + (int)(index * index * 0.27f);
        var (x, width) = ((int)(Noise.Hash(index, 7) * 1000) - 40, 80 + (int)(Noise.Hash(index, 8) * 220));
        return $"""<path d="M{x} {y}q{width / 4} -4 {width / 2} 0t{width / 2} 0" fill="none" stroke="#B9A6F0" stroke-width="{2 + index / 14}" stroke-linecap="round" opacity=".{4 - index / 14}"/>""";
    }

    /// <summary>The moon's broken road across the water, widest near the shore.</summary>
    static string MoonPath(int index)
    {
        var y = 390 + index * 15 + index * index;
        var width = 70 - index * 5 + (int)(Noise.Hash(index, 4) * 30);
        var x = 885 - width / 2 + (int)(Noise.Hash(index, 6) * 40 - 20);
        return $"""<path d="M{x} {y}q{width / 4} -3 {width / 2} 0t{width / 2} 0" fill="none" stroke="#FFF1C4" stroke-width="{3 + index / 3}" stroke-linecap="round" opacity=".{7 - index / 2}"/>""";
    }

    /// <summary>A rowing boat with a lantern, moored by the shore on the right.</summary>
    static string Boat() => """
        <radialGradient id="lamp"><stop stop-color="#FFE7A3" stop-opacity=".9"/><stop offset=".3" stop-color="#FFC857" stop-opacity=".45"/><stop offset="1" stop-color="#FFC857" stop-opacity="0"/></radialGradient>
        <g transform="translate(860 560) scale(1.22) translate(-880 -600)">
        <ellipse cx="880" cy="652" rx="150" ry="14" fill="#0E0F26" opacity=".6"/>
        <path d="M730 600H1030Q1010 650 960 652H810Q752 648 730 600z" fill="#6B4A7E"/><path d="M730 600H1030l-6 14H738z" fill="#E9A66B"/>
        <path d="M742 616Q790 640 860 640H1010" fill="none" stroke="#4A3160" stroke-width="5"/>
        <path d="M940 600V540" stroke="#3A2A4E" stroke-width="6"/><path d="M930 540h20" stroke="#3A2A4E" stroke-width="5" stroke-linecap="round"/>
        <circle cx="940" cy="561" r="52" fill="url(#lamp)"/><rect x="929" y="548" width="22" height="26" rx="6" fill="#FFE7A3" stroke="#3A2A4E" stroke-width="4"/>
        <rect x="934" y="553" width="12" height="16" rx="4" fill="#FFF8DC"/>
        <ellipse cx="940" cy="676" rx="26" ry="40" fill="url(#lamp)" opacity=".7"/>
        <path d="M760 660Q800 672 860 668T1000 666" fill="none" stroke="#FFC857" stroke-width="4" stroke-linecap="round" opacity=".35"/>
        <path d="M910 690Q940 696 970 692" fill="none" stroke="#FFC857" stroke-width="4" stroke-linecap="round" opacity=".25"/>
        </g>
        """;
}
