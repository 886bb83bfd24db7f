/*
 * Taps out every seed, checks where they came to rest and only then waits for the scene to reload.
 */
using Dawdle.Toys;

namespace Dawdle.Tour;

sealed class WatermelonPlay() : Playthrough("Watermelon", Ending.Finished)
{
    public override void Play(TestGame game)
    {
        // A list of its own, so the loop and the final check cover the same seeds whatever happens
        // to the module's collection.
        var seeds = Find.The<WaterMelonModule>().seeds.ToList();
        foreach (var (index, seed) in seeds.Index())
        {
            game.Tap(seed);
            if (index == 9) game.Snap();
            game.Wait(0.25f);
        }
        game.Wait(1.5f);
        game.Check(seeds.All(seed => seed.Position.Y is > 0 and < 1.2f), "the seeds lie on the plate");
        game.UntilReloaded();
    }
}
