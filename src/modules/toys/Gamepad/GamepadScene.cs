/*
 * Builds the pad with its stick and buttons, and the console it is plugged into, and connects the
 * controls to the manager. Holding a cap makes the manager sink that button and sets off a burst
 * of stars. The stick's grip and the four arms of the cross send the manager a direction, and
 * centre the stick on release. Layout points on the pad are 2D, with Y running away from the
 * viewer, and heights are measured from Face.
 */
namespace Dawdle.Toys;

/// <summary>A game controller on the end of its lead, in front of a little console.</summary>
sealed class GamepadScene : ModuleScene<GameRemoteToyManager>
{
    /// <summary>
    /// Height of the plate's top: the plate is 0.5 thick and centred 0.25 lower. The shell ends at
    /// 1.1, so the plate stands 0.1 proud of it.
    /// </summary>
    const float Face = 1.2f;

    /// <summary>The manager moves a button by hundredths, so each sits in an enlarged seat.</summary>
    const float SeatScale = 16;

    public override ModuleCard Card => new("Gamepad", "Gamepad", Palette.Sun, "Press the buttons, push the stick")
    {
        CoinBar = CoinBar.Tap(),
        TileFrame = Rect.Around(new(540, 655), new(1135, 1135)),
    };

    protected override void Build(Stage stage, GameRemoteToyManager manager)
    {
        stage.Tabletop(new(0.25f, 0.6f, 2.7f), 11.4f, pitch: 58).Room(-0.01f, 22);
        // A lower light from the upper left gives the shell a bright edge and lays firm shadows beside the pad and console.
        stage.Key.Owner.Turned(42, 38, 0);
        (stage.Key.Intensity, stage.Ambience.Intensity) = (1.34f, 0.86f);
        stage.Ambience.ShadowArea = (new(0.3f, 0.5f, 4.2f), 11);
        // The manager looks up its SoundSource in OnStart, so it has to be added here, during the
        // build.
        manager.Sound();
        (manager.clickSFX, manager.joyStickSFX) = (Sounds.ButtonDown, Synth.Clip(0.12f, s => s.Click(950, body: 0.9f), decibels: -6));
        var pad = stage.Root.Child("Pad").Turned(0, -7, 0);
        Casing(pad);
        Stick(pad, manager);
        Buttons(pad, manager);
        Console(stage.Root);
    }

    static readonly Outline Body = Outline.Path("M-.1 2.5H1.6Q2.4 2.9 3.3 2.8C4.9 2.6 5.1 .2 5.1 -2.4C5.1 -4.7 3.4 -4.7 2.7 -3.5Q2.3 -2.7 1.5 -2.7H-.1Z").BothSides();

    static void Casing(SceneObject pad)
    {
        var outline = Body;
        // The shell's outline drawn in by 0.22, so that a rim of the shell shows round the plate,
        // and then clipped to an ellipse.
        var plate = outline.Offset(-0.22f) & Outline.Ellipse(14, 8.6f).Moved(0, 1.7f);
        pad.Part("Shell", Shapes.Extrude(outline, 1.1f, 0.5f).LaidFlat(), Materials.Plastic(Palette.Lilac.Darker(0.15f)), new(0, 0.55f, 0));
        pad.Part("Plate", Shapes.Extrude(plate.Rounded(0.3f), 0.5f, 0.2f, 0.7f).LaidFlat(), Materials.Plastic(Palette.Paper), new(0, Face - 0.25f, 0));
        pad.Part("Grips", Shapes.Capsule(0.07f, 1, 0.3f).Sideways().Repeated(3, new(0, 0, 0.32f)).Moved(3.85f, 1.1f, -3.1f).BothSides(), Materials.Rubber(Palette.Ink));
        pad.Part("Lights", Shapes.Sphere(0.09f, 0.3f).Repeated(4, new(0.36f, 0, 0)), Materials.Glow(Palette.Mint), new(0, Face, 1.75f));
        pad.Part("Boot", Shapes.Cylinder(0.3f, 1, ridges: 8).Facing(), Materials.Rubber(Palette.Ink), new(0, 0.6f, 2.8f));
    }

    static void Stick(SceneObject pad, GameRemoteToyManager manager)
    {
        // Turned round so that the manager's "x1" leans right and its "y1" up the screen.
        var mount = pad.Child("Stick mount", new(-2.95f, Face, 0.85f)).Turned(0, 180, 0);
        mount.Part("Well", Shapes.Cylinder(1.15f, 0.08f), Materials.Matte(Palette.SoftInk));
        mount.Part("Ring", Shapes.Torus(1.15f, 0.1f), Materials.Plastic(Palette.Coral));
        manager.joyStick = mount.Part("Stick", Shapes.Sphere(0.72f, 0.7f), Materials.Plastic(Palette.Ink));
        manager.joyStick.Part("Cap", Shapes.Revolve("M0 0H.22V.85H.76V1.2H.6Q.3 1.06 0 1.06", 0.1f), Materials.Rubber(Palette.Ink.Lighter(0.12f)));
        // The collider is on the mount, which does not lean, so the area to grab stays put while
        // the stick tilts. Its radius matches the well's.
        mount.With(new SphereCollider(1.15f, new(0, 0.45f, 0)), new GamepadStickGrip(manager.PressJoyStick) { Released = manager.MoveJoyStickToCenter });
    }

    static void Buttons(SceneObject pad, GameRemoteToyManager manager)
    {
        // Lifted 0.01 above the plate, as two surfaces at the same height would flicker.
        pad.ImprintOnTop(Outline.Circle(1.68f), Color.Hex(0xE2DBD2), new(2.75f, Face + 0.01f, 0.6f));
        // The ring's index picks from both arrays, so each needs four entries in the ring's order.
        // The last mark is a crescent: a disc with a smaller, shifted disc cut out of it.
        Outline[] marks = [Outline.Star(0.32f), Outline.Heart(0.52f), Outline.Flower(0.3f, 5), Outline.Circle(0.28f) - Outline.Circle(0.24f, new(0.16f, 0.1f))];
        Color[] colors = [Palette.Sun, Palette.Coral, Palette.Mint, Palette.Sky];
        foreach (var (index, _, at) in Spread.Ring(4, 1))
        {
            Button(pad, manager, new Vector2(2.75f, 0.6f) + at, Shapes.Cylinder(0.56f, 0.7f, 0.18f, 0.7f), colors[index])
                .ImprintOnTop(marks[index], Color.White, new(0, 0.36f, 0));
        }

        var cross = new Vector2(-0.5f, -1.05f);
        pad.ImprintOnTop(Outline.Circle(1.3f), Color.Hex(0xE2DBD2), cross.AtHeight(Face + 0.01f));
        // One cross: a fixed hub in the middle, and an arm each way that rocks down on its own.
        var arms = Outline.Rectangle(2.1f, 0.74f, 0.16f) + Outline.Rectangle(0.74f, 2.1f, 0.16f);
        pad.Part("Cross bed", Shapes.Extrude(arms.Offset(0.08f), 0.2f, 0.06f, 0.5f).LaidFlat(), Materials.Matte(Palette.SoftInk), cross.AtHeight(Face + 0.04f));
        pad.Part("Cross hub", Shapes.Extrude(Outline.Rectangle(0.72f, 0.72f, 0.04f), 0.56f, 0.08f, 0.5f).LaidFlat(), Materials.Plastic(Palette.Ink.Lighter(0.1f)), cross.AtHeight(Face - 0.02f))
            .ImprintOnTop(Outline.Circle(0.15f), Palette.Ink, new(0, 0.29f, 0));
        // Drawn pointing up the pad, with a flat inner end and a rounded outer one. Centred 0.68
        // from the middle, an arm runs from 0.38, just clear of the hub's edge at 0.36, to 1.1,
        // inside the bed's 1.13.
        var arm = Shapes.Extrude(Outline.Path("M-.36 -.3H.36V.36Q.36 .42 .3 .42H-.3Q-.36 .42 -.36 .36Z"), 0.56f, 0.08f, 0.6f).LaidFlat();
        foreach (var (_, angle, at) in Spread.Ring(4, 0.68f))
        {
            // The arm is drawn for 90 degrees, so that one stays unturned, and the one at 0 turns
            // by 90 to point right.
            var key = Button(pad, manager, cross + at, arm, Palette.Ink.Lighter(0.1f)).Turned(0, 90 - angle, 0);
            key.ImprintOnTop(Outline.Regular(3, 0.16f), Palette.Paper, new(0, 0.29f, 0.08f));
            // An arm also works the stick: holding it leans the stick the arm's way, and letting
            // go centres it.
            key.WhenHeld(() => manager.PressJoyStick(GamepadStickGrip.DirectionOf(at)), manager.MoveJoyStickToCenter);
        }

        foreach (var side in (int[])[-1, 1])
        {
            Button(pad, manager, new(side * 0.52f, 0.95f), Shapes.Slab(0.82f, 0.42f, 0.56f, 0.2f).LaidFlat(), Palette.Rose);
            // Each shoulder button is a band that wraps the shell's back corner, as on a real pad.
            var corner = new Vector2(side * 3.1f, 3.1f);
            // Subtracting the two offsets leaves a strip from 0.16 inside the shell's edge to 0.46
            // outside it, and the rectangle cuts out the piece at the corner.
            var band = (Body.Offset(0.46f) - Body.Offset(-0.16f)) & Outline.Rectangle(2.5f, 1.2f, 0.3f).Moved(corner.X, corner.Y);
            // The band was cut in the pad's coordinates, so it is moved back to the origin before
            // Button places it at the corner; otherwise the shift would count twice.
            Button(pad, manager, corner, Shapes.Extrude(band.Moved(-corner.X, -corner.Y), 0.7f, 0.24f, 0.6f).LaidFlat(), Palette.Coral, Face - 0.32f);
        }
    }

    static SceneObject Button(SceneObject pad, GameRemoteToyManager manager, Vector2 at, Mesh mesh, Color color, float height = Face)
    {
        // The seat is sunk by the scaled rest height, so that the button rests exactly at the
        // height asked for. For Face, the seat is at 1.2 - 0.592 = 0.608, and 0.037 * 16 brings
        // the button back up to 1.2. Pressed, it drops by 0.015 * 16 = 0.24.
        var seat = pad.Child("Seat", at.AtHeight(height - GameRemoteToyManager.ButtonRest * SeatScale)).Scaled(SeatScale);
        var button = seat.Child("Button", new(0, GameRemoteToyManager.ButtonRest, 0));
        // Undoes the seat's scale, so that callers can give meshes in the pad's own units.
        var cap = button.Part("Button cap", mesh, Materials.Plastic(color)).Scaled(1 / SeatScale);
        // Hung on the pad rather than the seat, so that the stars are neither enlarged nor carried
        // down with the button.
        var stars = Effects.Stars(1.3f).Colored(color.Lighter(0.2f)).Bursting(4).Under(pad, at.AtHeight(height + 0.5f));
        // The cap is returned, not the button the manager moves, so that callers can turn it and
        // print on it without upsetting the press.
        return cap.With(new HullCollider()).WhenHeld(() =>
        {
            manager.PressButton(button);
            stars.Play();
        });
    }

    static SceneObject Cartridge(SceneObject parent, Color shell, Color mark, Outline picture, Vector3 at)
    {
        var cartridge = parent.Part("Cartridge", Shapes.Extrude(Outline.Rectangle(2.9f, 2.6f, 0.25f, 0.5f), 0.5f, detail: 0.5f), Materials.Plastic(shell), at);
        // The front is at -0.25, so the label lies 0.01 before it and the picture another 0.02
        // before the label.
        cartridge.Imprint(Outline.Rectangle(2.3f, 1.5f, 0.15f), Palette.Ink, new(0, 0.25f, -0.26f));
        cartridge.Imprint(picture, mark, new(0, 0.2f, -0.28f));
        return cartridge;
    }

    static void Console(SceneObject root)
    {
        var box = root.Part("Console", Shapes.Box(6.4f, 1.5f, 3.4f, 0.4f, 0.7f), Materials.Plastic(Palette.Paper), new(0.4f, 0.75f, 8.7f)).Turned(0, 8, 0);
        box.Part("Stripe", Shapes.Box(6.5f, 0.3f, 3.5f, 0.14f, 0.6f), Materials.Plastic(Palette.Lilac), new(0, -0.55f, 0));
        box.Part("Slot", Shapes.Box(3.3f, 0.2f, 0.8f), Materials.Matte(Palette.Ink), new(0, 0.7f, 0.6f));
        box.Part("Vents", Shapes.Box(0.12f, 0.06f, 1, detail: 0.3f).Repeated(9, new(0.34f, 0, 0)), Materials.Matte(Palette.SoftInk), new(0.9f, 0.75f, -0.7f));
        box.Part("Lamp", Shapes.Sphere(0.18f, 0.3f), Materials.Glow(Palette.Coral), new(-2.3f, 0.72f, -0.7f));
        // The lead's plug sits in a socket on the front, so that it reads as plugged in rather than stuck on.
        box.Part("Socket", Shapes.Box(1.2f, 0.8f, 0.12f, 0.04f, 0.3f), Materials.Plastic(Palette.Lilac), new(1.6f, 0.05f, -1.72f));
        box.Part("Plug", Shapes.Box(0.9f, 0.5f, 0.9f), Materials.Rubber(Palette.Ink), new(1.6f, 0.05f, -1.95f));
        // Its lower end reaches down to about 0.3, below the console's top at 0.75, so that it
        // looks pushed into the slot.
        Cartridge(box, Palette.Mint, Palette.Sun, Outline.Star(0.58f), new(0, 1.6f, 0.8f)).Turned(16, 0, 0);
        // Two spare games lie on the floor beside the console.
        Cartridge(root, Palette.Coral, Palette.Paper, Outline.Heart(0.9f), new(-4.4f, 0.26f, 9.4f)).Turned(90, -24, 0);
        // Turned 90 degrees about X to lie flat; at a height of 0.26, its half thickness of 0.25
        // just clears the floor.
        Cartridge(root, Palette.Sky, Palette.Sun, Outline.Flower(0.5f, 5), new(5, 0.26f, 7.6f)).Turned(90, 28, 0);
        // These points are in the scene's space, while the boot and plug have turned parents, so
        // the ends must be moved by hand whenever the pad or console moves. The pad's turn of -7
        // degrees takes the boot to about X -0.34, Z 2.78, close to the first point. The lowest
        // points, at 0.15, keep a tube of radius 0.13 just off the floor.
        Vector3[] lead =
        [
            new(-0.38f, 0.6f, 3.1f), new(-0.8f, 0.3f, 4), new(-2.6f, 0.15f, 4.6f), new(-2.5f, 0.15f, 5.9f), new(0, 0.15f, 5), new(1.4f, 0.4f, 5.2f), new(1.7f, 0.75f, 6.3f),
        ];
        root.Part("Lead", Shapes.Tube(lead, 0.13f, 0.7f), Materials.Rubber(Palette.Ink));
    }
}
