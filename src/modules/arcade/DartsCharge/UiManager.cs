/*
 * Shows power, score and level through a static instance that OnWake sets. The running total lives
 * in the preference under ScoreKey, not in the label: DartPinCtrl reads it, adds to it and hands
 * the sum to SetScore.
 */
namespace Dawdle.Arcade;

/// <summary>The power slider, the score and the level of the charged darts.</summary>
sealed class UiManager : Component
{
    public const string ScoreKey = "PlayerScore";

    public static UiManager instance = null!;

    public required Slider slider;
    public required Text Score, LevelNotxt;
    public int LevelNO = 1;
    public required SceneObject LevelUp_Pnl, Taget, MainCamera;
    public required Camera UICamera;

    public void SetScore(int score)
    {
        Preferences.SetInt(ScoreKey, score);
        Score.Value = $" {score}";
    }

    public void mainmenu()
    {
        Scenes.Load("mainmenu");
        // When this is skipped, the old total stays stored until DartPinGenerator's OnStart writes
        // 0.
        if (Device.IsReachable) SetScore(0);
    }

    public void NextButton()
    {
        UICamera.Depth = -1;
        SetScore(0);
        Taget.SetActive(true);
        LevelUp_Pnl.SetActive(false);
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart() => LevelNotxt.Value = $" {LevelNO}";

    protected override void OnFrame()
    {
        if (Device.IsMobile && Input.IsHeld(Key.Escape)) mainmenu();
    }
}
