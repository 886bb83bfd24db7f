/*
 * Builds the room, the ringed target and the HUD, and gives the thrower its dart template. Rings
 * is the source for points, radii and colours: Target names each ring's object after its points,
 * and DartPinCtrl parses that name as the score. Darts start at Eye, where the camera stands, and
 * fly towards the board at z = 0. The wall and the floor carry Board components, so a miss brings
 * the next dart as well.
 */
namespace Dawdle.Arcade;

/// <summary>A ringed target on the wall of a games room. A weak throw drops, and a strong one flies straight.</summary>
sealed class DartsChargeScene : ModuleScene<GenericModuleHandler>
{
    public static readonly Vector3 Bull = new(0, 4.35f, 0);
    static readonly Vector3 Eye = new(0, 4, -10);

    /// <summary>From the middle outwards.</summary>
    static readonly (int Points, float Radius, Color Color)[] Rings =
    [
        (100, 0.3f, Palette.Sun),
        (50, 0.68f, Palette.Coral),
        (25, 1.06f, Palette.Sky),
        (10, 1.44f, Color.Hex(0x454A6E)),
        (5, 1.82f, Palette.Paper),
    ];

    public override ModuleCard Card { get; } = new("DartsCharge", "Power Darts", Palette.Lilac, "Hold on the target, let go to throw")
    {
        TileFrame = Rect.Around(new(540, 1010), new(1080, 1080)),
    };

    protected override void Build(Stage stage, GenericModuleHandler manager)
    {
        stage.View(Eye, Eye + Vector3.Forward, 46);
        stage.Ambience.ShadowArea = (new(0, 4, -1), 6);
        // Darts lie on this layer, so a new one passes through those still stuck or flying instead
        // of freezing against them.
        Physics.IgnoreLayers(Layers.IgnoredByRays, Layers.IgnoredByRays);
        Room(stage.Root);
        // The thrower comes before the HUD because the slider needs its max_power. Its OnWake does
        // not touch UiManager.instance, which is set only later; OnStart does.
        var thrower = stage.Root.Child("Thrower").Add(new DartPinGenerator { dartTemplate = new("Dart", Dart) });
        BuildHud(stage, thrower.max_power, Target(stage.Root));
    }

    /// <summary>
    /// The body and its small collider fly on the root, while the visible dart hangs below Look.
    /// DartInHand can therefore move the look without changing where the dart lands.
    /// </summary>
    static void Dart(SceneObject dart)
    {
        // The position must be set by the time DartInHand wakes, since that records z = -10 as the
        // start of the flight.
        dart.At(Eye).OnLayer(Layers.IgnoredByRays);
        var look = dart.Child("Look");

        // The tail leans out of the line of sight, or nothing but the flights would show.
        var lean = look.Child("Lean").Turned(Chance.Range(-24f, -16f), Chance.Range(-24f, -12f), 0);
        Darts.Dart(lean, 1.3f, Chance.Pick([Palette.Mint, Palette.Rose, Palette.Lilac])).Turned(0, 0, 20);
        Effects.Stars(0.6f).Aimed(Vector3.Back, 80).Under(dart);
        // Frozen rotation keeps the dart from tumbling. The wobble on contact turns lean rather
        // than the root, so the body stays where it stuck.
        dart.With(
            new Body { Mass = 0.36f, Constraints = Freeze.Rotation },
            new SphereCollider(0.02f) { Surface = new(9) },
            new DartPinCtrl(),
            new DartInHand(look),
            new ContactRelay { Entered = _ => lean.TweenPunchRotation(new(7, 5, 0), 0.45f, 22) });
    }

    static SceneObject Target(SceneObject root)
    {
        var target = root.Child("Target", Bull);
        // Holds the outer radius of the ring before, so a row needs only its own: the 100 is a
        // full disc of 0.3, and the 50 is a ring from 0.3 to 0.68.
        var inner = 0f;
        foreach (var (index, (points, radius, color)) in Rings.Index())
        {
            // Each ring stands a step proud of the one around it, with a rounded edge that catches the light; the darts still meet one flat face.
            var rise = 0.06f * (Rings.Length - 1 - index);
            var bed = (inner > 0 ? Shapes.Ring(radius, inner, 0.2f, 0.035f) : Shapes.Cylinder(radius, 0.2f, 0.035f)).Facing();
            var solid = (inner > 0 ? Shapes.Ring(radius, inner, 0.2f, 0, 0.7f) : Shapes.Cylinder(radius, 0.2f, 0, 0.7f)).Facing();
            // The part moves forward by rise and its collider back by the same amount, which
            // leaves all colliders at one depth. For the 100, rise is 0.06 * 4 = 0.24: the part
            // sits at 0.1 - 0.24 = -0.14, and the collider's shift of 0.24 returns it to 0.1.
            target.Part($"{points}", bed, Materials.Felt(color, 0.8f), new(0, 0, 0.1f - rise)).Tagged(DartPinCtrl.RingTag).Add(new MeshCollider(solid.Moved(0, 0, rise)));
            // Figures sit halfway across their band, for the 50 at (0.3 + 0.68) / 2 = 0.49 above
            // the centre, and just in front of the raised face.
            var at = new Vector3(0, inner > 0 ? (inner + radius) / 2 : 0, -0.005f - rise);
            var figures = Shapes.Lettering($"{points}", 0.17f).Moved(at);
            target.Part("Points", figures, Materials.Matte(points == 10 ? Color.White : Palette.Ink)).Shadowless();
            inner = radius;
        }

        // After the loop inner is 1.82, the target's edge, so the rim spans 1.82 to 2.06 and the
        // studs sit midway at 1.94.
        target.Part("Rim", Shapes.Ring(inner + 0.24f, inner, 0.42f, 0.08f, 1.5f).Facing(), Materials.Wood(Timber.Cherry, varnished: true), new(0, 0, 0.12f));
        target.Part("Studs", Shapes.Sphere(0.05f, 0.25f).Moved(0, inner + 0.12f, -0.09f).Around(12, Vector3.Forward), Materials.Brass);
        return target;
    }

    static void Room(SceneObject root)
    {
        var paper = Materials.Patterned(Textures.Stripes([Palette.Lilac.Lighter(0.55f), Palette.Lilac.Lighter(0.42f)], upright: true), 0.8f, 0.9f);
        var wall = root.Part("Wall", Shapes.Quad(7, 10), paper, new(0, 4, 0.35f)).Shadowless();
        // The collider reaches far beyond the visible paper, so that a wide miss still meets a
        // Board and brings the next dart. Being 2 deep and centred 1 behind, it has its front
        // level with the paper.
        wall.With(new BoxCollider(new(60, 60, 2), new(0, 0, 1)), new DartModule.Board(), new ThrownKnock(wall.Sound(), Sounds.WoodKnock));
        var floor = root.Part("Floor", Shapes.Floor(8, 8), Materials.Wood(Timber.Walnut)).Shadowless().Tagged(DartPinCtrl.GroundTag);
        // The same arrangement puts the collider's top at the floor's surface. The ground tag
        // keeps DartPinCtrl from playing the stars here.
        floor.With(new BoxCollider(new(60, 2, 60), new(0, -1, 0)), new DartModule.Board(), new ThrownKnock(floor.Sound(), Sounds.Thud));

        var paint = Materials.PaintedWood(Palette.Mint, upright: true);
        root.Part("Panelling", Shapes.Box(0.58f, 1.9f, 0.1f, 0.03f, 0.3f).Repeated(10, new(0.6f, 0, 0)), paint, new(0, 0.95f, 0.3f));
        root.Part("Rail", Shapes.Box(6.5f, 0.14f, 0.4f), Materials.Wood(varnished: true), new(0, 1.9f, 0.2f));
        var cup = root.Part("Cup", Shapes.Revolve("M0 0 H.16 L.04 .1 V.2 Q.22 .26 .22 .55 H0", 0.02f, 0.45f), Materials.Gold, new(-1.95f, 1.97f, 0.1f));
        cup.Part("Handles", Shapes.Torus(0.1f, 0.02f, 0.4f, tubeSides: 6).Facing().Moved(0.22f, 0.4f, 0).BothSides(), Materials.Gold);
        var pot = root.Part("Pot", Shapes.Cup(0.13f, 0.17f, 0.32f, 0.02f, 0.5f), Materials.Ceramic(Palette.Coral), new(2, 1.97f, 0.1f));
        foreach (var (index, lean) in Spread.Row(3, 14)) Darts.Dart(pot, 0.72f, Palette.Rainbow[index + 1]).Turned(90 + lean, 90, 0);

        // The bunting hangs between two pins inside the frame, low enough to clear the hint above it, in front of the rim's top.
        const float Pin = 2.2f, Knot = 6.7f, Sag = 0.04f, Front = -0.16f;
        // Pennants, string and pins share the curve y = Knot + x * x * Sag and must change
        // together. At a pin, 6.7 + 2.2 * 2.2 * 0.04 is about 6.89.
        var pennant = Shapes.Extrude(Outline.Regular(3, 0.27f).Turned(180).Rounded(0.03f), 0.02f, 0, 0.3f);
        foreach (var (index, x) in Spread.Row(8, 0.53f))
        {
            // The curve's slope is 0.08 * x, about 4.6 degrees per unit of x, so a turn of x * 5
            // keeps each pennant nearly square to the string.
            root.Part("Pennant", pennant, Materials.Fabric(Palette.Rainbow[index % 6]), new(x, Knot - 0.135f + x * x * Sag, Front)).Turned(0, 0, x * 5);
        }

        root.Part("String", Shapes.Tube([.. Spread.Row(7, 2 * Pin / 6).Select(knot => new Vector3(knot.At, Knot + knot.At * knot.At * Sag, Front - 0.02f))], 0.014f, 0.3f),
            Materials.Matte(Color.White));
        root.Part("Pins", Shapes.Sphere(0.06f, 0.15f).Moved(Pin, Knot + Pin * Pin * Sag, Front - 0.02f).BothSides(), Materials.Brass);
    }

    void BuildHud(Stage stage, float maxPower, SceneObject target)
    {
        var gauge = Hud.Pill(700, 112).Place(Anchor.BottomLeft, 398, 150);
        gauge.Icon(Icons.Bolt, 56).Place(Anchor.Left, 64, 0);
        // The slider only displays the charge: it cannot be dragged, and it is full at the
        // thrower's max_power.
        var slider = gauge.Slider(520, color: Palette.Coral).Place(40, 0);
        (slider.Max, slider.Interactable, slider.DisabledAlpha) = (maxPower, false, 1);
        var level = Hud.Pill(230).Place(Anchor.Top, -150, -112);
        level.Label("Level", 42).Place(-24, 0);
        var levelUp = Hud.Dialog("Level up", 620, Icons.Trophy);
        // The dialog exists first because UiManager takes its panel, and its buttons come last
        // because they call UiManager's methods.
        var ui = Hud.Add(new UiManager
        {
            slider = slider,
            Score = Hud.Counter(Icons.GoldStar, " 0", 270).Place(Anchor.Top, 130, -112).Text,
            LevelNotxt = level.Label("", 42).Place(56, 0),
            LevelUp_Pnl = levelUp.Owner,
            Taget = target,
            MainCamera = stage.Camera.Owner,
            UICamera = stage.Root.Child("Panel camera").Add(new Camera { Enabled = false }),
        });
        levelUp.Card.WideButton("Next", ui.NextButton).Place(0, -50);
        levelUp.Card.RoundButton(Icons.Home, ui.mainmenu).Place(0, -210);
    }
}
