/*
 * Lays out the pit, its cannon and the balls that lie in it from the start. Unseen barriers round
 * the rim keep the balls in, and ColorBallFire on the carriage spawns more from one template for
 * each colour. Laid and fired balls share the Ball method and so the same mass and bounce, but
 * only the fired ones are queued and retired.
 */
namespace Dawdle.Arcade;

/// <summary>A circus cannon in the middle of a ball pit.</summary>
sealed class ColourBallsScene : ModuleScene<ColorBallFireModule>
{
    const float BallRadius = 0.36f;
    const float PitRadius = 2.75f;

    /// <summary>Turns the cannon's fixed sideways push into a drift that ends inside the pit.</summary>
    const float BallMass = 105;

    const int MostFired = 50;

    public override ModuleCard Card { get; } = new("ColourBalls", "Ball Pit", Palette.Sun, "Tap to fire a ball")
    {
        CoinBar = CoinBar.Tap(),
        TileFrame = Rect.Around(new(540, 650), new(1150, 1150)),
    };

    protected override void Build(Stage stage, ColorBallFireModule manager)
    {
        stage.Tabletop(new(0, 2.5f, 0), 5.8f, 26);
        stage.Ambience.ShadowArea = (new(0, 2, 0), 6);
        var root = stage.Root;
        root.Barrier("Ground", new(80, 2, 80), new(0, -1, 0));
        root.Part("Mat", Shapes.Cylinder(PitRadius, 0.04f), Materials.Rubber(Palette.Sky.Lighter(0.4f))).Shadowless();
        foreach (var (index, color) in new[] { Palette.Sky, Color.White, Palette.Coral }.Index())
        {
            root.Part("Ring", Shapes.Torus(PitRadius + 0.1f, 0.21f, 0.9f), Materials.Plastic(color), new(0, 0.2f + index * 0.35f, 0));
        }
        // Sixteen walls stand from the ground to 24, well above a ball's flight. Each is 1.6 wide
        // where the circle gives it about 1.24, so they overlap and leave no gap.
        foreach (var (_, angle, at) in Spread.Ring(16, PitRadius + 0.4f))
        {
            root.Barrier("Side", new(1, 24, 1.6f), at.AtHeight(12)).Turned(0, -angle, 0);
        }
        root.Part("Podium", Shapes.Cone(1.2f, 1, 1.05f), Materials.Enamel(Palette.Paper), new(0, 0.5f, 0)).Add(new CapsuleCollider(1.12f, 4.2f));
        root.Part("Podium rim", Shapes.Torus(1.05f, 0.07f, 0.7f), Materials.Gold, new(0, 0.98f, 0));
        var carriage = ToyCannon.Carriage(root).At(0, 1.72f).Turned(0, -28, 0).Scaled(0.95f);
        var barrel = root.Child("Barrel", new(0, 1.8f, 0)).Scaled(ColorBallFire.RestScale);
        // Undoes the holder's scale, so the tube shows at full size at rest. When the holder's
        // height goes to 0.299, the tube shrinks to 0.299 / 0.347, about 86 percent.
        ToyCannon.Barrel(barrel.Child("Tube"), Palette.Lilac.Darker(0.2f)).Scaled(1 / ColorBallFire.RestScale);

        // The two floor rings are 2.27 - 1.55 = 0.72 apart, just a ball's diameter, so they touch.
        // The third ring rests above the groove between them.
        foreach (var (layer, (count, radius)) in new[] { (12, 1.55f), (18, 2.27f), (14, 1.93f) }.Index())
        {
            foreach (var (index, _, at) in Spread.Ring(count, radius, layer * 11))
            {
                Ball(root.Child("Ball", at.AtHeight(layer == 2 ? 0.98f : BallRadius)), Palette.Rainbow[(index + layer * 2) % 6]);
            }
        }

        Bunting(root);
        var fired = new Queue<SceneObject>();
        // Over a mass of 105, the force gives a ball 8.2 units a second upwards, and the cannon's
        // side push of 100 adds about 0.95.
        carriage.Add(new ColorBallFire
        {
            bulletObj = [.. Palette.Rainbow.Select(color => new Template("Ball", ball =>
            {
                Ball(ball, color).Add(new ThrownKnock(ball.Sound(volume: 0.45f), Sounds.LightBounce));
                // A slight random drift, so that shots to the same side don't land on the same
                // spot.
                ball.Need<Body>().Velocity = (Chance.InCircle * 0.35f).AtHeight();
                fired.Enqueue(ball);
                // All the colours share the queue, so the 51st shot retires the oldest fired ball
                // whatever its colour.
                if (fired.Count > MostFired) ThrowRig.Retire(fired.Dequeue(), 0);
            }))],
            force = BallMass * 8.2f,
            spawnPoint = root.Child("Mouth", new(0, 3.3f, 0)),
            canonFire = barrel,
            fireClip = Sounds.CorkPop,
        }).Sound(volume: 0.75f);
    }

    static void Bunting(SceneObject root)
    {
        const float z = 2.2f;
        root.Part("Poles", Shapes.Cylinder(0.08f, 6.6f, 0, 0.4f).Moved(3.25f, 3.3f, z).BothSides(), Materials.PaintedWood(Palette.Paper, upright: true))
            .Shadowless();
        root.Part("Knobs", Shapes.Sphere(0.17f, 0.4f).Moved(3.25f, 6.65f, z).BothSides(), Materials.Gold).Shadowless();
        var flag = Shapes.Extrude(Outline.Path("M-.3 0 H.3 L0 -.72 Z"), 0.03f, 0);
        foreach (var (cord, low) in new[] { 5.7f, 4.5f }.Index())
        {
            // The cord hangs as a parabola, lowest in the middle: at its ends, 3.24 out, it is
            // 0.07 × 3.24² or about 0.73 higher.
            Vector3 At(float x) => new(x, low + 0.07f * x * x, z);
            root.Part("Cord", Shapes.Tube([.. Spread.Row(7, 1.08f).Select(knot => At(knot.At))], 0.02f, 0.3f), Materials.Matte(Color.White)).Shadowless();
            foreach (var (index, x) in Spread.Row(9, 0.68f))
            {
                // The curve's slope is 0.14 × x, close to 8 degrees for each unit, so the flags
                // hang square to the cord.
                root.Part("Flag", flag, Materials.Matte(Palette.Rainbow[(index + cord * 3) % 6]), At(x)).Turned(0, 0, x * 8).Shadowless();
            }
        }
    }

    static SceneObject Ball(SceneObject ball, Color color)
    {
        ball.Add(new Model(Shapes.Sphere(BallRadius, 0.45f), Materials.Plastic()) { Tint = color });
        return ball.With(new SphereCollider(BallRadius) { Surface = new(0.5f, 0.45f) }, new Body { Mass = BallMass, Drag = 0.1f, AngularDrag = 2 });
    }
}
