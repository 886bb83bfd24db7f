/*
 * Presses each pad button in turn and checks that it sinks, makes a sound and rises again.
 */
namespace Dawdle.Tour;

sealed class MultiPushPlay() : Playthrough("MultiPush")
{
    public override void Play(TestGame game)
    {
        foreach (var button in Find.All<Toys.PadButton>())
        {
            // The count is read before the press, so a sound started by this press raises it above
            // the kept value.
            var (cap, sounds) = (button.Owner.FindChild("Cap")!, Mixer.SoundsStarted);
            game.Press(game.PointOf(button));
            game.Wait(0.2f);
            game.Snap();
            game.Check(cap.LocalPosition.Z > 0.2f && Mixer.SoundsStarted > sounds, "a pressed button sinks and sounds");
            game.Release();
            game.Wait(0.3f);
            game.Check(cap.LocalPosition.Z == 0, "it comes back up");
        }
    }
}
