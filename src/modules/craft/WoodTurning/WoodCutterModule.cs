/*
 * Reloads the scene on restart and switches the carving loop on and off.
 */
namespace Dawdle.Craft;

/// <summary>The lathe game's manager, which owns the carving sound.</summary>
sealed class WoodCutterModule : ToysGameManager
{
    SoundSource? audioSource;

    public void RestartLevel() => Scenes.Reload();

    public void WoodCarvingSFXToggle(bool isCarving)
    {
        // Acts only on a change, so repeated calls with the same value do not restart the loop.
        // Calls before OnStart are ignored.
        if (audioSource is null || audioSource.IsPlaying == isCarving) return;
        if (isCarving) audioSource.Play();
        else audioSource.Stop();
    }

    protected override void OnStart()
    {
        InitVariationData();
        audioSource = Need<SoundSource>();
    }
}
