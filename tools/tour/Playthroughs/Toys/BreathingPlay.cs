/*
 * Starts the exercise with one tap and follows two rounds of breathing out and in, by the labels
 * and the size of the picture.
 */
using Dawdle.Toys;

namespace Dawdle.Tour;

sealed class BreathingPlay() : Playthrough("Breathing")
{
    public override void Play(TestGame game)
    {
        var breath = Find.The<BreathModule>();
        var picture = breath.imageToScale.Owner;
        game.Tap(Screen.Center);
        game.Until(() => breath.counterText.Value == "1", "it counts down", 3);
        game.Until(() => breath.intext.IsActive, "the first breath is asked for", 1.1f);
        for (var round = 0; round < 2; round++)
        {
            // This wait and the 0.4 seconds after it accept a change up to 4.2 seconds from the
            // last.
            game.Wait(3.8f);
            game.Until(() => breath.outtext.IsActive && picture.LocalScale.X < 0.7f, "the bloom has drawn in after four seconds", 0.4f);
            game.Snap();
            game.Wait(3.8f);
            game.Until(() => breath.intext.IsActive && picture.LocalScale.X > 0.95f, "it has opened after four more", 0.4f);
        }
        // Two rounds take about 16 seconds, which leaves 44/60, or 0.73.
        game.Check(breath.fillBar.Fill is > 0.7f and < 0.77f, "the minute runs down");
    }
}
