namespace Dawdle.Toys;

/// <summary>A bedroom wall with a big sliding switch wired to a wall lamp; its stick-on stars glow when the light is out.</summary>
sealed class LightSwitchScene : ModuleScene<LightSwitchModule>
{
    // The lamp hangs above the switch that works it, the bulb the larger of the two, with the wire between them in sight.
    const float BulbSize = 1.4f;
    const float PlateSize = 0.85f;
    static readonly Vector3 BulbAt = new(0, 3.15f, -1.5f);
    static readonly Vector3 RoseAt = new(0, -0.55f, -0.2f);
    static readonly Vector3 PlateAt = new(0, -4.35f, -0.2f);

    public override ModuleCard Card => new("LightSwitch", "Light Switch", Palette.Sun, "Flick the switch")
    {
        CoinBar = CoinBar.Tap(),
        TileFrame = Rect.Around(new(540, 880), new(2000, 1720)),
    };

    protected override void Build(Stage stage, LightSwitchModule manager)
    {
        stage.Frame(new(0, -0.75f, 0), 8.1f, pitch: 4, yaw: -8);
        Wall(stage.Root);
        Bulb(stage);

        // The stage's own light is the room's. These take over when it is switched off: a moonlit room with a rosy glow, not a murky blue one.
        stage.Root.Child("Moonlight").Turned(25, -35, 0)
            .With(new Light { Color = Color.Hex(0xF8DCD8), Intensity = 0.92f }, new Ambience { Sky = Color.Hex(0xE4D2F0), Ground = Color.Hex(0xF0C8C4), Intensity = 0.72f });
        manager.directionLight = stage.Key.Owner;
        manager.audioSource = stage.Root.Sound(Sounds.CricketsLoop, loop: true, volume: 0, playOnWake: true);
        manager.clickSFX = Sounds.SwitchOn;
        manager.Sound(volume: 0.5f);

        var plate = stage.Root.Part("Plate", Shapes.Slab(5, 6.6f, 0.5f, 0.7f, 0.22f), Materials.Ceramic(Palette.Paper), PlateAt).Scaled(PlateSize);
        manager.button = Slider(plate);
        var glints = Effects.Sparkles(2.4f).Colored(Palette.Sun).Under(stage.Root, BulbAt + Vector3.Back * 1.8f);
        plate.With(new BoxCollider()).WhenHeld(() =>
        {
            manager.LightToggle();
            if (manager.directionLight.IsActive) glints.Play();
        });
    }

    static void Wall(SceneObject root)
    {
        var paper = Textures.Stripes([Palette.Lilac.Lighter(0.4f), Palette.Lilac.Lighter(0.5f), Palette.Lilac.Lighter(0.5f)], upright: true);
        root.Part("Wall", Shapes.Quad(18, 26), Materials.Patterned(paper, 2.4f, 0.9f), new(0, 4, 0)).Shadowless();

        // Moulded glow-in-the-dark plastic: lit, so that their rounded edges show, and glowing of their own.
        var glow = Materials.Glow(Color.Hex(0xF4F7A6));
        (float X, float Y, float Size)[] stars =
        [
            (-3.2f, 4.4f, 0.42f), (3.5f, 1.8f, 0.34f), (-3.4f, -1.3f, 0.5f), (-2.5f, 1.5f, 0.3f), (-3.1f, -4.9f, 0.38f), (3.4f, -5.1f, 0.32f), (3.1f, -1.8f, 0.28f),
        ];
        foreach (var (x, y, size) in stars)
        {
            root.Part("Star", Shapes.Extrude(Outline.Star(1).Rounded(0.12f), 0.36f, 0.14f, 0.4f), glow, new(x, y, -0.08f)).Scaled(size).Turned(0, 0, y * 20);
        }
        root.Part("Moon", Shapes.Extrude((Outline.Circle(0.9f) - Outline.Circle(0.78f, new(0.45f, 0.25f))).Rounded(0.04f), 0.3f, 0.1f, 0.5f), glow, new(2.9f, 4.5f, -0.08f));
        // The moon's glow lights the wall round it, so that the room reads as moonlit.
        root.Child("MoonGlow", new(2.9f, 4.5f, -0.1f)).Add(new SpriteView(PressToyParts.Halo) { Size = new(4.5f), Color = Color.Hex(0xFFF6D0, 0.5f) });
    }

    static void Bulb(Stage stage)
    {
        var root = stage.Root;

        // The wire runs down the wall from the lamp's rose into the top of the switch.
        var plateTop = PlateAt.Y + 3.3f * PlateSize;
        root.Part("Conduit", Shapes.Tube([new(RoseAt.X, RoseAt.Y, -0.15f), new(RoseAt.X, plateTop - 0.3f, -0.15f)], 0.14f), Materials.Brass);
        root.Part("Rose", Shapes.Cylinder(0.95f, 0.45f, 0.18f).Facing(), Materials.Brass, RoseAt);
        var holderAt = BulbAt + Vector3.Down * 2.3f * BulbSize;
        root.Part("Arm", Shapes.Tube([RoseAt + Vector3.Back * 0.2f, RoseAt + new Vector3(0, 0.2f, -1), holderAt + Vector3.Down * 0.3f], 0.17f), Materials.Brass);
        var bulb = root.Child("Bulb", BulbAt).Scaled(BulbSize);
        bulb.Part("Holder", Shapes.Cylinder(0.55f, 0.7f, ridges: 16), Materials.Brass, new(0, -1.95f, 0));
        var globe = Shapes.Revolve("M0 -1.6H.45C.45 -.9 1.15 -.8 1.15 .05C1.15 .75 .6 1.2 0 1.2");
        bulb.Part("Glass", globe, Materials.Glass(Color.Hex(0xFFFAF0), 0.26f) with { Roughness = 0.2f });

        // Even unlit, the moon catches the glass, so the bulb stays the thing to look at.
        bulb.Child("Sheen", new(0, 0, 0.6f)).Add(new SpriteView(PressToyParts.Halo) { Size = new(4.2f), Color = Color.Hex(0xFFF4FA, 0.28f) });
        Vector3[] filament =
        [
            new(-0.12f, -1.5f, 0), new(-0.42f, 0, 0), new(-0.2f, 0.3f, 0), new(0, 0, 0), new(0.2f, 0.3f, 0), new(0.42f, 0, 0), new(0.12f, -1.5f, 0),
        ];
        bulb.Part("Filament", Shapes.Tube(filament, 0.04f, 0.5f), Materials.Copper);

        // Lit, the bulb glows and throws a warm pool on the wallpaper.
        var lit = bulb.Child("Lit");
        lit.Part("Glow", globe.Scaled(0.97f), Materials.Flat(Color.Hex(0xFFFBDC, 0.85f)));
        lit.Child("Halo", new(0, 0, 0.9f)).Add(new SpriteView(PressToyParts.Halo) { Size = new(6), Color = Color.Hex(0xFFE9A0) });
        lit.Child("Pool", new(0, -0.6f, 1.1f)).Add(new SpriteView(PressToyParts.Halo) { Size = new(14), Color = Color.Hex(0xFFE3A0, 0.9f) });
        lit.SetParent(stage.Key.Owner);
        bulb.Shadowless();
        lit.Shadowless();
    }

    static SceneObject Slider(SceneObject plate)
    {
        plate.Part("Bezel", Shapes.Extrude(Outline.Rectangle(2.7f, 4, 0.5f).Border(0.2f), 0.3f), Materials.Brass, new(0, 0, -0.28f));
        plate.Imprint(Outline.Rectangle(2.5f, 3.8f, 0.4f), Palette.Ink, new(0, 0, -0.26f));
        plate.Imprint(Outline.Text("ON", 0.42f), Palette.Ink, new(0, 2.58f, -0.26f));
        plate.Imprint(Outline.Text("OFF", 0.42f), Palette.Ink, new(0, -2.58f, -0.26f));
        foreach (var (_, _, at) in Spread.Grid(2, 2, new(3.5f, 5.1f))) plate.SlottedScrew(at.AtZ(-0.25f), 0.26f);

        // The rocker slides along its z axis, which the track enlarges and points down the wall.
        const float Enlarged = 3;
        var rocker = plate.Child("Track", new(0, -0.08f, -0.55f)).Turned(90, 0, 0).Scaled(Enlarged).Child("Rocker", new(0, 0, LightSwitchModule.OnPosition));
        var knob = rocker.Part("Knob", Shapes.Box(2.15f, 1.8f, 0.9f, 0.3f), Materials.Plastic(Palette.Coral)).Turned(-90, 0, 0).Scaled(1 / Enlarged);
        knob.Part("Ribs", Shapes.Capsule(0.09f, 1.5f, 0.5f).Sideways().Repeated(2, new(0, 0.8f, 0)), Materials.Plastic(Palette.Coral), new(0, 0, -0.46f));
        knob.Part("Pilot", Shapes.Capsule(0.11f, 1.5f, 0.5f).Sideways(), Materials.Flat(Palette.Sun), new(0, 0, -0.46f));
        return rocker;
    }
}
