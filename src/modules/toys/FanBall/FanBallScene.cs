/*
 * Builds a blower, a clear column on it and a ball inside, and turns a held touch into wind. Blow
 * is the one switch: it sets the sparks and the manager's held state together. The manager's
 * OnFrame then moves ballParent between Bottom and Top, spins targetBall and the blades, and fades
 * the hum. Build must therefore fill ballParent, targetBall and fanTransform and add the sound
 * source, as OnFrame uses them without a check.
 */
namespace Dawdle.Toys;

/// <summary>A light ball over a blower that points up.</summary>
sealed class FanBallScene : ModuleScene<FanBallLiftModule>
{
    const float Radius = 1.9f;
    const float Ground = -10.2f;

    public override ModuleCard Card { get; } = new("FanBall", "Floating Ball", Palette.Mint, "Hold to blow")
    {
        Variations = 3,
        CoinBar = CoinBar.Tap(0.03f),
        TileFrame = Rect.Around(new(540, 740), new(1000, 880)),
    };

    protected override void Build(Stage stage, FanBallLiftModule manager)
    {
        stage.Frame(new(0, -3.3f, 0), 9.7f, pitch: 24).Floor(Ground);

        // A light from nearly overhead lays the floating ball's shadow on the blower below it.
        stage.Key.Owner.Rotation = Quaternion.Looking(new(0.35f, -1, 0.5f));
        (manager.moveUpSpeed, manager.moveDownSpeed, manager.ballRotateSpeed) = (2.4f, 13, 640);
        // Starts at 0.01, the level OnFrame fades to when nothing is held, so the hum neither
        // jumps nor swells at the start.
        manager.Sound(Synth.Loop(2, synth => synth.Mix(Sounds.FanLoop).Drive(6), decibels: 15), loop: true, volume: 0.01f, playOnWake: true);
        var blower = stage.Root.Child("Blower", new(0, Ground, 0));
        AddBlower(blower, manager);

        // Three nested objects share the motion: OnFrame sets this one's height, the animator
        // moves Bob, and the look below spins. On a single object they would overwrite each other.
        manager.ballParent = stage.Root.Child("Ball", new(0, FanBallLiftModule.Bottom, 0));
        var bob = manager.ballParent.Child("Bob");
        bob.Add(new Animator()).State("Bob", 1.7f).Looping().AsDefault().Move(bob, (0.3f, new(0.12f, 0.2f, 0)), (0.7f, new(-0.12f, 0.08f, 0)), (1, Vector3.Zero));
        manager.Variations((root, index) =>
        {
            // The look drops its old world pose and takes its place at Bob's origin, so it is
            // centred on the moving parent.
            root.SetParent(bob, keepWorldPose: false);
            manager.targetBall = root.Turned(-35, 0, 20);
            Dress(root, index);
        });

        var draught = Effects.Sparks(3).Across(new(4, 0.1f, 3), 4).Streaming(45).WhenShown().Under(blower, new(0, 2.8f, 0));
        (draught.Gravity, draught.Drag, draught.Speed, draught.Life, draught.Emitting) = (0, 0.5f, (4, 5.5f), (0.4f, 0.7f), false);
        (draught.ColorOverLife, draught.Size) = (Gradient.Fade(0.1f, 0.5f), (0.02f, 0.035f));
        // The assignment yields held, so one expression switches the sparks and tells the manager,
        // and the two cannot disagree.
        void Blow(bool held) => manager.SetMoveBool(draught.Emitting = held);
        // The manager keeps blowing from frame to frame until told otherwise, so the release must
        // be wired as well as the start.
        stage.Root.Add(new GlobalDrag { OnTouchStart = () => Blow(true), OnTouchRelease = () => Blow(false) });
    }

    static void AddBlower(SceneObject blower, FanBallLiftModule manager)
    {
        blower.Part("Rug", Shapes.Cylinder(5.7f, 0.14f, 0.06f), Materials.Felt(Palette.Lilac.Lighter(0.4f), 3), new(0, 0, 0.8f));
        blower.Part("Braid", Shapes.Torus(5.7f, 0.16f), Materials.Fabric(Palette.Lilac.Darker(0.05f)), new(0, 0.12f, 0.8f));
        blower.Part("Drum", Shapes.Cup(3.5f, 3.8f, 2, 0.35f, 1.4f), Materials.Enamel(Palette.Coral), new(0, 0.4f, 0));
        blower.Part("Band", Shapes.Torus(3.55f, 0.16f), Materials.Enamel(Palette.Coral.Darker(0.18f)), new(0, 0.75f, 0));
        blower.Part("Well", Shapes.Disc(3.4f).LaidFlat(), Materials.Matte(Color.Lerp(Palette.Coral, Palette.Ink, 0.55f)), new(0, 1.3f, 0));
        blower.Part("Motor", Shapes.Cylinder(0.9f, 0.55f, 0.12f, 0.5f), Materials.Steel, new(0, 1.35f, 0));
        blower.Part("Rim", Shapes.Torus(3.65f, 0.28f, 1.3f, tubeSides: 12), Materials.Plastic(Color.White), new(0, 2.4f, 0));
        blower.Part("Vents", Shapes.Box(0.22f, 0.9f, 0.2f, detail: 0.3f).Turned(-8, 0, 0).Moved(0, 1.3f, -3.57f).Around(32), Materials.Matte(Palette.Coral.Darker(0.4f)));
        blower.Part("Feet", Shapes.Sphere(0.5f, 0.35f).Moved(2.1f, 0.35f, 2.1f).Around(4), Materials.Rubber(Palette.Ink));
        blower.Part("Guard", FanParts.Guard(3.5f, 0.45f, 18), Materials.Chrome, new(0, 2.45f, 0));
        // Lifts each hoop to follow the guard's bulge, higher towards the middle: ring 1.3 comes
        // to about 2.79 and ring 2.4 to about 2.62, above the rim at 2.45.
        foreach (var ring in new[] { 1.3f, 2.4f }) blower.Part("Hoop", Shapes.Torus(ring, 0.045f, 0.5f), Materials.Chrome, new(0, 2.45f + 0.45f * (1 - ring / 3.5f) * 1.2f, 0));
        blower.Part("Boss", Shapes.Dome(0.8f, 0.28f), Materials.Plastic(Color.White), new(0, 2.85f, 0));
        blower.Part("Dial", Shapes.Cylinder(0.42f, 0.3f, 0.08f, 0.6f, 12).Facing(), Materials.Plastic(Color.White), new(0, 1.4f, -3.85f));

        // A clear column stands on the guard and guides the air, and the ball within it, straight up.
        const float Column = 11.4f;
        // In world height the column runs from -7.45 to 3.95. The ball, radius 1.9 about a centre
        // between -5 and 1.5, spans -6.9 to 3.4 and so stays inside, with about 0.5 to spare at
        // the sides.
        var column = blower.Child("Column", new(0, 2.75f, 0));
        // Formatted invariantly because a culture with decimal commas would write 11,4 and spoil
        // the path.
        column.Part("Glass", Shapes.Revolve(FormattableString.Invariant($"M2.42 0 H2.56 V{Column} H2.42 Z"), detail: 1.4f), Materials.Glass(Color.White, 0.16f));
        foreach (var y in new[] { 0, Column }) column.Part("Collar", Shapes.Torus(2.52f, 0.14f, 1.2f, tubeSides: 12), Materials.Chrome, new(0, y, 0));
        // OnFrame spins this about its local x. Sideways puts the blades' axis on x, and the 90
        // degrees about z then stands that axis upright, so they lie flat and blow upwards.
        manager.fanTransform = blower.Part("Blades", FanParts.Blades(3.2f, 5).Sideways(), Materials.Plastic(Palette.Sun), new(0, 1.95f, 0)).Turned(0, 0, 90);
    }

    static void Dress(SceneObject ball, int variation)
    {
        // Null marks the plain ball: it is coloured lilac below and is the only one to get stars.
        var texture = variation switch
        {
            0 => Textures.Stripes([Palette.Coral, Color.White, Palette.Sky, Color.White, Palette.Sun, Color.White], upright: true),
            1 => Textures.Stripes([.. Palette.Rainbow, .. Palette.Rainbow]),
            _ => null,
        };
        ball.Showing(Shapes.Sphere(Radius, 1.2f), Materials.Plastic(texture is null ? Palette.Lilac : Color.White) with { Texture = texture });
        // The cap is modelled at the top, and half a turn about x carries its twin to the bottom.
        foreach (var pole in new[] { 0, 180 }) ball.Part("Cap", Shapes.Dome(0.45f, 0.09f, 0.6f).Moved(0, Radius - 0.06f, 0), Materials.Plastic(Color.White)).Turned(pole, 0, 0);
        if (texture is not null) return;
        var star = Shapes.Extrude(Outline.Star(0.48f).Rounded(0.05f), 0.16f, detail: 0.3f).Moved(0, 0, -Radius + 0.03f);
        // Five stars stand 72 degrees apart, so shifting each row by 36 sets its stars between
        // those of the row before.
        foreach (var (index, pitch) in Spread.Row(3, 42)) ball.Part("Stars", star.Turned(pitch, index * 36, 0).Around(5), Materials.Plastic(Palette.Sun));
    }
}
