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
        manager.Scored = () => area.Celebrate(area.Mouth.Position);

        // A spent shot goes once it comes to rest, so that balls do not pile up in the net or roll about the keeper's feet.
        stage.Root.Add(new ThrownBalls { MostStill = 0 });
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
}
