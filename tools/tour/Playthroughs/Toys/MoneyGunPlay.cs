/*
 * Fires the gun by holding a finger down, then changes gun and notes with the buttons, which must
 * not fire it.
 */
namespace Dawdle.Tour;

sealed class MoneyGunPlay() : Playthrough("MoneyGun")
{
    public override void Play(TestGame game)
    {
        var gun = Find.The<Toys.RotateScript>();
        var notes = gun.Money.Need<Particles>();
        game.Press(new(540, 900));
        game.Wait(0.6f);
        game.Pose();
        game.Wait(1.4f);
        game.MoveTo(new(340, 1000), 0.6f);
        game.Check(notes.Count > 20 && gun.Owner.LocalRotation.AngleTo(Quaternion.Identity) > 5, "the gun turns and sprays");
        game.Snap();
        game.Release();
        // The air has to be empty here, or the last check could not tell old notes from newly
        // fired ones.
        game.Until(() => notes.Count == 0, "the notes are gone", 2.5f);

        // Both materials are kept before the taps, as the check compares them by reference or
        // value afterwards.
        var (finish, currency) = (gun.MR.Material, notes.Material);
        game.Tap(gun.gun2);
        game.Tap(Find.All<Kit.Choice>().Last(choice => choice.Options.Count == 3).Options[2]);
        game.Check(gun.MR.Material != finish && notes.Material != currency, "the gun and its notes change");
        game.Check(notes.Count == 0, "the buttons do not fire it");
    }
}
