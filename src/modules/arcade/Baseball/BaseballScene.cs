/*
 * Builds the pitching stall in code and wires its parts together. Build makes the cage and belt
 * first, then the machine, since the thrower needs the muzzle as its spawn point. At a press,
 * BallThrower spawns a ball at the muzzle, pushes it along the bumper's forward axis and then
 * calls Launched, which sets the bounce and plays the recoil. Balls and crates share ItemTag, by
 * which the belt's platforms pick up what falls on them, while CrateShelf restocks the shelf by
 * itself.
 */
namespace Dawdle.Arcade;

/// <summary>A pitching machine sweeps to and fro before a shelf of crates, over a belt that carries the fallen ones off.</summary>
sealed class BaseballScene : ModuleScene<BaseBallHandler>
{
    const float BallRadius = 0.3f;
    const float BeltWidth = 7.4f;
    /// <summary>
    /// The posts, the shelf and the crate stack all take their depth from this, so they move
    /// together.
    /// </summary>
    const float ShelfZ = 4.6f;

    public override ModuleCard Card { get; } = new("Baseball", "Baseball", Palette.Sun, "Tap to pitch at the crates")
    {
        CoinBar = CoinBar.Tap(),
        TileFrame = Rect.Around(new(540, 1080), new(1080, 1080)),
    };

    protected override void Build(Stage stage, BaseBallHandler manager)
    {
        stage.View(new(0, 10, -14.5f), new(0, 2.4f, 3.6f), 36);
        stage.Ambience.ShadowArea = (new(0, 2, 3), 9);
        Cage(stage.Root);
        Belt(stage.Root);
        var (machine, muzzle) = Machine(stage.Root);

        // The thrower's own sphere is the bumper behind the crates. It turns with the machine, so that both face the same way.
        var bumper = stage.Root.Child("Bumper", new(0, 2.6f, 9.3f));
        bumper.Part("Ball", Shapes.Sphere(1.3f, 0.6f), Materials.Silicone(Palette.Coral));
        // The collider has to sit on the same object as the thrower, because ThrowBall looks it up
        // there to renew its surface. Without it SetBounce would have nothing to change.
        var thrower = bumper.With(new SphereCollider(1.3f), new ThrownKnock(bumper.Sound(volume: 0.7f), Sounds.Boing))
            .Add(new BallThrower { baseBall = new("Baseball", Ball), spawnPoint = muzzle });
        // The sine runs through whole turns, so the clip starts and ends at 0 and loops without a
        // jump, swinging 19 degrees each way. The bumper must get the same angle, as its forward
        // axis aims the balls that leave the muzzle.
        machine.Add(new Animator()).State("Sweep", 5, time => machine.LocalEuler = bumper.LocalEuler = new(0, 19 * Maths.Sin(time * 360), 0)).AsDefault().Looping();

        var gauge = Hud.Pill(700, 112).Place(Anchor.BottomLeft, 398, 150);
        gauge.Label("Bounce", 38).Place(Anchor.Left, 110, 0);
        var slider = gauge.Slider(420, thrower.bounciness, thrower.SetBounce, Palette.Coral).Place(90, 0);
        // Children[0] is the head only because Machine creates it before any other child of the
        // machine.
        var (shot, head) = (machine.Sound(volume: 0.7f), machine.Children[0]);
        thrower.Launched = () =>
        {
            // A launch resets the bounce, unless it came from pressing the slider.
            if (Engine.Ui.Selected == slider.Owner) thrower.SetBounce(slider.Value);
            else slider.SetQuietly(thrower.bounciness);
            shot.PlayOneShot(Sounds.PuffShot);
            // Finishing a running punch first puts the head back at rest, so that quick launches
            // do not push it further back each time.
            head.KillTweens(complete: true);
            head.TweenPunchPosition(new(0, 0, -0.3f), 0.25f, 4);
            Effects.Puff(0.5f).PlayAt(muzzle.Position);
        };
    }

    static void Ball(SceneObject ball)
    {
        // The bumper's surface multiplies bounces, so a 1 here lets the slider's value through
        // whole: 1 × 0.6 gives 0.6.
        Dress(ball).With(new Body { MaxAngularSpeed = 25 }, new SphereCollider(BallRadius) { Surface = new(bounce: 1) });
        ball.Tagged(ConveyrBeltMover.ItemTag).With(new BeltRider(), new ThrownKnock(ball.Sound(volume: 0.6f), Sounds.BatHit));
    }

    static SceneObject Dress(SceneObject ball)
    {
        // The 25 points go from 0 to 360 degrees in steps of 15, so the last closes the loop. The
        // factors keep the curve on a sphere: the squares of the three coordinates add up to
        // between 1 and about 1.006 at every angle, and 0.99 then sinks the line just under the
        // ball's surface. The mesh is cached because the thrown balls and the hopper's spares
        // share it.
        var seam = Cache.Get(() => Shapes.Tube([.. Enumerable.Range(0, 25).Select(step => step * 15f).Select(turn => BallRadius * 0.99f * new Vector3(
            0.7f * Maths.Cos(turn) + 0.3f * Maths.Cos(3 * turn), 0.7f * Maths.Sin(turn) - 0.3f * Maths.Sin(3 * turn), 0.92f * Maths.Sin(2 * turn)))], 0.016f, 0.4f));
        ball.Part("Seam", seam, Materials.Matte(Color.Hex(0xE23B3B))).Shadowless();
        return ball.Showing(Shapes.Sphere(BallRadius, 0.5f), Materials.Silicone(Color.White));
    }

    static (SceneObject Machine, SceneObject Muzzle) Machine(SceneObject root)
    {
        var paint = Materials.Enamel(Palette.Sky);
        root.Part("Gantry", Shapes.Box(BeltWidth + 1, 0.22f, 0.7f), paint, new(0, 1.95f, -2.6f));
        var machine = root.Child("Machine", new(0, 2.85f, -2.6f));
        var head = machine.Child("Head").Turned(-12, 0, 0);
        machine.Part("Turntable", Shapes.Cone(0.62f, 0.5f, 0.3f, detail: 0.45f), Materials.Steel, new(0, -0.55f, 0));
        head.Part("Housing", Shapes.Box(1.2f, 0.7f, 1.3f, 0.24f), Materials.Enamel(Palette.Coral));
        head.Part("Barrel", Shapes.Ring(0.36f, 0.27f, 1, 0.03f, 0.45f).Facing(), Materials.Chrome, new(0, 0, 0.95f));
        head.Part("Lip", Shapes.Ring(0.42f, 0.27f, 0.12f, 0.04f, 0.45f).Facing(), Materials.Enamel(Palette.Sun), new(0, 0, 1.42f));

        // The two spinning wheels either side of the housing are what make it a pitching machine.
        var wheel = Shapes.Cylinder(0.5f, 0.22f, 0.04f, 0.4f).Sideways();
        head.Part("Wheels", wheel.Moved(0.76f, 0.05f, 0.2f).BothSides(), Materials.Rubber(Palette.Ink.Lighter(0.15f)));
        head.Part("Hubs", Shapes.Cylinder(0.2f, 0.26f, 0.02f, 0.3f).Sideways().Moved(0.77f, 0.05f, 0.2f).BothSides(), Materials.Chrome);

        // A hopper of balls on top says what the machine throws.
        var hopper = head.Part("Hopper", Shapes.Revolve("M0 0 H.3 L.68 .5 L.61 .54 L.26 .1 H0", 0.02f, 0.6f), Materials.Enamel(Palette.Sun), new(0, 0.3f, -0.15f));
        hopper.Part("Neck", Shapes.Cylinder(0.3f, 0.2f, detail: 0.5f), Materials.Steel, new(0, -0.05f, 0));
        // Three side by side in the bowl, clear of its sloping wall and of each other.
        foreach (var (index, _, at) in Spread.Ring(3, 0.36f)) Dress(hopper.Child("Spare", new(at.X, 0.62f, at.Y))).Turned(20 * index, 70 * index, 15);

        // A dotted sight at the muzzle's height shows where the machine points as it sweeps, and so which crate the next ball meets.
        var dots = Outline.Union(Enumerable.Range(0, 4).Select(step => Outline.Circle(0.12f, new(0, 2 + step * 0.8f), 0.4f)));
        var sight = dots + Outline.Path("M0 6.2 L.45 5.4 L0 5.6 L-.45 5.4 Z").Rounded(0.05f);
        machine.Part("Sight", Shapes.Sheet(sight).LaidFlat(), Materials.Flat(Palette.Sun.Lighter(0.35f)), new(0, 0.12f, 0)).Shadowless();

        // The muzzle hangs from the machine and not from the head, so neither the head's tilt nor
        // its recoil shifts the point where balls appear.
        return (machine, machine.Child("Muzzle", new(0, 0.12f, 0.6f)));
    }

    static void Belt(SceneObject root)
    {
        const float length = ConveyrBeltMover.Length;
        root.Part("Bed", Shapes.Floor(BeltWidth, 30), Materials.Matte(Color.Hex(0x2F6B5E)), new(0, -0.08f, 3)).Shadowless();
        var slats = Shapes.Box(BeltWidth, 0.14f, length / 12 - 0.07f, 0.05f, 0.3f).Repeated(12, new(0, 0, length / 12));
        var holder = new Template("Holder", _ => { });
        // ToArray matters: the query is lazy, and walking it again without the array would build
        // further platforms.
        var platforms = Enumerable.Range(0, 3).Select(index =>
        {
            var platform = root.Child("Platform", new(0, 0, index * length));
            platform.Part("Slats", slats, Materials.Rubber(Color.Hex(0x58B89A)), new(0, -0.07f, 0)).Shadowless();
            // The extra 0.1 of length makes neighbouring colliders overlap, so nothing catches in
            // a joint. The collider's top lies at 0, level with the slats (-0.07 + 0.07).
            platform.Add(new BoxCollider(new(BeltWidth + 2, 1, length + 0.1f), new(0, -0.5f, 0)) { Surface = Surface.Slippery() });
            return platform.Add(new ConveyrBeltMover { parentObj = holder, dropSFX = Sounds.Tumble });
        }).ToArray();
        // Each platform is linked to the one in front of it: 0 to 2, 1 to 0, 2 to 1. Platform 0 is
        // the first to reach the end, and 2 is then the rearmost, so 0 lines up behind it. This
        // needs its own loop, since all three must exist first.
        foreach (var (index, platform) in platforms.Index()) platform.nextPlatform = platforms[(index + 2) % 3].Owner;
        var hum = root.Sound(Sounds.ConveyorLoop, volume: 0.2f);
        (hum.Loop, hum.PlayOnWake) = (true, true);
    }

    static void Cage(SceneObject root)
    {
        var back = root.Part("Back wall", Shapes.Box(14, 11, 0.4f, 0.05f, 0.3f), Materials.Brick(Color.Hex(0xF2A07E), 5), new(0, 6.1f, 9.8f)).Shadowless();
        // The collider is taller and thicker than the drawn wall, but its offset keeps both front
        // faces at z 9.6 (9.8 + 0.8 - 1 and 9.8 - 0.2).
        back.Add(new BoxCollider(new(14, 20, 2), new(0, 0, 0.8f)) { Surface = new(0.1f) { BounceCombine = Combine.Multiply } });
        foreach (var (_, x) in Spread.Row(2, BeltWidth + 0.5f))
        {
            var side = root.Part("Kerb", Shapes.Box(0.5f, 0.7f, 20, 0.15f, 0.4f), Materials.Enamel(Palette.Sun), new(x, 0.15f, 2));
            // Far taller than the drawn kerb, this acts as an unseen side wall that keeps high
            // balls and crates over the belt.
            side.Add(new BoxCollider(new(0.5f, 30, 30)) { Surface = Surface.Slippery() });
            root.Part("Turf", Shapes.Floor(5, 20), Materials.Grass(), new(x * 1.65f, 0.1f, 2)).Shadowless();
            root.Part("Post", Shapes.Box(0.35f, 2.3f, 0.7f), Materials.Enamel(Palette.Sky), new(x, 1.35f, ShelfZ));
        }

        root.Part("Shelf", Shapes.Box(BeltWidth + 0.9f, 0.24f, 0.95f), Materials.Wood(varnished: true), new(0, 2.5f, ShelfZ)).Add(new BoxCollider());
        // This height is the shelf's top, 2.5 + 0.12. CrateShelf counts a crate as standing while
        // its centre is above this point, so the two must stay in step.
        root.Child("Stack", new(0, 2.62f, ShelfZ)).Add<CrateShelf>();
    }
}
