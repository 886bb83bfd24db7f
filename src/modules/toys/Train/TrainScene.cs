namespace Dawdle.Toys;

/// <summary>Wooden trains carry lollipops past a spinning blade, which the player slides in to lop them off.</summary>
sealed class TrainScene : ModuleScene<GenericModuleHandler>
{
    const float TrainLength = 24;
    const float CarLength = 3.6f;
    const float BladeHeight = 2.8f;

    /// <summary>Where the tunnel opens, and how far in its dark lies.</summary>
    const float Mouth = 4.3f, TunnelDark = 2.5f;

    public override ModuleCard Card { get; } = new("Train", "Candy Train", Palette.Mint, "Slide the blade in to snip the sweets")
    {
        CoinBar = CoinBar.Tap(0.03f),
        ControlsBelow = true,
        TileFrame = Rect.Around(new(540, 1000), new(1080, 1000)),
    };

    protected override void Build(Stage stage, GenericModuleHandler manager)
    {
        stage.Frame(new(0.4f, 2.5f, 1.2f), 8.9f, pitch: 30, yaw: 54);
        stage.Ambience.ShadowArea = (Vector3.Zero, 13);
        BuildLand(stage.Root);
        BuildTunnel(stage.Root);
        var blade = BuildSaw(stage.Root);

        TrainMove[] trains = [AddTrain(stage.Root, 6.6f, Palette.Coral, blade), AddTrain(stage.Root, 6.6f + TrainLength, Palette.Sky, blade)];
        (trains[0].targetPlatform, trains[1].targetPlatform) = (trains[1].Owner, trains[0].Owner);
        stage.Root.Sound(Sounds.TrainLoop, loop: true, volume: 0.5f, playOnWake: true);

        var controller = stage.Root.Add(new TrainModuleController { bladeTransform = blade });
        var swish = () => Mixer.PlayOneShot(Sounds.Slide);
        Hud.WideButton("Snip", swish + controller.MoveBladeForward, Palette.Coral, Icons.Knife, 400).Place(Anchor.Bottom, -220, 260);
        Hud.WideButton("Rest", swish + controller.MoveBladeBackward, Color.White, Icons.Pause, 400).Place(Anchor.Bottom, 220, 260);
    }

    static void BuildLand(SceneObject root)
    {
        root.Part("Mat", Shapes.Floor(70, 70), Materials.Felt(Color.Hex(0xB5E6B0), 3)).Shadowless().Add(new BoxCollider(new(70, 1, 70), Vector3.Down / 2));
        var plank = Shapes.Box(3.96f, 0.3f, 2.3f, 0.08f, 0.3f).Repeated(9, Vector3.Right * 4);
        root.Part("Track", plank, Materials.Wood(Timber.Maple), new(0, 0.15f, 0));
        foreach (var (_, z) in Spread.Row(2, 1.56f)) root.Part("Groove", Shapes.Floor(36, 0.3f), Materials.Wood(Timber.Walnut), new(0, 0.305f, z));

        // A wood along the far side, clear of the saw's gantry and behind the line of sweets, and a sapling in the meadow; only trees that show are planted.
        Vector2[] trees = [new(-6.5f, 7.5f), new(3.4f, 11), new(6.6f, 12.5f), new(13.5f, 9), new(12, 8.5f), new(3.4f, -3.6f)];
        var crown = Shapes.Merge(Shapes.Cone(1, 1.5f, bevel: 0.15f, detail: 0.5f).Moved(0, 1.3f, 0), Shapes.Cone(0.75f, 1.3f, bevel: 0.12f, detail: 0.5f).Moved(0, 2.1f, 0));
        foreach (var (index, at) in trees.Index())
        {
            var tree = root.Part("Tree", crown, Materials.PaintedWood(Palette.Mint.Darker(0.1f + index % 2 * 0.12f)), at.AtHeight()).Scaled(at.Y < 0 ? 0.6f : 1);
            tree.Part("Trunk", Shapes.Cylinder(0.25f, 0.8f, detail: 0.4f).Grounded(), Materials.Wood(Timber.Walnut));
        }

        // Flowers on the near side of the line, so that the foreground is a meadow rather than a bare mat.
        var flower = Shapes.Extrude(Outline.Flower(0.26f, 5, 0.4f), 0.08f, detail: 0.4f).LaidFlat();
        Vector2[] meadow = [new(0.6f, -3.1f), new(1.9f, -4.6f), new(-1.6f, -3.8f), new(4.6f, -3), new(-3, -2.6f), new(6.6f, -3.4f), new(-0.4f, -5.2f), new(3.1f, -2.4f)];
        foreach (var (index, at) in meadow.Index())
        {
            root.Part("Flower", flower, Materials.Plastic(index % 2 == 0 ? Palette.Rose : Color.White), at.AtHeight(0.05f)).Turned(0, index * 40, 0)
                .Part("Heart", Shapes.Dome(0.09f, detail: 0.4f), Materials.Plastic(Palette.Sun), new(0, 0.04f, 0));
        }
    }

    /// <summary>
    /// A wooden tunnel into a grassy hill, over the line where it leaves the picture, so that the trains come out of it rather than out of the
    /// screen's edge. The hill hides the tunnel's far end and the line beyond it; its mouth is dark.
    /// </summary>
    static void BuildTunnel(SceneObject root)
    {
        const float Length = 5;
        // Open underneath and seen only from outside, so that from the tunnel's mouth the dark shows, not the hill's inside.
        root.Part("Hill", Shapes.Dome(5.8f, 6.5f, 0.5f, open: true), Materials.Felt(Color.Hex(0x8CCB86), 3), new(Mouth + 6.3f, 0, 0.3f));
        var opening = Outline.Rectangle(2.9f, 4.9f, 1.45f, 0.75f).Moved(0, 2.45f);
        var arch = Outline.Rectangle(4.9f, 5.9f, 2.45f, 0.75f).Moved(0, 2.95f) - opening;
        var tunnel = root.Child("Tunnel", new(Mouth, 0, 0)).Turned(0, 90, 0);
        tunnel.Part("Arch", Shapes.Extrude(arch, Length, 0), Materials.PaintedWood(Palette.Mint.Darker(0.22f)), new(0, 0, Length / 2));
        tunnel.Part("Portal", Shapes.Extrude(Outline.Rectangle(5.5f, 6.3f, 2.75f, 0.75f).Moved(0, 3.15f) - opening, 0.5f, 0.18f, 0.4f), Materials.Wood(Timber.Maple), new(0, 0, 0.1f));
        tunnel.Part("Dark", Shapes.Sheet(opening), Materials.Flat(Palette.Ink.Darker(0.3f)), new(0, 0, TunnelDark)).Shadowless();
    }

    /// <summary>
    /// A white gantry whose striped beam reaches out over the line; the saw hangs from a carriage that runs along it,
    /// so that sliding the blade in over the track is plain to see.
    /// </summary>
    static SceneObject BuildSaw(SceneObject root)
    {
        const float BeamHeight = 4.75f;
        const float PostAt = 5.2f;
        // The beam ends just beyond the carriage's reach, so that nothing of the gantry hangs over the line of sweets; the sweets
        // that fly off the blade bounce off its parts rather than pass through them.
        const float BeamEnd = 0.05f;
        var post = root.Part("Post", Shapes.Box(1.3f, BeamHeight + 0.3f, 1.1f, 0.25f, 0.4f).Grounded(), Materials.PaintedWood(Palette.Sky), new(0, 0, PostAt)).With(new BoxCollider());
        post.Part("Cap", Shapes.Box(1.55f, 0.35f, 1.35f, 0.14f, 0.4f), Materials.Plastic(Palette.Sun), new(0, BeamHeight + 0.4f, 0));
        root.Part("Foot", Shapes.Box(1.8f, 0.3f, 1.5f, 0.14f).Grounded(), Materials.Plastic(Palette.Coral), new(0, 0, PostAt));
        var hazard = Materials.Plastic(Color.White) with { Texture = Textures.Stripes([Palette.Sun, Palette.Ink, Palette.Sun, Palette.Ink, Palette.Sun, Palette.Ink]) };
        var beamLength = PostAt + 0.5f - BeamEnd;
        root.Part("Beam", Shapes.Box(0.55f, 0.5f, beamLength, 0.15f, 0.4f), hazard, new(0, BeamHeight, BeamEnd + beamLength / 2)).With(new BoxCollider());
        root.Part("Stop", Shapes.Box(0.8f, 0.7f, 0.3f, 0.12f, 0.4f), Materials.Plastic(Palette.Coral), new(0, BeamHeight, BeamEnd)).With(new BoxCollider());

        // The disc spins just under the sweets' heads, at the top of their sticks, so that it cuts the sticks without running through a head.
        var blade = root.Child("Blade", new(0, BladeHeight, TrainModuleController.Parked));
        var lift = BeamHeight - BladeHeight;
        blade.Part("Carriage", Shapes.Box(0.95f, 0.75f, 1, 0.2f, 0.4f), Materials.Plastic(Palette.Coral), new(0, lift, 0)).With(new BoxCollider());
        blade.Part("Hanger", Shapes.Rod(new(0, 0.6f, 0), new(0, lift - 0.2f, 0), 0.13f), Materials.Chrome);
        blade.Part("Motor", Shapes.Cylinder(0.32f, 0.55f, 0.12f), Materials.Plastic(Palette.Coral.Darker(0.1f)), new(0, 0.33f, 0));
        var teeth = Outline.Circle(0.92f) + Outline.Polygon(new(-0.2f, 0.85f), new(0.16f, 0.85f), new(0.16f, 1.15f)).Around(16);
        var disc = blade.Part("Disc", Shapes.Extrude(teeth, 0.07f, detail: 0.3f).LaidFlat(), Materials.Steel);
        disc.Add(new bladeRotate { rotateSpeed = 520 });
        disc.Part("Hub", Shapes.Cylinder(0.3f, 0.14f, 0.05f, 0.5f), Materials.Plastic(Palette.Coral), new(0, 0.04f, 0));
        return blade;
    }

    static TrainMove AddTrain(SceneObject root, float x, Color color, SceneObject blade)
    {
        var train = root.Child("Train", new(x, 0.3f, 0));
        foreach (var (index, at) in Spread.Row(6, CarLength))
        {
            var car = Chassis(train, at, index == 0 ? Palette.Sun : Palette.Coral);
            if (index == 0) DressAsEngine(car, color);
            else DressAsWagon(car, index, blade);
            car.Add(new HiddenInHill(Mouth + TunnelDark + CarLength / 2));
        }
        return train.Add(new TrainMove { xVal = TrainLength });
    }

    static SceneObject Chassis(SceneObject train, float x, Color wheelColor)
    {
        var car = train.Child("Car", new(x, 0, 0));
        car.Part("Bed", Shapes.Box(3, 0.35f, 1.35f, 0.1f, 0.5f), Materials.Wood(), new(0, 0.6f, 0));
        car.Part("Coupling", Shapes.Rod(new(1.4f, 0.6f, 0), new(2.1f, 0.6f, 0), 0.13f, 0.3f), Materials.Chrome);
        // The holes are a few pixels across, where an octagon passes for a circle.
        var spokes = Outline.Circle(0.45f, detail: 0.6f) - Outline.Regular(8, 0.09f).Moved(0.24f, 0).Around(4);
        foreach (var (_, _, at) in Spread.Grid(2, 2, new(1.8f, 1.56f)))
        {
            // The wheels face away, so that their fixed direction of turning rolls the train forwards.
            car.Part("Wheel", Shapes.Extrude(spokes, 0.22f, 0, 0.3f), Materials.Plastic(wheelColor), at.AtHeight(0.45f)).Turned(0, 180, 0).Add(new TrainTyreRotate { speed = 255 });
        }
        return car;
    }

    static void DressAsEngine(SceneObject car, Color color)
    {
        car.Part("Boiler", Shapes.Cylinder(0.58f, 1.9f, 0.2f).Sideways(), Materials.Enamel(color), new(-0.5f, 1.3f, 0));
        car.Part("Bands", Shapes.Torus(0.58f, 0.05f, 0.6f).Sideways().Repeated(2, Vector3.Right * 0.8f), Materials.Brass, new(-0.5f, 1.3f, 0));
        car.Part("Lamp", Shapes.Sphere(0.2f, 0.5f), Materials.Glow(Palette.Sun), new(-1.48f, 1.3f, 0));
        car.Part("Cab", Shapes.Box(1.15f, 1.5f, 1.35f, 0.12f), Materials.Enamel(Palette.Sky.Darker(0.1f)), new(0.9f, 1.5f, 0));
        car.Part("Windows", Shapes.Box(0.62f, 0.55f, 1.4f, 0.1f, 0.4f), Materials.Enamel(Palette.Paper), new(0.9f, 1.75f, 0));
        car.Part("Roof", Shapes.Box(1.5f, 0.22f, 1.65f, 0.1f), Materials.Enamel(color), new(0.9f, 2.33f, 0));
        var funnel = car.Part("Funnel", Shapes.Cup(0.17f, 0.32f, 0.65f, 0.07f, 0.6f), Materials.Plastic(Palette.Ink), new(-0.95f, 1.8f, 0));
        Effects.Puff(0.6f).Aimed(Vector3.Up, 12).Streaming(7).WhenShown().Under(funnel, Vector3.Up * 0.75f);
    }

    static void DressAsWagon(SceneObject car, int number, SceneObject blade)
    {
        car.Part("Tub", Shapes.Box(2.9f, 0.85f, 1.35f, 0.16f, 0.5f), Materials.PaintedWood(Palette.Rainbow[number]), new(0, 1.2f, 0));
        foreach (var (index, x) in Spread.Row(3, 1))
        {
            var color = Palette.Rainbow[(number + index * 2) % 6];
            var stick = car.Part("Lollipop", Shapes.Cylinder(0.07f, 1.3f, bevel: 0, detail: 0.3f).Grounded(), Materials.Plastic(Color.White), new(x, 1.5f, 0));
            var candy = Cache.Get(color, () => Materials.Candy() with { Texture = Textures.Stripes([color, Color.White, color, Color.White, color, Color.White, color, Color.White], upright: true) });
            var head = stick.Part("Sweet", Shapes.Sphere(0.43f, 0.45f), candy, new(0, 1.68f, 0)).Turned(-60, 30, 0);
            stick.Add(new TrainCargo(head, blade, color));
        }
    }
}
