/*
 * Holds the running routines and delayed calls, and moves them on each time Run is called for a
 * kind of wait. Stopping and cancelling only set flags, so callbacks may do either during a pass.
 * The time pass also clears out ended routines and then makes the calls that are due.
 */
namespace Dawdle.Engine;

/// <summary>Resumes routines and makes delayed calls.</summary>
sealed class Scheduler
{
    /// <summary>Keeps a wait of a whole number of frames from lasting one more through rounding.</summary>
    public const double Tolerance = 1e-5;

    readonly List<Routine> routines = [];
    readonly List<DelayedCall> calls = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!routine.IsRunning)
        {
            Log.Error($"A routine cannot start on the inactive {owner}.");
            // Without this the routine would count as running once its object was switched on,
            // though no list holds it.
            routine.Stop();
            return routine;
        }
        // Listed before its first stretch runs, so that StopRoutines called from within it finds
        // it.
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopRoutines(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner) routine.Stop();
        }
    }

    public void Delay(Component owner, Action action, float seconds, float interval) =>
        calls.Add(new(owner, action, interval) { Due = World.Current.Time + seconds - Tolerance });

    public void CancelCalls(Component owner, Action? action)
    {
        foreach (var call in calls)
        {
            if (call.Owner == owner && (action is null || call.Action == action)) call.Done = true;
        }
    }

    public bool IsPending(Component owner, Action action) => calls.Exists(call => call.Owner == owner && call.Action == action && !call.Done);

    public void Run(WaitKind kind)
    {
        // The count is fixed first, so routines started during the pass wait for a later one.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsRunning) routines[i].ResumeIfDue(kind);
        }
        if (kind != WaitKind.Time) return;
        routines.RemoveAll(static routine => !routine.IsRunning);
        MakeDueCalls();
    }

    void MakeDueCalls()
    {
        var now = World.Current.Time;
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            // Only destruction silences a call; an inactive owner still gets it.
            if (call.Done || call.Owner.IsDestroyed || call.Due > now) continue;
            // Set before the action runs, so a repeating action that cancels itself is not
            // revived.
            call.Done = call.Interval <= 0;
            // Repeats count from the due time, so lateness does not add up: with interval 1, a
            // call due at 2 and made at 2.01 is next due at 3. If made at 5.3, it is next due just
            // after 5.3, and the missed calls are dropped.
            call.Due = Math.Max(call.Due + call.Interval, now + Tolerance);
            Log.Guard(call.Action, call.Owner);
        }
        calls.RemoveAll(static call => call.Done || call.Owner.IsDestroyed);
    }

    sealed record DelayedCall(Component Owner, Action Action, float Interval)
    {
        public double Due { get; set; }
        public bool Done { get; set; }
    }
}
