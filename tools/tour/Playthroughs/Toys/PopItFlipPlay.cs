/*
 * Dents all the bubbles on the front, which turns the toy to 180 degrees, then those on the back,
 * which brings it round to 0.
 */
using Dawdle.Toys;

namespace Dawdle.Tour;

sealed class PopItFlipPlay() : Playthrough("PopItFlip")
{
    public override void Play(TestGame game)
    {
        var toy = Find.The<PopitController>();
        foreach (var (side, turn) in new[] { (toy.frontSideRenders, 180), (toy.backSideRenders, 0) })
        {
            foreach (var (index, bubble) in side.Index())
            {
                game.Tap(bubble);
                game.Check(bubble.GetBlendWeight(0) == 100, "a tapped bubble is dented");
                if (index == 8 && turn == 0) game.Snap();
            }
            game.Wait(0.25f);
            // A quarter of a second in, the toy is still on its way round; the next wait lets it
            // arrive.
            game.Snap("turning");
            game.Wait(1);
            // The difference wraps, so 359.5 degrees counts as half a degree from 0.
            game.Check(MathF.Abs(Maths.DeltaAngle(toy.Owner.Euler.Y, turn)) < 1, "the toy has turned over");
            game.Check(side.All(bubble => bubble.GetBlendWeight(0) == 0), "the bubbles are out again");
        }
    }
}
