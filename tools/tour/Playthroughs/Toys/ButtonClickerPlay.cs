/*
 * Flips the rocker with presses of three lengths, then holds and releases the other button.
 */
using Dawdle.Toys;

namespace Dawdle.Tour;

sealed class ButtonClickerPlay() : Playthrough("ButtonClicker")
{
    public override void Play(TestGame game)
    {
        var toy = Find.The<ButtonsClickerModule2>();
        // Taken once, so every tap lands on the same spot whichever half of the pair is showing.
        var rocker = game.PointOf(toy._btnsPair[0]);
        foreach (var (index, seconds) in new[] { 0.05f, 0.07f, 0.5f }.Index())
        {
            game.Tap(rocker, seconds);
            // The second half shows after presses 0 and 2 and is hidden after press 1.
            game.Check(toy._btnsPair[1].IsActive == (index % 2 == 0), "a press of any length flips the rocker once");
        }

        game.Press(game.PointOf(toy.btn2));
        game.Wait(0.3f);
        game.Snap();
        game.Check(toy.btn2.LocalScale.Z < 0.31f, "the held button is squashed");
        game.Release();
        game.Until(() => toy.btn2.LocalScale.Z > 0.99f, "it springs back", 1);
        game.Wait(1);
        game.Pose();
    }
}
