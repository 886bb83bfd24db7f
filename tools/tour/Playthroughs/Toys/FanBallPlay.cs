/*
 * Lifts the ball by holding a finger down, then lets it sink back.
 */
namespace Dawdle.Tour;

sealed class FanBallPlay() : Playthrough("FanBall")
{
    public override void Play(TestGame game)
    {
        var ball = Find.Named("Ball")!;
        game.Pose();
        game.Press(Screen.Center);
        game.Wait(1.5f);
        game.Check(ball.Position.Y > 1, "the draught lifts the ball");
        game.Snap();

        game.Release();
        game.Wait(1.5f);
        // Given as long as the rise took, the ball must still be above its resting height, below
        // -4.9.
        game.Check(ball.Position.Y is > -4 and < 0, "it sinks more slowly than it rose");
        game.Until(() => ball.Position.Y < -4.9f, "it settles over the fan");
    }
}
