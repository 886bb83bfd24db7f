namespace Dawdle.Craft;

/// <summary>Counts a module's play time across its reloads, and afresh once the player has been elsewhere.</summary>
abstract class PlayTimer : Component, IPlayCounter
{
    public float timer;
    public bool isTimerRunning = true;

    PlayCounter IPlayCounter.Counter => Kind;

    protected abstract PlayCounter Kind { get; }

    /// <summary>Whole seconds, kept for the run.</summary>
    protected abstract int KeptSeconds { get; set; }

    public void Timeer() => timer = 0;

    public void ResetTimeCount() => timer = KeptSeconds = 0;

    protected override void OnStart()
    {
        var visits = World.System<Visits>();
        if (visits.Last != (Kind, Scenes.LoadCount - 1)) ResetTimeCount();
        visits.Last = (Kind, Scenes.LoadCount);
        timer = KeptSeconds;
    }

    protected override void OnLateFrame()
    {
        if (!isTimerRunning) return;
        timer += Clock.Delta;
        KeptSeconds = Maths.FloorToInt(timer);
    }

    sealed class Visits : WorldSystem
    {
        public (PlayCounter Counter, int Load)? Last { get; set; }
    }
}
