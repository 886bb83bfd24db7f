namespace Dawdle.Craft;

/// <summary>Loads the pattern of the stored level.</summary>
sealed class LevelManager : Component
{
    static LevelManager? instance;

    public int maxLevelIndex = 10;

    public static LevelManager Instance =>
        instance is { IsDestroyed: false } ? instance : instance = Find.Any<LevelManager>() ?? new SceneObject("LevelManager").Add<LevelManager>();

    public bool NeedToReload { get; set; } = true;

    public void Load(bool forceLoading)
    {
        if (!NeedToReload && !forceLoading) return;
        NeedToReload = false;

        // Another game shares the level's key and may have left a number that has no pattern.
        var game = GameManager.Instance;
        if (game.CurrentLevelIndex > maxLevelIndex || PatternOf(game.CurrentLevelIndex) is null) game.CurrentLevelIndex = 1;
        PatternShape.Current = PatternOf(game.CurrentLevelIndex);
    }

    protected override void OnWake()
    {
        if (instance is { IsDestroyed: false } && instance != this) Owner.Destroy();
        else instance = this;
    }

    static PatternShape? PatternOf(int level) => Assets.Load<PatternShape>($"Patterns/{level}");
}
