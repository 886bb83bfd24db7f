/*
 * Taps the core until leaves and petals are gone, then once more to finish.
 */
namespace Dawdle.Tour;

sealed class FlowerPlay() : Playthrough("Flower", Ending.Finished)
{
    public override void Play(TestGame game)
    {
        var flower = Find.The<Toys.FlowerModule>();
        var (core, leaf, petals) = (game.PointOf(flower.flowerCore), flower.leaves[0], flower.flowerParts.Count);
        for (var left = flower.leaves.Count + petals; left > 0; left--)
        {
            game.Tap(core);
            game.Wait(0.4f);
            if (left == petals - 2) game.Snap();
            // With 2 leaves and 5 petals, left starts at 7. At 5 the first petal has just been
            // tapped, so both leaves must be off.
            if (left == petals) game.Check(leaf.Position.Y < 0 && flower.leaves.Count == 0, "the leaves go first, and fall");
        }
        game.Check(game.Outcome == Ending.Endless, "the core is still there");
        game.Tap(core);
    }
}
