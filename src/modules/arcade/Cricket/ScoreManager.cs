namespace Quillane;

/// <summary>The runs of this innings and the best of this run of the game, which is never stored.</summary>
sealed class ScoreManager
{
    static ScoreManager? mInstance;

    int mScore;
    int mBestScore;

    public static ScoreManager GetInstance() => mInstance ??= new();

    public int GetCurrentScore() => mScore;

    public void AddToScore(int score) => mScore += score;

    public void ResetScore() => mScore = 0;

    public void SetBestScore(int score) => mBestScore = score;

    public int GetBestScore() => mBestScore;

    public int CalculateScore(float AngleOfHit, float ForceMagnitude) => (AngleOfHit, ForceMagnitude) switch
    {
        ( >= 30, >= 25) => 6,
        ( >= 20, >= 25) => 4,
        _ => 2,
    };
}
