using Dawdle.Craft;

namespace Dawdle.Tour;

sealed class ConveyorSlicerPlay() : Playthrough("ConveyorSlicer")
{
    public override void Play(TestGame game)
    {
        foreach (var (set, picture) in new[] { "play", "vegetables", "bakery" }.Index())
        {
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
            // The first picture waits a while for a weight on its way, since the tutorial line speaks of them.
            if (set == 0)
            {
                game.Within(20, () => Find.All<Obstacle>().Any(weight => weight.Owner.Position.Z is > 2.5f and < 6));
                // The hub's tile is drawn here, with the weight and the fruit under the knife together.
                game.Pose();
                // Then a moment when nothing passes through the raised blade, with the weight still to come if it comes soon.
                if (!game.Within(30, () => RestsOverKiwi() && Find.All<Obstacle>().Any(weight => weight.Owner.Position.Z is > 1.8f and < 6.2f))) game.Within(30, RestsOverKiwi);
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

    /// <summary>The blade at rest over a kiwi, which is low enough to pass under it untouched, with a piece already cut from it lying in front.</summary>
    static bool RestsOverKiwi()
    {
        var kiwi = Find.All<Sliceable>().Where(food => food.Owner.Name.StartsWith("Kiwi", StringComparison.Ordinal)).Select(food => (food.Owner.Name, Bounds: food.Owner.Need<Model>().Bounds)).ToList();
        return Maths.DeltaAngle(0, Find.The<Slicer>()._blade.LocalEuler.X) > 40 && kiwi.Any(piece => piece.Bounds.Max.Z < 0.5f && piece.Bounds.Min.Z > -3.5f)
            && kiwi.Any(piece => piece.Name.EndsWith("_neg", StringComparison.Ordinal) && piece.Bounds.Min.Z is < 0.5f and > -0.6f && piece.Bounds.Max.Z > 0.9f);
    }
}
