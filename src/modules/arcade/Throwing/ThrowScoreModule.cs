namespace Dawdle.Arcade;

/// <summary>A point for each ball in the target, and the level is complete at forty.</summary>
abstract class ThrowScoreModule : ToysGameManager
{
    public const int Target = 40;

    /// <summary>The scene's answer to a point.</summary>
    public Action? Scored;

    public int score { get; private set; }

    public void UpdateScore()
    {
        var ui = GameUIManager.instance;
        score++;
        ui.scoreText.Value = $"{score}";
        ui.UpdateHighScore(score);
        Scored?.Invoke();
        if (score != Target) return;
        Find.The<ShooterPaperThrow>().Enabled = false;
        ui.ShowLevelComplete();
        ui.completeResultText.Value = "Congrats , You Have Completed This Level";
        ui.EnableCompleteModuleIcon();
        ui.completeScoreText.Value = $"{Target}";
    }

    public override void OnVariationSelection(int variationIndex) => ReloadWithVariation(variationIndex);

    protected override void OnStart() => GameUIManager.instance.EnableScoring();
}
