/*
 * Bursts balloons from the end of the handler's list until it is empty, then checks the reloaded
 * scene.
 */
using Dawdle.Toys;

namespace Dawdle.Tour;

sealed class BalloonPopPlay() : Playthrough("BalloonPop", Ending.Finished)
{
    public override void Play(TestGame game)
    {
        var balloons = Find.The<balloonhandler>().ballons;
        var count = balloons.Count;
        for (var taps = 0; balloons.Count > 0; taps++)
        {
            // A burst balloon leaves the list. With 5 balloons and one missed tap, the sixth pass
            // fails here.
            game.Check(taps < count, "every tap bursts a balloon");
            game.Tap(balloons[^1].FindChild("Skin")!);
            game.Wait(0.1f);
            game.Snap();
            game.Wait(0.3f);
        }
        game.UntilReloaded();
        game.Check(Find.AllTagged(TouchRaycast.BalloonTag).Count == count, "the bunch comes back whole");
    }
}
