/*
 * Plays the trimmer toy through one start and one stop, judging by the blade, the light and the
 * sound.
 */
namespace Dawdle.Tour;

sealed class TrimmerPlay() : Playthrough("Trimmer")
{
    public override void Play(TestGame game)
    {
        var trimmer = Find.The<Toys.TrimmerHandler>();
        var blade = Find.Named("Moving blade")!;
        var rest = blade.LocalPosition;
        game.Until(() => Find.Named("Next module") is not null, "the card of the next toy", 6);
        // Names run against effect here: tapping offButton starts the trimmer, and onButton stops
        // it.
        game.Tap(trimmer.offButton);
        game.Until(() => blade.LocalPosition != rest, "the blade moves", 1);
        game.Wait(1.5f);
        game.Check(trimmer.lightObj.IsActive && trimmer.audioSource.IsPlaying, "it lights up and buzzes");
        game.Snap();

        game.Tap(trimmer.onButton);
        // Read again after the stop, because the blade need not halt where it began.
        rest = blade.LocalPosition;
        game.Wait(0.25f);
        game.Check(blade.LocalPosition == rest && !trimmer.lightObj.IsActive && !trimmer.audioSource.IsPlaying, "it stops");
    }
}
