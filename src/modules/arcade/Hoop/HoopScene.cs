/*
 * Builds the free-throw game: the gym and its props first, then a solid rim, a net and a scoring
 * trigger set around the shared Rim point, and last the thrower. A ball that drops into the hoop
 * is slowed and centred by the funnel, held in by the staves, and enters the basket trigger.
 * GoalArea keeps the count there and calls back with the new total, which updates the scoreboard
 * text, plays the sounds and stretches the net.
 */
namespace Dawdle.Arcade;

/// <summary>Free throws in a gym.</summary>
sealed class HoopScene : ModuleScene<GenericModuleHandler>
{
    const float Radius = 0.5f;
    const float WallZ = 6.6f;
    const int NetSides = 12;

    /// <summary>
    /// The rim, net, staves, trigger, board and court markings are all placed from this point, so
    /// moving it moves the whole hoop.
    /// </summary>
    static readonly Vector3 Rim = new(0, GoalHoop.Centre.Y, 4.5f);

    public override ModuleCard Card { get; } = new("Hoop", "Hoop", Palette.Coral, "Flick the ball at the hoop")
    {
        CoinBar = CoinBar.Tap(0.02f),
        TileFrame = Rect.Around(new(580, 1190), new(1000, 960)),
    };

    protected override void Build(Stage stage, GenericModuleHandler manager)
    {
        stage.View(new(0, 4.4f, -6.9f), new(0, 1.7f, 4), 50);
        stage.Ambience.ShadowArea = (new(0, 2, 3), 6.5f);
        AddGym(stage.Root);
        AddCourtside(stage.Root);
        AddClock(stage.Root.Child("Clock", new(-2.65f, Rim.Y + 1.75f, WallZ - 0.12f)).Scaled(0.65f));
        AddBoard(stage.Root.Child("Backboard", Rim + new Vector3(0, 0.95f, 1.3f)));
        var count = AddScoreboard(stage.Root.Child("Scoreboard", new(2.72f, Rim.Y + 1.75f, WallZ - 0.2f)).Scaled(0.65f));
        // GoalHoop sets its spheres around its own Centre, so the object is shifted back by that
        // much, to (-0.088, 0, 3.391), which lands the ring of colliders on Rim, along the visible
        // torus.
        stage.Root.Child("Hoop", Rim - GoalHoop.Centre).Add<GoalHoop>();
        stage.Root.Part("Rim", Shapes.Torus(GoalHoop.Radius, 0.06f), Materials.Enamel(Color.Hex(0xFF6A3D)), Rim);
        var net = stage.Root.Part("Net", Net(), Materials.Matte(Color.White), Rim);

        var basket = stage.Root.Child("Basket", Rim + Vector3.Down * 0.7f).With(new SphereCollider(0.3f) { IsTrigger = true });
        var sound = basket.Sound();
        basket.Add(new GoalArea
        {
            psStar = Effects.Stars(2).Under(basket),
            Scored = score =>
            {
                count.Value = $"{score:00}";
                sound.PlayOneShot(Sounds.NetSwish);
                sound.PlayOneShot(Sounds.Correct, 0.6f);
                net.TweenPunchScale(new Vector3(-0.08f, 0.3f, -0.08f), 0.5f, 6);
            },
        });

        // Staves make the net solid, so that a ball that passes under the rim cannot reach the basket.
        for (var side = 0; side < NetSides; side++)
        {
            // Each side leans by 20 degrees, so the ring narrows from about 1.01 at the top to
            // 0.63 at the bottom, still wider than the ball's 0.5. Halfway down, twelve sides at a
            // distance of 0.82 need a width of 2 * 0.82 * tan(15) = 0.44 to meet, hence 0.45; with
            // fewer sides the staves must be wider.
            stage.Root.Child("Net side", Rim).Turned(0, side * 360f / NetSides, 0).Barrier("Stave", new(0.45f, 1.12f, 0.05f), new(0, -0.67f, 0.82f)).Turned(20, 0, 0);
        }

        // The net takes the pace off a ball and steers it through its neck.
        net.Child("Funnel", new(0, -0.55f, 0)).With(new SphereCollider(0.5f) { IsTrigger = true }, new TriggerRelay
        {
            Stayed = ball =>
            {
                // Acts only on a falling ball whose centre is above y = 1.874, so a ball on its
                // way up, or one already through the neck, keeps its velocity.
                if (ball.Body is { Velocity.Y: < 0 } body && ball.Object.Position.Y > Rim.Y - 1)
                {
                    // Each call goes a quarter of the way to a velocity that falls at 4 and heads
                    // for the axis at four times the sideways offset. A ball 0.2 to the right,
                    // falling straight at 8, aims for (-0.8, -4, 0) and gets (-0.2, -7, 0).
                    body.Velocity = body.Velocity.LerpTo((Rim - ball.Object.Position) with { Y = -1 } * 4, 0.25f);
                }
            },
        });

        // FootballSwipeController picks its template by BallNo, and there is one entry here, so
        // BallNo must be 0. The start height equals the radius, so the ball rests on the ground,
        // whose top is at y = 0.
        ThrowRig.Mount(stage, new FootballSwipeController
        {
            ballTemplate = [new("Basketball", ball => ball.Showing(BallMesh(), Materials.FruitSkin()).AsBall(Radius, 0.45f, Sounds.BallBounce))],
            PlayAudio = stage.Root.Sound(Sounds.Whoosh(0.3f, 700), volume: 0.5f),
            targetZ = 11,
            shotPowerMin = 6,
            shotPowerMax = 11.5f,
            offsetY = 55,
        }, new(0, Radius, 0), Radius);
    }

    static Mesh BallMesh() => Cache.Get(() =>
    {
        var seam = Shapes.Torus(Radius - 0.008f, 0.016f, 0.8f).Coloured(Palette.Ink);
        // This smaller ring still lies on the ball's surface because 0.76² + 0.64² is almost 1: a
        // radius of 0.374 at an offset of 0.32 is 0.492 from the centre, like the main seam.
        // Change one factor and the other must follow.
        var side = Shapes.Torus(Radius * 0.76f - 0.006f, 0.016f, 0.8f).Sideways().Moved(Radius * 0.64f, 0, 0).BothSides().Coloured(Palette.Ink);
        return Shapes.Merge(Shapes.Sphere(Radius).Coloured(Color.Hex(0xF5863A)), seam, seam.Sideways(), side).Turned(0, 20, 15);
    });

    static Mesh Net() => Cache.Get(() =>
    {
        // One cord of five points, each 0.33 lower and 15 degrees further round than the last. The
        // radius shrinks fast and then levels out, from 1.04 at the rim to 0.72 halfway and 0.58
        // at the end; the mirrored copies below cross it to form the mesh.
        Vector3[] cord = [.. Enumerable.Range(0, 5).Select(i => Quaternion.Euler(0, i * 15, 0) * new Vector3(0, -i * 0.33f, 0.58f + 0.46f * MathF.Pow(1 - i / 4f, 1.7f)))];
        return Shapes.Tube(cord, 0.02f, 0.3f).BothSides().Around(12);
    });

    static void AddBoard(SceneObject board)
    {
        board.Showing(Shapes.Slab(4.3f, 2.7f, 0.16f, 0.3f), Materials.Enamel(Color.White)).Add(new BoxCollider());
        var lines = Outline.Rectangle(4.1f, 2.5f, 0.22f).Border(0.1f) + Outline.Rectangle(1.7f, 1.15f, 0.06f).Border(0.1f).Moved(0, -0.35f);
        board.Part("Lines", Shapes.Sheet(lines), Materials.Plastic(Palette.Coral), new(0, 0, -0.09f));
        board.Part("Bracket", Shapes.Box(0.5f, 0.22f, 0.34f), Materials.Enamel(Color.Hex(0xFF6A3D)), new(0, -1, -0.15f));
        // The board hangs on the wall by four braces, clear of the court and of the net.
        foreach (var x in (float[])[-1.5f, 1.5f])
        {
            foreach (var y in (float[])[-0.85f, 0.85f])
            {
                // Reaches from the board's middle plane to the wall: 6.6 - 4.5 - 1.3 = 0.8 long,
                // centred at 0.4. The 1.3 repeats the board's offset from Rim in Build, so the two
                // must change together.
                board.Part("Brace", Shapes.Box(0.16f, 0.16f, WallZ - Rim.Z - 1.3f, 0.03f, 0.3f), Materials.Enamel(Palette.Ink.Lighter(0.35f)), new(x, y, (WallZ - Rim.Z - 1.3f) / 2));
            }
        }
    }

    /// <summary>The score on the wall beside the board, out of the ball's way.</summary>
    static Text AddScoreboard(SceneObject scoreboard)
    {
        scoreboard.Showing(Shapes.Slab(1.7f, 1.25f, 0.16f, 0.22f), Materials.Plastic(Palette.Ink));
        scoreboard.Part("Frame", Shapes.Sheet(Outline.Rectangle(1.7f, 1.25f, 0.22f).Border(0.07f)), Materials.Enamel(Palette.Sun), new(0, 0, -0.09f));
        scoreboard.Sign("SCORE", 0.2f, Color.White, new(0, 0.35f, -0.1f), FontWeight.ExtraBold);
        return scoreboard.Sign("00", 0.62f, Palette.Sun, new(0, -0.12f, -0.1f));
    }

    /// <summary>A gym clock on the wall, balancing the scoreboard on the other side of the board.</summary>
    static void AddClock(SceneObject clock)
    {
        clock.Showing(Shapes.Cylinder(0.62f, 0.12f, 0.04f, 0.45f).Facing(), Materials.Plastic(Palette.Paper));
        clock.Part("Bezel", Shapes.Torus(0.64f, 0.09f, 0.45f).Facing(), Materials.Enamel(Palette.Sky), new(0, 0, -0.02f));
        clock.Part("Ticks", Shapes.Box(0.05f, 0.14f, 0.02f, 0, 0.3f).Moved(0, 0.48f, 0).Around(12), Materials.Matte(Palette.Ink), new(0, 0, -0.07f));
        // The box is moved up before the part is turned, so the hand swings about the clock's
        // centre and not its own middle.
        clock.Part("Hour hand", Shapes.Box(0.07f, 0.32f, 0.03f, 0.02f, 0.3f).Moved(0, 0.14f, 0), Materials.Matte(Palette.Ink), new(0, 0, -0.09f)).Turned(0, 0, -60);
        clock.Part("Minute hand", Shapes.Box(0.05f, 0.45f, 0.03f, 0.02f, 0.3f).Moved(0, 0.2f, 0), Materials.Matte(Palette.Ink), new(0, 0, -0.11f)).Turned(0, 0, 40);
        clock.Part("Pin", Shapes.Cylinder(0.05f, 0.04f, 0, 0.4f).Facing(), Materials.Enamel(Palette.Coral), new(0, 0, -0.13f));
    }

    /// <summary>A training cone, a drinks bottle and a towel by the near line, well wide of the throw.</summary>
    static void AddCourtside(SceneObject root)
    {
        var cone = root.Child("Cone", new(-1.3f, 0, -0.9f));
        cone.Part("Foot", Shapes.Box(0.62f, 0.06f, 0.62f, 0.05f, 0.5f), Materials.Plastic(Color.Hex(0xFF8A3D)), new(0, 0.03f, 0));
        cone.Part("Body", Shapes.Cone(0.24f, 0.62f, 0.05f, 0.03f, 0.45f), Materials.Plastic(Color.Hex(0xFF8A3D)), new(0, 0.37f, 0));
        cone.Part("Band", Shapes.Cone(0.175f, 0.12f, 0.14f, 0, 0.45f), Materials.Plastic(Palette.Paper), new(0, 0.4f, 0));
        var bottle = root.Child("Drinks bottle", new(1.2f, 0.3f, -0.95f));
        bottle.Showing(Shapes.Cylinder(0.14f, 0.6f, 0.06f, 0.45f), Materials.Plastic(Palette.Sky));
        bottle.Part("Band", Shapes.Cylinder(0.147f, 0.18f, 0, 0.45f), Materials.Plastic(Palette.Paper), new(0, -0.04f, 0));
        bottle.Part("Cap", Shapes.Cylinder(0.09f, 0.11f, 0.04f, 0.45f), Materials.Silicone(Palette.Coral), new(0, 0.35f, 0));
        root.Part("Towel", Shapes.Box(0.8f, 0.08f, 0.45f, 0.04f, 0.5f), Materials.Felt(Palette.Sun), new(1.45f, 0.04f, -0.45f)).Turned(0, -18, 0);
    }

    static void AddGym(SceneObject root)
    {
        root.Part("Floor", Shapes.Floor(18, 18), Materials.Wood(Timber.Maple, 4), new(0, 0, 2)).Shadowless();
        root.Barrier("Ground", new(40, 2, 40), new(0, -1, 0));
        var key = Outline.Rectangle(3.6f, 6.4f).Moved(0, 3.4f);
        root.Part("Key", Shapes.Sheet(key).LaidFlat(), Materials.Plastic(Palette.Mint), new(0, 0.005f, 0)).Shadowless();
        // The free-throw circle spans the key, and the three-point arc sweeps round behind the ball.
        var arc = Outline.Circle(5.4f, new(0, Rim.Z), 1.6f).Border(0.09f) & Outline.Rectangle(14, 8).Moved(0, Rim.Z - 4);
        // The rectangle in arc covers z from -3.5 to 4.5, so it cuts the circle level with the rim
        // and keeps the near half, which comes closest to the camera at 4.5 - 5.4 = -0.9.
        Stadium.Chalk(root, key.Border(0.1f) + Outline.Circle(1.8f, new(0, 0.2f)).Border(0.09f) + arc);
        root.Part("Wall", Shapes.Quad(18, 14), Materials.Matte(Palette.Coral.Lighter(0.75f)), new(0, 6, WallZ)).Shadowless();
        root.Barrier("Wall", new(40, 30, 2), new(0, 10, WallZ + 1));
        foreach (var (index, x) in Spread.Row(8, 1.15f))
        {
            root.Part("Mat", Shapes.Box(1.12f, 2, 0.24f, 0.1f, 0.4f), Materials.Silicone(index % 2 == 0 ? Palette.Lilac : Palette.Lilac.Darker(0.15f)), new(x, 1.05f, WallZ));
        }
    }
}
