/*
 * Touches a bulb that lights, a bulb that breaks and a balloon in a moving stream, then waits for
 * the same three to come round whole.
 */
namespace Dawdle.Tour;

sealed class BulbsAndBalloonsPlay() : Playthrough("BulbsAndBalloons")
{
    public override void Play(TestGame game)
    {
        // Takes items well inside the screen, since they move on between the taps.
        bool InReach(Component item) => game.PointOf(item).Y is > 500 and < 1500;
        var bulbs = Find.All<Toys.BulbMoveScript>().FindAll(InReach);
        var (lighting, breaking) = (bulbs.First(bulb => bulb.isLightUp).Owner, bulbs.First(bulb => !bulb.isLightUp).Owner);
        var balloon = Find.All<Toys.BaloonMoveUp>().First(InReach).Owner;
        // The balloon's entry is negated because its first child goes off when it bursts, while
        // the bulbs' children come on. All true means all touched, all false all whole.
        bool[] Touched() => [lighting.Children[1].IsActive, breaking.Children[2].IsActive, !balloon.Children[0].IsActive];

        game.Tap(lighting);
        game.Pose();
        game.Tap(breaking);
        game.Tap(balloon);
        game.Snap();
        game.Check(Touched().All(touched => touched), "one bulb lights, one breaks and the balloon bursts");
        var (rag, height) = (Find.Named("Rag" + Template.CopySuffix)!, balloon.Position.Y);
        game.Wait(1);
        game.Check(rag.Position.Y < height - 40, "its rag falls");

        game.Until(() => !Touched().Any(touched => touched), "all come round again whole", 20);
        game.Check(Toys.BulbMoveScript.moveSpeed > 20, "the stream has picked up speed");
    }
}
