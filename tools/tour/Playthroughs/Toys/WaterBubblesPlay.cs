using Dawdle.Toys;

namespace Dawdle.Tour;

sealed class WaterBubblesPlay() : Playthrough("WaterBubbles")
{
    public override void Play(TestGame game)
    {
        for (var i = 0; i < 6; i++)
        {
            var bubble = Find.All<WaterBubble>().First(each => each.moveSpeed > 0 && game.PointOf(each).Y is > 750 and < 1500);
            var height = bubble.Owner.Position.Y;
            game.Wait(0.3f);
            game.Check(bubble.Owner.Position.Y > height, "bubbles rise");
            game.Tap(bubble);
            game.Snap();
            game.Until(() => bubble.IsDestroyed, "a tapped bubble bursts", 1);
        }
        game.Wait(25);
        game.Check(Find.All<WaterBubble>().Count is > 10 and < 25, "new bubbles come and old ones leave");
    }
}
