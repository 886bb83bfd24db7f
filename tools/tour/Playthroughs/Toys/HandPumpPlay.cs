/*
 * Swells a balloon stroke by stroke, then holds the handle down until it bursts.
 */
using Dawdle.Toys;

namespace Dawdle.Tour;

sealed class HandPumpPlay() : Playthrough("HandPump")
{
    public override void Play(TestGame game)
    {
        var pump = Find.The<HandPumpModule>();
        // Keeps hold of the first balloon, because pump.Balloon refers to a new one after the
        // burst.
        var (first, handle) = (pump.Balloon, game.PointOf(pump.pumpHandler));
        // Stops short of bursting, so that the held handle has a balloon left to burst.
        while (first.LocalScale.X < 1.8f)
        {
            var size = first.LocalScale.X;
            game.Tap(handle);
            game.Wait(0.75f);
            game.Check(first.LocalScale.X > size + 0.09f, "each stroke swells the balloon");
        }
        game.Snap();
        game.Pose();

        game.Press(handle);
        game.Until(() => !first.IsActive, "a held handle pumps on until the balloon bursts");
        game.Release();
        game.Wait(0.2f);
        game.Snap("burst");
        game.Check(pump.Balloon is { IsActive: true, LocalScale.X: < 0.5f }, "a limp balloon takes its place");
    }
}
