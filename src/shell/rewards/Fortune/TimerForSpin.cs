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
        Store(Clock.Calendar);
        Owner.SetActive(false);
    }

    protected override void OnEnabled()
    {
        if (Preferences.GetString(TIMER_KEY) == "") Store(Clock.Calendar);
        else timeStamp = StoredDate.Read(TIMER_KEY) ?? DateTime.MinValue;
    }

    protected override void OnFrame()
    {
        var remainingTime = nextFreeTurn - (Clock.Calendar - timeStamp);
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
