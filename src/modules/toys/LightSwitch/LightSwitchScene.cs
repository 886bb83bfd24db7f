namespace Dawdle.Toys;

/// <summary>A bedroom wall with a big sliding switch wired to a bulb; its stick-on stars glow when the light is out.</summary>
sealed class LightSwitchScene : ModuleScene<LightSwitchModule>
{
    static readonly Vector3 BulbAt = new(0, 4.3f, -1.2f);
    static readonly Vector3 PlateAt = new(0, -2.5f, -0.2f);

    public override ModuleCard Card => new("LightSwitch", "Light Switch", Palette.Sun, "Flick the switch")
    {
        CoinBar = CoinBar.Tap(),
        TileFrame = Rect.Around(new(540, 1000), new(1460, 1250)),
    };

    protected override void Build(Stage stage, LightSwitchModule manager)
    {
        stage.Frame(new(0, -0.3f, 0), 8.2f, pitch: 5, yaw: -10);
        Wall(stage.Root);
        Bulb(stage);

        // The stage's own light is the room's. These take over when it is switched off.
        stage.Root.Child("Moonlight").Turned(25, -35, 0)
            .With(new Light { Color = Color.Hex(0x7F96FF), Intensity = 0.75f }, new Ambience { Sky = Color.Hex(0x8098FF), Intensity = 0.34f });
        manager.directionLight = stage.Key.Owner;
        manager.audioSource = stage.Root.Sound(Sounds.CricketsLoop, loop: true, volume: 0, playOnWake: true);
        manager.clickSFX = Sounds.SwitchOn;
        manager.Sound(volume: 0.5f);

        var plate = stage.Root.Part("Plate", Shapes.Slab(5, 6.6f, 0.5f, 0.7f, 0.22f), Materials.Ceramic(Palette.Paper), PlateAt);
        manager.button = Slider(plate);
        var glints = Effects.Sparkles(2.4f).Colored(Palette.Sun).Under(stage.Root, BulbAt + Vector3.Back * 1.4f);
        plate.With(new BoxCollider()).WhenHeld(() =>
        {
            manager.LightToggle();
            if (manager.directionLight.IsActive) glints.Play();
        });
    }

    static void Wall(SceneObject root)
    {
        var paper = Textures.Stripes([Palette.Sky.Darker(0.06f), Palette.Sky.Lighter(0.1f)], upright: true);
        root.Part("Wall", Shapes.Quad(18, 26), Materials.Patterned(paper, 1.6f, 0.9f)).Shadowless();
        var glow = Materials.Flat(Color.Hex(0xF4F7A6));
        (float X, float Y, float Size)[] stars =
        [
            (-3.7f, 1.6f, 0.5f), (3.7f, 5.2f, 0.55f), (3, 2.2f, 0.36f), (3.9f, -1.2f, 0.5f), (-3.9f, -2.4f, 0.34f), (3.5f, -4.8f, 0.34f), (-3.6f, -5.2f, 0.5f),
        ];
        foreach (var (x, y, size) in stars)
        {
            root.Part("Star", Shapes.Extrude(Outline.Star(1).Rounded(0.08f), 0.3f, detail: 0.3f), glow, new(x, y, -0.08f)).Scaled(size).Turned(0, 0, y * 20);
        }
        root.Part("Moon", Shapes.Extrude((Outline.Circle(0.9f) - Outline.Circle(0.78f, new(0.45f, 0.25f))).Rounded(0.04f), 0.15f), glow, new(-3.3f, 4.8f, -0.08f));
    }

    static void Bulb(Stage stage)
    {
        var root = stage.Root;
        root.Part("Conduit", Shapes.Cylinder(0.14f, 1.4f, detail: 0.5f), Materials.Brass, new(0, 1.1f, -0.15f));
        root.Part("Rose", Shapes.Cylinder(0.7f, 0.4f, 0.15f).Facing(), Materials.Brass, new(0, 1.9f, -0.2f));
        root.Part("Arm", Shapes.Tube([new(0, 1.8f, -0.3f), new(0, 1.65f, -1), new(0, 2.2f, -1.2f)], 0.15f), Materials.Brass);
        var bulb = root.Child("Bulb", BulbAt);
        bulb.Part("Holder", Shapes.Cylinder(0.55f, 0.7f, ridges: 16), Materials.Brass, new(0, -1.95f, 0));
        var globe = Shapes.Revolve("M0 -1.6H.45C.45 -.9 1.15 -.8 1.15 .05C1.15 .75 .6 1.2 0 1.2");
        bulb.Part("Glass", globe, Materials.Glass());
        Vector3[] filament =
        [
            new(-0.12f, -1.5f, 0), new(-0.42f, 0, 0), new(-0.2f, 0.3f, 0), new(0, 0, 0), new(0.2f, 0.3f, 0), new(0.42f, 0, 0), new(0.12f, -1.5f, 0),
        ];
        bulb.Part("Filament", Shapes.Tube(filament, 0.04f, 0.5f), Materials.Copper);

        var lit = bulb.Child("Lit");
        lit.Part("Glow", globe.Scaled(0.97f), Materials.Flat(Color.Hex(0xFFFBDC, 0.85f)));
        lit.Child("Halo", new(0, 0, 0.9f)).Add(new SpriteView(PressToyParts.Halo) { Size = new(8), Color = Color.Hex(0xFFE9A0) });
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
