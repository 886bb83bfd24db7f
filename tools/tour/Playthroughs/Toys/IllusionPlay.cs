/*
 * Taps each disc and compares its turn in a frame before and after.
 */
namespace Dawdle.Tour;

sealed class IllusionPlay() : Playthrough("Illusion")
{
    public override void Play(TestGame game)
    {
        foreach (var disc in Find.AllNamed("Disc"))
        {
            var before = TurnInAFrame(game, disc);
            game.Tap(disc);
            // The product is negative only if the signs differ; a disc that stands still gives 0
            // and fails.
            game.Check(before * TurnInAFrame(game, disc) < 0, "a tapped disc turns the other way");
        }
        game.Snap();
    }

    static float TurnInAFrame(TestGame game, SceneObject disc)
    {
        var angle = disc.Euler.Z;
        game.Frames();
        // Turning from 359 to 1 counts as 2, not -358.
        return Maths.DeltaAngle(angle, disc.Euler.Z);
    }
}
