/*
 * Builds the table, two spare batteries and a remote in two colour schemes. A press on a key, the
 * stick, the power button or the tray takes two paths: RemoteController moves the part by its tag,
 * while the WhenHeld binding made here plays the sound. Presses other than the tray's go through
 * Send, which also flashes the lamp and asks the manager for its beep. The rockers carry no tag,
 * so the controller passes them over and their own RemoteButtonHandler squeezes them.
 */
namespace Dawdle.Toys;

/// <summary>A television remote lying face up, with number keys, squashy rockers, a stick, a big power button and a shutter over its batteries.</summary>
sealed class RemoteScene : ModuleScene<RemoteGameManager>
{
    /// <summary>
    /// Height of the case's front surface; prints on it are raised by 0.01 so that the two faces do
    /// not coincide.
    /// </summary>
    const float Face = 1;
    const float TrayZ = -4.45f;

    /// <summary>
    /// Colours of one variation; Key maps a key's index, 0 to 8, to its colour.
    /// </summary>
    sealed record Look(Color Body, Color Panel, Color Print, Func<int, Color> Key);

    public override ModuleCard Card => new("Remote", "Remote Control", Palette.Mint, "Press, push and peek inside")
    {
        Variations = 2,
        CoinBar = CoinBar.Tap(),
        TileFrame = Rect.Around(new(540, 980), new(1490, 1280)),
    };

    protected override void Build(Stage stage, RemoteGameManager manager)
    {
        stage.Tabletop(new(-0.1f, 0.6f, -0.55f), 7.8f, pitch: 60).Room(-0.01f, 22, boards: Materials.Wood(Timber.Oak, 4, varnished: true));
        // A low light from the far left lays the remote's shadow clearly across the table.
        stage.Key.Owner.Turned(44, 122, 0);
        (stage.Key.Intensity, stage.Ambience.Intensity) = (1.36f, 0.86f);
        stage.Ambience.ShadowArea = (new(0, 0.5f, -0.3f), 8);
        manager.Sound(Sounds.Beep(Note.E5), volume: 0.6f);
        // Two spare cells lie on the table beside the remote, waiting for the bay.
        Battery(stage.Root, new(1.9f, 0.33f, -7.5f)).Turned(0, 6, 0);
        Battery(stage.Root, new(2.15f, 0.33f, -8.35f)).Turned(0, 184, 0);
        // The integer division gives three successive keys one colour: indices 0 to 2 take entry
        // 1, 3 to 5 entry 2 and 6 to 8 entry 3.
        manager.Variations((root, variation) => Remote(root.Child("Remote").Turned(0, 9, 0), manager, variation == 0
            ? new(Palette.Paper, Color.Hex(0xDDD6CC), Palette.Ink, index => Palette.Rainbow[1 + index / 3])
            : new(Palette.Ink.Lighter(0.06f), Palette.SoftInk.Darker(0.25f), Palette.Paper, _ => Palette.Paper)));
    }

    static void Remote(SceneObject remote, RemoteGameManager manager, Look look)
    {
        var outline = Outline.Rectangle(5.6f, 12, 1.3f);
        var bay = Outline.Rectangle(3.8f, 1.7f, 0.2f).Moved(0, TrayZ);
        remote.Part("Back", Shapes.Extrude(outline.Offset(0.1f), 0.55f, 0.22f, 0.6f).LaidFlat(), Materials.Rubber(Palette.Coral), new(0, 0.28f, 0));
        // The bay is cut out of the front alone; the back stays whole and closes it from below.
        remote.Part("Front", Shapes.Extrude(outline - bay, 0.6f, 0.2f).LaidFlat(), Materials.Plastic(look.Body), new(0, Face - 0.3f, 0));
        remote.ImprintOnTop(Outline.Rectangle(4.7f, 3.9f, 0.5f), look.Panel, new(0, Face + 0.01f, -1.3f));
        remote.ImprintOnTop(Outline.Union(Spread.Grid(4, 3, new(0.26f)).Select(hole => Outline.Circle(0.06f, hole.At, 0.3f))), look.Print, new(1.5f, Face + 0.01f, 4.6f));
        var lamp = remote.Part("Lamp", Shapes.Capsule(0.17f, 1, 0.5f).Sideways(), Materials.Flat(Color.White), new(0, Face, 5.45f)).Need<Model>();
        lamp.Tint = Palette.Coral.Darker(0.5f);
        var clicks = remote.Sound();
        // The lamp jumps to yellow and fades in 0.6 seconds to the same dark coral it was given
        // above, so it ends as it began. The click sounds every time, the manager's beep on every
        // third call.
        void Send(SoundClip click)
        {
            clicks.PlayOneShot(click);
            manager.PlaySFX();
            lamp.TweenColor(Palette.Coral.Darker(0.5f), 0.6f).From(Palette.Sun);
        }

        var controller = remote.Add(new RemoteController
        {
            originalPos = Face + 0.14f,
            pressedPos = Face - 0.16f,
            joystickObject = Stick(remote, look).WhenHeld(() => Send(Sounds.Ratchet)),
            remoteBtnBig = PowerButton(remote).WhenHeld(() => Send(Sounds.Pop(280))),
            tray = Tray(remote, look).WhenHeld(() => clicks.PlayOneShot(Sounds.Slide), () => clicks.PlayOneShot(Sounds.PlasticTap)),
        });
        // Comes after the controller because the keys rest at its originalPos, the height its
        // tween returns them to. A key's top is then at 1.36, and at 1.06 when pressed, still just
        // above the face.
        foreach (var (column, row, at) in Spread.Grid(3, 3, new(1.48f, 1.2f)))
        {
            var index = row * 3 + column;
            var key = remote.Part("Key", Shapes.Extrude(Outline.Rectangle(1.25f, 0.96f, 0.36f, 0.7f), 0.44f, 0.14f, 0.7f).LaidFlat(), Materials.Silicone(look.Key(index)));
            key.At(at.X, controller.originalPos, at.Y - 1.3f).ImprintOnTop(Outline.Text($"{index + 1}", 0.42f), Palette.Ink, new(0, 0.23f, 0));
            // The box nearly fills the key's 1.48 by 1.2 cell, leaving little dead space between
            // keys. Pitches climb from 1300 for the first key to 2180 for the ninth.
            key.Tagged(SwayReader.ButtonTag).With(new BoxCollider(new(1.45f, 0.6f, 1.18f))).WhenHeld(() => Send(Sounds.Click(1300 + index * 110)));
        }
        Rocker(remote, -2.02f, "VOL", look);
        Rocker(remote, 2.02f, "CH", look);
    }

    static SceneObject Stick(SceneObject remote, Look look)
    {
        // The reader tips the stick about its own x axis, so the mount turns that axis along the remote.
        var mount = remote.Child("Stick mount", new(0, Face, 2.25f)).Turned(0, 90, 0);
        mount.Part("Well", Shapes.Cylinder(1.25f, 0.1f), Materials.Matte(look.Panel));
        mount.Part("Ring", Shapes.Torus(1.25f, 0.09f), Materials.Chrome);
        var stick = mount.Part("Stick", Shapes.Revolve("M0 0H.8Q.72 .4 .24 .48V1.12H.66V1.38H.52Q.3 1.28 0 1.28", 0.09f), Materials.Rubber(Palette.Sky.Darker(0.1f)));
        return stick.Tagged(RemoteController.JoystickTag).With(new SphereCollider(1.15f, new(0, 0.55f, 0)));
    }

    static SceneObject PowerButton(SceneObject remote)
    {
        var button = remote.Part("Power", Shapes.Cylinder(0.76f, 0.7f, 0.24f), Materials.Plastic(Color.Hex(0xF0554B)), new(-1.4f, Face, 4.6f));
        // The order counts: the notch is cut from the ring first and the bar added afterwards,
        // since the notch would otherwise cut away the bar as well.
        var sign = Outline.Circle(0.36f).Border(0.1f) - Outline.Rectangle(0.34f, 0.5f).Moved(0, 0.3f) + Outline.Stroke(0.1f, "M0 .05V.4");
        button.ImprintOnTop(sign, Color.White, new(0, 0.36f, 0));
        return button.Tagged(RemoteController.BigButtonTag).With(new SphereCollider(0.9f));
    }

    static SceneObject Tray(SceneObject remote, Look look)
    {
        // A dark floor for the bay, just above the back's top at 0.555. It is 0.1 larger than the
        // opening on each side, so its edges hide under the case.
        remote.ImprintOnTop(Outline.Rectangle(4, 1.9f), Palette.Ink, new(0, 0.57f, TrayZ));
        // The half turn for the second battery lays the pair head to tail.
        foreach (var (index, z) in Spread.Row(2, 0.74f)) Battery(remote, new(0, 0.56f, TrayZ + z)).Turned(0, index * 180, 0);
        // Opened, the shutter slides down under the case's edge, clear of the batteries.
        var slats = Cache.Get(() => Shapes.Box(0.38f, 0.2f, 1.7f, 0.08f, 0.5f).Repeated(10, new(0.375f, 0, 0))
            .WithBlendShape(point => point with { X = Maths.Lerp(-2.35f, -1.78f, (point.X + 1.9f) / 3.8f), Y = point.Y - 0.24f }));
        var shutter = remote.Part("Tray", slats, Materials.Plastic(look.Panel), new(0, Face - 0.02f, TrayZ));
        return shutter.Tagged(RemoteController.TrayTag).With(new BoxCollider(new(3.9f, 0.3f, 1.8f)));
    }

    static SceneObject Battery(SceneObject parent, Vector3 at)
    {
        var battery = parent.Child("Battery", at);
        var can = Cache.Get(() => Shapes.Cylinder(0.33f, 3.1f, detail: 0.5f).Sideways().Striped(Vector3.Right, Palette.Mint, Palette.Mint, Palette.Sun));
        battery.Part("Can", can, Materials.Enamel());
        // One rod runs through the can and shows 0.2 at each end, which makes both poles.
        battery.Part("Poles", Cache.Get(() => Shapes.Cylinder(0.14f, 3.5f, detail: 0.4f).Sideways()), Materials.Chrome);
        return battery;
    }

    static void Rocker(SceneObject remote, float x, string legend, Look look)
    {
        // Fully squeezed, the pill keeps 0.35 of its height and bulges to 1.3 times its width.
        var pill = Cache.Get(() => Shapes.Capsule(0.38f, 1.9f, 0.7f).Facing().WithBlendShape(point => point * new Vector3(1.3f, 0.35f, 1.08f), "Squash"));
        var rocker = remote.Part(legend, pill, Materials.Silicone(Palette.Rose), new(x, Face + 0.05f, 2.5f));
        remote.ImprintOnTop(Outline.Text(legend, 0.24f), look.Print, new(x, Face + 0.01f, 1.15f));
        rocker.Sound(Sounds.Pop(x < 0 ? 420 : 560));
        // The name has to match the blend shape given to the pill above; otherwise a press only
        // logs an error and the rocker keeps its shape.
        var handler = rocker.Add(new RemoteButtonHandler { skinnedMeshRenderer = rocker.Need<Model>(), blendShapeName = "Squash" });
        rocker.With(new BoxCollider(new(1.1f, 0.7f, 2.1f))).WhenHeld(handler.AnimateIT, handler.AnimateOUT);
    }
}
