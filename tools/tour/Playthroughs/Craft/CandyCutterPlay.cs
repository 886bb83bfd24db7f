/*
 * Chops through the whole row of sweets, one tap for each, with pictures after the ninth and
 * thirtieth.
 */
using Dawdle.Craft;

namespace Dawdle.Tour;

sealed class CandyCutterPlay() : Playthrough("CandyCutter", Ending.Complete)
{
    public override void Play(TestGame game)
    {
        var slices = Find.All<CandyPiece>();
        for (var chops = 1; chops <= slices.Count; chops++)
        {
            game.Tap(Screen.Center);
            game.Wait(0.2f);
            if (chops == 9)
            {
                game.Snap();
                game.Pose();
            }
            if (chops == 30) game.Snap("heap");
            game.Wait(0.15f);
            // A sweet counts as freed once its owner has no parent, so after nine chops exactly
            // nine must be loose.
            game.Check(slices.Count(slice => slice.Owner.Parent is null) == chops, "each chop frees one sweet");
        }
    }
}
