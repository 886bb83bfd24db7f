namespace Quillane;

/// <summary>The scoreboard, and the messages that are its object's children. A message that is missing is skipped.</summary>
sealed class HUDManager : Component
{
    static HUDManager mInstance = null!;

    public required Text scoreText, timerText;

    readonly Dictionary<string, Routine> hiding = [];

    public static HUDManager GetInstance() => mInstance;

    public void FlashText(string displayType, string text)
    {
        UpdateText(displayType, text);
        HideSoon(displayType);
    }

    public void DisplayScoreOnScreen(int score, string ScoreType) => FlashText(ScoreType, score <= 0 ? "MISS!" : $"+{score}");

    public void DisplayBonusScoreOnScreen(string ScoreType)
    {
        Owner.FindChild(ScoreType)?.SetActive(true);
        HideSoon(ScoreType);
    }

    public void UpdateText(string textType, string txt) => Owner.FindChild(textType)?.SetActive(true).Get<Text>()?.Value = txt;

    protected override void OnWake() => mInstance = this;

    /// <summary>A message that follows another gets its whole second.</summary>
    void HideSoon(string child)
    {
        hiding.GetValueOrDefault(child)?.Stop();
        hiding[child] = Run(HideHudText(child, 1));
    }

    IEnumerator<Wait> HideHudText(string text, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        Owner.FindChild(text)?.SetActive(false);
    }
}
