/*
 * Sets up the penalty area and a FootBallHandler whose template makes each ball with its
 * SwipeFootBall. The ball reports back through Kicked and Scored, which play the effects and the
 * celebration. All the balls share one kick sound and one miss message, both made before the
 * template that captures them.
 */
namespace Dawdle.Arcade;

/// <summary>Penalties taken with a tap.</summary>
sealed class TapKickScene : ModuleScene<GenericModuleHandler>
{
    public override ModuleCard Card { get; } = new("TapKick", "Penalty Tap", Palette.Sun, "Tap left of the ball to shoot right")
    {
        CoinBar = CoinBar.Tap(0.02f),
        TileFrame = Rect.Around(new(540, 900), new(1080, 1080)),
    };

    protected override void Build(Stage stage, GenericModuleHandler manager)
    {
        const float radius = PenaltyArea.BallRadius;
        var area = new PenaltyArea(stage);

        // Low behind the ball, so that the goal and the keeper fill the width and the spot sits low on the screen.
        stage.View(new(0, 2, -4.9f), new(0, 0.72f, 6), 50);
        area.AddKeeper(Palette.Lilac, 2.1f);
        var kick = stage.Root.Sound(Sounds.Kick);
        var miss = MissMessage();
        stage.Root.Add(new FootBallHandler
        {
            footBall = new("Football", ball =>
            {
                // The mass sets the speed, since the kick is an impulse: the default 50 forwards
                // gives 50 / 3.3, about 15 units a second, and 17 across gives about 5.
                Football.Ball(ball, radius).At(PenaltyArea.Spot + Vector3.Up * 0.3f).AsBall(radius, 0.4f, Sounds.BallBounce, mass: 3.3f);
                ball.Add(new SwipeFootBall
                {
                    throwForceInXandY = 17,
                    isFootBall = true,
                    MissText = miss,
                    Goal = area.Mouth,
                    Kicked = () =>
                    {
                        kick.Play();
                        Effects.Crumbs(Color.Hex(0x6CC24A), 0.8f).PlayAt(Vector3.Zero);
                    },
                    Scored = () => area.Celebrate(ball.Position),
                });
            }),
        });
    }

    SceneObject MissMessage()
    {
        var message = Hud.Pill(380, 130).Place(0, -120).Hidden();
        message.Label("Miss!", 76, Palette.Coral.Darker(0.3f));
        // Sound and animation both start on waking, so SwipeFootBall needs only to switch the
        // message on.
        message.Sound(Sounds.Groan, volume: 0.5f).PlayOnWake = true;
        // Times are fractions of the 1.2 second state: the pill overshoots to 1.1 at about 0.14
        // seconds, settles at full size and shrinks away from 1.02 seconds on.
        var size = Curve.Smooth((0, 0), (0.12f, 1.1f), (0.2f, 1), (0.85f, 1), (1, 0));
        message.Add(new Animator()).State("Flash", 1.2f, time => message.LocalScale = new(size.Evaluate(time))).AsDefault();
        return message;
    }
}
