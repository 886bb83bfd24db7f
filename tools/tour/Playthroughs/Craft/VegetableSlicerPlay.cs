using Dawdle.Craft;

namespace Dawdle.Tour;

sealed class VegetableSlicerPlay() : Playthrough("VegetableSlicer")
{
    public override void Play(TestGame game)
    {
        var slicer = Find.The<VegCutingManager>();
        var first = slicer.currentObject!;
        var slices = first.Need<ZDistanceCalculator>().objectsToMeasure.Count;
        for (var cut = 1; cut <= slices; cut++)
        {
            // The picture catches the blade in the vegetable, once a few slices lie on the board and the next toy's card shows.
            if (cut == 7)
            {
                game.Until(() => Find.Named("Next module") is not null, "the card of the next toy", 6);
                game.Wait(0.5f);
            }
            game.Tap("Cut");
            if (cut == 7)
            {
                game.Wait(0.03f);
                game.Snap();
                game.Pose();
            }
            game.Wait(cut == 7 ? 0.12f : 0.15f);
            game.Check(slicer.counter == cut, "each press takes one slice");
        }
        game.Tap("Cut");
        game.Until(() => first.IsDestroyed && slicer.counter == 0, "a fresh vegetable arrives");
        game.Check(Maths.Approximately(slicer.envo.Position.Z, VegCutingManager.Home), "it lies under the blade");
    }
}
