/*
 * Draws the stored solution and waits out the bees until the level is won.
 */
using Dawdle.Puzzles;

namespace Dawdle.Tour;

public sealed class PetRescuePlay() : Playthrough("PetRescue", Ending.Complete)
{
    /// <summary>Draws the known solution of the level that is showing.</summary>
    public static void Solve(TestGame game, float pixelsPerSecond = 900)
    {
        // The solution is picked by the controller's level index, so Solve fits whichever level is
        // open, as long as PetLevels.All has an entry for it.
        var stroke = PetLevel.Points(PetLevels.All[Morvatel.GameController.instance.levelIndex].Solution);
        game.Trace(stroke.Select(point => game.PointOf(point.AtZ())), pixelsPerSecond);
    }

    public override void Play(TestGame game)
    {
        Solve(game);
        game.Wait(3.2f);
        game.Check(Find.All<BeeController>().Count > 3, "the bees are out");
        game.Snap();
        game.Pose();
        game.Until(() => Find.The<Morvatel.UIManager>().complete.IsActive, "the dog is safe when time is up");
        game.Wait(0.4f);
        game.Snap("saved");
    }
}
