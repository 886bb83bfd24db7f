namespace Dawdle.Puzzles;

/// <summary>Shows the stored shape of the bead game and how far through its levels the player is.</summary>
sealed class ColorBeadsPuzzleManager : Component
{
    public const string ShapeKey = "ColorBeadsPuzzle_Level";

    public Image fillbar = null!;
    public SceneObject[] puzzleObj = [];
    public ASLeveGenerator currentShape = null!;
    public SceneObject tutorialCanvas = null!;
    public SceneObject gamePlayCanvas = null!;

    public int StoredShape => Preferences.GetInt(ShapeKey) is var stored and > 0 && stored < puzzleObj.Length ? stored : 0;

    public static float NormalizePercentage(float percentage)
    {
        Log.Info(percentage.ToString());
        return Maths.Clamp01(percentage * 0.01f);
    }

    public void StartGame()
    {
        tutorialCanvas.SetActive(false);
        gamePlayCanvas.SetActive(true);
        Clock.Scale = 1;
    }

    public void UpdateLevelProgress()
    {
        Log.Error($"{currentShape.Level}/{currentShape.levelData.Length}");
        fillbar.Fill = (float)currentShape.Level / currentShape.levelData.Length;
    }

    protected override void OnStart()
    {
        if (Preferences.GetInt(ShapeKey) != StoredShape) StartOver();
        currentShape = puzzleObj[StoredShape].SetActive(true).Need<ASLeveGenerator>();
        UpdateLevelProgress();
        GameUIManager.instance.startPanel.SetActive(false);
        if (!MainSceneHandler.isLoadedFromMainScene) StartGame();
    }

    /// <summary>After the last shape comes the first, and each begins again at its first level.</summary>
    void StartOver()
    {
        Preferences.SetInt(ShapeKey, 0);
        foreach (var shape in puzzleObj) Preferences.Delete(ASLeveGenerator.LevelKey(shape));
    }
}
