/*
 * Taps a fish four times over and follows it out of the tank and back.
 */
using Dawdle.Toys;

namespace Dawdle.Tour;

sealed class FishPlay() : Playthrough("Fish")
{
    public override void Play(TestGame game)
    {
        for (var i = 0; i < 4; i++)
        {
            game.Wait(1);
            // The fish nearest the middle is the least likely to swim out of reach before the tap.
            var fish = Find.All<UnderwaterFish>().MinBy(each => MathF.Abs(each.Owner.Position.X))!;
            game.Tap(fish);
            game.Wait(0.15f);
            game.Snap();
            // Found by its speed, so the fish that reacted is the one followed.
            var darting = Find.All<UnderwaterFish>().Find(each => each.moveSpeed > 6);
            game.Check(darting is not null, "a touched fish darts off");
            game.Until(() => !darting!.Owner.IsActive, "it leaves the tank", 2);
            game.Until(() => darting!.Owner.IsActive && darting.moveSpeed <= 1.2f, "it comes back calm");
        }
    }
}
