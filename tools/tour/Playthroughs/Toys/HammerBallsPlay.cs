/*
 * Strikes each ball in turn and counts the rolling balls that come out, then waits for the struck
 * ones to return.
 */
namespace Dawdle.Tour;

sealed class HammerBallsPlay() : Playthrough("HammerBalls")
{
    public override void Play(TestGame game)
    {
        const string Rolling = "Rolling ball" + Template.CopySuffix;
        var balls = Find.AllNamed("Ball");
        foreach (var (index, ball) in balls.Index())
        {
            game.Tap(ball);
            game.Wait(0.45f);
            if (index == 2) game.Snap();
            if (index == 1) game.Pose();
            var rolling = Find.AllNamed(Rolling);
            // Rolling balls add up, so the strike at index 2 must leave three. The last one found
            // is taken as the newest and matched by material.
            game.Check(rolling.Count == index + 1 && rolling[^1].Need<Model>().Material == ball.Need<Model>().Material, "each strike, the first too, sends out a ball of its colour");
            // Only the model is switched off; the ball itself stays, to be checked again later.
            game.Check(!ball.Need<Model>().Enabled, "the struck ball is gone");
            game.Wait(0.4f);
        }
        game.Wait(2);
        game.Check(balls.All(ball => ball.Need<Model>().Enabled), "the balls pop up again");
        game.Check(Find.AllNamed(Rolling).All(ball => ball.Position is { Z: < -1, Y: > -3 and < -2 }), "the others lie in the tray");
    }
}
