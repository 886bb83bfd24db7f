/*
 * Plays two boards by one script: PopItPlay and PopItShapesPlay only name the scene, and
 * PopItBoardPlay does the tapping, the wiping and the check after the reload.
 */
using Dawdle.Toys;

namespace Dawdle.Tour;

sealed class PopItPlay() : PopItBoardPlay("PopIt");

sealed class PopItShapesPlay() : PopItBoardPlay("PopItShapes");

/// <summary>Taps some bubbles of a board, and wipes a finger over the rest.</summary>
abstract class PopItBoardPlay(string scene) : Playthrough(scene, Ending.Finished)
{
    public override void Play(TestGame game)
    {
        var bubbles = Find.All<PopitToy>().ConvertAll(bubble => bubble.Need<Model>());
        // With 20 bubbles, the indexes below 14 give 0, 3, 5, 8, 10 and 13, and 1 and 2 are added
        // whatever the count.
        var tapped = bubbles.Where((_, index) => index % 5 is 0 or 3 && index < bubbles.Count * 0.7f || index is 1 or 2).ToList();
        foreach (var bubble in tapped) game.Tap(bubble);
        game.Wait(0.15f);
        game.Snap();
        // Both sequences keep the order of the board, so one comparison finds missing and extra
        // dents alike.
        game.Check(bubbles.Where(IsDented).SequenceEqual(tapped), "just the tapped bubbles are dented");
        game.Wait(0.8f);
        game.Pose();

        game.Trace(bubbles.Select(game.PointOf));
        game.Until(() => bubbles.All(IsDented), "a wiping finger dents all the others");
        game.UntilReloaded();
        // The reload brings new bubbles, so they are found again and matched against the old
        // count.
        game.Check(Find.All<PopitToy>().Count(bubble => !IsDented(bubble.Need<Model>())) == bubbles.Count, "the board comes back whole");
    }

    static bool IsDented(Model bubble) => bubble.GetBlendWeight(0) == 100;
}
