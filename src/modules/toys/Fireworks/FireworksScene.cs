/*
 * Layers a night scene and puts a FireworkLauncher in it for each variation. Sky and Town are
 * drawn as SVG pictures from small index-based helpers, while Waterfront models the houses and the
 * boat in front of them. Both pictures use 100 pixels for a world unit, which is how drawn
 * reflections line up with modelled objects. Details come from Noise.Hash of an index rather than
 * from chance, so separate methods can work out the same house and agree.
 */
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
        stage.Flat(9.6f).Night(0.32f);
        stage.Camera.Backdrop = new(Color.Hex(0x2A2A5C), Color.Hex(0x14152E));
        // The sorting orders leave room for FireworkLauncher's glows: a burst's glow at -1 shows
        // over the sky at -5 but behind the town at 5, and the light on roofs and water at 6 falls
        // over the town.
        stage.Root.Child("Sky", new(0, 3, 2)).Add(new SpriteView(Cache.Get(Sky)) { Size = new(10.8f, 13.2f), SortingOrder = -5 });
        // Raised so that the waterfront, and the boat on it, show above the row of buttons.
        stage.Root.Child("Town", new(0, -5.2f, -1)).Add(new SpriteView(Cache.Get(Town)) { Size = new(10.8f, 8.8f), SortingOrder = 5 });
        Waterfront(stage.Root);
        stage.Root.Sound(Sounds.CricketsLoop, loop: true, volume: 0.2f, playOnWake: true);
        // The index is cast straight to the style, so the card's three variations must match the
        // order and number of FireworkStyle's members.
        manager.Variations((root, index) => root.Add(new FireworkLauncher((FireworkStyle)index)));
    }

    static Sprite Sky()
    {
        // The opacity is a single digit written after the point, .3 to .7, so the sum must stay
        // below 10.
        var stars = Enumerable.Range(0, 90).Select(i =>
            $"""<circle cx="{(int)(Noise.Hash(i) * 1080)}" cy="{(int)(Noise.Hash(i, 1) * 1320)}" r="{2 + i % 3}" fill="#fff" opacity=".{3 + i % 5}"/>""");
        return Pictures.Svg(1080, 1320, string.Concat(stars) + """<path d="M900 340a72 72 0 1 0 62 108a62 62 0 0 1-62-108z" fill="#FFF1C4"/>""", 0.75f);
    }

    /// <summary>
    /// Later shapes cover earlier ones, so the order matters: the lake starts at 372 and hides the
    /// feet of the far houses, which reach down to 380, and the reflections, ripples and moonlight
    /// must follow the lake. The last two ellipses are the boat's shadow and its lamp's reflection,
    /// and have to move with the boat: its x of 1.5 is pixel 540 + 150 = 690.
    /// </summary>
    static Sprite Town() => Pictures.Svg(1080, 880, $"""
        <linearGradient id="dusk" x2="0" y2="1"><stop stop-color="#F590BC" stop-opacity="0"/><stop offset="1" stop-color="#F590BC" stop-opacity=".45"/></linearGradient>
        <linearGradient id="lake" x2="0" y2="1"><stop stop-color="#3B3570"/><stop offset="1" stop-color="#14152E"/></linearGradient>
        <linearGradient id="fade" x2="0" y2="1"><stop stop-color="#fff" stop-opacity=".5"/><stop offset=".6" stop-color="#fff" stop-opacity="0"/></linearGradient>
        <linearGradient id="lit" x2="0" y2="1"><stop stop-color="#4A3F86"/><stop offset=".5" stop-color="#272654"/><stop offset="1" stop-color="#1A1B3A"/></linearGradient>
        <linearGradient id="side" x2="1"><stop stop-color="#000" stop-opacity="0"/><stop offset="1" stop-color="#0B0B22" stop-opacity=".5"/></linearGradient>
        <linearGradient id="room" x2="0" y2="1"><stop stop-color="#FFE7A3"/><stop offset="1" stop-color="#F59A3C"/></linearGradient>
        <mask id="still"><rect y="372" width="1080" height="508" fill="url(#fade)"/></mask>
        <rect width="1080" height="380" fill="url(#dusk)"/>
        <path d="M0 250Q180 130 400 240T800 210T1080 200V380H0z" fill="#35306A"/>
        {string.Concat(Enumerable.Range(0, 11).Select(FarHouse))}
        <rect y="372" width="1080" height="508" fill="url(#lake)"/>
        <linearGradient id="shine" x2="0" y2="1"><stop stop-color="#FFC868" stop-opacity=".34"/><stop offset="1" stop-color="#FFC868" stop-opacity="0"/></linearGradient>
        <radialGradient id="sheen"><stop stop-color="#C78BF0" stop-opacity=".4"/><stop offset="1" stop-color="#C78BF0" stop-opacity="0"/></radialGradient>
        <ellipse cx="300" cy="470" rx="420" ry="110" fill="url(#sheen)"/><ellipse cx="760" cy="440" rx="300" ry="80" fill="url(#sheen)" opacity=".7"/>
        <rect y="370" width="1080" height="6" fill="#F590BC" opacity=".35"/>
        {string.Concat(Enumerable.Range(0, 11).Select(Reflection))}
        {string.Concat(Enumerable.Range(0, 18).Select(Ripple))}
        {string.Concat(Enumerable.Range(0, 6).Select(MoonPath))}
        <radialGradient id="lamp"><stop stop-color="#FFC857" stop-opacity=".5"/><stop offset="1" stop-color="#FFC857" stop-opacity="0"/></radialGradient>
        <ellipse cx="690" cy="548" rx="180" ry="18" fill="#0E0F26" opacity=".6"/><ellipse cx="776" cy="600" rx="30" ry="56" fill="url(#lamp)"/>
        """, 0.75f);

    /// <summary>The height of each house's walls and of its roof, in world units; the seventh is the church tower.</summary>
    static (float Walls, float Rise) Storeys(int index) => index == 7 ? (2.6f, 0.96f) : (0.8f + Noise.Hash(index, 5) * 0.9f, 0.44f);

    /// <summary>Modelled houses along the quay and a rowing boat, which the bursts' light falls on.</summary>
    static void Waterfront(SceneObject root)
    {
        // The picture's centre is at -5.2 and it is 8.8 high, so pixel row p lies at -0.8 - p /
        // 100. Quay is therefore row 376, the lower edge of the pink line that Town draws along
        // the shore.
        var town = root.Child("Houses", new(0, Quay, -2.5f));
        var walls = new[] { Color.Hex(0x5A4E96), Color.Hex(0x6A5A9E), Color.Hex(0x4E4A8C), Color.Hex(0x725C94) };
        var roofs = new[] { Color.Hex(0x8A4F7A), Color.Hex(0x3F3A78), Color.Hex(0x9A5A6E) };
        var window = Materials.Glow(Color.Hex(0xFFC868));
        var dark = Materials.Matte(Color.Hex(0x1B1A3A));
        for (var index = 0; index < 11; index++)
        {
            var (high, rise) = Storeys(index);
            var width = index == 7 ? 0.8f : 0.78f;
            var house = town.Child("House", new(index - 5 + 0.1f, 0, Noise.Hash(index, 2) * 0.3f)).Turned(0, index % 2 == 0 ? 26 : -22, 0);
            house.Part("Walls", Shapes.Box(width, high, 0.62f, 0.03f, 0.3f), Materials.Matte(walls[index % walls.Length]), new(0, high / 2, 0));
            // The roof overhangs the walls by 0.06 on either side, making it 0.9 wide over a wall
            // of 0.78, still less than the one unit between houses.
            var gable = Outline.Polygon(new(-width / 2 - 0.06f, 0), new(width / 2 + 0.06f, 0), new(0, rise));
            house.Part("Roof", Shapes.Extrude(gable, 0.72f, 0), Materials.Matte(roofs[index % roofs.Length]), new(0, high, 0));
            // The tower is left out whatever its hash says.
            if (Noise.Hash(index, 13) > 0.5f && index != 7)
                house.Part("Chimney", Shapes.Box(0.12f, 0.34f, 0.12f, 0), Materials.Brick(Color.Hex(0x8A5A6A), 1), new(width * 0.24f, high + rise * 0.7f, 0.1f));
            // Rows are 0.44 apart. The tower's 2.6 gives 2.4 / 0.44 = 5.45, so five rows, the
            // lowest centred 0.54 above the quay. Walls under 0.64 would come out at zero, which
            // Max raises to one.
            var rows = Math.Max(1, (int)((high - 0.2f) / 0.44f));
            for (var row = 0; row < rows; row++)
                for (var column = 0; column < 2; column++)
                {
                    var lit = Noise.Hash(index, row, column) > 0.3f;
                    // The wall is 0.62 deep, so -0.31 centres the pane on its front face and half
                    // of its 0.04 stands out.
                    house.Part("Window", Shapes.Box(0.17f, 0.25f, 0.04f, 0), lit ? window : dark, new(column * 0.34f - 0.17f, high - 0.3f - row * 0.44f, -0.31f));
                }
        }

        // The boat sits out on the open water right of the middle, turned a little to show its inside.
        var boat = root.Child("Boat", new(1.5f, -5.95f, -2.5f)).Turned(-14, 18, 0);
        var side = Outline.Polygon(new(-1.6f, 0.3f), new(1.6f, 0.3f), new(1.35f, -0.05f), new(0.9f, -0.26f), new(-0.9f, -0.26f), new(-1.42f, -0.05f));
        var hull = Materials.PaintedWood(Color.Hex(0xC86A6A), 2);
        boat.Part("Hull", Shapes.Extrude(side, 0.9f, 0.06f, 0.4f), hull);
        var rim = Materials.Wood(Timber.Maple, 2);
        boat.Part("Gunwales", Shapes.Box(3.2f, 0.08f, 0.08f, 0.03f, 0.3f), rim, new(0, 0.32f, 0.44f));
        boat.Part("Gunwales", Shapes.Box(3.2f, 0.08f, 0.08f, 0.03f, 0.3f), rim, new(0, 0.32f, -0.44f));
        boat.Part("Inside", Shapes.Box(3.0f, 0.04f, 0.82f, 0), Materials.Matte(Color.Hex(0x3A2A4E)), new(0, 0.2f, 0));
        boat.Part("Seat", Shapes.Box(0.3f, 0.06f, 0.8f, 0.02f, 0.3f), Materials.Wood(Timber.Maple, 2), new(-0.4f, 0.34f, 0));
        boat.Part("Post", Shapes.Rod(new(0.9f, 0.3f, 0), new(0.9f, 1.05f, 0), 0.035f, 0.4f), Materials.Wood(Timber.Walnut, 2));
        boat.Part("Lantern", Shapes.Box(0.2f, 0.26f, 0.2f, 0.05f, 0.3f), Materials.Glow(Color.Hex(0xFFE7A3)), new(0.9f, 0.98f, 0));
        // The lantern's 0.9 on a boat at 1.5 comes to about pixel 780, near the lamp's reflection
        // that Town draws at 776.
        boat.Child("Lamp light", new(0.9f, 0.9f, -0.4f)).Add(new Light { Kind = LightKind.Point, Color = Color.Hex(0xFFC857), Intensity = 1.4f, Range = 2.4f, CastsShadows = false });
    }

    /// <summary>A paler, smaller row behind, lit more dimly, gives the town some depth.</summary>
    static string FarHouse(int index)
    {
        // Each house is 68 wide in a step of 100, so a gap of 32 shows between neighbours. The
        // walls' top varies from row 170 to 240, and the roof peaks 32 above it.
        var (x, top) = (index * 100 + 38, 170 + (int)(Noise.Hash(index, 9) * 70));
        var window = Noise.Hash(index, 3) > 0.4f ? $"""<rect x="{x + 26}" y="{top + 30}" width="14" height="20" rx="4" fill="{Palette.Sun}" opacity=".55"/>""" : "";
        return $"""<path d="M{x} 380V{top}l34 -32l34 32V380z" fill="#2C2A5C"/>""" + window;
    }

    /// <summary>Where the houses stand, just above the water's edge.</summary>
    const float Quay = -4.56f;

    /// <summary>Each house's lit windows shine back as a soft, wavering column on the still water under it.</summary>
    static string Reflection(int index)
    {
        // Taking the height from Storeys keeps the column in step with its house: the tower's 2.6
        // gives 208 pixels, four fifths of the 260 that its walls would fill.
        var (high, _) = Storeys(index);
        // The same place as the house in Waterfront, in pixels: house 7 stands at x = 2.1, which
        // is 540 + 210 = 750.
        var x = 540 + (index - 5) * 100 + 10;
        // This is the hash that lights the window in row 0, column 0, so that one window decides
        // whether the whole column is bright.
        var bright = Noise.Hash(index, 0, 0) > 0.3f ? 1 : 0.4f;
        return $"""<rect x="{x - 20}" y="378" width="40" height="{(int)(high * 80)}" fill="url(#shine)" opacity="{bright}"/>""";
    }

    /// <summary>Long, thin ripples that catch the sky's glow, closer together towards the far shore.</summary>
    static string Ripple(int index)
    {
        // The square spreads the ripples out towards the viewer: the first steps add 1 and then 3
        // pixels, the last about 40, before up to 16 of scatter.
        var y = 392 + (int)(index * index * 1.2f) + (int)(Noise.Hash(index, 9) * 16);
        var (x, width) = ((int)(Noise.Hash(index, 7) * 1000) - 40, 60 + (int)(Noise.Hash(index, 8) * 160));
        // The t command mirrors the curve before it, so the first half arches up and the second
        // dips by as much. Integer division thickens the stroke from 2 to 3 at index 8 and to 4 at
        // 16.
        return $"""<path d="M{x} {y}q{width / 4} -4 {width / 2} 0t{width / 2} 0" fill="none" stroke="#B9A6F0" stroke-width="{2 + index / 8}" stroke-linecap="round" opacity=".{2 + (int)(Noise.Hash(index, 10) * 2)}"/>""";
    }

    /// <summary>The moon's broken road across the water, widest near the shore.</summary>
    static string MoonPath(int index)
    {
        var y = 390 + index * 15 + index * index;
        var width = 70 - index * 5 + (int)(Noise.Hash(index, 4) * 30);
        // Half the width is taken off so that strokes of any length centre on 885, within 20
        // either way, which is below the moon that Sky draws near 900.
        var x = 885 - width / 2 + (int)(Noise.Hash(index, 6) * 40 - 20);
        // Integer division makes two groups: indexes 0 to 2 get width 3 and opacity .4, and 3 to 5
        // get width 4 and .3.
        return $"""<path d="M{x} {y}q{width / 4} -3 {width / 2} 0t{width / 2} 0" fill="none" stroke="#FFF1C4" stroke-width="{3 + index / 3}" stroke-linecap="round" opacity=".{4 - index / 3}"/>""";
    }
}
