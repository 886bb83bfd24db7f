/*
 * Passes the count of binned litter to FenceCleaningManager as progress, and is reached through a
 * static instance set on waking.
 */
namespace Dawdle.Craft;

/// <summary>Counts the litter that has gone into the bin.</summary>
sealed class ChairCleaningHandler : Component
{
    public const int Pieces = 9;

    public static ChairCleaningHandler instance = null!;

    int garbageCount;

    public void UpdateGarbagecount()
    {
        // Counted before dividing, so the first piece gives 1/9.
        FenceCleaningManager.instance.ShowProgress((float)++garbageCount / Pieces);
        if (garbageCount >= Pieces) FenceCleaningManager.instance.doneButton.SetActive(true);
    }

    protected override void OnWake() => instance = this;
}
