/*
 * Loads the numbered order, hands it to OnLevelLoaded and then announces ON_STARTED. Listeners
 * have to subscribe before Initialize, since an order is handed out only as it is loaded.
 */
namespace Game.LevelSystem;

/// <summary>An order: its picture and its layers.</summary>
sealed record LevelData(int LevelIndex, Sprite LevelImage, List<IceCreamSystem.Base.CreamInfo> CreamInfos);

sealed class LevelGenerator
{
    public const string LEVEL_DATA_PATH = "LevelDatas/Level";

    public Action<LevelData?>? OnLevelLoaded;

    int _levelIndex;

    public void Initialize()
    {
        _levelIndex = Managers.GameManager.randomLevelChecker;
        GenerateLevel();
        Events.LevelEvents.InvokeEvent(Events.LevelEventType.ON_STARTED);
    }

    public void GenerateLevel()
    {
        // When there is no order of that number, the count goes back to 1; the assignment inside
        // the path does this, so that the increment below leads on to 2.
        var level = Assets.Load<LevelData>($"{LEVEL_DATA_PATH}{_levelIndex}") ?? Assets.Load<LevelData>($"{LEVEL_DATA_PATH}{_levelIndex = 1}");
        Utils.ZemboExtensionMethods.SafeInvoke(OnLevelLoaded, level);
        _levelIndex++;
    }
}
