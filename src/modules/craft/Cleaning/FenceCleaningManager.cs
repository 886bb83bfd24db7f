/*
 * Steps through gameStates in order, hiding the current stage and showing the next on each
 * DoneClick. The scene must fill the list and show its first stage, since nothing here does. A run
 * ends in LoadAgain, reached either from Done on the last stage or from a choice of planting.
 */
namespace Dawdle.Craft;

/// <summary>Takes the fence, or the chair, through its stages, and owns the progress display that they share.</summary>
sealed class FenceCleaningManager : ToysGameManager
{
    const int LastCleaningStage = 5;

    public static FenceCleaningManager instance = null!;

    public SceneObject finalParticle = null!, doneButton = null!, progressCanvas = null!;
    public SceneObject? finalFence, grassCanvas;
    public SceneObject[] gameStates = [], grassDecoration = [];
    public Text progressText = null!;
    public Image fillBar = null!;

    public int currentStateIndex { get; private set; }

    public static void LoadHome() => Scenes.Load(0);

    public static void LoadAgain()
    {
        AdsManager.Instance.ShowInterstitialAd();
        Scenes.Reload();
    }

    /// <summary>Returns the percentage that it shows.</summary>
    public int ShowProgress(float share)
    {
        var percent = Maths.RoundToInt(share * 100);
        (fillBar.Fill, progressText.Value) = (share, $"{percent}%");
        return percent;
    }

    public void DoneClick()
    {
        doneButton.SetActive(false);
        gameStates[currentStateIndex].SetActive(false);
        if (currentStateIndex >= gameStates.Length - 1)
        {
            Log.Error("LevelCompleted");
            finalParticle.SetActive(true);
            After(1.5f, LoadAgain);
            return;
        }
        gameStates[++currentStateIndex].SetActive(true);
        // With the fence's seven stages, Done at index 5 leads to 6, the planting, so the finished
        // fence appears and the progress display goes.
        if (currentStateIndex > LastCleaningStage)
        {
            finalFence?.SetActive(true);
            progressCanvas.SetActive(false);
        }
        ShowProgress(0);
    }

    public void SelectGrassDecoration(int index)
    {
        // Hidden first, so that no second choice can be made in the 1.5 seconds before the reload.
        grassCanvas?.SetActive(false);
        grassDecoration[index].SetActive(true);
        After(1.5f, LoadAgain);
    }

    protected override void OnWake() => (instance, Device.VerticalSync, Device.TargetFrameRate) = (this, 0, 300);
}
