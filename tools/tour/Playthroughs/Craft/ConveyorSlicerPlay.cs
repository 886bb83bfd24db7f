/*
 * Cuts passing food with three sets of knives and items, holding the press in each until the score
 * is at least six and taking a picture. The first set also waits for a weight to stun the blade.
 */
using Dawdle.Craft;

namespace Dawdle.Tour;

sealed class ConveyorSlicerPlay() : Playthrough("ConveyorSlicer")
{
    public override void Play(TestGame game)
    {
        foreach (var (set, picture) in new[] { "play", "vegetables", "bakery" }.Index())
        {
            // The first set uses what the scene opens with. Set 1 then taps Knife 1 and Items 1,
            // and set 2 Knife 3 and Items 2; the knife is checked after the items change, to show
            // that it outlasts the change.
            if (set > 0)
            {
                game.Tap($"Knife {set * 2 - 1}");
                game.Tap($"Items {set}");
                game.Wait(0.2f);
                game.Check(ConveyerBeltOld._ConveyerBeltOld.Knifes[set * 2 - 1].Enabled, "the chosen knife is kept");
            }
            game.Press(new(540, 700));
            game.Until(() => ConveyerBeltOld.scoreadd >= 6, "the blade cuts what passes");
            game.Wait(0.15f);
            // The first picture waits for food just past the blade, cut in two.
            if (set == 0)
            {
                game.Within(2, () => Find.All<Sliceable>().Any(food => food.Owner.Position.Z is > -1.8f and < -0.6f));
                game.Pose();
            }
            game.Snap(picture);
            if (set == 0)
            {
                game.Until(() => Find.The<Slicer>()._isStunning, "a weight stuns the blade", 60);
                game.Snap("stunned");
                game.Check(GameUIManager.instance.fillBar.Fill > 0, "food that leaves the belt fills the bar");
            }
            game.Release();
        }
    }
}
