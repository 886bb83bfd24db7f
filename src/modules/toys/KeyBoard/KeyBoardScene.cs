/*
 * Models the monitor and the keys, and hands KeyBoard what it needs to read them. A key's name,
 * layer and local height are a contract with that class: the name is the text typed, the layer
 * picks the action, and the height is where the key returns to. The typed text is not part of the
 * model but a flat panel laid over the monitor's glass. One label, sound source and particle
 * system serve all variations, while monitor and keys are built afresh from the variation's Look.
 */
namespace Dawdle.Toys;

/// <summary>A mechanical keyboard below the little monitor that it types on.</summary>
sealed class KeyBoardScene : ModuleScene<KeyBoard>
{
    /// <summary>
    /// One layer for each kind of key, since KeyBoard tells what a key does by its layer alone.
    /// </summary>
    const int CharacterLayer = 8, BackspaceLayer = 9, EnterLayer = 10, NothingLayer = 11, SpaceLayer = 12;
    const float KeyRest = 0.55f;
    const float RowPitch = 1.26f;

    /// <summary>
    /// The monitor and the text panel are both placed from this point, so that they stay together.
    /// </summary>
    static readonly Vector3 ScreenAt = new(0, 3.95f, 1.1f);

    /// <summary>
    /// Split at the spaces, which is why the space bar needs a name. Each row's widths add up to 10
    /// keys: the last is 1.5 + 1 + 4.5 + 1 + 2. A change to a row has to keep that sum, or the row
    /// no longer fits the case.
    /// </summary>
    static readonly string[] Rows = ["1 2 3 4 5 6 7 8 9 0", "Q W E R T Y U I O P", "A S D F G H J K L ?", "Z X C V B N M ! Backspace", "Fn , Space . Enter"];

    /// <summary>The keys that do not type their name: their layer, their width in keys and their legend, as a path with y up.</summary>
    static readonly Dictionary<string, (int Layer, float Width, string Legend)> Specials = new()
    {
        ["Backspace"] = (BackspaceLayer, 2, "M.4 0H-.4M-.2 .18L-.4 0L-.2 -.18"),
        ["Enter"] = (EnterLayer, 2, "M.38 .22V-.05H-.38M-.2 .12L-.38 -.05L-.2 -.22"),
        ["Space"] = (SpaceLayer, 4.5f, "M-.5 0H.5"),
        ["Fn"] = (NothingLayer, 1.5f, "M-.22 0L0 .22L.22 0L0 -.22L-.22 0"),
    };

    /// <summary>
    /// What differs between the variations. The functions take a row number, from 0 for the digits
    /// to 4 for the row of the space bar.
    /// </summary>
    sealed record Look(Material Case, Material Plate, Func<int, Color> Key, Color Accent, Func<int, Color> Legend, Color Screen, Color Ink)
    {
        public float Rounding { get; init; } = 0.2f;
        public float Travel { get; init; } = 0.3f;
        public SoundClip Click { get; init; } = Sounds.KeyDown;
    }

    public override ModuleCard Card => new("KeyBoard", "Keyboard", Palette.Rose, "Type anything")
    {
        Variations = 3,
        CoinBar = CoinBar.Tap(0.005f),
        TileFrame = Rect.Around(new(540, 950), new(1490, 1280)),
    };

    protected override void Build(Stage stage, KeyBoard manager)
    {
        stage.Front(Vector3.Zero, 9.5f, wallBehind: null).Room(-6.6f, 2.6f);
        (manager.keyLayerMask, manager.backspaceLayerMask) = (Layers.Mask(CharacterLayer), Layers.Mask(BackspaceLayer));
        (manager.enterLayerMask, manager.nothingLayerMask, manager.spaceLayerMask) = (Layers.Mask(EnterLayer), Layers.Mask(NothingLayer), Layers.Mask(SpaceLayer));
        manager.particleSystem = Effects.Stars(1.2f).Colored([.. Palette.Rainbow]).Bursting(3).Under(stage.Root);

        // Slow enough to ring the struck key and leave its neighbours' legends clear.
        manager.particleSystem.Speed = (1.4f, 2.4f);
        // The nearest key centres lie at about z -1.74 once the keyboard is tilted, so the stars
        // burst in front of them.
        manager.particleZPosition = -2.2f;
        manager.audioSource = manager.Sound(volume: 0.75f);

        // Needs the camera already in place, so it has to come after the stage's front view is
        // set.
        var middle = stage.Camera.WorldToScreen(ScreenAt);
        // The mask cuts off text that outgrows the panel, and KeyBoardScroll chooses which end
        // stays in view.
        var text = Hud.Panel("Screen", 650, 350).Place(Anchor.BottomLeft, middle.X, middle.Y).With(new Mask()).Label("|", 58).Stretched();
        (text.Wraps, text.Alignment) = (true, Anchor.TopLeft);
        text.Owner.Add(new KeyBoardScroll(text));
        manager.textCanvas = text;
        manager.Variations((root, variation) =>
        {
            var look = LookOf(variation);
            (text.Color, manager.audioSource.Clip) = (look.Ink, look.Click);
            Monitor(root.Child("Monitor", ScreenAt), look);
            // Tilted to face the viewer. KeyBoard moves keys along the keyboard's own y, so they
            // still sink straight into the plate.
            Keys(root.Child("Keyboard", new(0, -3.4f, 0)).Turned(-60, 0, 0), look);
        });
    }

    /// <summary>
    /// An index other than 0 or 1 gets the last look, whose legends take the rainbow backwards,
    /// from entry 5 in row 0 to entry 1 in row 4.
    /// </summary>
    static Look LookOf(int variation) => variation switch
    {
        0 => new(Materials.Plastic(Palette.Paper), Materials.Matte(Palette.SoftInk), row => Palette.Rainbow[row].Lighter(0.3f), Palette.Rose,
            _ => Palette.Ink, Color.Hex(0x27384A), Palette.Mint.Lighter(0.4f)),
        1 => new(Materials.Wood(Timber.Walnut, 8, varnished: true), Materials.Brass, _ => Palette.Paper, Palette.Mint, _ => Palette.Ink, Color.Hex(0xFFF6DC), Palette.Ink)
        {
            Rounding = 0.44f,
            Travel = 0.38f,
            Click = Synth.Clip(0.2f, s => s.Click(1500).Strike(Substance.Metal, 1900, 0.3f, 0.02f, 0.1f).Thump(170, 0.08f, 0.6f, 0.02f)),
        },
        _ => new(Materials.Enamel(Palette.Ink), Materials.Flat(Color.White) with { Texture = Textures.Gradient([.. Palette.Rainbow]) }, _ => Palette.Ink,
            Palette.Ink.Lighter(0.15f), row => Palette.Rainbow[5 - row].Lighter(0.3f), Color.Hex(0x1C1533), Palette.Rose)
        {
            Rounding = 0.12f,
            Travel = 0.22f,
            Click = Synth.Clip(0.12f, s => s.Click(3400, 0.8f, body: 0.2f).Click(1700, at: 0.018f)),
        },
    };

    static void Monitor(SceneObject monitor, Look look)
    {
        // The centre at 0.65 less half the depth of 1.2 puts the front at 0.05, just behind the
        // glass at 0 and the lamp and vents at 0.03.
        monitor.Part("Case", Shapes.Slab(9.4f, 6, 1.2f, 0.9f, 0.35f), look.Case, new(0, -0.2f, 0.65f));
        monitor.Part("Bezel", Shapes.Extrude(Outline.Rectangle(8.5f, 4.8f, 0.6f).Border(0.2f), 0.2f), Materials.Plastic(look.Accent));
        monitor.Part("Glass", Shapes.Sheet(Outline.Rectangle(8.3f, 4.6f, 0.5f)), Materials.Flat(look.Screen));
        monitor.Part("Lamp", Shapes.Sphere(0.11f, 0.4f), Materials.Glow(Palette.Mint), new(3.6f, -2.72f, 0.03f));
        monitor.Part("Vents", Shapes.Quad(0.09f, 0.3f).Repeated(7, new(0.24f, 0, 0)), Materials.Matte(Palette.SoftInk), new(-3, -2.72f, 0.03f));
        monitor.Part("Neck", Shapes.Box(2, 0.9f, 0.6f), look.Case, new(0, -3.4f, 0.9f));
        monitor.Part("Foot", Shapes.Box(4.4f, 0.36f, 1.4f, 0.17f), look.Case, new(0, -3.85f, 0.7f));
    }

    static void Keys(SceneObject keyboard, Look look)
    {
        // Travels of 0.3, 0.38 and 0.22 make pressed keys stop at 0.25, 0.17 and 0.33.
        keyboard.Add(new KeyboardModule { keysMinYPos = KeyRest - look.Travel });
        keyboard.Part("Case", Shapes.Extrude(Outline.Rectangle(10.8f, 7.1f, 0.5f).Border(0.32f), 0.9f, 0.12f).LaidFlat(), look.Case, new(0, -0.2f, 0));
        keyboard.Part("Plate", Shapes.Floor(10.4f, 6.7f), look.Plate).Shadowless();
        // The negative pitch puts the digits at the far side, z 2.52, and the last row at -2.52.
        foreach (var (row, z) in Spread.Row(Rows.Length, -RowPitch))
        {
            var left = -5f;
            foreach (var name in Rows[row].Split(' '))
            {
                var isSpecial = Specials.TryGetValue(name, out var special);
                var width = isSpecial ? special.Width : 1;
                // Dividing by the width takes about the same 0.12 off a cap of any width: the
                // factor is 0.88 for a letter and 0.973 for the space bar.
                var cap = Shapes.Extrude(Outline.Rectangle(width - 0.08f, RowPitch - 0.16f, look.Rounding), 0.5f, 0.1f, 0.4f).LaidFlat().Tapered(1 - 0.12f / width);
                // `left` is the key's edge and a part is placed by its centre, so Fn, 1.5 wide
                // from -5, goes to -4.25.
                var key = keyboard.Part(name, cap, Materials.Plastic(), new(left + width / 2, KeyRest, z));
                key.Need<Model>().Tint = isSpecial && name != "Space" ? look.Accent : look.Key(row);
                var legend = isSpecial ? Outline.Stroke(0.08f, special.Legend) : Outline.Text(name, 0.38f);
                // Half the cap's height is 0.25, so 0.26 lays the legend just above its top. As a
                // child of the key, it sinks with it.
                key.Part("Legend", Shapes.Sheet(legend).LaidFlat(), Materials.Flat(look.Legend(row)), new(0, 0.26f, 0)).Shadowless();

                // Wider than the cap, so that no tap falls between two keys.
                key.With(new BoxCollider(new(width, 0.5f, RowPitch))).OnLayer(isSpecial ? special.Layer : CharacterLayer);
                left += width;
            }
        }
    }
}
