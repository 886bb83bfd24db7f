/*
 * Sends up rockets by tapping and waits for the bursts and for the sparks to go.
 */
namespace Dawdle.Tour;

sealed class FireworksPlay() : Playthrough("Fireworks")
{
    public override void Play(TestGame game)
    {
        game.Wait(2.5f);
        foreach (var at in new Vector2[] { new(310, 1410), new(790, 1210), new(400, 960) })
        {
            game.Tap(at);
            game.Check(Find.Named("Rocket") is not null, "a rocket rises");
        }
        game.Wait(0.85f);
        game.Snap();
        game.Pose();
        // The taps account for three bursts; the fourth is a rocket that nobody tapped for.
        game.Check(Find.The<Toys.FireworkLauncher>().Bursts == 4, "every rocket bursts");
        game.Until(() => Find.Named("Effect") is null, "the sparks fade away", 6);
    }
}
