namespace Dawdle.Shell;

// Scores, levels and the ways in which a module ends.
public sealed partial class GameUIManager
{
    const float PanelDelay = 1.5f;

    /// <summary>The scenes that have a completion icon, in the order of <see cref="moduleIcons"/>.</summary>
    internal static readonly string[] ScenesWithIcons =
        ["FruitCutting", "HammerNail", "SmashObjects", "CookieModule2", "paperthrow", "SnookerModule", "GlassBreaker"];

    static string HighScoreKey => "HighScore_" + Scenes.CurrentName;
    static string LevelKey => "Level_" + Scenes.CurrentName;

    /// <summary>Shows the score, which the module writes itself, and the stored high score.</summary>
    public void EnableScoring() => ShowScores($"Highscore {Preferences.GetInt(HighScoreKey)}");

    public void UpdateHighScore(int score)
    {
        if (score <= Preferences.GetInt(HighScoreKey)) return;
        Preferences.SetInt(HighScoreKey, score);
        highScoreText.Value = $"Highscore {score}";
    }

    /// <summary>Shows the score and the player's level in this module, which starts at 1.</summary>
    public void EnableLevelScoring()
    {
        if (Preferences.GetInt(LevelKey) == 0) Preferences.SetInt(LevelKey, 1);
        ShowScores($"Level {Preferences.GetInt(LevelKey)}");
    }

    public void UpdatePlayerLevel()
    {
        var level = Preferences.GetInt(LevelKey) + 1;
        Preferences.SetInt(LevelKey, level);
        highScoreText.Value = $"Level {level}";
    }

    /// <summary>A toy is finished: confetti, and the panels go. The module reloads its scene itself.</summary>
    public void GameEnd()
    {
        if (isGameCompleted) return;
        endParticle.SetActive(true);
        gameplayPanel.SetActive(false);
        coreGameplayPanel.SetActive(false);
    }

    /// <summary>Confetti, then the complete panel and its coin. Once a scene, and never after a failure.</summary>
    public void ShowLevelComplete() => Run(LevelCompleteRoutine());

    /// <summary>The failed panel, after a moment. Once a scene, and never after a completion.</summary>
    public void ShowLevelFail() => Run(LevelFailedRoutine());

    /// <summary>As <see cref="GameEnd"/>, and the scene reloads two seconds later.</summary>
    public void RestartGame() => Run(RestartSceneAfterConfettis());

    /// <summary>The routine of <see cref="RestartGame"/>, for a module that runs it on an object of its own.</summary>
    public IEnumerator<Wait> RestartSceneAfterConfettis()
    {
        if (isGameCompleted) yield break;
        GameEnd();
        yield return Wait.Seconds(2);
        Scenes.Reload();
    }

    public void EnableCompleteModuleIcon()
    {
        if (Array.IndexOf(ScenesWithIcons, Scenes.CurrentName) is var index and >= 0) moduleIcons[index].SetActive(true);
    }

    /// <summary>The double reward is not on offer, so claiming it changes nothing.</summary>
    public void WatchAdToClaim2x() { }

    void ShowScores(string secondLine)
    {
        scoreText.Owner.SetActive(true);
        highScoreText.Owner.SetActive(true);
        highScoreText.Value = secondLine;
    }

    IEnumerator<Wait> LevelCompleteRoutine()
    {
        if (isGameCompleted) yield break;
        isGameCompleted = true;

        // The coin is paid with whatever the module stored of the completion, not when its panel shows.
        Balance.Coins.Add(1);
        Preferences.Save();
        endParticle.SetActive(true);
        gameplayPanel.SetActive(false);
        yield return Wait.Seconds(PanelDelay);
        endParticle.SetActive(false);
        Layer.ResetUI();
        levelComplete.SetActive(true);
        Mixer.Volume = 0;
    }

    IEnumerator<Wait> LevelFailedRoutine()
    {
        if (isGameCompleted) yield break;
        isGameCompleted = true;
        gameplayPanel.SetActive(false);
        yield return Wait.Seconds(PanelDelay);
        endParticle.SetActive(false);
        levelFailedPanel.SetActive(true);
        Mixer.Volume = 0;
    }
}
