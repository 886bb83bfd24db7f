/*
 * Holds the lever down to the bottom, then follows its slow return, with the hiss heard only on
 * the way down.
 */
using Dawdle.Toys;

namespace Dawdle.Tour;

sealed class LeverPlay() : Playthrough("Lever")
{
    public override void Play(TestGame game)
    {
        var lever = Find.The<LeverPressureModule>();
        var hiss = Find.The<LevelPressureGameManager>().Need<SoundSource>();
        game.Press(game.PointOf(lever));
        game.Wait(0.8f);
        game.Snap();
        game.Wait(0.7f);
        game.Check(lever.Depth == 1 && hiss.IsPlaying, "the handle sinks, hissing");
        game.Release();
        game.Wait(1.5f);
        // Depth is 1 at the bottom and 0 at the top; a handle that snaps back or sticks falls
        // outside this range.
        game.Check(lever.Depth is > 0.3f and < 0.7f && !hiss.IsPlaying, "it rises slowly and quietly");
        game.Until(() => lever.Depth == 0, "it comes back to the top", 2);
    }
}
