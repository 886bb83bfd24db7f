/*
 * Raises the count whenever DartPin reports a dart in the board, and offers each new count as a
 * high score.
 */
namespace Dawdle.Arcade;

/// <summary>Counts the darts that hit the board.</summary>
sealed class DartGameModule : ToysGameManager
{
    Text uiText = null!;

    public int count { get; private set; }

    public void UpdateScore()
    {
        // uiText is null until OnStart has fetched it.
        uiText.Value = $"{++count}";
        GameUIManager.instance.UpdateHighScore(count);
    }

    public override void OnVariationSelection(int variationIndex) => ReloadWithVariation(variationIndex);

    protected override void OnStart()
    {
        GameUIManager.instance.EnableScoring();
        uiText = GameUIManager.instance.scoreText;
    }
}
