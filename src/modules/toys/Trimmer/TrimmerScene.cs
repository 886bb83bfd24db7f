/*
 * Builds the counter, towel, comb and scissors outside the variations, then a clipper and its cord
 * inside them, in the finish that the index picks. AddTrimmer assembles the body, buttons, light,
 * animator and sound and hands the switched ones to a TrimmerHandler, which a finger on the body
 * toggles. Those must start out agreeing that the clipper is off, since the handler reads its
 * state from the Off button. AddTrimmer returns the body so that AddCord can start the flex at its
 * tail. Smaller Z values lie nearer the viewer throughout.
 */
namespace Dawdle.Toys;

/// <summary>A barber's clipper in three finishes, laid on a towel on the counter with the comb and the scissors.</summary>
sealed class TrimmerScene : ModuleScene<TrimmerManager>
{
    static readonly Color Hair = Color.Hex(0x7A4B2E);

    public override ModuleCard Card { get; } = new("Trimmer", "Trimmer", Palette.Sky, "Tap to switch it on")
    {
        Variations = 3,
        CoinBar = CoinBar.Tap(0.03f),
        TileFrame = Rect.Around(new(540, 990), new(1400, 1240)),
    };

    protected override void Build(Stage stage, TrimmerManager manager)
    {
        stage.Front(Vector3.Zero, 7.8f, wallBehind: null);
        // A little more of the light from the key, so that the clipper and its props sit on the counter with firmer shadows.
        (stage.Key.Intensity, stage.Ambience.Intensity) = (1.3f, 0.97f);
        stage.Root.Part("Counter", Shapes.Quad(16, 22), Materials.Wood(Timber.Oak, 4, varnished: true), Vector3.Forward * 1.05f).Shadowless();
        stage.Root.Part("Towel", Shapes.Extrude(Outline.Rectangle(6.9f, 10.4f, 0.5f), 0.16f, 0.06f, 0.4f), Materials.Patterned(Towel, 10.4f, 0.95f) with { Sheen = 0.5f }, new(0.75f, 0.2f, 0.95f)).Turned(0, 0, 5);
        AddComb(stage.Root.Child("Comb", new(-4.05f, 1.3f, 0.75f)).Turned(0, 0, -10));
        AddScissors(stage.Root.Child("Scissors", new(3.2f, -1.75f, 0.78f)).Turned(0, 0, 7));

        manager.Variations((root, index) =>
        {
            // Both arrays need an entry for each of the card's three variations, as index picks
            // from them: 1 gives gold with a walnut grip.
            Material[] shells = [Materials.Enamel(Palette.Coral), Materials.Gold, Materials.Enamel(Palette.Mint)];
            Material[] grips = [Materials.Rubber(Palette.Ink), Materials.Wood(Timber.Walnut, upright: true, varnished: true), Materials.Ceramic(Palette.Paper)];
            var body = AddTrimmer(root.Child("Trimmer", new(-0.4f, -0.3f, 0)).Turned(8, -10, -24).Scaled(1.02f), shells[index], grips[index]);
            // The cord hangs from root rather than the trimmer, so the buzz doesn't shake it. The
            // tail is a world point used in root's space, which agree only while root is neither
            // moved nor turned.
            AddCord(root, body.PointToWorld(new(0, -5.15f, 0)));
        });
    }

    /// <summary>Returns the body, whose tail the cord leaves from.</summary>
    static SceneObject AddTrimmer(SceneObject trimmer, Material shell, Material grip)
    {
        // The tilt and scale stay on the trimmer while the buzz moves this child, so the shaking
        // follows the clipper's own axes.
        var body = trimmer.Child("Body");
        var shape = Outline.Path("M-1.6 3.7 H1.6 C1.9 1.8 1.15 0 1.3 -2 C1.4 -3.6 1.1 -5 0 -5 C-1.1 -5 -1.4 -3.6 -1.3 -2 C-1.15 0 -1.9 1.8 -1.6 3.7 Z").Rounded(0.3f);
        body.Showing(Shapes.Extrude(shape, 1.5f, 0.55f), shell).Add(new BoxCollider());
        // The inset outline would reach up to about 3.15, but the rectangle ends at -1.3 + 3.5 =
        // 2.2, which keeps the grip below the screws and lamp at 2.85.
        body.Part("Grip", Shapes.Extrude(shape.Offset(-0.55f) & Outline.Rectangle(4, 7).Moved(0, -1.3f), 0.3f, 0.12f), grip, new(0, 0, -0.7f));
        body.Part("Ribs", Shapes.Box(0.95f, 0.12f, 0.14f, detail: 0.4f).Repeated(6, new(0, 0.32f, 0)), Materials.Chrome, new(0, -2.7f, -0.86f));
        body.Part("Collar", Shapes.Box(3.3f, 0.55f, 1.3f, 0.22f), Materials.Plastic(Palette.Ink), new(0, 3.7f, 0));
        body.Part("Strain relief", Shapes.Cone(0.24f, 0.4f, 0.16f, detail: 0.4f), Materials.Rubber(Palette.Ink), new(0, -5, 0)).Turned(0, 0, 180);
        body.Part("Fixed blade", Blade(15, 1.1f, 0.6f), Materials.Chrome, new(0, 4.4f, 0.05f));
        // Thirteen teeth make this 2.925 wide against the fixed blade's 3.375, leaving 0.225 at
        // either side. The 0.11 swing below therefore never carries it past the fixed blade's
        // ends.
        var cutter = body.Part("Moving blade", Blade(13, 0.8f, 0.4f), Materials.Steel, new(0, 4.3f, -0.2f));
        body.Part("Screws", Shapes.Dome(0.16f, 0.08f, 0.5f).Facing().Moved(0.9f, 0, 0).BothSides(), Materials.Chrome, new(0, 2.85f, -0.75f));
        body.Part("Lamp", Shapes.Dome(0.2f, 0.1f).Facing(), Materials.Enamel(Palette.SoftInk), new(0, 2.85f, -0.75f));
        body.Part("Slot", Shapes.Slab(1, 2, 0.12f, 0.5f), Materials.Chrome, new(0, 0.6f, -0.86f));

        // Slightly larger than the unlit lamp and 0.01 nearer the viewer, so showing it covers the
        // lamp and hiding it uncovers the lamp again.
        var light = body.Part("Light", Shapes.Dome(0.23f, 0.14f).Facing(), Materials.Glow(Color.Hex(0x7CFFB0)), new(0, 2.85f, -0.76f)).Hidden();
        // Being under the light and streaming when shown, the clippings start and stop with it and
        // need no switch of their own. The offset puts them at 2.85 + 2.4 = 5.25, between the
        // moving tips at 5.1 and the fixed tips at 5.55.
        var clippings = Effects.Chips(Hair, 1.5f).Across(new(2.8f, 0.1f, 0.1f), 55).Streaming(30).WhenShown().Under(light, new(0, 2.4f, 0.2f));
        // Short-lived and slow, so that cut hairs spit from the teeth and drop onto the towel instead of hanging over the scene.
        (clippings.Mesh, clippings.Size, clippings.Speed, clippings.Life) = (Shapes.Arc(1, 0.05f, 65, 115, 0.3f).Centred(), (0.22f, 0.34f), (0.6f, 1.6f), (0.3f, 0.5f));
        // Disabled to match the hidden light and the visible Off button. The cutter is a child of
        // the body and swings against it, so at a quarter of the loop it stands 0.11 - 0.025 =
        // 0.085 to the right of its rest.
        var animator = trimmer.Add(new Animator { Enabled = false });
        animator.State("Buzz", 0.11f).Looping().AsDefault()
            .Move(cutter, (0.25f, Vector3.Right * 0.11f), (0.75f, Vector3.Left * 0.11f), (1, Vector3.Zero))
            .Move(body, (0.25f, Vector3.Left * 0.025f), (0.75f, Vector3.Right * 0.025f), (1, Vector3.Zero));
        // TrimmerToggle takes a visible Off button to mean stopped, so exactly one knob may start
        // hidden, and it must be On for the first tap to start the motor.
        var handler = trimmer.Add(new TrimmerHandler
        {
            lightObj = light,
            onButton = Knob(body, "On", 1.08f, Palette.Mint).Hidden(),
            offButton = Knob(body, "Off", 0.12f, Color.White),
            bladeAnimator = animator,
            audioSource = trimmer.Sound(Sounds.TrimmerLoop, loop: true),
        });
        // The zone sits on the body, not on a knob, because the knobs are swapped at every toggle.
        // The click is assigned first and so is heard before the handler changes anything.
        body.Add(new FingerZone { Entered = () => Mixer.PlayOneShot(Sounds.SwitchOn) }).Entered += handler.TrimmerToggle;
        return body;
    }

    /// <summary>The flex drops from the tail to the counter and loops round to its plug, which lies in the free corner below the comb.</summary>
    static void AddCord(SceneObject root, Vector3 tail)
    {
        // The counter lies at 1.05, so a cord of radius 0.14 centred here has its back at 1.04,
        // just clear of the wood.
        const float Lying = 0.9f;
        var (plug, heading) = (new Vector3(-4.1f, -3.35f, Lying), new Vector2(0.3f, 0.95f).Normalized);
        Vector3[] path = [tail, tail + new Vector3(-0.35f, -0.2f, 0.5f), new(-3.3f, -5.1f, Lying), new(-4.15f, -4.65f, Lying), new(-4.4f, -3.95f, Lying), plug];
        root.Part("Cord", Shapes.Tube(path, 0.14f, 0.5f), Materials.Rubber(Palette.Ink));
        // The angle turns the box's upright axis onto the heading: (0.3, 0.95) gives about -17.5
        // degrees, a lean to the right. The centre's depth of 0.85 plus half the 0.38 thickness
        // comes to 1.04, level with the back of the cord.
        var head = root.Part("Plug", Shapes.Box(0.58f, 0.82f, 0.38f, 0.14f, 0.5f), Materials.Plastic(Palette.Ink), plug + (heading * 0.44f).AtZ(-0.05f))
            .Turned(0, 0, float.RadiansToDegrees(MathF.Atan2(-heading.X, heading.Y)));
        head.Part("Prongs", Shapes.Box(0.07f, 0.42f, 0.16f, 0.02f, 0.3f).Repeated(2, Vector3.Right * 0.26f), Materials.Brass, new(0, 0.58f, 0));
    }

    /// <summary>
    /// On at 1.08 and Off at 0.12 both fit within the slot, which runs from -0.4 to 1.6, so
    /// swapping the two reads as one button sliding.
    /// </summary>
    static SceneObject Knob(SceneObject body, string name, float y, Color color)
    {
        var knob = body.Part(name, Shapes.Cylinder(0.43f, 0.3f, 0.1f).Facing(), Materials.Plastic(color), new(0, y, -1));
        // The gap is cut from the ring before the bar is added; cutting last would take most of
        // the bar away too.
        var mark = (Outline.Circle(0.24f).Border(0.07f) - Outline.Rectangle(0.22f, 0.3f).Moved(0, 0.2f)) + Outline.Rectangle(0.07f, 0.27f).Moved(0, 0.15f);
        knob.Part("Mark", Shapes.Sheet(mark), Materials.Matte(Palette.Ink), new(0, 0, -0.16f));
        return knob;
    }

    static Mesh Blade(int teeth, float height, float toothLength)
    {
        // The root starts 0.1 below the plate's edge, so the union has an overlap to fuse. Roots
        // 0.17 wide at a pitch of 0.225 leave gaps of 0.055, widening to 0.145 at the tips.
        var tooth = Outline.Polygon(new(-0.085f, -0.1f), new(0.085f, -0.1f), new(0.04f, toothLength), new(-0.04f, toothLength));
        var plate = Outline.Rectangle(teeth * 0.225f, height, 0.08f) + Outline.Union(Spread.Row(teeth, 0.225f).Select(place => tooth.Moved(place.At, height / 2)));
        return Shapes.Extrude(plate, 0.2f, 0.025f, 0.3f);
    }

    /// <summary>Soft cotton loops, with a band of colour near each end.</summary>
    static Texture Towel => Cache.Get(() => Textures.Tile(256, uv =>
    {
        // Distance from the middle, so one set of stripes serves both ends.
        var band = MathF.Abs(uv.Y - 0.5f);
        // Each product rises at its first edge and falls at its last, as the second step has its
        // edges reversed. The bands, 0.36 to 0.43 and 0.445 to 0.465, don't overlap, so the sum
        // stays within 1.
        var stripe = Maths.SmoothStep(0.36f, 0.365f, band) * Maths.SmoothStep(0.43f, 0.425f, band) + Maths.SmoothStep(0.445f, 0.45f, band) * Maths.SmoothStep(0.465f, 0.46f, band);
        var loops = 0.96f + 0.04f * Noise.Tiled(uv, 96, 96) - 0.04f * Noise.Tiled(uv, 8, 8, 2);
        return Color.Lerp(Color.Hex(0xF4F7FA), Palette.Sky, stripe) * new Color(loops, loops, loops);
    }));

    /// <summary>A thick spine, rounded like moulded plastic, with the teeth thinner than it so that they catch the light apart.</summary>
    static void AddComb(SceneObject comb)
    {
        // The teeth start at -0.025, inside the spine, so no gap shows where they join.
        var teeth = Outline.Union(Spread.Row(18, 0.31f).Select(tooth => Outline.Rectangle(1.25f, 0.17f, 0.08f).Moved(0.6f, tooth.At)));
        comb.Part("Spine", Shapes.Extrude(Outline.Rectangle(0.56f, 6, 0.26f), 0.34f, 0.13f, 0.4f), Materials.Plastic(Palette.Sun));
        // Pushed back to fill depths 0 to 0.16, within the spine's 0.17, which leaves the spine
        // standing proud in front.
        comb.Part("Teeth", Shapes.Extrude(teeth, 0.16f, 0.06f, 0.2f), Materials.Plastic(Palette.Sun), new(0, 0, 0.08f));
    }

    static void AddScissors(SceneObject scissors)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // Opposite turns cross the halves at the pin, so the half whose tip leans left has its
            // loop on the right. The small depth offset lays one blade over the other.
            var half = scissors.Child("Half", new(0, 0, side * 0.05f)).Turned(0, 0, side * 9);
            half.Part("Blade", Shapes.Extrude(Outline.Path("M-.22 -1.1 H.22 V.4 Q.22 2.4 0 3.4 Q-.22 2.4 -.22 .4 Z"), 0.12f, 0.05f, 0.4f), Materials.Steel);
            half.Part("Loop", Shapes.Torus(0.42f, 0.13f, 0.45f).Facing(), Materials.Plastic(Palette.Lilac), new(side * 0.3f, -1.5f, 0));
        }
        scissors.Part("Pin", Shapes.Dome(0.13f, detail: 0.5f).Facing(), Materials.Brass, new(0, 0, -0.1f));
    }
}
