/*
 * Lays out the goal, targets, cones and gun, and wires up what happens on a hit. SphereFire on the
 * gun spawns a FootballObj ball for each tap; the ball reports its touches of the tagged net to
 * SphereFire, which counts them, while a relay on the net itself only celebrates.
 */
namespace Dawdle.Arcade;

/// <summary>Shooting practice: every tap sends a ball at the goal, or through the cones.</summary>
sealed class TapFireScene : ModuleScene<GenericModuleHandler>
{
    /// <summary>How far a ball falls on its way to the net. Aiming from this far below the camera makes up for it.</summary>
    const float Drop = 1.5f;

    public override ModuleCard Card { get; } = new("TapFire", "Goal Rush", Palette.Mint, "Tap the goal to shoot")
    {
        CoinBar = CoinBar.Tap(),
        TileFrame = Rect.Around(new(540, 1000), new(1080, 1000)),
    };

    protected override void Build(Stage stage, GenericModuleHandler manager)
    {
        const float radius = PenaltyArea.BallRadius;
        var area = new PenaltyArea(stage);
        var net = area.Goal.Barrier("Back of the net", new(6.2f, 2.8f, 0.2f), new(0, 1.4f, 1.7f)).Tagged(FootballObj.GoalTag);
        // Multiplying the bounces by the net's small one deadens the ball, so that it drops
        // instead of springing back out.
        net.Need<BoxCollider>().Surface = new(0.2f, 0.1f) { BounceCombine = Combine.Multiply };
        net.Add(new ContactRelay { Entered = contact => area.Celebrate(contact.Point) });
        // The middle target hangs lower, at 1.1 against 1.95. Its straps are longer to match, 2.9
        // - 1.1 = 1.8 against 0.95, so that all of them end at the same height.
        foreach (var (index, x) in Spread.Row(3, 2.1f)) AddTarget(area.Goal.Child("Target", new(x, index == 1 ? 1.1f : 1.95f, 1.55f)), 2.9f - (index == 1 ? 1.1f : 1.95f));
        foreach (var (index, z) in Spread.Row(3, 2.2f))
        {
            // The gap between the two cones of a row widens with the index: 2.3, 3.4, then 4.5.
            foreach (var (_, x) in Spread.Row(2, 2.3f + index * 1.1f)) AddCone(stage.Root.Child("Cone", new(x, 0, 2.5f + z)));
        }

        Football.Ball(stage.Root.Child("Spare ball", PenaltyArea.Spot), radius).AsBall(radius, 0.4f, Sounds.BallBounce);
        var gun = stage.Root.Child("Gun", stage.Camera.Owner.Position + Vector3.Down * Drop);
        // Adds the SoundSource that SphereFire needs on its own object when it fires.
        gun.Sound(volume: 0.4f);
        gun.Add(new SphereFire
        {
            force = 30,
            fireSFX = Sounds.Kick,
            counterText = Hud.Counter(Icons.GoldStar).Place(Anchor.Bottom, 0, 170).Text,
            bulletObj = new("Football", ball =>
            {
                // Kept out of the way of rays, so that a tap picks the goal behind a flying ball
                // and not the ball.
                Football.Ball(ball, radius).AsBall(radius, 0.4f).OnLayer(Layers.IgnoredByRays).Add<FootballObj>();
                ball.Sound(Sounds.BallBounce, volume: 0.4f);
            }),
        });
    }

    /// <summary>A bullseye hung from the goal's top bar on two straps.</summary>
    static void AddTarget(SceneObject target, float drop)
    {
        foreach (var x in (float[])[-0.45f, 0.45f])
        {
            // Spans from 0.45 above the target's middle up to the bar. For a drop of 1.8 the strap
            // is 1.35 long and centred at 1.125, so it ends at 1.8.
            target.Part("Strap", Shapes.Box(0.12f, drop - 0.45f, 0.03f, 0, 0.3f), Materials.Plastic(Palette.Sky.Darker(0.2f)), new(x, (0.45f + drop) / 2, -0.04f));
        }

        target.Part("Disc", Shapes.Disc(0.68f), Materials.Matte(Color.White));
        // Set slightly nearer to the camera than the disc, so that the two flat sheets do not
        // flicker through each other.
        target.Part("Rings", Shapes.Sheet(Outline.Circle(0.7f).Border(0.17f) + Outline.Circle(0.3f)), Materials.Matte(Palette.Coral), new(0, 0, -0.02f));
    }

    static void AddCone(SceneObject cone)
    {
        var orange = Color.Hex(0xFF8A3D);
        var mesh = Cache.Get(() => Shapes.Merge(
            Shapes.Cone(0.22f, 0.66f, 0.05f, detail: 0.5f).Striped(Vector3.Up, orange, orange, Color.White, orange).Grounded(),
            Shapes.Box(0.52f, 0.06f, 0.52f, 0.025f, 0.3f).Coloured(orange).Grounded()));
        cone.Showing(mesh, Materials.Plastic()).With(new HullCollider(), new Body { Mass = 0.6f, Drag = 0.6f }, new ThrownKnock(cone.Sound(), Sounds.PlasticTap));
    }
}
