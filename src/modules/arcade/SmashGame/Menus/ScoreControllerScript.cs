namespace Dawdle.Arcade;

/// <summary>Passes scoring hits on to the game, and shows the stars that the player owns.</summary>
sealed class ScoreControllerScript : Component
{
    public static ScoreControllerScript instance = null!;

    public required Text startMenuStarText;

    public int IncreaseStarValueTo { private get; set; }

    /// <summary>Setting it brings the label up to <see cref="IncreaseStarValueTo"/>.</summary>
    public bool IncreaseStarCount
    {
        set
        {
            if (value) startMenuStarText.Value = $"{IncreaseStarValueTo}";
        }
    }

    public void AddScore() => GameControllerScript.instance!.UpdateScore();

    protected override void OnWake()
    {
        instance = this;
        IncreaseStarValueTo = FreeStarOpenScript.StarCount;
        IncreaseStarCount = true;
    }
}
