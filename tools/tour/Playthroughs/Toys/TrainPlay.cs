/*
 * Starts the blade, waits until it has cut sweets, then parks it and waits for the train to return
 * whole.
 */
namespace Dawdle.Tour;

sealed class TrainPlay() : Playthrough("Train")
{
    public override void Play(TestGame game)
    {
        var cargo = Find.All<Toys.TrainCargo>();
        game.Check(!cargo.Any(sweet => sweet.IsCut), "the parked blade cuts nothing");
        game.Tap("Snip");
        game.Until(() => cargo.Count(sweet => sweet.IsCut) >= 2, "the blade lops sweets off");
        game.Wait(0.2f);
        game.Snap();
        game.Wait(3);

        game.Tap("Rest");
        // The sweets are restored only as the train comes round, hence the long limit of 30
        // seconds.
        game.Until(() => !cargo.Any(sweet => sweet.IsCut), "the train comes round with a full load", 30);
        game.Check(Find.Named("Loose sweet") is null, "the fallen sweets are cleared away");
    }
}
