/*
 * Builds the toys of the fidget cube, one face per method, and wires up their input. The buttons,
 * the dial and the flip switch fill fields of CubeRotate, which casts rays at the layers declared
 * here and tells by name and parent what was hit. The joystick, the big toggle and the slide
 * buttons are moved by CubeToyManager instead. FidgetCubeScene hands in a face whose y axis points
 * outward, after it has created the reader and the manager.
 */
namespace Dawdle.Toys;

/// <summary>The toys on the fidget cube. On each face y points out of the cube, and on the sides z points up.</summary>
static class CubeFaces
{
    public const int ButtonLayer = 8;
    /// <summary>
    /// The off lever and the tilt buttons can share a layer because CubeRotate knows the lever by
    /// its name and a tilt button by the Dial on its parent.
    /// </summary>
    public const int OffAndTiltLayer = 9;
    public const int OnLayer = 10;

    static Material Socket => Materials.Plastic(Palette.Ink.Lighter(0.12f));

    public static void Joystick(SceneObject face, CubeToyManager manager)
    {
        face.Part("Gate", Shapes.Ring(1.25f, 0.95f, 0.4f, 0.1f), Socket);
        var stick = manager.joyStick = face.Child("Joystick", new(0, -0.6f, 0));
        stick.Part("Ball", Shapes.Dome(1, 0.55f), Materials.Rubber(Palette.SoftInk), new(0, 0.5f, 0));
        stick.Part("Stem", Shapes.Cylinder(0.2f, 0.9f, detail: 0.6f), Materials.Chrome, new(0, 1.3f, 0));
        stick.Part("Knob", Shapes.Revolve("M0 0 H0.5 L0.85 0.2 V0.45 H0.6 L0.4 0.36 H0", 0.14f), Materials.Silicone(Palette.Sky), new(0, 1.55f, 0));

        var pad = face.Child("Pad", new(0, 1.1f, 0));
        foreach (var (name, lean) in CubeToyManager.Leans)
        {
            // The collider goes where the lean tips the stick. "Forward" turns -12 degrees about
            // z, which takes up to roughly (0.21, 0.98, 0); flattened and normalized that is (1,
            // 0), so its collider sits at x = 0.75.
            var way = (Quaternion.Euler(lean) * Vector3.Up).XZ.Normalized;
            pad.Child(name, way.AtHeight() * 0.75f).Tagged(TouchRaycast.JoystickTag).Add(new SphereCollider(0.76f));
        }
        pad.Add(new FingerZone { Entered = () => Mixer.PlayOneShot(Sounds.PlasticTap, 0.5f), Exited = manager.ResetJoyStick });
    }

    public static void Buttons(SceneObject face, CubeRotate reader)
    {
        // The number ties together the object's name, which PushButton parses, its entry in
        // ButtonStates and its ButtonAnimation field. Layer and collider sit on the parent, so the
        // press area stays put while the cap dips.
        Animator Button(int number, float x, float z, Color color)
        {
            face.Part("Socket", Shapes.Ring(0.54f, 0.4f, 0.22f, detail: 0.6f), Socket, new(x, 0, z));
            var button = face.Child($"{number}", new(x, 0, z)).OnLayer(ButtonLayer).With(new SphereCollider(0.58f));
            var cap = button.Part("Cap", Shapes.Revolve("M0 -0.3 H0.43 V0.2 Q0.43 0.45 0 0.45", detail: 0.7f), Materials.Candy(color));
            var animator = button.Add(new Animator());
            animator.State(CubeRotate.ButtonStates[number - 1], 0.3f).Move(cap, (0.25f, Vector3.Down * 0.3f), (1, Vector3.Zero));
            return animator;
        }
        reader.ButtonAnimation1 = Button(1, -0.92f, 0.92f, Palette.Coral);
        reader.ButtonAnimation2 = Button(2, 0.92f, 0.92f, Palette.Mint);
        reader.ButtonAnimation3 = Button(3, 0, 0, Palette.Rose);
        reader.ButtonAnimation4 = Button(4, -0.92f, -0.92f, Palette.Sky);
        reader.ButtonAnimation5 = Button(5, 0.92f, -0.92f, Palette.Lilac);
    }

    public static void Dial(SceneObject face, CubeRotate reader, CubeToyManager manager)
    {
        face.Part("Socket", Shapes.Cylinder(1.48f, 0.2f), Socket);
        var disc = face.Part("Dial", Shapes.Cylinder(1.35f, 0.42f, 0.1f, ridges: 28), Materials.Plastic(Palette.Mint), new(0, 0.36f, 0));
        disc.Part("Hub", Shapes.Dome(0.42f, 0.16f, 0.5f), Materials.Chrome, new(0, 0.2f, 0));
        disc.Part("Arrows", Shapes.Extrude(Outline.Regular(3, 0.25f), 0.1f, detail: 0.5f).LaidFlat().Moved(0, 0.22f, 0.85f).Around(4), Materials.Plastic(Color.White));

        // Each tilt button lies on the side that it makes dip.
        (string Name, Vector3 Side)[] tilts = [("Right", Vector3.Forward), ("Left", Vector3.Right), ("RightBottom", Vector3.Left), ("LeftBottom", Vector3.Back)];
        // These must be direct children of the disc, since TiltDial looks for the Dial on a
        // button's parent, and their names must match the cases of its switch.
        reader.TiltButtons = [.. tilts.Select(tilt => disc.Child(tilt.Name, tilt.Side * 0.9f).OnLayer(OffAndTiltLayer).Add(new BoxCollider(new(0.9f, 0.5f, 0.9f))))];
        disc.Add(new HullCollider());
        reader.L = disc.Add(new Dial { PickedUp = reader.PlayRotateSound, Turned = _ => manager.PlayDialSFX() });
        // The sound begun by PickedUp is a loop, so it has to be stopped here; the reset then also
        // levels any tilt.
        reader.L.Released = () =>
        {
            reader.PlayRotateSoundStop();
            reader.ResetRotation();
        };
    }

    public static void Switches(SceneObject face, CubeRotate reader, CubeToyManager manager)
    {
        var socket = Shapes.Slab(1.35f, 2.6f, 0.3f, 0.3f).LaidFlat();
        var left = face.Part("Socket", socket, Socket, new(-0.78f, 0, 0));
        SceneObject Lever(string name, int layer, float lean, Color tip)
        {
            // GuardSwitch asks both states for a MeshCollider, so the type matters. It sits on the
            // upright state rather than the leaning lever, so both states cover the same space.
            var reach = new MeshCollider(Shapes.Box(1.2f, 1.3f, 2.4f, 0.05f, 0.3f).Moved(0, 0.6f, 0));
            var state = left.Child(name).OnLayer(layer).With(reach);
            // Short enough that, leant over, its ball stays within the cube's outline.
            var lever = state.Part("Lever", Shapes.Rod(default, Vector3.Up * 0.55f, 0.12f, 0.6f), Materials.Chrome).Turned(lean, 0, 0);
            lever.Part("Tip", Shapes.Sphere(0.26f, 0.45f), Materials.Candy(tip), Vector3.Up * 0.62f);
            return state;
        }
        left.Part("Nut", Shapes.Dome(0.45f, 0.3f, 0.7f), Materials.Chrome, new(0, 0.1f, 0));
        reader.SwitchOff = Lever(CubeRotate.OffName, OffAndTiltLayer, -38, Palette.Coral);
        reader.SwitchOn = Lever(CubeRotate.OnName, OnLayer, 38, Palette.Mint).Hidden();

        // The toggle's poses include a quarter turn, which its cradle takes back.
        var cradle = face.Part("Socket", socket, Socket, new(0.78f, 0, 0)).Child("Cradle", new(0, 0.1f, 0)).Turned(0, -90, 0);
        var toggle = manager.bigToggle = cradle.Child("Big toggle").Turned(0, 90, 0);
        // The rocker's own 13 degrees add to the toggle's 0 or -26 from BigToggle, so it rests at
        // 13 or -13, leaning equally far either way.
        toggle.Part("Rocker", Shapes.Box(1.05f, 0.75f, 2.15f, 0.2f), Materials.Plastic(Palette.Rose)).Turned(13, 0, 0)
            .With(new BoxCollider(), new ColliderPointerRelay { Pressed = manager.BigToggle })
            .Part("Dot", Shapes.Dome(0.15f, 0.06f, 0.3f), Materials.Plastic(Color.White), new(0, 0.37f, 0.6f));
    }

    public static void Slides(SceneObject face, CubeToyManager manager)
    {
        foreach (var (i, z) in Spread.Row(3, 0.98f))
        {
            // The buttons travel along their own x, which the guide points into the cube.
            var socket = face.Part("Socket", Shapes.Slab(2.7f, 0.82f, 0.24f, 0.4f).LaidFlat(), Socket, new(0, 0, z));
            // With x pointing inward, a button's height over the socket is the guide's y minus its
            // own x: -1.314 + 1.434 = 0.12 at rest, and -1.314 + 1.2 = -0.114 when
            // SmallButtonPress has pushed it in.
            var guide = socket.Child("Guide", new(0, CubeToyManager.SlideRest + 0.12f, 0)).Turned(0, 0, -90);
            var bar = Shapes.Box(0.62f, 2.45f, 0.62f, 0.28f);
            var button = guide.Part("Slide button", bar, Materials.Candy(Palette.Rainbow[i]), new(CubeToyManager.SlideRest, 0, 0));
            button.With(new BoxCollider(), new ColliderPointerRelay { Pressed = () => manager.SmallButtonPress(button) });
        }
    }
}
