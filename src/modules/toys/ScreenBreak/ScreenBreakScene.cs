/*
 * Builds three panes of glass to crack: a phone at index 0, a window at 1 and a television at 2.
 * Build stacks frame, picture, sheen and masked canvas, nearer to the viewer in that order, then
 * puts TouchInput on the root. The pictures are SVG text put together by HomeScreen, Meadow and
 * TestCard. TouchInput gets five templates from Crack and spawns one under the canvas at a tap;
 * each takes its sprite and material from CrackArt by seed.
 */
namespace Dawdle.Toys;

/// <summary>A phone, a cottage window or a television, with nothing to stop you.</summary>
sealed class ScreenBreakScene : ModuleScene<ScreenBreakManager>
{
    /// <summary>
    /// Sizes of the SVG pictures and the canvas. A hundred of these units make one scene unit, so
    /// the pane is 8.2 by 11.6. The pictures' paths hold plain numbers drawn for this size and do
    /// not follow a change.
    /// </summary>
    const int Width = 820;
    const int Height = 1160;

    public override ModuleCard Card { get; } = new("ScreenBreak", "Screen Break", Palette.Coral, "Tap to crack it")
    {
        Variations = 3,
        CoinBar = CoinBar.Tap(0.02f),
        TileFrame = Rect.Around(Screen.Center, new(1520, 1320)),
    };

    protected override void Build(Stage stage, ScreenBreakManager manager)
    {
        stage.Flat(9.6f).Wall(2.2f);
        manager.Variations((root, index) =>
        {
            // Turned a little, so that the frame shows its depth and the light rakes across the glass.
            root.LocalRotation = Quaternion.Euler(4, -12, 0);
            // In scene units. The canvas is scaled by 0.01, so its mask takes this times 100: 0.8
            // becomes 80, and cracks end at the same rounded corners as the pane.
            var radius = index == 0 ? 0.8f : index == 1 ? 0.1f : 1.3f;
            var pane = Outline.Rectangle(Width / 100f, Height / 100f, radius);
            var frame = index == 0 ? Materials.Enamel(Palette.Ink) : index == 1 ? Materials.PaintedWood(Color.White, upright: true) : Materials.Wood(Timber.Cherry, 6, varnished: true);
            root.Part("Frame", Shapes.Extrude(pane.Offset(index == 0 ? 0.3f : 0.5f) - pane, 0.9f, 0.14f), frame, Vector3.Forward * 0.4f);
            var view = Pictures.Svg(Width, Height, index == 0 ? HomeScreen() : index == 1 ? Meadow() : TestCard());
            root.Part("Picture", Shapes.Sheet(pane).PictureMapped(), Materials.Flat(Color.White) with { Texture = view.Texture }, Vector3.Forward * 0.3f);
            root.Part("Sheen", Shapes.Sheet(pane).PictureMapped(), Sheen, Vector3.Forward * 0.29f).Shadowless();
            // The phone lies on a desk; the window and the television stand against the room's wall.
            if (index == 0) stage.Root.Part("Desk", Shapes.Quad(40, 40), Materials.Wood(Timber.Maple, 9), Vector3.Forward * 2.25f);
            if (index == 0) root.Part("Band", Shapes.Extrude(pane.Offset(0.4f) - pane.Offset(0.26f), 0.62f, 0.07f), Materials.Metal(Color.Hex(0xC9CCD8), 0.22f), Vector3.Forward * 0.5f);
            // The band's outer edge is at 4.1 + 0.4 = 4.5. Buttons 0.3 wide and centred on 4.56
            // reach 4.71, so they stand out by 0.21.
            if (index == 0) root.Part("Buttons", Shapes.Box(0.3f, 1.1f, 0.4f).Repeated(2, Vector3.Up * 1.4f), Materials.Plastic(Palette.SoftInk), new(4.56f, 2.4f, 0.4f));
            if (index == 1) root.Part("Sill", Shapes.Box(9.9f, 0.5f, 1.4f), frame, new(0, -6.15f, 0.2f));
            if (index == 2) root.Part("Knobs", Shapes.Cylinder(0.2f, 0.3f, ridges: 10).Facing().Repeated(3, Vector3.Right * 0.7f), Materials.Gold, new(0, -6.05f, -0.1f));

            // The cracks lie in the glass itself, just before the picture, so that the scene's light falls on them.
            var glass = root.Child("Glass", Vector3.Forward * 0.28f).Scaled(0.01f).Sized(Width, Height).With(new Canvas { Mode = CanvasMode.World }, new Mask { Radius = radius * 100 });
            // The sound goes on the root because TouchInput looks for its source there. The seeds
            // 0 to 4 must match the loop below.
            root.With(new TouchInput { canvas = glass.Need<Box>(), screenCracks = [.. Enumerable.Range(0, 5).Select(Crack)] }).Sound(Sounds.GlassCrack);

            // Every kind of crack is made with the scene, so that no blow waits for its picture and relief to be painted.
            for (var seed = 0; seed < 5; seed++) _ = CrackArt.Material(seed);
        });
    }

    /// <summary>Two soft diagonal bands of reflected light, so that the pane reads as glass before it breaks.</summary>
    static Material Sheen => Cache.Get(() => Materials.Flat(Color.White) with
    {
        Blending = Blending.Alpha,
        Texture = Texture.From(128, 256, uv =>
        {
            var across = uv.X * 0.8f + uv.Y;
            // Two bell curves across the diagonal: a broad one peaks at 0.7 with alpha 0.16, a
            // narrow one at 0.95 with 0.1. At 0.8 the first has dropped to about 0.06 and the
            // second adds next to nothing.
            var band = MathF.Exp(-MathF.Pow((across - 0.7f) / 0.1f, 2)) * 0.16f + MathF.Exp(-MathF.Pow((across - 0.95f) / 0.04f, 2)) * 0.1f;
            return Color.White.WithAlpha(band);
        }),
    });

    static Template Crack(int seed) => new("Crack", crack =>
    {
        crack.Sized(560 + seed * 60, 560 + seed * 60).Add(new Image { Sprite = CrackArt.Crack(seed), Material = CrackArt.Material(seed) }).Owner.With(new GlassSplinters());
        crack.TweenScale(1, 0.07f).From(new(0.4f));
    });

    static string Sky(string top, string bottom) =>
        $"""<linearGradient id="s" x2="0" y2="1"><stop stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient><rect width="{Width}" height="{Height}" fill="url(#s)"/>""";

    static string HomeScreen()
    {
        string[] glyphs = ["M-30 0a30 30 0 1 0 60 0a30 30 0 1 0-60 0M0-16V0l14 8", "M-32-20h64v44h-64zl32 26l32-26", "M-16-28L28 0l-44 28z", "M0 28C-60-14-14-42 0-12C14-42 60-14 0 28", "M-30 28V0M0 28v-56M30 28v-40"];
        // The last row is set 75 lower than the others, into the pale bar drawn from 940 to 1130.
        // Index and row choose colour and glyph: index 5 in row 1 gets colour (5 + 3) % 6 = 2 and
        // glyph (10 + 1) % 5 = 1. The casts to int keep a culture's decimal comma out of the
        // markup.
        var apps = Spread.Grid(4, 5, new(184, -190)).Select((cell, index) => $"""
            <g transform="translate({(int)cell.At.X + 410} {(int)cell.At.Y + (cell.Row == 4 ? 665 : 590)})">
              <rect x="-66" y="-58" width="132" height="132" rx="36" fill="#1B1C30" opacity=".25"/>
              <rect x="-66" y="-66" width="132" height="132" rx="36" fill="{Palette.Rainbow[(index + cell.Row * 3) % 6]}"/>
              <rect x="-66" y="-66" width="132" height="132" rx="36" fill="url(#g)"/>
              <path d="{glyphs[(index * 2 + cell.Row) % 5]}" fill="none" stroke="#fff" stroke-width="10" stroke-linecap="round" stroke-linejoin="round"/>
            </g>
            """);
        // Each icon is lit from above, a little as the phone's own buttons are.
        const string Gloss = """<linearGradient id="g" x2="0" y2="1"><stop stop-color="#fff" stop-opacity=".3"/><stop offset=".5" stop-color="#fff" stop-opacity="0"/><stop offset="1" stop-color="#000" stop-opacity=".12"/></linearGradient>""";
        // SVG paints in the order written, so the sky comes first and the icons last. Gloss only
        // defines the gradient g that the icons fill with.
        return Sky("#3E3A8C", "#A4549B") + Gloss + """
            <circle cx="410" cy="52" r="20" fill="#1B1C30"/><rect x="700" y="38" width="60" height="28" rx="8" fill="#fff"/>
            <rect x="36" y="940" width="748" height="190" rx="60" fill="#fff" opacity=".2"/>
            """ + string.Concat(apps);
    }

    /// <summary>
    /// Painted from far to near. The last path is the window's crossbars, at half the width and
    /// half the height.
    /// </summary>
    static string Meadow() => Sky("#3F93E0", "#B5E0FA") + $"""
        <circle cx="620" cy="230" r="100" fill="{Palette.Sun}"/>
        <path d="M90 380a55 55 0 0 1 50-80a80 80 0 0 1 150-10a50 50 0 0 1 30 90z" fill="#fff"/>
        <path d="M0 760L200 520l160 170l170-220l290 320v400H0z" fill="#7F86CF"/>
        <path d="M0 830Q250 680 520 830T820 800v400H0z" fill="#63C287"/><path d="M0 1000Q400 820 820 980v200H0z" fill="#3FA571"/>
        <path d="M590 960V800" stroke="#8A5530" stroke-width="30"/><circle cx="590" cy="750" r="105" fill="#2F8F62"/>
        <path d="M130 930V810h170v120z" fill="{Palette.Paper}"/><path d="M105 815l110-95l110 95z" fill="{Palette.Coral}"/><path d="M195 930v-70h42v70z" fill="#8A5530"/>
        <path d="M410 0v1160M0 580h820" stroke="#fff" stroke-width="26"/>
        """;

    /// <summary>
    /// Stripes 138 wide stand 137 apart, so each overlaps the next by one unit and no seam shows.
    /// Six of them end at 823, just past the width of 820.
    /// </summary>
    static string TestCard() => string.Concat(Palette.Rainbow.Select((color, index) =>
        $"""<rect x="{index * 137}" width="138" height="880" fill="{color.Darker(0.16f)}"/><rect x="{index * 137}" y="880" width="138" height="280" fill="{Palette.Ink.Lighter(index * 0.12f)}"/>"""))
        + $"""
        <circle cx="410" cy="480" r="250" fill="{Palette.Ink}" stroke="#fff" stroke-width="14"/>
        <path d="M330 410v40M490 410v40M300 550q110 110 220 0" fill="none" stroke="#fff" stroke-width="30" stroke-linecap="round"/>
        """;
}
