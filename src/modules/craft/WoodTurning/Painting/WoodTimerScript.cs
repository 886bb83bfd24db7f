namespace Dawdle.Craft;

/// <summary>Counts the painting down from the moment it is shown, and then moves the game on.</summary>
sealed class WoodTimerScript : Component
{
    public Text? timerText;

    float timer;
    bool useTimer;
    int shown;

    protected override void OnEnabled() => (timer, useTimer, shown) = (30, true, -1);

    protected override void OnFrame()
    {
        if (!useTimer) return;
        timer -= Clock.Delta;
        var seconds = (int)MathF.Ceiling(timer);
        if (seconds != shown) timerText?.Value = $"{shown = seconds}";
        if (timer > 0) return;
        useTimer = false;
        Find.The<GameManager>().CreateOrChangeToNextState();
    }
}
