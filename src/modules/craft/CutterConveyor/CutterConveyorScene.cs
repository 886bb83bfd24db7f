namespace Dawdle.Craft;

/// <summary>Logs or metal bars poke out of a workshop wall; the player sweeps a power tool through them, and a belt takes the ends away.</summary>
sealed class CutterConveyorScene : ModuleScene<CutterConveyerModule>
{
    const float Wall = 0.9f, PieceLength = 0.8f, BeltSpeed = 1.1f, DiscRadius = 1.05f;

    public override ModuleCard Card { get; } = new("CutterConveyor", "Power Saw", Palette.Sun, "Drag the blade through")
    {
        Variations = 2,
        CoinBar = CoinBar.Drag(),
        TileFrame = Rect.Around(new(640, 960), new(860, 760)),
    };

    protected override void Build(Stage stage, CutterConveyerModule manager)
    {
        stage.Frame(new(0.2f, 2.75f, -0.4f), 7.3f, pitch: 20, yaw: -8);
        stage.Ambience.ShadowArea = (Vector3.Up * 4, 9);
        Physics.IgnoreLayers(PieceCutter.DiscLayer, PieceCutter.LooseLayer);
        manager.audioSource = manager.Sound(volume: 0.4f);
        manager.Variations((root, variation) =>
        {
            var isWood = variation == 0;
            manager.woodClip = isWood ? Sounds.WoodKnock : Sounds.MetalClank;
            BuildWorkshop(root, isWood ? Palette.Mint : Palette.Sky);
            foreach (var (row, y) in Spread.Row(3, 2))
            {
                foreach (var (_, x) in Spread.Row(row == 1 ? 2 : 3, 2.35f)) AddRack(root.Child("Rack", new(x, y + 4.3f, 0)), manager, isWood);
            }
            BuildTool(root, isWood);
        });
    }

    static void BuildWorkshop(SceneObject root, Color paint)
    {
        // Painted boards, so that the wall the stock comes through reads as the workshop's own.
        root.Part("Wall", Shapes.Quad(30, 30), Materials.PaintedWood(paint.Lighter(0.35f), 3, upright: true), new(0, 8, Wall)).Shadowless();
        KitchenSet.Tiles(root, -1.9f, Palette.Sun, 1.6f);
        KitchenSet.Fence(root, new(-20, -3.2f, 40, 3.2f + Wall));
        var belt = root.Child("Belt", new(0, 0, -1.4f)).Turned(0, -90, 0);
        var band = BeltProp.Build(belt, 3.6f, 36, Palette.Coral, Color.Hex(0x6A7194));
        band.Owner.Tagged(CutingObjects.GroundTag)
            .With(new MovingConveyerBelt { scrollSpeed = BeltSpeed / BeltProp.Repeat }, new CarryChildren(Vector3.Right * BeltSpeed));
    }

    /// <summary>A flange in the wall, the stock that it holds, and the end that is fed out of the stock to be cut.</summary>
    static void AddRack(SceneObject rack, CutterConveyerModule manager, bool isWood)
    {
        var index = manager.cutingObjects.Count;
        var paint = Materials.Enamel(isWood ? Palette.Paper : Palette.Ink);
        var flange = rack.Part("Flange", Shapes.Cylinder(0.93f, 0.2f, 0.07f, 0.7f).Facing(), paint, Vector3.Forward * Wall);
        flange.Part("Bolts", Shapes.Dome(0.065f, detail: 0.3f).Facing().Moved(0.81f, 0, -0.1f).Around(6, Vector3.Forward), Materials.Iron);
        Action<SceneObject, int> dress = isWood ? DressAsLog : DressAsBar;
        dress(rack.Child("Stock", Vector3.Forward * (0.1f + PieceLength / 2)).Scaled(1.02f), index);
        manager.cutingObjects.Add((new("Piece", made =>
        {
            dress(made.At(0, 0, 0.6f), index);
            made.Child(PieceCutter.SolidTwin).Add(new HullCollider(made.Need<Model>().Mesh));
            made.Tagged(CutingObjects.Tag).With(
                new HullCollider { IsTrigger = true },
                new Body { IsKinematic = true, Mass = 1.6f, AngularDrag = 1.5f },
                new CutingObjects { cutIndex = index, moveVal = 0.1f - PieceLength / 2 });
        }), rack));
    }

    static void DressAsLog(SceneObject log, int index)
    {
        var radius = 0.6f + 0.04f * (index * 2 % 3);
        Timber[] timbers = [Timber.Pine, Timber.Oak, Timber.Maple, Timber.Cherry];
        log.Showing(Shapes.Cylinder(radius, PieceLength, 0.04f, 0.6f).Facing(), Materials.Bark(1.6f));
        var rings = Shapes.Disc(radius - 0.06f, 0.6f).Moved(0, 0, -PieceLength / 2 - 0.005f).Around(2);
        log.Part("Rings", rings, Materials.EndGrain(timbers[index % timbers.Length]));
    }

    static void DressAsBar(SceneObject bar, int index)
    {
        var section = (index % 4) switch
        {
            0 => Outline.Circle(0.64f) - Outline.Circle(0.46f),
            1 => Outline.Rectangle(1, 1.05f) - Outline.Rectangle(0.6f, 0.62f, 0.08f).Moved(0.42f, 0).BothSides(),
            2 => Outline.Regular(6, 0.68f) - Outline.Circle(0.3f),
            _ => Outline.Rectangle(1.02f, 1.02f, 0.16f).Border(0.17f),
        };
        Color[] metals = [Color.Hex(0xF0956A), Color.Hex(0xB9C4D8), Palette.Sun];
        bar.Showing(Shapes.Extrude(section, PieceLength, 0.03f, 0.4f), Materials.Metal(metals[index % 3], 0.4f) with { Metallic = 0.6f });
    }

    static void BuildTool(SceneObject root, bool isWood)
    {
        // It waits at the left of the middle row, clear of the stock and below the top bar.
        var tool = root.Child("Tool", new(-2.9f, 4.3f, 0));
        var plate = isWood
            ? Outline.Circle(DiscRadius - 0.15f) + Outline.Polygon(new(-0.15f, 0.85f), new(0.12f, 0.85f), new(0.12f, DiscRadius + 0.06f)).Around(20)
            : Outline.Circle(DiscRadius, detail: 1.5f);
        var finish = isWood ? Materials.Ceramic(Color.Hex(0xCBD4E4)) : Materials.Stone(Palette.SoftInk, 1);
        var disc = tool.Part("Disc", Shapes.Extrude(plate, 0.06f, 0.015f, 0.3f), finish);
        disc.Part("Marks", Shapes.Arc(0.62f, 0.05f, 0, 55, 0.4f).Around(3, Vector3.Forward), Materials.Matte(isWood ? Palette.SoftInk : Palette.Sun), Vector3.Back * 0.01f);
        disc.Add(new ZRotate { speed = 1000 });

        var paint = Materials.Plastic(isWood ? Palette.Coral : Palette.Sun);
        var guard = Outline.Circle(DiscRadius + 0.16f) & Outline.Rectangle(3, 2).Moved(0, 1.12f).Turned(-60);
        tool.Part("Guard", Shapes.Extrude(guard.Rounded(0.1f), 0.3f, 0.1f), paint);
        tool.Part("Hub", Shapes.Cylinder(0.3f, 0.5f, 0.08f, 0.6f, ridges: 8).Facing(), Materials.Brass);
        // The motor and grip hang down to the right, so that the whole tool stays on the screen.
        var motor = tool.Part("Motor", Shapes.Box(1.7f, 0.72f, 0.6f, 0.26f), paint, new(1.0f, -0.55f, -0.2f)).Turned(0, 0, -38);
        motor.Part("Vents", Shapes.Box(0.07f, 0.36f, 0.62f, 0.03f, 0.3f).Repeated(4, Vector3.Right * 0.17f), Materials.Matte(Palette.Ink), Vector3.Left * 0.1f);
        motor.Part("Grip", Shapes.Cylinder(0.25f, 1.2f, 0.15f, 0.6f, ridges: 10).Sideways(), Materials.Rubber(Palette.Ink), Vector3.Right * 1.3f);

        var hum = tool.Child("Hum").Sound(Sounds.MotorLoop(isWood ? 130 : 190), loop: true, volume: 0.12f, playOnWake: true);
        var spray = (isWood ? Effects.Chips(Color.Hex(0xF3D7A4), 1.2f) : Effects.Sparks(1.5f)).Aimed(new(-0.6f, -0.2f, -0.8f), 45).Under(root);
        var bite = Synth.Clip(0.4f, s => s.Buzz(time => 320 - 220 * time, Envelope.Hold(0.4f, 0.01f, 0.15f), [900, 2300]).Grains(900, 1200, 5000, Envelope.Hit(0.4f)));
        tool.Sound(bite, volume: 0.6f, pitch: isWood ? 1 : 1.4f);
        tool.OnLayer(PieceCutter.DiscLayer).With(
            new HullCollider(Shapes.Cylinder(DiscRadius - 0.2f, 0.1f, 0, 0.4f).Facing()) { IsTrigger = true },
            isWood ? new CuttingBlade { spray = spray } : new MetalCutterHandler { spray = spray },
            new DragToMove
            {
                Anywhere = true,
                Plane = Vector3.Forward,
                Damping = isWood ? 8 : 4,
                // The motor and grip reach well to the right of the disc, so the disc goes less far that way; nor does it go under the top bar.
                Limits = new(new(-3, 1.2f, 0), new(1.9f, 7.6f, 0)),
                PickedUp = () => hum.TweenVolume(0.4f, 0.2f),
                Released = () => hum.TweenVolume(0.12f, 0.5f),
            });
    }
}
