namespace Dawdle.Puzzles;

/// <summary>Shows the stored level of the car game, and completes it once a car has parked at its toilet.</summary>
sealed class ToiletManager : ToysGameManager
{
    const string LevelKey = "ToiletLevel";

    public int count;
    public SceneObject[] levels = [];
    public bool stop;

    public int StoredLevel => Preferences.GetInt(LevelKey) is var stored and > 0 && stored < levels.Length ? stored : 0;

    protected override void OnStart() => levels[StoredLevel].SetActive(true);

    protected override void OnLateFrame()
    {
        if (count < 1 || stop) return;
        stop = true;
        GameUIManager.instance.completeScoreText.Owner.Parent!.SetActive(false);
        GameUIManager.instance.ShowLevelComplete();
        Preferences.SetInt(LevelKey, StoredLevel < levels.Length - 1 ? StoredLevel + 1 : Chance.Range(0, levels.Length));
    }
}
