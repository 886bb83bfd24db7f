/*
 * Starts the shell with no scene named, so that it opens on the splash scene, and checks the sound
 * and the ad there.
 */
namespace Dawdle.Shell.Tests;

public class SplashTests
{
    [Theory]
    [InlineData(null, 1f)]
    [InlineData(0, 0f)]
    public void TheThemeKeepsToTheStoredSoundSwitch(int? stored, float volume)
    {
        using var game = new ShellRig(null, () =>
        {
            // Null stores nothing, which tests the default of a first run.
            if (stored is { } value) Preferences.SetInt(Switches.SoundKey, value);
        });
        Assert.Equal((SplashScene.Name, volume), (Scenes.CurrentName, Mixer.Volume));
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(1, AdFormat.Interstitial)]
    [InlineData(2, AdFormat.AppOpen)]
    public void TheChosenAdComesAtTenSecondsAndTheHubFollows(int type, AdFormat? format)
    {
        using var game = new ShellRig(null, services: AdsRig.Serving(("splash_ad_type", type), ("enable_secondnet_game", true)));
        // Settling has already used some time, so only the rest is waited: 9.8 s, then 10.5 s,
        // either side of the mark.
        game.Wait(9.8f - Clock.Now);
        Assert.Null(AdsRig.FullScreen);
        game.Wait(0.7f);
        Assert.Equal(format, AdsRig.FullScreen);
        game.Arrive(HubScene.Name);
    }
}
