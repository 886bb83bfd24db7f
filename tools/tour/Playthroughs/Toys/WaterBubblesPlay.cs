/*
 * Bursts six rising bubbles one after another, then lets the scene run to see that their number
 * stays within bounds.
 */
using Dawdle.Toys;

namespace Dawdle.Tour;

sealed class WaterBubblesPlay() : Playthrough("WaterBubbles")
{
    public override void Play(TestGame game)
    {
        // Of the moving bubbles whose projected Y lies between 750 and 1350, takes the one with
        // the smallest Z, or null if there is none; hence the wait before each pick.
        WaterBubble? Nearest() => Find.All<WaterBubble>()
            .Where(each => each.moveSpeed > 0 && game.PointOf(each).Y is > 750 and < 1350).MinBy(each => each.Owner.Position.Z);
        for (var i = 0; i < 6; i++)
        {
            game.Until(() => Nearest() is not null, "a bubble floats within reach");
            var bubble = Nearest()!;
            var height = bubble.Owner.Position.Y;
            game.Wait(0.3f);
            game.Check(bubble.Owner.Position.Y > height, "bubbles rise");
            game.Tap(bubble);
            game.Wait(0.08f);
            game.Snap();
            game.Until(() => bubble.IsDestroyed, "a tapped bubble bursts", 1);
        }
        game.Wait(25);
        game.Check(Find.All<WaterBubble>().Count is > 10 and < 25, "new bubbles come and old ones leave");
    }
}
