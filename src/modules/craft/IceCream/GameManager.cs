namespace Game.Managers;

/// <summary>Picks the order to serve, which is the first until the player has asked for another.</summary>
sealed class GameManager : ToysGameManager
{
    public static int randomLevelChecker = 1;

    /// <summary>Every start draws a new order.</summary>
    public static bool canChangeValue;

    public LevelSystem.LevelGenerator _levelGenerator = new();

    public void InitializeGame()
    {
        _levelGenerator.Initialize();
        IceCreamSystem.Managers.CreamPiecePoolManager.Instance.Initialize();
    }

    protected override void OnWake() => Input.MultiTouch = false;

    protected override void OnStart()
    {
        if (canChangeValue) randomLevelChecker = Chance.Range(1, 4);
        InitializeGame();
        InitVariationData();
    }
}
