namespace Dawdle.Arcade;

/// <summary>The table under 2D physics. The cue ball's spot lies along x, so the camera is rolled to stand the table upright, and it leans back a little from overhead.</summary>
abstract class FlatPoolScene : ModuleScene<SnookerModuleHandler>
{
    /// <summary>How far the camera leans back from straight overhead, towards the table's foot, so the rails and cushions show their sides.</summary>
    const float Tilt = 20;

    /// <summary>The point of the cloth's plane under a point of the screen, which stays right however the camera leans.</summary>
    public static Vector2 OnTable(Vector2 screenPoint) => (Camera.Main.RayThrough(screenPoint).HitPlane(Vector3.Zero, Vector3.Forward) ?? Vector3.Zero).XY;

    protected static SnookerController2D AddTable(Stage stage, float halfHeight, float radius, float mass, Color cloth, Timber timber, Material? trim = null)
    {
        stage.Flat(halfHeight);
        var forward = new Vector3(Maths.Sin(Tilt), 0, Maths.Cos(Tilt));
        stage.Camera.Owner.Rotation = Quaternion.Looking(forward, new(Maths.Cos(Tilt), 0, -Maths.Sin(Tilt)));
        stage.Camera.Owner.Position = -forward * 10;
        stage.Key.Owner.Rotation = stage.Camera.Owner.Rotation * stage.Key.Owner.Rotation;
        Physics2D.BounceThreshold = 0.02f;
        PoolTable.Add(stage.Root, cloth, timber, trim).Scaled(radius);

        var rubber = new Surface(0, 0.8f) { BounceCombine = Combine.Minimum };
        foreach (var cushion in PoolTable.Cushions)
        {
            stage.Root.Child("Cushion").Tagged(Wall.Tag).OnLayer(Snooker2D.WallLayer)
                .With(new PolygonCollider2D([.. cushion.Select(corner => corner * radius)]) { Surface = rubber }, new Wall()).Sound(Sounds.Cushion, volume: 0.45f);
        }
        Vector2[] fence = [new(0, 0), new(0, 1), new(1, 1), new(1, 0), new(0, 0)];
        stage.Root.Child("Fence").OnLayer(Snooker2D.WallLayer).Add(new EdgeCollider2D(fence.Select(corner => PoolTable.Limits.At(corner) * radius)));
        foreach (var at in PoolTable.Pockets) stage.Root.Child("Pocket", (at * radius).AtZ()).With(new CircleCollider2D(radius * 0.8f) { IsTrigger = true }, new Pocket()).Sound(Sounds.Pocket);

        SceneObject AddBall(int number, Vector3 at)
        {
            var ball = stage.Root.Child("Ball", at).Scaled(Pocket.WhiteScale).Tagged(number == 0 ? Ball.WhiteTag : Ball.Tag).OnLayer(number == 0 ? 0 : Snooker2D.BallLayer);
            ball.With(new CircleCollider2D(radius / Pocket.WhiteScale) { Surface = new(0, 0.95f) }, new Ball(), new PoolCloth(radius))
                .With(new Body2D { GravityScale = 0, Mass = mass, Drag = 0.6f, Constraints = Freeze.Rotation }).Sound(Sounds.BilliardClack, volume: 0.45f);
            return PoolTable.Dress(ball, number, radius / Pocket.WhiteScale, Vector3.Back);
        }
        return AddBall(0, Pocket.WhiteSpot).Add(new SnookerController2D
        {
            allBalls = [.. PoolTable.Rack(4).Select((at, index) => AddBall(index * 7 % 10 + 1, (at * radius).AtZ()))],
            directionLine = stage.Root.Add(new Line { StartWidth = radius * 0.5f, EndWidth = radius * 0.25f, Enabled = false }),
            collisionMask = Layers.Mask(Snooker2D.BallLayer) | Layers.Mask(Snooker2D.WallLayer),
        });
    }
}

/// <summary>Pool from above: pull the cue ball back and let go.</summary>
sealed class SnookerModuleScene : FlatPoolScene
{
    const float Radius = 0.2f;

    public override ModuleCard Card { get; } = new("SnookerModule", "Pool", Palette.Sky, "Pull the white ball back") { TileFrame = Rect.Around(new(540, 1200), new(1080, 940)) };

    protected override void Build(Stage stage, SnookerModuleHandler manager)
    {
        var cueBall = AddTable(stage, 5, Radius, mass: 1.5f, Color.Hex(0x2FAE84), Timber.Cherry);

        // The camera pulls back for a shot, and then shows the room: the table stands on its legs on a rug over a board floor.
        const float Floor = 2.7f;
        PoolTable.Stand(stage.Root.Children.First(child => child.Name == "Table"), Floor / Radius, Materials.Wood(Timber.Cherry, 12), Materials.Wood(Timber.Cherry, 8, upright: true, varnished: true));
        stage.Root.Part("Boards", Shapes.Quad(40, 40), Materials.Floorboards(Timber.Walnut, 1.1f), Vector3.Forward * Floor).Shadowless();
        stage.Root.Part("Rug", Shapes.Quad(11.2f, 7.6f), PoolTable.Rug, new(1, 0, Floor - 0.01f)).Shadowless();
        cueBall.text = Hud.Counter(Icons.Ball(Color.White)).Place(Anchor.Top, 0, -112).Text;
        var (line, body) = (cueBall.directionLine, cueBall.Need<Body2D>());
        stage.Root.Add(new RestingCue
        {
            Ball = cueBall.Owner,
            Radius = Radius,
            Up = Vector3.Back,
            Pull = () => line is { Enabled: true, Points.Count: >= 2 } ? line.Points[0] - line.Points[1] : null,
            RestingAim = Vector3.Right,
            Rolling = () => body.Velocity.Length() > 0.05f,
        });
    }
}

/// <summary>The same table with a cue, a ghost ball and a slider for the stroke's strength.</summary>
sealed class CueStickScene : FlatPoolScene
{
    const float Radius = 0.36f;

    public override ModuleCard Card { get; } = new("CueStick", "Cue Shot", Palette.Sun, "Aim, then let go to strike") { TileFrame = Rect.Around(new(540, 1100), new(1080, 940)) };

    protected override void Build(Stage stage, SnookerModuleHandler manager)
    {
        var cueBall = AddTable(stage, 9.245f, Radius, mass: 0.15f, Color.Hex(0x3F8FD9), Timber.Walnut, Materials.Chrome);
        stage.Wall(Radius * 3.5f);
        cueBall.Enabled = false;
        stage.Camera.Owner.With(new ScaleCamera(), new ChangeQuality());
        var stick = stage.Root.Child("Cue");
        PoolTable.AddCue(stick, Radius);
        stick.Sound(Sounds.CueStrike);

        var glow = Materials.Flat(Color.White.WithAlpha(0.6f)) with { Blending = Blending.Additive };
        var power = Hud.Pill(640, 112).Place(Anchor.Bottom, -130, 170);
        power.Icon(Icons.Bolt).Place(Anchor.Left, 70, 0);
        stage.Root.Add(new Snooker2D
        {
            stick = stick,
            ball = cueBall.Owner,
            selectionFx = cueBall.Owner.Part("Highlight", Shapes.Sheet(Outline.Circle(Radius * 1.4f).Border(0.07f)), glow).Shadowless().With(new Fader()),
            slider = power.Slider(440, color: Palette.Coral).Place(40, 0),
        });
    }
}

/// <summary>The cloth's steady grip, which brings a slow ball to a real stop where drag alone would let it creep.</summary>
sealed class PoolCloth(float ballRadius) : Component
{
    protected override void OnStep()
    {
        var loss = ballRadius * 3.5f * Clock.Delta;
        if (Get<Body2D>() is { } flat && flat.Velocity != Vector2.Zero) flat.Velocity = flat.Velocity.MoveTowards(Vector2.Zero, loss);
        if (Get<Body>() is { } body && body.Velocity != Vector3.Zero) body.Velocity = body.Velocity.MoveTowards(Vector3.Zero, loss);
    }
}
