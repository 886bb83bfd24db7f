namespace Dawdle.Arcade;

/// <summary>A fairground stall seen over its counter, with a table at the back for the targets.</summary>
sealed class FairStall
{
    public const float BallRadius = 0.25f;
    const float CounterHeight = 1.77f;

    readonly Stage stage;

    public FairStall(Stage stage, Color curtain)
    {
        this.stage = stage;
        stage.View(new(0, 4, -7), new(0, 3, 4), 50);
        stage.Ambience.ShadowArea = (new(0, 3, 2), 6);
        var root = stage.Root;
        root.Part("Floor", Shapes.Floor(14, 12), Materials.Wood(Timber.Walnut), new(0, 0, 3)).Shadowless();
        Furniture = root.Child("Furniture").OnLayer(ThrowLayers.Furniture)
            .With(new BoxCollider(new(40, 2, 40), new(0, -1, 0)), new BoxCollider(new(5.4f, 0.2f, 1.1f), Table + Vector3.Down * 0.1f));
        root.Barrier("Back", new(30, 30, 1), new(0, 10, 7)).Tagged("wall").OnLayer(ThrowLayers.Furniture);
        var folds = Cache.Get(() => Shapes.Surface(140, 1, (u, v) => new(u * 10 - 5, v * 11, 0.12f * Maths.Sin(u * 360 * 17))));
        root.Part("Curtain", folds, Materials.Felt(curtain), new(0, 0, 6.5f)).Shadowless();
        root.Part("Table", Shapes.Box(5.4f, 0.2f, 1.1f, 0.06f, 0.5f), Materials.Wood(), Table + Vector3.Down * 0.1f);
        root.Part("Legs", Shapes.Box(0.22f, 1.1f, 0.8f, detail: 0.5f).Moved(2.1f, 0.55f, 0).BothSides(), Materials.PaintedWood(Palette.Paper), new(0, 0, Table.Z));
        Counter = root.Part("Counter", Shapes.Box(6, 0.2f, 3, 0.08f, 0.75f), Materials.Wood(Timber.Maple, 3), new(0, CounterHeight - 0.1f, -2.55f));
        // The strips' edge bevel is a pixel or two wide, and each bulb a few pixels across: one step of bevel and a few sides do.
        var (strip, bulb) = (Shapes.Extrude(Outline.Rectangle(0.7f, 3.6f, 0.34f, 0.75f), 0.08f, detail: 0.4f), Shapes.Sphere(0.09f, 0.22f));
        foreach (var (index, x) in Spread.Row(9, 0.7f))
        {
            var cloth = Materials.Fabric(index % 2 == 0 ? stage.Tint.Lighter(0.35f) : Color.White);
            root.Part("Awning", strip, cloth, new(x, 7.45f, 2.4f)).Shadowless();
            root.Part("Bulb", bulb, Materials.Glow(Palette.Sun.Lighter(0.3f)), new(x + 0.35f, 5.72f, 2.3f)).Shadowless();
        }
    }

    /// <summary>The middle of the table's top.</summary>
    public static Vector3 Table => new(0, 1.3f, 4);

    public static Color[] BallColors => [Color.Hex(0xD6E84A), Palette.Coral, Palette.Sky];

    /// <summary>The colliders of the floor and the table.</summary>
    public SceneObject Furniture { get; }

    public SceneObject Counter { get; }

    /// <summary>Gives the ball a child for each of <see cref="BallColors"/>, with the first shown.</summary>
    public static SceneObject[] BallLooks(SceneObject ball)
    {
        var seam = Cache.Get(() => Shapes.Tube([.. Enumerable.Range(0, 25).Select(i => SeamAt(i * 15))], 0.014f, 0.3f));
        return [.. BallColors.Select((color, index) =>
        {
            var look = ball.Part("Look", Shapes.Sphere(BallRadius, 0.6f), Materials.Felt(color, 0.5f));
            look.Part("Seam", seam, Materials.Matte(Color.White));
            return look.SetActive(index == 0);
        })];
    }

    public static Choice LookPicker(SceneObject hud, Action<int> chosen) => hud.Swatches(BallColors, chosen).Place(Anchor.Bottom, -290, 130);

    /// <summary>
    /// Mounts a thrower whose ball meets the table's row of targets about where the finger lifts. The longest swipes throw at
    /// <paramref name="slowest"/>, and a ball slower than 12 units a second drops short of that point.
    /// </summary>
    public T Mount<T>(T shooter, float slowest = 12) where T : SwipeShooter
    {
        (shooter.targetZ, shooter.shotPowerMin, shooter.shotPowerMax) = (11, slowest, 16);
        shooter.offsetY = -1.15f * Physics.Gravity.Y;
        return ThrowRig.Mount(stage, shooter, new(0, CounterHeight + BallRadius, -1.5f), BallRadius);
    }

    /// <summary>A hidden shutter that, when shown, comes down for a second and goes up again.</summary>
    public SceneObject Shutter()
    {
        var shutter = stage.Root.Child("Shutter", new(0, 9, 2.7f)).Hidden();
        shutter.Part("Slats", Shapes.Box(7, 0.4f, 0.12f, 0.05f, 0.3f).Repeated(15, new(0, 0.4f, 0)), Materials.Enamel(Palette.Paper)).Shadowless();
        shutter.Part("Star", Shapes.Extrude(Outline.Star(1.3f).Rounded(0.12f), 0.2f), Materials.Plastic(Palette.Sun), new(0, 0, -0.1f));
        shutter.Sound(Sounds.Slide).PlayOnWake = true;
        var height = Curve.Smooth((0, 9), (0.42f, 3), (0.62f, 3), (1, 9));
        shutter.Add(new Animator()).State("Close", 2, time => shutter.LocalPosition = new(0, height.Evaluate(time), 2.7f)).AsDefault();
        return shutter;
    }

    static Vector3 SeamAt(float angle) => BallRadius * new Vector3(
        0.72f * Maths.Cos(angle) + 0.28f * Maths.Cos(3 * angle), 0.72f * Maths.Sin(angle) - 0.28f * Maths.Sin(3 * angle), 0.898f * Maths.Sin(2 * angle));
}
