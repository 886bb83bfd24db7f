/*
 * Builds the desk with its pad, mouse, cable and hub, and wires them to a MouseController. The
 * casing, buttons and near end of the cable hang from one mouse object, so a drag carries them
 * together, while the hub end stays put. Palm and buttons are cut by Piece from one shell. The
 * controller recognises a button by its layer, and the drag handler switches the mouse's body
 * through the same controller.
 */
namespace Dawdle.Toys;

/// <summary>A computer mouse on its pad, on a cable that runs to a hub at the back of the desk.</summary>
sealed class MouseScene : ModuleScene<MouseModuleManager>
{
    /// <summary>
    /// Each button has a layer to itself, because the controller tells left from right only by
    /// which mask its ray hits.
    /// </summary>
    const int LeftLayer = 8, RightLayer = 9;
    const float PadTop = 0.16f;

    public override ModuleCard Card => new("Mouse", "Mouse", Palette.Mint, "Click it, slide it")
    {
        CoinBar = CoinBar.Both(),
        TileFrame = Rect.Around(new(540, 780), new(1145, 1145)),
    };

    /// <summary>An egg that is highest under the palm and blunter than a dome.</summary>
    static Mesh Shell => Cache.Get(() => Shapes.Dome(1, detail: 1.6f).Deformed(point =>
        new(point.X * 1.9f * (1 + 0.2f * point.Z * point.Z - 0.05f * point.Z), point.Y * 1.5f * (1 - 0.25f * point.Z), point.Z * 3)));

    protected override void Build(Stage stage, MouseModuleManager manager)
    {
        stage.Tabletop(new(0, 0, 1.7f), 8.9f, pitch: 56);
        var root = stage.Root;
        Pad(root);
        var mouse = root.Child("Mouse", new(0, PadTop, -0.7f)).Turned(0, -10, 0);
        var body = mouse.Add(new Body { Drag = 6, Constraints = Freeze.Rotation });
        var voice = mouse.Sound();
        Casing(mouse, voice);

        // Filling PS also builds the buttons, since Button returns the burst of the part it makes.
        // Left comes first in ClickSound and PS, to match mask at index 0 and mask2 at index 1.
        // Point1 and Point3 ride on the mouse, Point4 and Point5 stay with the desk, and Point2
        // needs no position because the controller sets it every frame.
        var controller = root.Add(new MouseController
        {
            mask = Layers.Mask(LeftLayer),
            mask2 = Layers.Mask(RightLayer),
            ClickSound = [Sounds.MouseClick, Sounds.Click(2100, 0.3f)],
            PS = [Button(mouse, -1, LeftLayer, Palette.Coral), Button(mouse, 1, RightLayer, Palette.Sun)],
            audiosource = voice,
            Point1 = mouse.Child("Cable end", new(0, 0.4f, 3.3f)),
            Point2 = root.Child("Cable rise"),
            Point3 = mouse.Child("Cable lead", new(0, 0.3f, 8)),
            Point4 = root.Child("Cable slack", new(2.6f, 0.3f, 1.8f)),
            Point5 = Hub(root),
            linerenderer = root.Child("Cable").Add(new Line { Width = 0.2f, Material = Materials.Rubber(Palette.Ink) with { DoubleSided = true } }),
            vertexcounter = 32,
            Point2Yposition = 0.6f,
            MouseHandler = body,
        });
        // Both corners of the limits have the same height, PadTop, so they leave room to slide but
        // none to lift. The body is kinematic while held and goes back to the simulation on
        // release.
        mouse.Add(new DragToMove
        {
            Plane = Vector3.Up,
            Damping = 25,
            Limits = new(new(-2.2f, PadTop, -2.2f), new(2.2f, PadTop, 1.4f)),
            PickedUp = () => controller.DragChange(true),
            Released = () => controller.DragChange(false),
        });
    }

    static void Pad(SceneObject root)
    {
        var outline = Outline.Rectangle(8.8f, 10.4f, 1);
        var pad = root.Part("Pad", Shapes.Extrude(outline, PadTop).LaidFlat(), Materials.Fabric(Palette.Lilac.Darker(0.2f)), new(0, PadTop / 2, -0.4f));
        // The box is 2 thick and centred 1 below the pad's upper face, so its top is level with
        // PadTop at 0.16. It is wider than the pad, so the support does not end at the pad's edge.
        pad.Add(new BoxCollider(new(20, 2, 20), new(0, PadTop / 2 - 1, 0)));
        // The pad's upper face is 0.08 above its centre, so prints at 0.09 lie just clear of it.
        pad.ImprintOnTop(outline.Offset(-0.25f).Border(0.07f), Palette.Paper, new(0, 0.09f, 0));
        foreach (var (index, color) in Palette.Rainbow.Take(4).Index())
        {
            // The circles share the pad's corner at (4.4, -5.2) as their centre, with radii 5.2,
            // 4.6, 4 and 3.4. Steps of 0.6 with bands of 0.5 leave gaps of 0.1, and the
            // intersection trims them to a margin inside the pad.
            var band = Outline.Circle(5.2f - index * 0.6f, new(4.4f, -5.2f), 2).Border(0.5f);
            pad.ImprintOnTop(band & outline.Offset(-0.45f), color, new(0, 0.09f, 0));
        }
        var stars = Outline.Star(0.5f).Moved(-3.1f, 3.7f) + Outline.Star(0.3f).Moved(-3.3f, -3.6f) + Outline.Star(0.34f).Moved(3.2f, 2.6f);
        pad.ImprintOnTop(stars, Palette.Paper, new(0, 0.09f, 0));
    }

    /// <summary>Returns the end of the plug.</summary>
    static SceneObject Hub(SceneObject root)
    {
        var hub = root.Part("Hub", Shapes.Box(4.6f, 1, 1.5f, 0.3f), Materials.Plastic(Palette.Paper), new(1.1f, 0.5f, 8.5f));
        hub.Part("Ports", Shapes.Box(0.8f, 0.32f, 0.1f).Repeated(3, new(1.3f, 0, 0)), Materials.Matte(Palette.Ink), new(0, 0, -0.73f));
        hub.Part("Lamps", Shapes.Sphere(0.12f, 0.4f).Repeated(3, new(1.3f, 0, 0)), Materials.Glow(Palette.Coral), new(0, 0.48f, 0));
        // The plug's end lies at 1.1 + 1.3 = 2.4 across and 8.5 - 1.3 - 0.5 = 6.7 back from the
        // root, and serves as the cable's Point5.
        return hub.Part("Plug", Shapes.Box(0.9f, 0.5f, 1.2f, 0.18f), Materials.Rubber(Palette.Ink), new(1.3f, 0, -1.3f)).Child("Plug end", new(0, 0, -0.5f));
    }

    static void Casing(SceneObject mouse, SoundSource voice)
    {
        // Slightly smaller than the shell, the dark core shows through the seams where the palm
        // and buttons have been cut apart.
        mouse.Part("Core", Shell.Scaled(0.95f), Materials.Matte(Palette.Ink), new(0, 0.3f, 0));
        // The collider spans heights 0 to 0.3 above the mouse's origin, which itself starts at
        // PadTop, so the mouse begins resting on the pad.
        mouse.Part("Sole", Shell.Scaled(1.03f, 0.25f, 1.02f), Materials.Rubber(Palette.Ink)).Add(new BoxCollider(new(3, 0.3f, 5), new(0, 0.15f, 0)));
        var palm = mouse.Part("Palm", Piece(Shell, new(0, 0, -0.08f), Vector3.Back), Materials.Plastic(Palette.Paper), new(0, 0.3f, 0)).With(new HullCollider());
        palm.Part("Badge", Shapes.Extrude(Outline.Heart(0.8f), 0.16f).LaidFlat(), Materials.Glow(Palette.Rose), new(0, 1.46f, -1.4f)).Turned(-9, 0, 0);
        mouse.Part("Boot", Shapes.Cylinder(0.2f, 0.7f, ridges: 6).Facing(), Materials.Rubber(Palette.Ink), new(0, 0.4f, 3.05f));

        var wheel = mouse.Part("Wheel", Shapes.Cylinder(0.62f, 0.38f, ridges: 20).Sideways(), Materials.Rubber(Palette.Mint), new(0, 1.28f, 1.35f));
        wheel.With(new SphereCollider(0.6f)).WhenHeld(() =>
        {
            wheel.TweenLocalRotate(new(-100, 0, 0), 0.35f, Turning.AddLocal);
            // Five clicks 0.06 seconds apart take about 0.3 seconds, which keeps them within the
            // wheel's turn of 0.35.
            voice.PlayOneShot(Synth.Clip(0.4f, s => s.Repeat(5, 0.06f, (_, at) => s.Click(2600, at: at)), decibels: -1));
        });
    }

    /// <summary>Returns the button's burst of stars.</summary>
    static Particles Button(SceneObject mouse, int side, int layer, Color color)
    {
        // The first cut keeps what lies in front of z = 0.03 and the second what lies beyond 0.05
        // on the button's own side. With the palm cut at -0.08, this leaves a seam of 0.11 behind
        // the buttons and one of 0.1 between them.
        var mesh = Piece(Piece(Shell, new(0, 0, 0.03f), Vector3.Forward), new(side * 0.05f, 0, 0), Vector3.Right * side);
        var button = mouse.Part(side < 0 ? "Left button" : "Right button", mesh, Materials.Plastic(color), new(0, 0.3f, 0)).OnLayer(layer);
        button.With(new HullCollider()).WhenHeld(() => button.TweenLocalRotate(new(1.4f, 0, 0), 0.04f), () => button.TweenLocalRotate(Vector3.Zero, 0.08f));
        return Effects.Stars(1.7f).Colored(color.Lighter(0.3f), Color.White).Bursting(6).Under(mouse, new(side, 1.9f, 1.6f));
    }

    /// <summary>
    /// The plane is part of the key because several pieces come from the same mesh. The cut has to
    /// succeed, as Value throws on null.
    /// </summary>
    static Mesh Piece(Mesh whole, Vector3 point, Vector3 side) => Cache.Get((whole, point, side), () => MeshSlicer.Cut(whole, point, side)!.Value.InFront);
}
