/*
 * Builds the 3D table and hands its moving parts to SnookerHandler, which runs the game from then
 * on. Layout comes from PoolTable in ball radii, and OnTable turns it into world units for balls,
 * cushions, fence and pockets alike. DragLine's callbacks draw the guide and push the cue ball,
 * while RestingCue only reads state to pose the stick.
 */
namespace Dawdle.Arcade;

/// <summary>A full rack on a table with legs, seen from its foot.</summary>
sealed class Snooker3DScene : ModuleScene<SnookerHandler>
{
    public const float Radius = 0.84f;
    public const float MaxPull = 10;

    public override ModuleCard Card { get; } = new("Snooker3D", "Fifteen Balls", Palette.Mint, "Drag back from the white ball") { TileFrame = Rect.Around(new(540, 1170), new(1080, 940)) };

    /// <summary>From the table's plan to the world, where it lies flat with its length along z.</summary>
    public static Vector3 OnTable(Vector2 plan) => new Vector3(-plan.Y, 0, plan.X) * Radius;

    protected override void Build(Stage stage, SnookerHandler manager)
    {
        stage.View(new(0, 50, -21.3f), new(0, 0, 0.7f));
        (stage.Camera.Orthographic, stage.Camera.OrthographicSize) = (true, SnookerHandler.RestSize);
        Physics.BounceThreshold = 0.05f;
        var root = stage.Root;
        // This turn must agree with OnTable, which sends plan x to world z and plan y to −x;
        // otherwise the visible table and its colliders part.
        var table = PoolTable.Add(root, Color.Hex(0x2E9E9B), Timber.Oak).Scaled(Radius).Turned(Quaternion.Looking(Vector3.Down, Vector3.Left));
        root.Part("Boards", Shapes.Floor(160, 160), Materials.Floorboards(Timber.Walnut, 4), Vector3.Down * 8).Shadowless();
        // The table is scaled by Radius, so dividing by it puts the legs' feet 8 world units down,
        // level with the boards.
        PoolTable.Stand(table, 8 / Radius, Materials.Wood(Timber.Walnut, 12 / Radius), Materials.Wood(Timber.Walnut, 8 / Radius, upright: true, varnished: true));

        var spot = OnTable(new(-7.5f, 0));
        AddColliders(root, spot);
        // 13 and 15 share no factor, so the 15 places get the numbers 1 to 15 once each: 1, 14,
        // 12, 10, 8 and so on, which puts the 8 in the middle of the third row.
        foreach (var (index, at) in PoolTable.Rack(5, gap: 0.16f).Index()) AddBall(root, index * 13 % 15 + 1, OnTable(at));
        var cueBall = AddBall(root, 0, spot);
        // A trigger, because a solid sphere 2.2 times the ball's radius would hold the other balls
        // off.
        cueBall.Child("Grip").Add(new SphereCollider(Radius * 2.2f) { IsTrigger = true });
        var band = root.Add(new Line { StartColor = Color.White, EndColor = Palette.Sun });
        var guide = root.Add(new Line { Width = 0.16f, StartColor = Color.White, EndColor = Color.White.WithAlpha(0), Enabled = false });

        (manager.rb, manager.cueBallMover, manager.divideFactor, manager.time) = (cueBall.Need<Body>(), cueBall.Add(new DragPush()), 24, 4);
        // These callbacks read the manager's fields when called. dragLine is assigned only further
        // down, so it must be set before the first frame.
        root.Add(new RestingCue
        {
            Ball = cueBall,
            Radius = Radius,
            Up = Vector3.Up,
            Pull = () => manager.dragLine.Line.Enabled ? manager.dragLine.Drag : null,
            RestingAim = Vector3.Forward,
            // Short enough that its butt stays on the screen behind the foot rail.
            Length = 14,
            Rolling = () => manager.rb.Velocity.Length() > 0.05f,
        });
        manager._scoreText = Hud.Counter(Icons.Ball(Palette.Coral)).Place(Anchor.Top, 0, -112).Text;
        manager.dragLine = cueBall.Add(new DragLine(band)
        {
            MaxLength = MaxPull,
            Dragging = drag =>
            {
                (band.StartWidth, band.EndWidth, guide.Enabled) = (0.14f + drag.Length() * 0.02f, 0.08f, true);
                guide.SetPoints(cueBall.Position, cueBall.Position - drag * 2);
            },
            Finished = drag =>
            {
                guide.Enabled = false;
                manager.cueBallMover.Push(drag);
                Mixer.PlayOneShot(Sounds.CueStrike, drag.Length() / MaxPull);
            },
        });
    }

    static void AddColliders(SceneObject root, Vector3 spot)
    {
        // Combine.Minimum makes the cushion's 0.8 win over the balls' 0.95.
        var rubber = new Surface(0, 0.8f) { BounceCombine = Combine.Minimum };
        foreach (var cushion in PoolTable.Cushions)
        {
            // Each corner gives a point 2 above and 2 below the balls' plane, so a four-cornered
            // cushion becomes a hull of eight points.
            var prism = new Mesh { Positions = [.. cushion.SelectMany(corner => new[] { OnTable(corner) + Vector3.Up * 2, OnTable(corner) + Vector3.Down * 2 })] };
            root.Child("Cushion").OnLayer(Layers.IgnoredByRays).Add(new HullCollider(prism) { Surface = rubber });
        }
        foreach (var (_, _, way) in Spread.Ring(4, 1))
        {
            // Each box is 40 across, so its centre lies 20 beyond the limit, divided by Radius
            // because OnTable multiplies by it. At the table's end that is 16 × 0.84 + 20 = 33.44,
            // which leaves the inner face at 13.44.
            root.Child("Fence", OnTable(way * (PoolTable.Limits.Max + new Vector2(20 / Radius)))).OnLayer(Layers.IgnoredByRays).Add(new BoxCollider(new(40, 2, 40)));
        }
        foreach (var at in PoolTable.Pockets) root.Child("Pocket", OnTable(at)).With(new SphereCollider(Radius * 0.8f), new DestroySnookerBall { ResetValue = spot });
    }

    static SceneObject AddBall(SceneObject root, int number, Vector3 at)
    {
        // With height and rotation frozen and no gravity, the body only slides in the plane y = 0;
        // the rolling seen is the work of RollingLook, added by Dress.
        var ball = root.Child("Ball", at).Tagged(number == 0 ? DestroySnookerBall.CueTag : DestroySnookerBall.BallTag).With(
            new SphereCollider(Radius) { Surface = new(0, 0.95f) },
            new Body { UsesGravity = false, Mass = 0.034f, Drag = 0.6f, Constraints = Freeze.PositionY | Freeze.Rotation },
            new PoolCloth(Radius),
            new ContactRelay { Entered = contact => Mixer.PlayOneShot(contact.Body is null ? Sounds.Cushion : Sounds.BilliardClack, Maths.Clamp01(contact.RelativeVelocity.Length() / 48)) });
        return PoolTable.Dress(ball, number, Radius, Vector3.Up);
    }
}
