/*
 * Changes the die, presses the item in two goes and checks that the counter goes up by one.
 */
namespace Dawdle.Tour;

sealed class HydraulicPressPlay() : Playthrough("HydraulicPress", Ending.Finished)
{
    public override void Play(TestGame game)
    {
        var (press, item) = (Find.The<Toys.HydraullicPress>(), Find.Named("Item")!);
        var counted = int.Parse(press.CounterText.Value);
        game.Tap(Find.The<Choice>().Options[1]);
        // Single throws unless exactly one die is active, so two at once cannot pass.
        game.Check(press.TargetPoint.Single(die => die.IsActive) == press.TargetPoint[1], "another die is fitted");

        game.Tap(game.PointOf(press.Press), seconds: 1.4f);
        // Read as the press is let go, then compared exactly half a second later.
        var height = item.LocalScale.Y;
        game.Wait(0.5f);
        game.Check(height < 0.75f && item.LocalScale.Y == height, "the item stays as flat as it was pressed");
        // The item's top lies three times its Y scale above its position: a scale of 0.7 puts it
        // 2.1 higher.
        game.Check(MathF.Abs(item.Position.Y + height * 3 - press.targetTransform.Position.Y) < 0.1f, "the head rests on it");
        game.Snap();

        game.Tap(game.PointOf(press.Press), seconds: 2.8f);
        game.Check(item.LocalScale.Y < 0.2f && press.Complete, "it is squashed flat");
        // Looks the press up again instead of using the one found at the start.
        game.EndsBy(Ending.Finished, () => Find.The<Toys.HydraullicPress>().CounterText.Value == $"{counted + 1}", "the press is counted, once");
    }
}
