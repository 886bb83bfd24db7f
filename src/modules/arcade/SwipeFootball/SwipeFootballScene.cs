namespace Dawdle.Arcade;

/// <summary>Forty penalties to swipe past a keeper.</summary>
sealed class SwipeFootballScene : ModuleScene<FootballModule>
{
    public override ModuleCard Card { get; } = new("SwipeFootball", "Swipe Football", Palette.Sky, "Swipe the ball past the keeper")
    {
        TileFrame = Rect.Around(new(540, 930), new(1300, 1300)),
    };

    protected override void Build(Stage stage, FootballModule manager)
    {
        const float radius = PenaltyArea.BallRadius;
        var area = new PenaltyArea(stage);

        // Further back than the other football toys, so that the goal is a smaller mark on the screen and a wild swipe misses it; looking a
        // little up, so that the ball stands in the lower part of the screen rather than above an empty stretch of grass.
        stage.View(new(0, 3.3f, -7.4f), new(0, 1.2f, 6), 50);
        Stadium.Sunlight(stage);
        area.AddKeeper(Palette.Coral, 1.5f);
        area.Mouth.Tagged(FootBallModuleTrigger.GoalTag);
        area.AddRoof();
        Kit(stage.Root);
        manager.Scored = () => area.Celebrate(area.Mouth.Position);

        // Only the last ball to come to rest stays, so that spent shots do not pile up in the net behind the keeper.
        stage.Root.Add(new ThrownBalls { MostStill = 1 });
        ThrowRig.Mount(stage, new ShooterPaperThrow
        {
            ballTemplate = [new("Football", ball =>
            {
                Football.Ball(ball, radius).AsBall(radius, 0.45f, Sounds.BallBounce).Add<FootBallModuleTrigger>();

                // A scuffed shot dies in the grass: the turf grips the ball and stops it rolling.
                ball.Need<Collider>().Surface!.Friction = 2;
                ball.Need<Body>().AngularDrag = 12;
            })],
            throws = stage.Root.Add<PaperThrowBall>(),
            PlayAudio = stage.Root.Sound(Sounds.Kick, volume: 0.7f),
            targetZ = 18,
            shotPowerMin = 4,
            shotPowerMax = 17,
            offsetY = 27,
            powerToRoll = 5,
        }, PenaltyArea.Spot, radius);
    }

    /// <summary>Training cones, a kit bag and a drink in the near corners of the grass, behind the spot where no shot goes.</summary>
    static void Kit(SceneObject root)
    {
        var cone = Cache.Get(() => Shapes.Merge(
            Shapes.Cone(0.17f, 0.4f, 0.03f, 0.02f, 0.5f).Moved(0, 0.22f, 0).Coloured(Palette.Coral),
            Shapes.Cylinder(0.26f, 0.04f, 0.015f, 0.5f).Moved(0, 0.02f, 0).Coloured(Palette.Coral.Darker(0.1f)),
            Shapes.Cylinder(0.125f, 0.07f, 0.01f, 0.5f).Moved(0, 0.24f, 0).Coloured(Color.White)));
        foreach (var at in new Vector3[] { new(-1.05f, 0, -1.05f), new(-1.3f, 0, -0.25f), new(-1.6f, 0, 0.55f) }) root.Part("Cone", cone, Materials.Plastic(), at);

        var bag = root.Part("Kit bag", Shapes.Capsule(0.24f, 1, 0.5f).Sideways(), Materials.Felt(Palette.Sky), new(1.4f, 0.24f, 0.05f)).Turned(0, -22, 0);
        bag.Part("Stripe", Shapes.Cylinder(0.25f, 0.12f, 0.02f, 0.5f).Sideways(), Materials.Felt(Color.White));
        bag.Part("Strap", Shapes.Arc(0.2f, 0.026f, 25, 155, 0.4f), Materials.Rubber(Palette.Ink), new(0, 0.18f, 0));
        var drink = root.Part("Drink", Shapes.Cylinder(0.1f, 0.4f, 0.03f, 0.5f), Materials.Plastic(Palette.Mint), new(0.95f, 0.2f, -1f));
        drink.Part("Cap", Shapes.Cylinder(0.07f, 0.1f, 0.02f, 0.5f), Materials.Plastic(Color.White), new(0, 0.24f, 0));
    }
}
