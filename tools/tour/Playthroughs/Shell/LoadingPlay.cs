/*
 * Taps splash bubbles while the loader fills its bar, then waits for the hub scene to take over.
 */
namespace Dawdle.Tour;

sealed class LoadingPlay() : Playthrough(SplashScene.Name)
{
    public override void Play(TestGame game)
    {
        game.Check(AudioManager.Instance.musicSource.IsPlaying, "the theme plays");
        // Read before the taps, because the check counts only the sounds started since.
        var sounds = Mixer.SoundsStarted;
        foreach (var bubble in Find.AllNamed("Bubble").Skip(7).Take(4)) game.Tap(bubble);
        game.Check(Mixer.SoundsStarted >= sounds + 4, "the bubbles pop");
        game.Check(Find.The<SplashLoader>().fillBar.Fill > 0, "the bar fills");
        game.Snap();
        game.Until(() => Scenes.CurrentName == HubScene.Name, "the hub opens", seconds: 25);
        game.Wait(1);
    }
}
