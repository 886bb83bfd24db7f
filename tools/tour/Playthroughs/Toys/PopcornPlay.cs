/*
 * Pops kernels with a wipe, then one by one until none is left, and checks that each has become a
 * puff in the tub.
 */
using Dawdle.Toys;

namespace Dawdle.Tour;

sealed class PopcornPlay() : Playthrough("Popcorn", Ending.Finished)
{
    public override void Play(TestGame game)
    {
        var kernels = Find.The<CornModuleManager>().cornParts;
        // The list shrinks as kernels pop, so the full number is kept first.
        var count = kernels.Count;
        game.Trace([.. kernels.Take(28).Select(game.PointOf)], 900);
        game.Snap();
        game.Check(kernels.Count < count - 20, "a wiping finger pops kernels");
        for (var taps = 0; kernels.Count > 0; taps++)
        {
            // Taps that pop nothing would loop for ever without this limit.
            game.Check(taps < count, "every tap pops a kernel");
            game.Tap(kernels[0]);
        }
        game.Wait(1);
        game.Snap("full");
        game.Check(Find.AllNamed("Puff").All(puff => puff.Position.Y < 4) && Find.AllNamed("Puff").Count == count, "all the popcorn lies in the tub");
        game.UntilReloaded();
    }
}
