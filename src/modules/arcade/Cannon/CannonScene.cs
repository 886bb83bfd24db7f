/*
 * Builds the stall, the stacks of drums and the cannon, and wires up what happens to a shot. A
 * trigger box over the table counts the drums in and out, and the manager shows one of the stacks
 * built here. The barrel's DartFire makes balls from the Cannonball template; each starts at the
 * muzzle and flies without gravity until it first touches something.
 */
namespace Dawdle.Arcade;

/// <summary>A cannon on a stall's counter, and a stack of oil drums to clear off the table.</summary>
sealed class CannonScene : ModuleScene<CanonBreakModule>
{
    const float Radius = 0.36f;
    const float Height = 0.95f;

    /// <summary>Rows from the top, with a drum at each o and half a drum's width to a character.</summary>
    static readonly string[][] Stacks =
    [
        ["    o    ", "   o o   ", "  o o o  ", " o o o o "],
        ["o   o   o", "o   o   o", "o o o o o", "o o o o o"],
        [" o     o ", "o o   o o", "o o   o o", "o o o o o"],
    ];

    public override ModuleCard Card { get; } = new("Cannon", "Cannon", Palette.Sky, "Tap to blast the drums off")
    {
        CoinBar = CoinBar.Tap(),
        TileFrame = Rect.Around(new(540, 860), new(1080, 1080)),
    };

    protected override void Build(Stage stage, CanonBreakModule manager)
    {
        var stall = new FairStall(stage, Color.Hex(0xA8485C));
        // The box is 6 high and centred 3 above the table, so it begins at the table top. A stack
        // of four rows reaches 4 × 0.95 = 3.8 and fits inside.
        stage.Root.Child("Table space", FairStall.Table + Vector3.Up * 3).OnLayer(Layers.IgnoredByRays)
            .With(new BoxCollider(new(5.4f, 6, 1.1f)) { IsTrigger = true }, new CanonTable());
        manager.Variations(Stacks.Length, (root, index) => Stack(root.At(FairStall.Table), Stacks[index]));

        var carriage = ToyCannon.Carriage(stall.Counter).At(0, 0.1f + 0.75f * 0.42f, 0.2f).Scaled(0.42f);
        var barrel = ToyCannon.Barrel(carriage.Child("Barrel", new(0, 0.15f, 0)), Palette.Sky.Darker(0.4f)).Turned(70, 0, 0).With(new CannonAim());
        foreach (var at in new Vector3[] { new(-1.05f, 0.23f, 0.6f), new(-0.79f, 0.23f, 0.6f), new(-0.92f, 0.23f, 0.83f), new(-0.92f, 0.44f, 0.68f) })
        {
            stall.Counter.Part("Spare ball", Shapes.Sphere(0.13f, 0.5f), Materials.Iron, at);
        }
        barrel.Add(new DartFire { bulletObj = new("Cannonball", ball => Cannonball(ball, barrel)), force = 34 }).Sound(Sounds.CannonShot, volume: 0.4f);
    }

    static void Cannonball(SceneObject ball, SceneObject barrel)
    {
        var body = ball.Showing(Shapes.Sphere(0.2f, 0.5f), Materials.Iron).AsBall(0.2f, 0.1f, Sounds.TinClang, 1.5f).OnLayer(Layers.IgnoredByRays).Need<Body>();
        // Without gravity the ball keeps to a straight line, so it does not drop short of the
        // point aimed at.
        body.UsesGravity = false;
        ball.With(new LeavesBarrel(barrel), new ContactRelay
        {
            Entered = contact =>
            {
                // The flag is read before it is set, so only the first contact makes sparks.
                if (!body.UsesGravity) Effects.Sparks().PlayAt(contact.Point);
                body.UsesGravity = true;
            },
        });
        ThrownBalls.Keep(ball);
    }

    static void Stack(SceneObject root, string[] rows)
    {
        // The rows are written from the top, so reversing them makes the bottom row level 0. Its
        // drums have their centres at 0.5 × 0.95 = 0.475, which stands them on the table.
        foreach (var (level, row) in Enumerable.Reverse(rows).Index())
        {
            // Spaces are dropped only after the places are dealt out, so they still hold their
            // width. Drums two characters apart stand 0.92 from centre to centre, clear of each
            // other's hoops at 0.76 across. Rows of one stack need equal lengths to line up.
            foreach (var (column, x) in Spread.Row(row.Length, Radius + 0.1f).Where(place => row[place.Index] == 'o'))
            {
                var drum = root.Child("Drum", new(x, (level + 0.5f) * Height, 0)).Tagged(CanonTable.DrumTag);
                // Neighbours are two columns apart, so halving the column gives them successive
                // colours: level 1, column 4 takes colour 1 + 2 = 3.
                drum.Add(new Model(Cache.Get(DrumShape), Materials.Enamel()) { Tint = Palette.Rainbow[(level + column / 2) % 6] });
                drum.Part("Mark", Cache.Get(DrumMark), Materials.Plastic()).Shadowless();
                // The hull takes in the hoops, which stand proud of the drum's side.
                drum.With(new HullCollider(), new Body { Mass = 0.6f }, new ThrownKnock(drum.Sound(volume: 0.28f), Sounds.TinClang));
            }
        }
    }

    /// <summary>
    /// One cached mesh serves all the drums, so a drum's own colour comes from the Tint on its
    /// model and the body here stays white.
    /// </summary>
    static Mesh DrumShape() => Shapes.Merge(new[] { -0.47f, -0.2f, 0.2f, 0.47f }
        .Select(y => Shapes.Cylinder(Radius + 0.02f, 0.05f, 0, 0.5f).Moved(0, y * Height, 0).Coloured(new Color(0.8f, 0.8f, 0.85f)))
        .Append(Shapes.Cylinder(Radius - 0.01f, Height - 0.02f, 0, 0.5f).Coloured(Color.White)));

    /// <summary>
    /// The paper band lies just outside the body and inside the hoops, and its height of 0.33 fills
    /// the space between the two middle hoops. The drop sits at the full Radius, a little in front
    /// of the band, so that it isn't buried.
    /// </summary>
    static Mesh DrumMark() => Shapes.Merge(
        Shapes.Cylinder(Radius - 0.005f, 0.33f, 0, 0.5f).Coloured(Palette.Paper),
        Shapes.Sheet(Outline.Svg("M32 6C40 18 51 27 51 39a19 19 0 0 1-38 0C13 27 24 18 32 6Z", 0.25f)).Moved(0, 0, -Radius).Coloured(Palette.Ink));

    /// <summary>The shooter aims from the barrel but starts its shots at the camera, so a ball takes its place before it flies.</summary>
    sealed class LeavesBarrel(SceneObject barrel) : Component
    {
        /// <summary>
        /// The point is taken in the barrel's own space, so it follows the barrel's aim and scale.
        /// </summary>
        protected override void OnWake() => Owner.Position = barrel.PointToWorld(Vector3.Up * ToyCannon.Length);
    }
}
