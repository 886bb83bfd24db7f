/*
 * Presses the cut button once for each slice of the first vegetable, then once more to bring on
 * the next.
 */
using Dawdle.Craft;

namespace Dawdle.Tour;

sealed class VegetableSlicerPlay() : Playthrough("VegetableSlicer")
{
    public override void Play(TestGame game)
    {
        var slicer = Find.The<VegCutingManager>();
        var first = slicer.currentObject!;
        // Read before the first cut, so the loop's length cannot change while slices come off.
        var slices = first.Need<ZDistanceCalculator>().objectsToMeasure.Count;
        for (var cut = 1; cut <= slices; cut++)
        {
            game.Tap("Cut");
            game.Wait(0.15f);
            game.Check(slicer.counter == cut, "each press takes one slice");
            if (cut != 6) continue;
            game.Wait(0.6f);
            game.Snap();
            game.Pose();
        }
        // With all slices cut, this further press replaces the vegetable and sets the counter back
        // to 0.
        game.Tap("Cut");
        game.Until(() => first.IsDestroyed && slicer.counter == 0, "a fresh vegetable arrives");
        game.Check(Maths.Approximately(slicer.envo.Position.Z, VegCutingManager.Home), "it lies under the blade");
    }
}
