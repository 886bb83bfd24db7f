/*
 * Winds the barrel up, lets it settle and winds it up again.
 */
using Dawdle.Toys;

namespace Dawdle.Tour;

sealed class BarrelPlay() : Playthrough("Barrel")
{
    public override void Play(TestGame game)
    {
        var top = Find.The<ColorBottleModule>();
        game.Tap(top, times: 8);
        // Eight taps at 10x each make 80x.
        game.Check(top.speedText.Value == "80x" && top.rotateSpeed > 250, "each press speeds the barrel up");
        game.Snap();
        game.Until(() => top.speedText.Value != "80x", "the barrel starts to settle", 2.5f);
        // Pressed in mid-settling: 2.1 seconds later the barrel must be back at 1x all the same.
        game.Tap(top);
        game.Wait(2.1f);
        game.Check(top.speedText.Value == "1x" && Maths.Approximately(top.rotateSpeed, 100), "a press does not stop it settling");
        game.Tap(top);
        game.Check(top.speedText.Value == "10x", "it can be wound up again");
    }
}
