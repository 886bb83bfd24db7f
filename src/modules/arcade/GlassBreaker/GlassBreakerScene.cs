/*
 * Builds the glass stall and its levels. Build hands GlassGUII a hidden stack for each entry of
 * Stacks along with the counters it writes to, puts GlassCount on the stall's furniture so that
 * glass landing there is counted, and mounts a GlassShoter to throw the balls. Stacks and
 * GlassGUII.Rules share one level order and have to be changed together.
 */
namespace Dawdle.Arcade;

/// <summary>Five stacks of tumblers, with fewer throws for each.</summary>
sealed class GlassBreakerScene : ModuleScene<GlassGUII>
{
    const float Height = 1.25f;
    const float Coaster = 0.12f;

    /// <summary>Each level's glasses row by row, by their distance from the middle in glass widths.</summary>
    static readonly float[][][] Stacks =
    [
        [[-1, 0, 1], [-0.5f, 0.5f], [0]],
        [[-1.5f, -0.5f, 0.5f, 1.5f], [-1, 0, 1]],
        [[-1.65f, -0.65f, 0.65f, 1.65f], [-1.15f, 1.15f]],
        [[-0.5f, 0.5f], [-0.5f, 0.5f], [-0.5f, 0.5f]],
        [[-1, 0, 1], [-0.5f, 0.5f]],
    ];

    public override ModuleCard Card { get; } = new("GlassBreaker", "Glass Breaker", Palette.Lilac, "Flick the ball and break every glass");

    protected override void Build(Stage stage, GlassGUII manager)
    {
        // Glass has to be down within the second after a throw.
        Physics.Gravity = Vector3.Down * 26;
        var stall = new FairStall(stage, Color.Hex(0x45407E));
        stall.Furniture.Add(new GlassCount { glassBreakClips = [Sounds.GlassClink, Sounds.GlassCrack], audioSource = stall.Furniture.Sound(volume: 0.4f) });
        stall.Furniture.Add<GameControllerGlass>();
        // Each stack must hold the number of glasses that its entry in GlassGUII.Rules names,
        // since a level is won only on an exact match. Level 1 has 3 + 2 + 1 = 6, and level 2 has
        // 4 + 3 = 7.
        manager.Levels = [.. Stacks.Select((rows, level) => Stack(stage.Root.Child("Level", FairStall.Table).Hidden(), rows, level))];
        manager.LevelNotxt = Hud.Counter(Icons.Flag).Place(Anchor.Bottom, -390, 130).Text;
        var shots = Hud.Pill(340).Place(Anchor.Bottom, -90, 130);
        shots.Label("Throws", 36).Place(-75, 0);
        manager.ShootsTxt = shots.Label("0").Place(40, 0);
        shots.Label("/").Place(78, 0);
        // Left empty here; GlassGUII fills in the level's throws when it starts.
        manager.TotalShot = shots.Label("").Place(114, 0);
        Hud.RoundButton(Icons.Restart, GlassGUII.Repeat).Named("Repeat").Place(Anchor.Bottom, 164, 130);
        stall.Mount(new GlassShoter
        {
            ballTemplate = [new("Ball", ball => FairStall.BallLooks(ball.Tagged(FragileGlass.BallTag).AsBall(FairStall.BallRadius, 0.3f, Sounds.RubberBounce)))],
            timeoutForShot = 0.5f,
        });
    }

    static SceneObject Stack(SceneObject stack, float[][] rows, int level)
    {
        var shape = Shapes.Revolve("M0 0 H.4 L.52 1.25 H.47 L.36 .18 H0", 0, 0.45f, 10, 0.04f).Centred();
        foreach (var (row, places) in rows.Index())
        {
            foreach (var (index, place) in places.Index())
            {
                // The profile is 1.04 wide at the top, so places 1 apart leave a gap of 0.06.
                var x = place * 1.1f;
                if (row == 0) stack.Part("Coaster", Shapes.Cylinder(0.3f, Coaster, detail: 0.5f), Materials.Brass, new(x, Coaster / 2, 0)).Add(new BoxCollider(new(0.4f, Coaster, 0.4f)));
                var color = Palette.Rainbow[(level + row * 3 + index) % 6].Lighter(0.2f);
                // The shape is centred, so half a height is added: the middles of three rows lie
                // at 0.745, 1.995 and 3.245, the lowest glass resting on its coaster. GlassCount
                // ignores contacts without this tag.
                var glass = stack.Part("Glass", shape, Materials.Glass(color, 0.55f), new(x, Coaster + (row + 0.5f) * Height, 0)).Tagged(GlassCount.GlassTag);
                glass.Part("Rim", Shapes.Torus(0.495f, 0.03f, 0.4f, tubeSides: 8), Materials.Gold, new(0, Height / 2 - 0.02f, 0));
                // A tumbler flares to its rim, which a box would leave out.
                glass.With(new HullCollider(), new Body { Mass = 0.15f }, new detectball { Shape = shape, Tint = color });
            }
        }

        return stack;
    }
}
