/*
 * Switches the panels as the player moves between start menu, play, game over and gift, and loads
 * the hub scene. SmashMenus fills the panel fields right after adding the component, so the button
 * handlers can count on them.
 */
namespace Dawdle.Arcade;

/// <summary>The smash games' own panels.</summary>
sealed class UIManagerScript : Component
{
    public const string RestartKey = "Restart";
    public const string FadeOut = "FadeOut";
    const int HubIndex = 1;
    const int StarsToContinue = 80;

    public static UIManagerScript instance = null!;

    public SceneObject gameOverPanel = null!, startGamePanel = null!, ingamePanel = null!, touchPadPanel = null!, getStarPanel = null!;

    public void OnPlay()
    {
        touchPadPanel.SetActive(true);
        ingamePanel.SetActive(true);
        startGamePanel.SetActive(false);
        GameControllerScript.instance!.StartGame();
    }

    public void OnGameOver() => gameOverPanel.SetActive(true);

    public static void OnHome() => Scenes.Load(HubIndex);

    /// <summary>Leaves for the hub; the next smash game that is opened starts at once.</summary>
    public static void OnRestart()
    {
        // The wish to restart is stored in the preferences because this component does not outlive
        // the scene change.
        Preferences.SetInt(RestartKey, 1);
        OnHome();
    }

    public void OnGetStars() => getStarPanel.SetActive(true);

    public void OnContinue()
    {
        if (FreeStarOpenScript.StarCount < StarsToContinue) OnGetStars();
    }

    /// <summary>
    /// The panel is not hidden here: the trigger starts the fade, whose closing event disables it.
    /// </summary>
    public void DisableGetStarsPanel() => getStarPanel.Need<Animator>().SetTrigger(FadeOut);

    protected override void OnWake() => instance = this;
}
