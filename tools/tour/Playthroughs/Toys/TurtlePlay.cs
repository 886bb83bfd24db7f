/*
 * Dents seven of the turtle's bubbles by tapping, the others by one wiping stroke, then waits
 * until all are flat again.
 */
using Dawdle.Toys;

namespace Dawdle.Tour;

sealed class TurtlePlay() : Playthrough("Turtle")
{
    public override void Play(TestGame game)
    {
        var bubbles = Find.The<TurtleController>().skinnedMeshRenderers;
        // The range leaves out its end, so indices 5 to 11 are tapped: the seven counted below.
        foreach (var bubble in bubbles[5..12]) game.Tap(bubble);
        game.Wait(0.15f);
        game.Snap();
        game.Check(bubbles.Count(bubble => bubble.GetBlendWeight(0) == 100) == 7, "seven bubbles are dented");

        game.Trace(bubbles.Select(game.PointOf));
        game.Check(bubbles.All(bubble => bubble.GetBlendWeight(0) > 0), "a wiping finger dents the rest");
        game.Until(() => bubbles.All(bubble => bubble.GetBlendWeight(0) == 0), "they all pop back");
    }
}
