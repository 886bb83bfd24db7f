/*
 * Holds a finger on the middle of the screen once for each slice, in the order of sandCuttings,
 * and checks that the slice first peels and then falls.
 */
using Dawdle.Craft;

namespace Dawdle.Tour;

sealed class SandCuttingPlay() : Playthrough("SandCutting", Ending.Finished)
{
    public override void Play(TestGame game)
    {
        foreach (var (index, slice) in Find.The<SandCuttingController>().sandCuttings.Index())
        {
            game.Press(Screen.Center);
            game.Wait(0.4f);
            // Looked at in mid-press: the slice must have begun to peel without being complete.
            game.Check(slice.blendShapeValue > 0 && !slice.isCompleted, "the slice peels away under the knife");
            if (index == 9)
            {
                game.Snap();
                game.Pose();
            }
            game.Wait(0.35f);
            game.Release();
            game.Wait(0.1f);
            if (index == 9) game.Snap("fall");
            game.Wait(0.4f);
            game.Check(slice.Owner.Position.Y < 0, "the slice has fallen");
        }
    }
}
