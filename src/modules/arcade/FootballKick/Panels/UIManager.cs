/*
 * Passes the football game's level results to GameUIManager, and opens or closes its own settings
 * panel with a click sound.
 */
using Dawdle.Arcade;

namespace Brannock;

/// <summary>Opens the game's panels. A level's end goes to the shell's.</summary>
sealed class UIManager : Component
{
    public UIGame uiGame = null!;
    public UILevelClear uiLevelClear = null!;
    public UILevelFail uiLevelFail = null!;
    public UISetting uiSetting = null!;
    public UIMask mask = null!;

    public void ShowLevelClear() => GameUIManager.instance.ShowLevelComplete();

    public void ShowLevelFail() => GameUIManager.instance.ShowLevelFail();

    public void ShowSetting() => SwitchSetting(true);

    public void CloseSetting() => SwitchSetting(false);

    /// <summary>
    /// UIMask sets canPlay once its iris has opened, and PlayerController does nothing before that,
    /// so play depends on the mask being switched on here.
    /// </summary>
    protected override void OnStart() => mask.Owner.SetActive(true);

    void SwitchSetting(bool shown)
    {
        AudioManager.instance.btnSfx.Play();
        uiSetting.Owner.SetActive(shown);
    }
}
