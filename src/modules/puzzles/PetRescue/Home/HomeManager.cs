/*
 * Routes the home screen's buttons: Play opens the level at the stored unlocked index, and the
 * panel methods go through Show, which plays the click and toggles the panel. PetHomeScreen must
 * assign both panels before they are used.
 */
namespace Dawdle.Puzzles;

/// <summary>The buttons of the pet game's home screen.</summary>
sealed class HomeManager : Component
{
    public SceneObject levelPanel = null!;
    public SceneObject settingPanel = null!;

    public void Play() => Morvatel.GameController.OpenLevel(Preferences.GetInt(Morvatel.GameController.UnlockedLevelKey));

    public void ShowLevelSelector() => Show(levelPanel, true);

    public void CloseLevelSelector() => Show(levelPanel, false);

    public void ShowSetting() => Show(settingPanel, true);

    public void CloseSetting() => Show(settingPanel, false);

    static void Show(SceneObject panel, bool shown)
    {
        Morvatel.AudioManager.instance.buttonAudio.Play();
        panel.SetActive(shown);
    }
}
