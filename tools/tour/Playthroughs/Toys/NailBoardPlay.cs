/*
 * Drives all the nails, waits for the new pattern, then picks each of three hammers through its
 * button.
 */
namespace Dawdle.Tour;

sealed class NailBoardPlay() : Playthrough("NailBoard")
{
    public override void Play(TestGame game)
    {
        var toy = Find.The<Toys.NailHammer>();
        var nails = Find.All<Toys.ResetNailPosition>();
        foreach (var (index, nail) in nails.Index())
        {
            for (var hit = 0; hit < 3; hit++) game.Tap(game.PointOf(nail.Owner.Position));
            // The counter shows text: after the nail at index 0 it must read "1", so each nail has
            // to count once, in the order found.
            game.Check(toy.Counter.Value == $"{index + 1}" && nail.Owner.Position.Z > nail.Owner.Parent!.Position.Z - 0.15f, "three taps drive a nail home");
            if (index != 4) continue;
            // Once the stroke has landed and the sparks have thinned, the nail it drove shows.
            game.Wait(0.3f);
            game.Snap();
        }
        game.Until(() => !toy.Stop, "the shutter lifts");
        // The nails are looked up again, as the fresh pattern need not use the old objects.
        game.Check(Find.All<Toys.ResetNailPosition>().All(nail => nail.Thoko == 0), "a fresh pattern stands ready");

        foreach (var kind in new[] { 1, 2, 0 })
        {
            game.Tap(Find.The<Toys.NailHammer>().AllButtons[kind]);
            // Choosing a hammer reloads the scene, so the toy is found anew on both sides of this
            // wait.
            game.UntilReloaded();
            game.Check(Find.The<Toys.NailHammer>().Hammers[kind].IsActive, "the chosen hammer is in hand");
        }
    }
}
