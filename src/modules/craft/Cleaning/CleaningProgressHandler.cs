namespace Dawdle.Craft;

/// <summary>Shows how far a stage's surface is done, and offers the Done button from 85 %.</summary>
sealed class CleaningProgressHandler : Component
{
    public required ScratchSurface cardManager;

    /// <summary>The stage puts a layer on instead of taking one off.</summary>
    public bool isRestore;

    /// <summary>A layer that is put on is wiped a second into its stage, so work must wait until then.</summary>
    public bool IsReady { get; private set; }

    public void OnEraseProgress(float progress)
    {
        var manager = FenceCleaningManager.instance;
        manager.doneButton.SetActive(manager.ShowProgress(isRestore ? 1 - Maths.Clamp01(progress) : Maths.Clamp01(progress)) >= 85);
    }

    protected override void OnStart() => Run(Begin());

    protected override void OnDestroyed() => cardManager.ProgressChanged -= OnEraseProgress;

    IEnumerator<Wait> Begin()
    {
        cardManager.ProgressChanged += OnEraseProgress;
        IsReady = !isRestore;
        yield return Wait.RealSeconds(1);
        if (isRestore) cardManager.EraseAll();
        IsReady = true;
    }
}
