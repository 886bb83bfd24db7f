/*
 * Runs an iterator in stretches, each ending in a Wait that says when the next may begin.
 * Scheduler calls Resume once at the start and ResumeIfDue in each later pass. Resume advances the
 * iterator and notes the new wait's due time and frame. A routine ends when its steps run out or
 * throw, when it is stopped, or when its object is switched off or destroyed.
 */
namespace Dawdle.Engine;

enum WaitKind
{
    Time,
    Step,
    EndOfFrame,
}

/// <summary>What a routine waits for before it goes on. Every wait on time lasts at least until the next frame.</summary>
public readonly struct Wait
{
    /// <summary>
    /// The default value is a wait on time of zero length, and the frame check in ResumeIfDue
    /// stretches it to the next frame.
    /// </summary>
    public static Wait Frame => default;
    public static Wait Step => new() { Kind = WaitKind.Step };
    public static Wait EndOfFrame => new() { Kind = WaitKind.EndOfFrame };

    internal WaitKind Kind { get; private init; }
    internal float Duration { get; private init; }
    internal bool IsReal { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>Scaled seconds, which stand still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsReal = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

/// <summary>A running sequence of steps and waits; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    /// <summary>
    /// Compared with the object's current count, so a routine stays ended even if its object was
    /// switched off and on again between two passes.
    /// </summary>
    readonly int ownerDeactivations;
    Wait wait;
    double due;
    long waitingSince;
    bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
        ownerDeactivations = owner.Owner.Deactivations;
    }

    public bool IsRunning => !ended && !Owner.IsDestroyed && Owner.Owner.IsActive && Owner.Owner.Deactivations == ownerDeactivations;

    internal Component Owner { get; }

    /// <summary>
    /// Only sets a flag, so a routine that stops itself still runs on to its next wait.
    /// </summary>
    public void Stop() => ended = true;

    internal void ResumeIfDue(WaitKind kind)
    {
        var world = World.Current;
        // Only waits on time are held to a new frame; a wait for a step can end in another step of
        // the same frame.
        if (wait.Kind != kind || (kind == WaitKind.Time && world.Frame == waitingSince)) return;
        if ((wait.IsReal ? world.RealTime : world.Time) >= due) Resume();
    }

    internal void Resume()
    {
        try
        {
            // A false condition leaves the wait as it is, to be asked again in the next pass.
            if (wait.Condition?.Invoke() == false) return;
            if (!steps.MoveNext())
            {
                ended = true;
                return;
            }
            var world = World.Current;
            wait = steps.Current;
            due = (wait.IsReal ? world.RealTime : world.Time) + wait.Duration - Scheduler.Tolerance;
            waitingSince = world.Frame;
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Exception(exception, Owner);
        }
    }
}
