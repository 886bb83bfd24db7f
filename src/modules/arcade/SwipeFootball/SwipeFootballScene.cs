namespace Dawdle.Arcade;

/// <summary>Forty penalties to swipe past a keeper.</summary>
sealed class SwipeFootballScene : ModuleScene<FootballModule>
{
    public override ModuleCard Card { get; } = new("SwipeFootball", "Swipe Football", Palette.Sky, "Swipe the ball past the keeper")
    {
        TileFrame = Rect.Around(new(540, 900), new(1080, 1080)),
    };

    protected override void Build(Stage stage, FootballModule manager)
    {
        const float radius = PenaltyArea.BallRadius;
        var area = new PenaltyArea(stage);
        area.AddKeeper(Palette.Coral, 1.5f);
        area.Mouth.Tagged(FootBallModuleTrigger.GoalTag);
        manager.Scored = () => area.Celebrate(area.Mouth.Position);
        ThrowRig.Mount(stage, new ShooterPaperThrow
        {
            ballTemplate = [new("Football", ball =>
            {
                Football.Ball(ball, radius).AsBall(radius, 0.45f, Sounds.BallBounce).Add<FootBallModuleTrigger>();

                // A scuffed shot dies in the grass.
                ball.Need<Body>().AngularDrag = 4;
            })],
            throws = stage.Root.Add<PaperThrowBall>(),
            PlayAudio = stage.Root.Sound(Sounds.Kick, volume: 0.7f),
            targetZ = 15,
            shotPowerMin = 8,
            shotPowerMax = 17,
            offsetY = 27,
        }, PenaltyArea.Spot, radius);
    }
}
