/*
 * Works out the time left in each frame from a stored start, so time spent outside the game counts
 * too. OnEnabled loads the start, or stores the present when there is none; Store keeps the field
 * and the preference equal.
 */
using Dawdle.Shell;

namespace Zantoric;

/// <summary>Counts down half an hour, across runs, and then hides itself. It grants nothing.</summary>
public sealed class TimerForSpin : Component
{
    public const string TIMER_KEY = "TIMER_KEY";

    public static readonly TimeSpan nextFreeTurn = TimeSpan.FromMinutes(30);

    public required Text timerText;

    DateTime timeStamp;
    long secondsShown = -1;

    public void ActivateFreeSpin()
    {
        // The new start is stored before hiding, so that the next showing does not find the old
        // one already run out.
        Store(Clock.CalendarUtc);
        Owner.SetActive(false);
    }

    protected override void OnEnabled()
    {
        if (StoredDate.ReadPast(TIMER_KEY) is { } stamp) timeStamp = stamp;
        else Store(Clock.CalendarUtc);
    }

    protected override void OnFrame()
    {
        // A start 12 minutes and 30 seconds ago reads 0:17:30.
        var remainingTime = nextFreeTurn - (Clock.CalendarUtc - timeStamp);
        if (remainingTime <= TimeSpan.Zero)
        {
            ActivateFreeSpin();
        }
        else if ((long)remainingTime.TotalSeconds != secondsShown)
        {
            secondsShown = (long)remainingTime.TotalSeconds;
            timerText.Value = $"Next Free Spin: {remainingTime.Hours:D1}:{remainingTime.Minutes:D2}:{remainingTime.Seconds:D2}";
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused) Store(timeStamp);
    }

    protected override void OnQuit() => Store(timeStamp);

    void Store(DateTime stamp)
    {
        StoredDate.Write(TIMER_KEY, timeStamp = stamp);
        Preferences.Save();
    }
}
