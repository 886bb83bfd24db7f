/*
 * Builds a turntable with a car on it and a switch box in front, and wires a press to all that
 * must change together. Build gives the manager its target and sound source, which SetBool and
 * OnFrame use without a check. AddCar dresses a child of the turntable, so the car is carried
 * round with it, and returns the exhaust for the press handler to switch. The manager's isRotating
 * is the record of on or off: the handler inverts it once and passes the result to motion,
 * exhaust, button, lamps and sound.
 */
namespace Dawdle.Toys;

/// <summary>A round little car on a showroom turntable, with a start button before it.</summary>
sealed class CarSpinnerScene : ModuleScene<CarToyRotateModule>
{
    public override ModuleCard Card { get; } = new("CarSpinner", "Spinning Car", Palette.Sun, "Press the button")
    {
        CoinBar = CoinBar.Tap(0.03f),
        TileFrame = Rect.Around(new(540, 1020), new(1115, 970)),
    };

    protected override void Build(Stage stage, CarToyRotateModule manager)
    {
        stage.Tabletop(new(0, 1.2f, -1.4f), 8.3f, pitch: 36);
        var root = stage.Root;
        root.Part("Plinth", Shapes.Cylinder(4.1f, 1, 0.25f, 1.6f).Grounded(), Materials.Enamel(Palette.Sky));
        // The empty with copies the material, so that the emission tween in the press handler
        // lights these lamps and no other part holding the same white plastic.
        var lamps = root.Part("Lamps", Shapes.Sphere(0.17f, 0.35f).Moved(4.08f, 0.5f, 0).Around(22), Materials.Plastic(Color.White) with { }).Need<Model>();
        var table = manager.target = root.Part("Turntable", Shapes.Cylinder(3.8f, 0.3f, detail: 1.6f), Materials.Chrome, new(0, 1.1f, 0)).Turned(0, -42, 0);
        table.Part("Chequers", Shapes.Disc(3.6f, 1.6f).LaidFlat(), Materials.Patterned(Textures.Checks(Color.White, Color.Hex(0x55597A)), 1.8f, 0.3f), new(0, 0.16f, 0));
        var exhaust = AddCar(table.Child("Car", new(0, 0.16f, 0)));
        // Plays from the start at volume 0, so SetBool only has to ramp the volume up or down and
        // never starts or stops the clip.
        manager.audioSource = root.Sound(Sounds.CarLoop, loop: true, volume: 0, playOnWake: true);

        root.Part("Lead", Shapes.Tube([new(0, 0.1f, -4), new(0.7f, 0.1f, -4.7f), new(0, 0.1f, -5.6f)], 0.1f), Materials.Rubber(Palette.Ink));
        var box = root.Part("Switch box", Shapes.Cylinder(1.35f, 0.6f, 0.2f).Grounded(), Materials.Plastic(Color.White), new(0, 0, -6.6f));
        var button = box.Part("Button", Shapes.Cylinder(1.02f, 0.6f, 0.22f), Materials.Enamel(Palette.Mint) with { }, new(0, 0.75f, 0));
        button.Part("Legend", Shapes.Lettering("GO", 0.62f).LaidFlat(), Materials.Matte(Palette.Ink), new(0, 0.31f, 0));
        // This sphere reaches to z -4 and covers the table and car; the switch box at z -6.6 lies
        // outside it, so it gets a sphere of its own.
        root.With(new SphereCollider(4, new(0, 1, 0)));
        box.Add(new SphereCollider(1.6f));
        root.Add(new FingerZone
        {
            Entered = () =>
            {
                var on = !manager.isRotating;
                manager.SetBool(on);
                exhaust.Emitting = on;
                // The button stays down while the table is on. It is 0.6 tall about its centre, so
                // at 0.45 its top is at 0.75, still 0.15 above the box.
                button.TweenLocalMoveY(on ? 0.45f : 0.75f, 0.12f);
                lamps.Material.TweenEmission(on ? Palette.Sun : Color.Black, 0.4f);
                Mixer.PlayOneShot(on ? Sounds.CarHorn : Sounds.SwitchOff, 0.7f);
            },
        });
    }

    /// <summary>The car lies along x with its nose to the right. Returns its exhaust.</summary>
    static Particles AddCar(SceneObject car)
    {
        var paint = Materials.Enamel(Palette.Coral);
        var glass = Materials.Enamel(Color.Hex(0xBFE6FF));
        // Wheel arches cut from the body's outline: radius 0.86 about nearly the same centre as
        // the 0.72 wheels, which leaves a gap of about 0.14.
        var arches = Outline.Circle(0.86f, new(1.75f, 0.7f)).BothSides();
        car.Part("Body", Shapes.Extrude(Outline.Path("M-3 .55 H3 V1.3 Q2.9 1.95 1.4 2.05 H-2.2 Q-3 2 -3 1.3 Z").Rounded(0.25f) - arches, 2.8f, 0.3f), paint);
        car.Part("Floor", Shapes.Box(5, 0.9f, 1.9f, detail: 0.3f), Materials.Matte(Palette.Ink), new(0, 0.95f, 0));
        car.Part("Cabin", Shapes.Box(3.6f, 1.5f, 2.55f, 0.42f).Tapered(0.72f), glass, new(-0.4f, 2.5f, 0));
        car.Part("Roof", Shapes.Box(2.75f, 0.36f, 2.05f, 0.18f), Materials.Enamel(Color.White), new(-0.4f, 3.2f, 0));
        foreach (var side in new[] { -1f, 1f })
        {
            // The pillars lean inwards with the tapered cabin, whose centre is at x -0.4. For x =
            // 1.6 the foot stands at 1.2 and the top at 0.816.
            foreach (var x in new[] { -1.6f, 0, 1.6f }) car.Part("Pillar", Shapes.Rod(new(x - 0.4f, 2, side * 1.16f), new(x * 0.76f - 0.4f, 3.12f, side * 0.92f), 0.12f, 0.5f), paint);
            foreach (var x in new[] { -1.75f, 1.75f })
            {
                var wheel = car.Part("Wheel", Shapes.Cylinder(0.72f, 0.6f, 0.22f, 0.8f).Facing(), Materials.Rubber(Palette.Ink), new(x, 0.72f, side * 1.2f));
                wheel.Part("Wall", Shapes.Cylinder(0.47f, 0.63f, detail: 0.6f).Facing(), Materials.Plastic(Color.White));
                wheel.Part("Hub", Shapes.Ellipsoid(0.32f, 0.32f, 0.42f, 0.5f), Materials.Chrome);
            }
            car.Part("Headlamp", Shapes.Sphere(0.3f, 0.6f),
                Materials.Glow(Color.Hex(0xFFF3C4)), new(2.78f, 1.45f, side * 0.9f)).Part("Bezel", Shapes.Torus(0.3f, 0.07f, 0.5f).Sideways(), Materials.Chrome, new(0.1f, 0, 0));
            car.Part("Tail lamp", Shapes.Ellipsoid(0.12f, 0.26f, 0.17f, 0.4f), Materials.Glow(Palette.Sun), new(-2.97f, 1.35f, side * 0.95f));
            // Here side picks an end of the car and not a flank: the two passes put one bumper at
            // x 3.08 and one at -3.08.
            car.Part("Bumper", Shapes.Rod(new(0, 0, -1.2f), new(0, 0, 1.2f), 0.17f), Materials.Chrome, new(side * 3.08f, 0.72f, 0));
            car.Part("Mirror", Shapes.Ellipsoid(0.12f, 0.17f, 0.24f, 0.4f), Materials.Enamel(Color.White), new(1.15f, 2.2f, side * 1.45f));
            // The angle is 0 for side -1 and 180 for side 1, so the disc faces outwards on both
            // flanks. At 1.41 it sits just proud of the body, whose sides are at 1.4.
            car.Part("Roundel", Shapes.Disc(0.48f), Materials.Enamel(Color.White), new(0, 1.28f, side * 1.41f)).Turned(0, 90 + side * 90, 0)
                .Part("Number", Shapes.Lettering("7", 0.55f), Materials.Matte(Palette.Ink), new(0, 0, -0.01f));
        }
        car.Part("Grille", Shapes.Box(0.1f, 0.08f, 1, detail: 0.3f).Repeated(3, Vector3.Up * 0.17f), Materials.Chrome, new(3, 1.17f, 0));
        var exhaust = Effects.Puff(0.9f).Aimed(Vector3.Left, 20).Streaming(14).WhenShown().Under(car, new(-3.2f, 0.6f, 0.6f));
        // Off at first to agree with isRotating, which is false until the first press.
        exhaust.Emitting = false;
        return exhaust;
    }
}
