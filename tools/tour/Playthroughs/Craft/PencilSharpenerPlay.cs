/*
 * Swipes across the pencil until the module asks to be reset, checking that each swipe shortens it
 * and that shavings pile up.
 */
using Dawdle.Craft;

namespace Dawdle.Tour;

sealed class PencilSharpenerPlay() : Playthrough("PencilSharpener", Ending.Finished)
{
    public override void Play(TestGame game)
    {
        var module = Find.The<PencilSharpnerModule>();
        // Thirty swipes are the limit, so a module that never sets resetModule cannot hold the run
        // in this loop.
        for (var swipe = 1; swipe <= 30 && !module.resetModule; swipe++)
        {
            var length = module.scaleHandler.LocalScale.Z;
            game.Drag(new(300, 900), new(700, 900), 0.2f);
            game.Wait(0.35f);
            if (swipe == 9)
            {
                game.Snap();
                game.Pose();
            }
            game.Wait(0.3f);
            game.Check(module.scaleHandler.LocalScale.Z < length, "the pencil gets shorter");
        }
        game.Check(Find.AllNamed("Shaving").Count >= 8, "shavings lie on the page");
    }
}
