/*
 * Counts the seconds of play and writes them to the sign when the whole number changes, until
 * SockModuleHandler sets stopTimer; a Clock.Scale of 0 holds the count.
 */
namespace Dawdle.Toys;

/// <summary>Times the sorting of the socks, from the first touch.</summary>
sealed class SocksManagerModule : ToysGameManager
{
    public float timer;
    public Text timerText = null!;
    public bool stopTimer;

    int shownSeconds = -1;

    /// <summary>
    /// Halves go up, so 2.5 shows as 3, where the default rounding gives 2.
    /// </summary>
    public int WholeSeconds => (int)MathF.Round(timer, MidpointRounding.AwayFromZero);

    protected override void OnStart()
    {
        if (GameUIManager.instance.startPanel.IsActive) Clock.Scale = 0;
        InitVariationData();
    }

    protected override void OnFrame()
    {
        if (stopTimer || Clock.Scale == 0) return;
        timer += Clock.Delta;
        if (WholeSeconds == shownSeconds) return;
        shownSeconds = WholeSeconds;
        timerText.Value = $"{shownSeconds}";
    }
}
