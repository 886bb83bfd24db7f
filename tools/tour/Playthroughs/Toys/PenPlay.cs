/*
 * Clicks the pen five times and checks by the height of its top and nib that it switches between
 * out and in, with a sound each time.
 */
using Dawdle.Toys;

namespace Dawdle.Tour;

sealed class PenPlay() : Playthrough("Pen")
{
    public override void Play(TestGame game)
    {
        var pen = Find.The<PenController>();
        var (top, nib) = (pen.penTop.LocalPosition.Y, pen.penNib.LocalPosition.Y);
        for (var click = 0; click < 5; click++)
        {
            var sounds = Mixer.SoundsStarted;
            game.Tap(pen.penTop);
            game.Wait(0.2f);
            // Clicks 0, 2 and 4 leave the nib out; 1 and 3 draw it in, where neither part may stay
            // lowered.
            var isOut = click % 2 == 0;
            game.Check(pen.penNib.LocalPosition.Y < nib - 0.5f == isOut && pen.penTop.LocalPosition.Y < top - 0.5f == isOut, "the nib goes out and in by turns");
            game.Check(Mixer.SoundsStarted > sounds, "the pen clicks");
            game.Snap();
        }
    }
}
