/*
 * Pops bubbles with a slide and a tap, then asks for a new sheet.
 */
using Dawdle.Toys;

namespace Dawdle.Tour;

sealed class BubbleWrapPlay() : Playthrough("BubbleWrap")
{
    public override void Play(TestGame game)
    {
        var bubbles = Find.All<WaterBubble>();
        game.Trace(bubbles.Skip(6).Take(12).Select(game.PointOf), 900);
        game.Tap(bubbles[^9]);
        game.Snap();
        game.Wait(0.8f);
        game.Pose();
        var popped = bubbles.Count(bubble => bubble.IsDestroyed);
        // Twelve traced and one tapped make 13; more are allowed, since the path may cross others
        // on its way.
        game.Check(popped >= 13 && Find.AllNamed("Remains").Count == popped, "each burst bubble leaves crumpled film");

        game.Tap("Reset");
        game.Until(() => Find.All<WaterBubble>().Count == bubbles.Count, "the reset button brings a new sheet");
    }
}
