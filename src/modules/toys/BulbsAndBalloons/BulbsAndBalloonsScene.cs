/*
 * Fills a scaled stream with alternating columns of balloons and bulbs, in front of a sky whose
 * cloud banks hide the ends of their path. AddBalloon and AddBulb give each item its looks as
 * children in a fixed order, a rising component and a tap zone. A tap plays its effect here and
 * calls BulbBreakModule, which switches those children by index; the rising component switches
 * them back when the item re-enters from below. Changing the order in which children are added
 * therefore breaks both tapping and restoring.
 */
namespace Dawdle.Toys;

/// <summary>Columns of balloons and light bulbs drifting up an evening sky. Clear bulbs light; coloured ones break.</summary>
sealed class BulbsAndBalloonsScene : ModuleScene<BulbBreakModule>
{
    /// <summary>The items' fixed heights and speeds make a gentle drift in a world of this scale.</summary>
    const float StreamScale = 0.16f;

    const float ItemScale = 150;
    /// <summary>
    /// One item unit is 0.16 × 150 = 24 world units. Effects and the burst balloon's rag are placed
    /// in the world, outside the stream's scaling, so they are sized with this.
    /// </summary>
    const float WorldSize = StreamScale * ItemScale;

    public override ModuleCard Card { get; } = new("BulbsAndBalloons", "Bulbs & Balloons", Palette.Lilac, "Tap whatever floats by") { CoinBar = CoinBar.Tap(0.02f) };

    /// <summary>
    /// The foot at -1.25 reaches just below the top of the fitting's cap at -1.2, so that no gap
    /// shows between them.
    /// </summary>
    static Mesh Glass => Shapes.Revolve("M0 -1.25 H.42 C.42 -.75 1 -.6 1 .05 C1 .65 .55 1 0 1", detail: 0.7f);

    protected override void Build(Stage stage, BulbBreakModule manager)
    {
        stage.Flat(180).Camera.Owner.Position = Vector3.Back * 300;
        stage.Camera.Backdrop = new(Color.Hex(0x7D74C9), Color.Hex(0x4B4690));
        stage.Key.CastsShadows = false;
        Sky(stage.Root);
        manager.Sound(volume: 0.3f);
        manager.baloonBlastSFX = Sounds.Pop(420);
        var stream = stage.Root.Child("Stream").Scaled(StreamScale);
        foreach (var (column, row, at) in Spread.Grid(4, 4, new(305, 735)))
        {
            // Staggers the columns so that neighbours do not rise in level rows: columns 0 to 3
            // are shifted by -200, 130, -80 and 250. These are stream units, the same local
            // heights that RisingItem compares with its exit height.
            var item = stream.Child("Item", new(at.X, at.Y - 200 + column % 2 * 330 + column / 2 * 120, 0)).Scaled(ItemScale);
            // Steps two colours per row, so column 0 takes 0, 2, 4, 0 and column 1 takes 1, 3, 5,
            // 1. The palette must hold at least six colours.
            var color = Palette.Rainbow[(row * 2 + column + column / 2) % 6];
            // Even columns hold balloons, odd ones bulbs. A null colour means a clear bulb: rows 0
            // and 2 in column 1, rows 1 and 3 in column 3.
            if (column % 2 == 0) AddBalloon(item, color, manager);
            else AddBulb(item, (row + column / 2) % 2 == 0 ? null : color, manager);
        }
    }

    /// <summary>
    /// Banks of soft clouds along the foot and the head of the screen, in front of what floats, so that things rise out of
    /// one and into the other rather than being cut by the screen's edges; a few high clouds and small stars far behind.
    /// </summary>
    static void Sky(SceneObject root)
    {
        // The camera looks from z = -300 and the items float at z = 0, so this layer at 80 lies
        // behind them and the banks at -45 in front.
        var sky = root.Child("Sky", new(0, 0, 80));
        var banks = root.Child("Banks", new(0, 0, -45));
        var cloud = Cache.Get(() => new Blob(Color.White, 0.1f).Ball(new(-1.2f, 0, 0), 0.9f).Ball(new(0, 0.35f, 0), 1.2f).Ball(new(1.3f, 0.05f, 0), 0.85f)
            .Ball(new(0.5f, -0.3f, 0), 0.9f).Ball(new(-0.5f, -0.35f, 0), 0.8f).ToMesh(0.35f));
        foreach (var (layer, x, y, size, shade) in new (SceneObject, float, float, float, float)[]
        {
            (banks, -95, -188, 30, 0.66f), (banks, -20, -198, 34, 0.74f), (banks, 60, -186, 30, 0.66f), (banks, 120, -196, 28, 0.74f),
            (banks, -100, 168, 30, 0.7f), (banks, -30, 178, 34, 0.78f), (banks, 45, 168, 30, 0.7f), (banks, 112, 176, 30, 0.78f),
            (sky, -70, 40, 12, 0.4f), (sky, 80, 110, 10, 0.36f), (sky, 20, -60, 9, 0.34f),
        })
        {
            layer.Part("Cloud", cloud, Materials.Matte(Color.Lerp(Color.Hex(0x6F66BC), Color.Hex(0xE9E1FF), shade)), new(x, y, 0)).Scaled(size);
        }
        var star = Shapes.Sheet(Outline.Star(1).Rounded(0.15f));
        foreach (var (x, y) in new (float, float)[] { (-88, 150), (-40, 95), (60, 160), (95, 60), (-100, 20), (30, 30), (-60, -90), (100, -80), (5, 130) })
        {
            // The remainder keeps the sign of x + y, so sizes run both ways from 3.2: (-88, 150)
            // leaves 2 and gives 4.4, while (-100, 20) leaves -2 and gives 2.
            sky.Part("Star", star, Materials.Flat(Color.Hex(0xFFF1B8)), new(x, y, 0)).Scaled(3.2f + (x + y) % 3 * 0.6f);
        }
    }

    static void AddBalloon(SceneObject item, Color color, BulbBreakModule manager)
    {
        var rubber = Materials.Plastic(color);
        var thread = Materials.Matte(Color.White);
        // Must be the item's first child: BaloonBlast hides Children[0] and Restore shows it
        // again. The string hangs from it and so vanishes with it.
        var balloon = item.Part("Balloon", Shapes.Revolve("M0 -1.6 H.16 L.07 -1.4 C.5 -1.2 1.08 -.5 1.08 .15 C1.08 .8 .6 1.2 0 1.2", detail: 0.8f), rubber);
        balloon.Part("String", Shapes.Tube([new(0, -1.5f, 0), new(0.14f, -2, 0), new(-0.14f, -2.6f, 0), new(0.05f, -3.2f, 0)], 0.02f, 0.3f), thread);
        // Adding the green channel to the frequency makes balloons of different colours sway out
        // of step.
        item.With(new BaloonMovement { tiltFrequency = 1 + color.G }, new BaloonMoveUp
        {
            // What is left of a burst balloon: its knot with torn rubber round it, still on its string.
            piece = new("Rag", rag => rag.Scaled(WorldSize).Showing(Cache.Get(Burst), rubber)
                .With(new Body2D { Simulated = false, GravityScale = 25 }, new DestroyMe { destroyTime = 5 })
                .Part("String", Shapes.Tube([new(0, -0.1f, 0), new(0.12f, -0.6f, 0), new(-0.12f, -1.2f, 0), new(0.04f, -1.7f, 0)], 0.02f, 0.3f), thread)),
        });
        // The zone sits on the balloon rather than the item, so a burst balloon takes no more taps
        // until it is restored.
        OnTap(balloon, () =>
        {
            Effects.Confetti(WorldSize * 1.2f).Bursting(20).Colored(color).PlayAt(item.Position);
            manager.BaloonBlast(item);
        });
    }

    /// <summary>
    /// Each strip is moved up before it is turned, so it swings about the knot at the origin and
    /// the three fan out from there at 34, -28 and 4 degrees.
    /// </summary>
    static Mesh Burst() => Shapes.Merge(
        Shapes.Ellipsoid(0.13f, 0.16f, 0.13f, 0.4f),
        Shapes.Ellipsoid(0.16f, 0.42f, 0.07f, 0.4f).Lumpy(0.2f, 0.3f).Moved(0, 0.36f, 0).Turned(0, 0, 34),
        Shapes.Ellipsoid(0.14f, 0.36f, 0.07f, 0.4f).Lumpy(0.2f, 0.3f).Moved(0, 0.32f, 0).Turned(0, 0, -28),
        Shapes.Ellipsoid(0.12f, 0.3f, 0.07f, 0.4f).Lumpy(0.2f, 0.3f).Moved(0, 0.3f, 0.02f).Turned(0, 0, 4));

    /// <summary>
    /// Children must be added as whole, second look, broken, since BulbBreakModule and SetBroken
    /// use indices 0, 1 and 2.
    /// </summary>
    static void AddBulb(SceneObject item, Color? color, BulbBreakModule manager)
    {
        var glass = Materials.Glass(color ?? Color.White, color is null ? 0.22f : 0.7f);
        var whole = Fitting(item, "Bulb").Showing(Glass, glass);
        whole.Part("Filament", Shapes.Spring(0.08f, 0.7f, 5, 0.025f, 0.3f).Sideways(), Materials.Gold, Vector3.Up * 0.15f);
        // The second child differs in its starting state. A clear bulb's light is hidden until
        // tapped, while a coloured bulb's shine is visible from the start, because
        // SetBroken(false) shows both child 0 and child 1.
        var second = item.Child(color is null ? "Light" : "Shine");
        if (color is null)
        {
            // Slightly larger than the glass, so that the glow encloses it instead of sharing its
            // surface.
            second.Hidden().Showing(Glass.Scaled(1.02f), Materials.Glow(Color.Hex(0xFFE9A0)));
            second.Part("Halo", Shapes.Quad(5, 5), Halo, Vector3.Forward * 2);
        }
        else
        {
            second.Showing(Shapes.Arc(0.72f, 0.05f, 105, 165, 0.3f).Moved(0, 0.05f, -1), Materials.Flat(Color.White));
        }
        var teeth = Outline.Path("M-.42 -1.25 H.42 L.5 -.85 L.85 -.3 L.4 -.6 L.25 -.25 L0 -.75 L-.3 -.45 L-.42 -.7 L-.75 -.45 L-.5 -.9 Z");
        Fitting(item, "Broken").Hidden().Showing(Shapes.Extrude(teeth, 0.5f, 0.02f, 0.3f), glass);
        // Must agree with the test in the tap handler below: it decides whether Restore puts out
        // the light or mends the glass.
        item.Add(new BulbMoveScript { isLightUp = color is null });
        OnTap(whole, () =>
        {
            if (color is null) manager.BulbLightUp(item);
            else manager.BreakBulb(item);
            (color is { } tint ? Effects.Shards(tint, WorldSize * 1.6f) : Effects.Sparkles(WorldSize * 1.8f)).PlayAt(item.Position + Vector3.Back * WorldSize);
            Mixer.PlayOneShot(color is null ? Sounds.Glockenspiel(Note.G6) : Sounds.Shatter, 0.4f);
        });
    }

    /// <summary>
    /// Opacity falls from the centre to nothing at the middle of each side, and the clamp keeps the
    /// corners empty. Halfway out, the distance is 0.25 and the texture's alpha 0.5 to the power
    /// 1.3, about 0.41.
    /// </summary>
    static Material Halo => Cache.Get(() => Materials.Flat(Palette.Sun.WithAlpha(0.9f)) with
    {
        Texture = Texture.From(64, 64, uv => Color.White.WithAlpha(MathF.Pow(Maths.Clamp01(1 - Vector2.Distance(uv, new(0.5f)) * 2), 1.3f))),
    });

    /// <summary>
    /// Whole and broken bulbs each get an identical cap and wires, so only the glass seems to
    /// change when one replaces the other.
    /// </summary>
    static SceneObject Fitting(SceneObject item, string name)
    {
        var fitting = item.Child(name);
        const string Thread = "M0 -2.05 H.16 L.36 -1.85 L.45 -1.76 L.38 -1.66 L.46 -1.56 L.38 -1.46 L.46 -1.36 V-1.2 H0";
        fitting.Part("Cap", Shapes.Revolve(Thread, detail: 0.5f), Materials.Brass);
        fitting.Part("Wires", Shapes.Rod(new(0.1f, -1.2f, 0), new(0.35f, 0.15f, 0), 0.025f, 0.2f).BothSides(), Materials.Chrome);
        return fitting;
    }

    static void OnTap(SceneObject target, Action tapped) => target.With(new SphereCollider(1.2f, Vector3.Zero), new FingerZone { Entered = tapped });
}
