/*
 * Turns each gear by dragging and looks at the gear beside it, then presses each button and waits
 * for its return.
 */
using Dawdle.Toys;

namespace Dawdle.Tour;

sealed class GearBoardPlay() : Playthrough("GearBoard")
{
    public override void Play(TestGame game)
    {
        var gears = Find.AllTagged(PushBtnFidgetController.GearTag);
        foreach (var gear in gears)
        {
            var from = game.PointOf(gear);
            game.Drag(from, from + new Vector2(120, 0), 0.5f);
            game.Wait(0.3f);
            // The neighbour is the gear before it in the list; the first has none before it and
            // takes the second.
            var neighbour = gears[gear == gears[0] ? 1 : gears.IndexOf(gear) - 1];
            // A gear's up direction swings to positive X when it turns clockwise.
            game.Check(gear.Up.X > 0.3f && neighbour.Up.X < -0.1f, "the gear turns clockwise and its neighbour the other way");
        }
        foreach (var button in Find.AllTagged(SwayReader.ButtonTag))
        {
            game.Tap(button);
            game.Until(() => button.LocalPosition.X < 0.1f, "the button sinks", 0.3f);
            game.Snap();
            game.Until(() => button.LocalPosition.X > 0.44f, "the button comes back", 0.4f);
        }
    }
}
