namespace Dawdle.Craft;

/// <summary>
/// A log or a metal bar lies on a rack, its end towards the viewer and over a belt, with a slot sawn most of the way through behind the end.
/// The player draws a power tool down into the slot; the end comes off, drops onto the belt, which carries it away, and a fresh end is fed out.
/// </summary>
sealed class CutterConveyorScene : ModuleScene<CutterConveyerModule>
{
    const float Radius = 0.5f, PieceLength = 0.5f, StockLength = 2.6f, BeltSpeed = 0.5f;

    /// <summary>The rack holds the stock with its bottoms at this height, well above the belt's top at y = 0.</summary>
    const float RackTop = 1.4f;

    /// <summary>
    /// The stock's front face is at z = 0 and the end waits a slot's width in front of it, held by the uncut web at the bottom of the slot,
    /// which reaches this high above the stock's underside; the disc runs down the middle of the slot.
    /// </summary>
    const float Slot = 0.18f, Web = 0.35f, Kerf = -Slot / 2;

    const float DiscRadius = 1.05f, HubRadius = 0.12f, ToolScale = 0.84f;

    /// <summary>The disc cuts with its middle only, so that its rim is well down the slot by the time the end comes off.</summary>
    internal const float BiteRadius = 0.5f;

    /// <summary>How far the tool travels up and down: from its rim clear above the stock to a little past where it bites.</summary>
    internal const float Travel = 0.4f, PastBite = 0.08f;

    /// <summary>The camera looks along the stock from this far round, and the workshop is turned the same way, so that the belt runs across the picture.</summary>
    const float Yaw = -30;

    const float BeltZ = -1.25f, BeltWidth = 3, BeltLength = 14, Floor = -3;

    /// <summary>
    /// A piece's origin sits above its axis and a little in from its back face, so that the blade's burst, which pushes away from the origin,
    /// sends it down and towards the viewer: away from the disc and onto the belt.
    /// </summary>
    static readonly Vector3 PieceOrigin = new(0, 0.3f, 0.1f);

    public override ModuleCard Card { get; } = new("CutterConveyor", "Power Saw", Palette.Sun, "Drag the blade through")
    {
        Variations = 2,
        CoinBar = CoinBar.Drag(),
        TileFrame = Rect.Around(new(540, 1130), new(1080, 1000)),
    };

    protected override void Build(Stage stage, CutterConveyerModule manager)
    {
        stage.Frame(new(0.35f, 1.95f, -0.5f), 3.8f, pitch: 30, yaw: Yaw);
        (stage.Key.Color, stage.Key.Intensity, stage.Ambience.Intensity) = (Color.Hex(0xFFDDB0), 1.8f, 0.7f);
        stage.Key.Owner.Turned(58, 20, 0);
        stage.Ambience.ShadowArea = (new(0.5f, 0.8f, -0.4f), 3.6f);
        Physics.IgnoreLayers(PieceCutter.DiscLayer, PieceCutter.LooseLayer);
        manager.audioSource = manager.Sound(volume: 0.4f);
        manager.Variations((root, variation) =>
        {
            var isWood = variation == 0;
            manager.woodClip = isWood ? Sounds.WoodKnock : Sounds.MetalClank;
            BuildWorkshop(root.Child("Shop").Turned(0, Yaw, 0), isWood ? Palette.Sky : Palette.Mint, isWood ? Palette.Mint : Palette.Coral, isWood);
            BuildRack(root, isWood);
            AddStock(root.Child("Rack", new(0, RackTop, 0)), manager, isWood);
            BuildTool(root, isWood);
        });
    }

    static void BuildWorkshop(SceneObject root, Color paint, Color frame, bool isWood)
    {
        var ground = paint.Lighter(0.5f);
        var holes = Cache.Get(ground, () => Textures.Tile(64, uv => Color.Lerp(ground.Darker(0.4f), ground, Maths.SmoothStep(0.1f, 0.13f, Vector2.Distance(uv, new(0.5f))))));
        var pegboard = Materials.Pictured(holes, 0.85f) with { Tiling = new(40 / 0.6f, 24 / 0.6f) };
        root.Part("Wall", Shapes.Quad(40, 24), pegboard, new(0, 6, StockLength + 1.2f)).Shadowless();
        root.Part("Floor", Shapes.Floor(40, 40), Materials.Floorboards(Timber.Oak, 1.4f), new(0, Floor, 0)).Shadowless()
            .With(new BoxCollider(new(40, 2, 40), Vector3.Down));
        KitchenSet.Fence(root, new(-20, -6, 40, 6 + StockLength));
        HangTools(root.Child("Tools", new(-0.2f, -2.95f, StockLength + 1.14f)).Scaled(1.2f), frame);
        var belt = root.Child("Belt", new(0, 0, BeltZ)).Turned(0, -90, 0);
        var band = BeltProp.Build(belt, BeltWidth, BeltLength, frame, Color.Hex(0x46607A));
        // The ends land near the rails too, so the rails are as solid as they look.
        foreach (var rail in belt.Children.Where(child => child.Name == "Rail")) rail.Add(new BoxCollider(new(0.55f, 1, BeltLength)));
        var doors = isWood ? Materials.Wood(Timber.Cherry, 2.5f, upright: true, varnished: true) : Materials.Enamel(frame.Lighter(0.3f));
        BuildBase(root, frame, doors, isWood ? Materials.Wood(Timber.Maple, 2.5f, varnished: true) : doors);
        band.Owner.Tagged(CutingObjects.GroundTag)
            .With(new MovingConveyerBelt { scrollSpeed = BeltSpeed / BeltProp.Repeat }, new CarryChildren(root.Right * BeltSpeed));
    }

    /// <summary>A hammer, a spanner and a hand saw hung on pegs over the rack, so that the wall reads as a workshop's; flat-cut and shadowless, since they are background.</summary>
    static void HangTools(SceneObject wall, Color paint)
    {
        var steel = Materials.Metal(Color.Hex(0xB9C4D8), 0.35f) with { Metallic = 0.6f };
        var peg = Shapes.Box(0.08f, 0.08f, 0.16f, 0);
        foreach (var (x, y) in ((float, float)[])[(-2.15f, 5.1f), (-1.8f, 5.1f), (-0.95f, 5.35f), (2.17f, 5.27f)]) wall.Part("Peg", peg, Materials.Chrome, new(x, y, -0.02f)).Shadowless();

        var hammer = wall.Child("Hammer", new(-2.0f, 4.3f, -0.1f)).Turned(0, 0, -12);
        hammer.Part("Handle", Shapes.Extrude(Outline.Rectangle(0.16f, 1.3f), 0.12f, 0, 0), Materials.Wood(Timber.Oak, 2, upright: true, varnished: true)).Shadowless();
        var head = Outline.Polygon(new(-0.42f, -0.1f), new(0.28f, -0.12f), new(0.36f, 0.1f), new(-0.42f, 0.12f));
        hammer.Part("Head", Shapes.Extrude(head, 0.18f, 0, 0), steel, new(0.04f, 0.72f, 0)).Shadowless();

        var spanner = Outline.Rectangle(0.16f, 1.2f) + Outline.Circle(0.22f, new(0, 0.7f), 0.3f) + Outline.Circle(0.2f, new(0, -0.7f), 0.3f);
        spanner -= Outline.Rectangle(0.16f, 0.3f).Moved(0, 0.84f) + Outline.Circle(0.09f, new(0, -0.7f), 0.25f);
        wall.Part("Spanner", Shapes.Extrude(spanner.Turned(8), 0.06f, 0, 0), steel, new(-1.05f, 4.6f, -0.08f)).Shadowless();

        var saw = wall.Child("Hand saw", new(2.2f, 4.9f, -0.1f)).Turned(0, 0, -84);
        var blade = Outline.Polygon(new(-0.1f, 0.3f), new(1.9f, 0.12f), new(1.9f, -0.06f), new(-0.1f, -0.3f));
        saw.Part("Blade", Shapes.Extrude(blade, 0.03f, 0, 0), steel).Shadowless();
        var grip = Outline.Rectangle(0.6f, 0.7f).Moved(-0.35f, 0) - Outline.Rectangle(0.3f, 0.34f).Moved(-0.33f, 0.02f);
        saw.Part("Grip", Shapes.Extrude(grip, 0.14f, 0, 0), Materials.Plastic(paint.Darker(0.1f)), Vector3.Back * 0.02f).Shadowless();
    }

    /// <summary>A bench behind the belt, level with its rails, for the rack to stand on.</summary>
    const float BenchTop = 0.3f;

    /// <summary>A cabinet under the belt, down to the floor, with doors of <paramref name="doors"/> along its front.</summary>
    static void BuildBase(SceneObject root, Color frame, Material doors, Material bench)
    {
        var (top, depth) = (-0.72f, BeltWidth + 0.9f);
        var height = top - Floor;
        var cabinet = root.Part("Base", Shapes.Box(BeltLength, height, depth, 0.08f, 0.15f), Materials.Enamel(Palette.Paper.Darker(0.06f)), new(0, top - height / 2, BeltZ)).Shadowless();
        cabinet.Part("Panels", Shapes.Box(2.3f, height - 0.5f, 0.08f, 0).Repeated(5, Vector3.Right * 2.7f), doors, new(0, 0, -depth / 2))
            .Shadowless();
        cabinet.Part("Vents", Shapes.Box(1.2f, 0.07f, 0.04f, 0).Repeated(3, Vector3.Up * 0.2f).Repeated(5, Vector3.Right * 2.7f), Materials.Matte(Palette.Ink.Lighter(0.15f)),
            new(0, 0, -depth / 2 - 0.05f)).Shadowless();
        var (front, back) = (BeltZ + BeltWidth / 2 + 0.55f, StockLength + 1.2f);
        root.Part("Bench", Shapes.Box(BeltLength, BenchTop - Floor, back - front, 0.04f, 0.15f), bench, new(0, (BenchTop + Floor) / 2, (front + back) / 2)).Shadowless();
        var pull = Shapes.Box(0.8f, 0.12f, 0.12f, 0).Repeated(5, Vector3.Right * 2.7f);
        cabinet.Part("Pulls", pull, Materials.Chrome, new(0, height / 2 - 0.55f, -depth / 2 - 0.16f)).Shadowless();
    }

    /// <summary>Two trestles on the bench under the stock, with chocks either side of it.</summary>
    static void BuildRack(SceneObject root, bool isWood)
    {
        var (span, beam) = (1.8f, 0.36f);
        var timber = isWood ? Materials.Wood(Timber.Walnut, 3) : Materials.Enamel(Palette.Ink.Lighter(0.25f));
        var chock = Shapes.Extrude(Outline.Polygon(new(-0.32f, 0), new(0.32f, 0), new(0, 0.34f)), 0.34f, 0);
        foreach (var z in (float[])[1.65f, StockLength - 0.2f])
        {
            var trestle = root.Part("Trestle", Shapes.Box(span, beam, 0.4f, 0.05f, 0.3f), timber, new(0, RackTop - beam / 2, z));
            // The stock sits in a chock on each side, its slope just under the round.
            trestle.Part("Chocks", Shapes.Merge(chock.Moved(-Radius - 0.06f, 0, 0), chock.Moved(Radius + 0.06f, 0, 0)), timber, new(0, beam / 2, 0));
            var legHeight = RackTop - beam - BenchTop;
            trestle.Part("Legs", Shapes.Box(0.3f, legHeight, 0.3f, 0).Repeated(2, Vector3.Right * (span - 0.5f)), timber, new(0, -beam / 2 - legHeight / 2, 0));
        }
    }

    /// <summary>
    /// A length of stock on the rack, the web left at the bottom of the slot sawn across its front, and the end that is fed out of it to be
    /// cut: it waits just past the slot, resting on the web.
    /// </summary>
    static void AddStock(SceneObject rack, CutterConveyerModule manager, bool isWood)
    {
        Action<SceneObject, float, float> dress = isWood ? DressAsLog : DressAsBar;
        // Slightly fatter, so that an end gliding out of it stays hidden inside until it shows.
        dress(rack.Child("Stock", new(0, Radius, StockLength / 2)).Scaled(1.02f), StockLength, 0);
        var web = (isWood ? Outline.Circle(Radius, detail: 0.45f) : TubeSection) & Outline.Rectangle(3, 2).Moved(0, Web - Radius - 1);
        rack.Part("Web", Shapes.Extrude(web, Slot, 0.01f, 0.45f), isWood ? EndGrain : Metal, new(0, Radius, -Slot / 2));
        manager.cutingObjects.Add((new("Piece", made =>
        {
            dress(made.At(PieceOrigin.X, Radius + PieceOrigin.Y, PieceLength - PieceOrigin.Z), PieceLength, PieceOrigin.Z - PieceLength / 2);
            made.Child(PieceCutter.SolidTwin).Add(new HullCollider(made.Need<Model>().Mesh));
            made.Tagged(CutingObjects.Tag).With(
                new HullCollider { IsTrigger = true },
                new Body { IsKinematic = true, Mass = 1.6f, AngularDrag = 1.5f },
                new CutingObjects { cutIndex = 0, moveVal = -PieceOrigin.Z - Slot });
        }), rack));
    }

    static Material EndGrain => Materials.EndGrain(Timber.Pine);

    static Material Metal => Materials.Metal(Color.Hex(0xF0956A), 0.4f) with { Metallic = 0.6f };

    static Outline TubeSection => Outline.Circle(Radius) - Outline.Circle(Radius - 0.14f);

    /// <summary>Bark round, rings at both ends; <paramref name="middle"/> is where along z its middle lies, below the object's origin by the piece's offset.</summary>
    static void DressAsLog(SceneObject log, float length, float middle)
    {
        var below = middle == 0 ? 0 : -PieceOrigin.Y;
        log.Showing(Shapes.Cylinder(Radius, length, 0, 0.45f).Facing().Moved(0, below, middle), Materials.Bark(1.0f));
        // The stock's far end faces the wall, so only a cut end, which tumbles, has rings at both ends.
        var ring = Shapes.Disc(Radius - 0.04f, 0.45f).Moved(0, 0, -length / 2 - 0.005f);
        var rings = (middle == 0 ? ring : ring.Around(2)).Moved(0, below, middle);
        log.Part("Rings", rings, EndGrain);
    }

    static void DressAsBar(SceneObject bar, float length, float middle)
    {
        var below = middle == 0 ? 0 : -PieceOrigin.Y;
        bar.Showing(Shapes.Extrude(TubeSection, length, 0.03f, 0.4f).Moved(0, below, middle), Metal);
    }

    static void BuildTool(SceneObject root, bool isWood)
    {
        // The lowest the disc's centre comes: a little past where it bites, its hub well above the stock and its rim above the web.
        var lowest = RackTop + 2 * Radius + BiteRadius - PastBite;
        var tool = root.Child("Tool", new(0, lowest + Travel, Kerf));
        var art = tool.Child("Art").Scaled(ToolScale);
        var plate = isWood
            ? Outline.Circle(DiscRadius - 0.15f) + Outline.Polygon(new(-0.15f, 0.85f), new(0.12f, 0.85f), new(0.12f, DiscRadius + 0.06f)).Around(20)
            : Outline.Circle(DiscRadius, detail: 1.5f);
        var finish = isWood ? Materials.Metal(Color.Hex(0xC4CEDD), 0.3f) with { Metallic = 0.45f } : Materials.Stone(Palette.SoftInk, 1);
        var disc = art.Part("Disc", Shapes.Extrude(plate, 0.06f, 0, 0.3f), finish).Shadowless();
        // Printed on its face, so that it is seen to spin.
        var marks = isWood
            ? (Outline.Circle(0.7f, detail: 0.5f) - Outline.Circle(0.64f, detail: 0.5f)) & Outline.Polygon(new(0, 0), new(2, 0), new(1.8f, 0.95f)).Around(4)
            : (Outline.Circle(0.68f, detail: 0.5f) - Outline.Circle(0.5f, detail: 0.5f)) & Outline.Polygon(new(0, 0), new(2, 0.4f), new(-2, 0.4f)).Around(2).Turned(20);
        disc.Part("Marks", Shapes.Sheet(marks), Materials.Matte(isWood ? Palette.SoftInk : Palette.Sun), Vector3.Back * 0.032f).Shadowless();
        disc.Add(new ZRotate { speed = 1000 });
        art.Part("Hub", Shapes.Cylinder(HubRadius, 0.16f, 0.03f, 0.3f).Facing(), Materials.Brass, Vector3.Back * 0.08f);

        // Everything but the disc stays above its middle: the guard over the top half, the motor on the guard, the grip above that.
        var paint = Materials.Plastic(isWood ? Palette.Coral : Palette.Sun);
        var guard = Outline.Circle(DiscRadius + 0.14f) & Outline.Rectangle(3, 2).Moved(0, 1.08f);
        art.Part("Guard", Shapes.Extrude(guard.Rounded(0.06f), 0.34f, 0.08f, 0.38f), paint);
        var motor = art.Part("Motor", Shapes.Cylinder(0.4f, 0.56f, 0.1f, 0.38f).Facing(), paint, new(0.28f, 0.62f, -0.42f));
        motor.Part("Vents", Shapes.Box(0.05f, 0.44f, 0.04f, 0).Repeated(4, Vector3.Right * 0.13f), Materials.Matte(Palette.Ink), Vector3.Back * 0.29f);
        var grip = Outline.Stroke(0.24f, new(-0.7f, 0.95f), new(-0.45f, 1.55f), new(0.5f, 1.55f), new(0.65f, 1.05f));
        art.Part("Grip", Shapes.Extrude(grip, 0.26f, 0.07f, 0.35f), Materials.Rubber(Palette.Ink));

        var hum = tool.Child("Hum").Sound(Sounds.MotorLoop(isWood ? 130 : 190), loop: true, volume: 0.12f, playOnWake: true);
        var spray = (isWood ? Effects.Chips(Color.Hex(0xF3D7A4), 1.2f) : Effects.Sparks(1.5f)).Aimed(new(-0.3f, -0.4f, -0.9f), 40).Under(root);
        var bite = Synth.Clip(0.4f, s => s.Buzz(time => 320 - 220 * time, Envelope.Hold(0.4f, 0.01f, 0.15f), [900, 2300]).Grains(900, 1200, 5000, Envelope.Hit(0.4f)));
        tool.Sound(bite, volume: 0.6f, pitch: isWood ? 1 : 1.4f);
        // It slides a little along the slot, but never out of it.
        const float reach = 0.3f;
        tool.OnLayer(PieceCutter.DiscLayer).With(
            // As thick as the slot and a little more, so that it touches the end's face across the slot.
            new HullCollider(Shapes.Cylinder(BiteRadius, Slot + 0.06f, 0, 0.4f).Facing()) { IsTrigger = true },
            isWood ? new CuttingBlade { spray = spray } : new MetalCutterHandler { spray = spray },
            new DragToMove
            {
                Anywhere = true,
                Plane = Vector3.Forward,
                Damping = isWood ? 8 : 4,
                Limits = new(new(-reach, lowest, Kerf), new(reach, lowest + Travel, Kerf)),
                PickedUp = () => hum.TweenVolume(0.4f, 0.2f),
                Released = () => hum.TweenVolume(0.12f, 0.5f),
            });
    }
}
