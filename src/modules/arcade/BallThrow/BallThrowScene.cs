/*
 * Puts the game together: a fair stall, the BallThrow that changes its toys, a drop zone, and the
 * shooter with its ball. Tins, Ducks and Blocks are handed over as templates, so their toys are
 * made only when BallThrow spawns a stall. Each of them lays out its rows and leaves the making of
 * a toy to AddToy, which gives it a collider, a body and a knock sound.
 */
namespace Dawdle.Arcade;

/// <summary>Three stalls to knock down: tins, ducks and blocks.</summary>
sealed class BallThrowScene : ModuleScene<GenericModuleHandler>
{
    // The toys are heavier than the ball, so that only a hard throw, from a swipe of about 0.3 s or less, is likely to knock one off
    // the table.
    const float TinMass = 2;
    const float DuckMass = 9;
    const float BlockMass = 3.5f;

    public override ModuleCard Card { get; } = new("BallThrow", "Tin Alley", Palette.Coral, "Swipe the ball at the toys") { CoinBar = CoinBar.Tap(0.02f) };

    protected override void Build(Stage stage, GenericModuleHandler manager)
    {
        var stall = new FairStall(stage, Color.Hex(0x4C5AA8));
        var module = stage.Root.Add(new BallThrow
        {
            Container = [new("Tins", Tins), new("Ducks", Ducks), new("Blocks", Blocks)],
            ContainerInstantiate = stage.Root.Child("Stall", FairStall.Table),
            Shater = stall.Shutter(),
            Shoot = stall.Furniture.Add(new Destroytennisball { DestroyTime = 0.05f }),
            ZPosition = -4,
            As = stage.Root.Sound(Sounds.RubberBounce, volume: 0.3f),
        });
        // Button and drop zone are set after the module is made, as both need the module itself.
        // BallThrow uses both in a reset.
        module.ResetBtn = Hud.RoundButton(Icons.Restart, module.RestartButton).Place(Anchor.Bottom, 30, 130);
        // A thin trigger 40 units square, so things pass through it and are noticed, not stopped.
        module.ResetBalls = stage.Root.Child("Drop zone").With(new BoxCollider(new(40, 0.3f, 40)) { IsTrigger = true }).Add(new ResetBalls { BT = module });
        var shooter = stall.Mount(new Shooter
        {
            ballTemplate = [new("Ball", ball => ball.Tagged("Player").AsBall(FairStall.BallRadius, 0.3f).With(
                new BallActiveOnPaperThrow { Balls = FairStall.BallLooks(ball) },
                new PlaySound { PlayWallSound = ball.Sound(Sounds.Thud, volume: 0.5f), PlayToySound = ball.Sound(Sounds.Tumble, volume: 0.7f) }))],
            PlayAudio = stage.Root.Sound(Sounds.Whoosh(0.25f), volume: 0.5f),
            _BallThrow = module,
            TotalBalls = Hud.Counter(Icons.Ball(FairStall.BallColors[0])).Place(Anchor.Bottom, -390, 400).Text,
            Tuturial = ThrowRig.SwipeHint(Hud),
        }, slowest: 6);
        FairStall.LookPicker(Hud, shooter.BallActive);
    }

    /// <summary>Given no size, the toy's box fits its mesh, rims and all.</summary>
    static void AddToy(SceneObject stall, Vector3 at, Mesh mesh, Material material, Vector3? size, SoundClip knock, float mass)
    {
        var toy = stall.Part("Toy", mesh, material, at).Tagged("toy").With(new BoxCollider(size));
        // Put to sleep at once, so that a fresh stack rests until something disturbs it.
        toy.Add(new Body { Mass = mass }).Sleep();
        toy.Add(new ThrownKnock(toy.Sound(volume: 0.4f), knock));
    }

    /// <summary>
    /// A pyramid of 28 tins, from seven in the bottom row to one on top.
    /// </summary>
    static void Tins(SceneObject stall)
    {
        for (var row = 0; row < 7; row++)
        {
            // Six colours for seven rows, so the top tin has the colour of the bottom row.
            var color = Palette.Rainbow[row % 6];
            // Cached by colour, so the tins of a row share one mesh and only six are built.
            var tin = Cache.Get(color, () => Shapes.Merge(
                Shapes.Cylinder(0.28f, 0.56f, 0, 0.45f).Coloured(color),
                Shapes.Cylinder(0.295f, 0.05f, 0, 0.45f).Repeated(2, new(0, 0.54f, 0)).Coloured(Color.Hex(0xDDE2EA)),
                Shapes.Sheet(Outline.Star(0.16f)).Moved(0, 0, -0.285f).Turned(0, 180, 0).Coloured(Color.White)));
            foreach (var (_, x) in Spread.Row(7 - row, 0.66f)) AddToy(stall, new(x, (row + 0.5f) * 0.59f, 0), tin, Materials.Enamel(), null, Sounds.TinClang, TinMass);
        }
    }

    /// <summary>
    /// Four rows of seven ducks, the lowest standing on the table and the others on shelves.
    /// </summary>
    static void Ducks(SceneObject stall)
    {
        var duck = Cache.Get(() => Shapes.Merge(
            Shapes.Ellipsoid(0.29f, 0.21f, 0.21f, 0.35f).Moved(0, -0.11f, 0).Coloured(Palette.Sun),
            Shapes.Ellipsoid(0.15f, 0.07f, 0.09f, 0.3f).Turned(0, 0, -50).Moved(-0.24f, 0, 0).Coloured(Palette.Sun),
            Shapes.Sphere(0.16f, 0.35f).Moved(0.1f, 0.17f, 0).Coloured(Palette.Sun),
            Shapes.Ellipsoid(0.1f, 0.04f, 0.08f, 0.3f).Moved(0.27f, 0.14f, 0).Coloured(Palette.Coral),
            Shapes.Disc(0.03f, 0.3f).Turned(0, 180, 0).Moved(0.14f, 0.21f, 0.16f).Coloured(Palette.Ink)));
        for (var row = 0; row < 4; row++)
        {
            var y = row * 1.05f;
            // The shelf is 0.1 thick and centred 0.05 below y, so its top is at y. A duck's box is
            // 0.64 high and centred 0.32 above that, so it just touches the shelf.
            if (row > 0) stall.Part("Shelf", Shapes.Box(5.2f, 0.1f, 0.4f), Materials.PaintedWood(Palette.Sky), new(0, y - 0.05f, 0)).Add(new BoxCollider());
            foreach (var (_, x) in Spread.Row(7, 0.68f)) AddToy(stall, new(x, y + 0.32f, 0), duck, Materials.Plastic(), new(0.62f, 0.64f, 0.34f), Sounds.Squeak, DuckMass);
        }

        // Set at 2.58 to either side, where they cover the ends of the shelves, which reach 2.6.
        stall.Part("Uprights", Shapes.Box(0.14f, 3.3f, 0.44f).Moved(2.58f, 1.65f, 0).BothSides(), Materials.PaintedWood(Palette.Paper));
    }

    /// <summary>
    /// Columns 0, 3 and 6 are towers of six blocks and the four others are three high, 30 blocks in
    /// all.
    /// </summary>
    static void Blocks(SceneObject stall)
    {
        foreach (var (column, x) in Spread.Row(7, 0.66f))
        {
            for (var row = 0; row < (column % 3 == 0 ? 6 : 3); row++)
            {
                // Adding row and column makes the colours run in diagonal stripes.
                var paint = Materials.PaintedWood(Palette.Rainbow[(row + column) % 6], 2);
                // Blocks of 0.62 are stacked 0.62 apart, so they touch, while columns 0.66 apart
                // leave a gap of 0.04 for them to fall separately.
                AddToy(stall, new(x, (row + 0.5f) * 0.62f, 0), Shapes.Cube(0.62f, 0.07f, 0.4f), paint, new(0.62f), Sounds.WoodKnock, BlockMass);
            }
        }
    }
}
