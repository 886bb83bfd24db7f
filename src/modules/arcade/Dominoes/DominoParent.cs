/*
 * Holds the dominoes that DominoesScene laid, scores one for each removal and shows the level as
 * complete when none are left.
 */
namespace Dawdle.Arcade;

/// <summary>Counts the dominoes of a row, and completes the level with the last.</summary>
sealed class DominoParent : Component
{
    bool doReset = true;
    Text scoreText = null!;

    public List<SceneObject> dominoContainer { get; } = [];
    public int score { get; private set; }

    public void RemoveDomino(SceneObject domino)
    {
        var ui = GameUIManager.instance;
        // The score rises even if the domino is not in the list, so each must be reported only
        // once.
        dominoContainer.Remove(domino);
        scoreText.Value = $"{++score}";
        ui.UpdateHighScore(score);
        if (dominoContainer.Count > 0 || !doReset) return;
        // Lets the level complete only once.
        doReset = false;
        ui.completeScoreText.Value = $"{score}";
        ui.ShowLevelComplete();
    }

    public void Reset() => Scenes.Reload();

    protected override void OnStart()
    {
        GameUIManager.instance.EnableScoring();
        scoreText = GameUIManager.instance.scoreText;
    }
}
