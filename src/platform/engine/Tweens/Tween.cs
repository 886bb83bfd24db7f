namespace Dawdle.Engine;

public enum LoopKind
{
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A change over time, which plays as soon as it is made; see <see cref="TweenOptions"/> for what can be chained on.
/// It runs on scaled time, eases out-quad, reads its start value when it begins, and ends with its target or its scene.
/// When a later tween begins on the same value, this one leaves the value to it but keeps its timing and callbacks.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    (object Target, string Value)? claim;
    double waited;
    double elapsed;
    bool prepared;
    bool started;
    int loop;

    private protected Tween(object? target, string? value, float seconds)
    {
        Target = target;
        Duration = MathF.Max(0, seconds);
        if (target is not null && value is not null) claim = (target, value);
        Runner.Add(this);
    }

    /// <summary>The seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Not yet killed, which a tween is on completing unless it is kept.</summary>
    public bool IsAlive => !IsKilled && !HasLostTarget;

    public bool IsPlaying => IsAlive && !IsPaused && !IsComplete;
    public bool IsComplete { get; private set; }

    internal object? Target { get; set; }
    internal object? Id { get; set; }
    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal Curve? EaseCurve { get; set; }
    internal float DelaySeconds { get; set; }
    internal int LoopCount { get; set; } = 1;
    internal LoopKind LoopKind { get; set; }
    internal bool IsRelative { get; set; }
    internal float? Speed { get; set; }
    internal bool IsRealTime { get; set; }
    internal bool IsKept { get; set; }
    internal bool IsKilled { get; private set; }
    internal bool IsPaused { get; set; }
    internal Sequence? Parent { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Looped { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>The seconds of all loops, without the delay.</summary>
    internal double Length => LoopCount == Forever ? double.PositiveInfinity : (double)Duration * LoopCount;

    /// <summary>The object that decides whether the tween outlives the scene and a module's <see cref="KillAll"/>.</summary>
    internal virtual SceneObject? Anchor => Target as SceneObject ?? (Target as Component)?.Owner;

    internal virtual bool HasLostTarget => Target is SceneObject { IsDestroyed: true } or Component { IsDestroyed: true };

    private protected bool HasYielded { get; private set; }

    static TweenRunner Runner => World.System<TweenRunner>();

    public void Play() => IsPaused = false;

    public void Pause() => IsPaused = true;

    /// <summary>Puts the start value back and pauses.</summary>
    public void Rewind()
    {
        if (!IsAlive) return;
        Reset();
        (waited, IsPaused) = (0, true);
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to the end and calls back. An endless tween has no end and plays on.</summary>
    public void Complete()
    {
        if (IsAlive && !IsComplete && LoopCount != Forever) Seek(double.PositiveInfinity);
    }

    /// <summary>Stops for good, leaving the value where it is unless asked to complete first.</summary>
    public void Kill(bool complete = false)
    {
        if (complete) Complete();
        if (IsKilled) return;
        IsKilled = true;
        OnKilled();
        if (claim is { } key && Runner.Claims.GetValueOrDefault(key) == this) Runner.Claims.Remove(key);
    }

    /// <summary>For routines: <c>yield return tween.Finished();</c> waits until it completes or is killed.</summary>
    public Wait Finished() => Wait.Until(() => !IsAlive || IsComplete);

    public override string ToString() => $"a tween of {Target ?? "a value"}";

    internal void Advance(float delta)
    {
        if (IsPaused || IsComplete || delta <= 0) return;
        if (waited < DelaySeconds)
        {
            waited += delta;
            if (waited < DelaySeconds) return;
            delta = (float)(waited - DelaySeconds);
        }
        Seek(elapsed + delta);
    }

    /// <summary>Shows the tween at a time after its delay, calling back for what lies on the way there.</summary>
    internal void Seek(double time)
    {
        if (!started) Begin();
        if (IsKilled) return;
        var (done, wasComplete) = (time >= Length - Scheduler.Tolerance, IsComplete);
        if (wasComplete && !done) Claim();
        (elapsed, IsComplete) = (Math.Clamp(time, 0, Length), done);

        var reached = done ? LoopCount - 1 : Duration > 0 ? (int)(elapsed / Duration) : loop;
        for (; loop < reached && !IsKilled; loop++)
        {
            Show(1);
            Log.Guard(Looped, this);
            if (LoopKind != LoopKind.Yoyo) OnLoopRestart();
        }
        if (IsKilled) return;
        loop = reached;
        Show(done || Duration <= 0 ? 1 : (float)(elapsed / Duration - loop));
        Log.Guard(Updated, this);
        if (IsComplete && !wasComplete && !IsKilled) Finish();
    }

    /// <summary>Returns to the state before the first frame, keeping the start value that was read.</summary>
    internal void Reset()
    {
        (elapsed, loop, IsComplete) = (0, 0, false);
        if (!started) return;
        started = false;
        Claim();
        ShowStart();
    }

    internal void ResolveSpeed()
    {
        if (Speed is { } speed) Duration = speed > 0 ? Distance() / speed : 0;
    }

    /// <summary>Reads the start value.</summary>
    private protected virtual void Prepare() { }

    /// <summary>How far there is to go, for a tween that is given a speed.</summary>
    private protected virtual float Distance() => 0;

    /// <param name="progress">Eased: 0 at the start value and 1 at the end value.</param>
    /// <param name="lapsBefore">The loops that an incremental tween has behind it.</param>
    private protected abstract void Apply(float progress, int lapsBefore);

    private protected virtual void ShowStart() => Apply(0, 0);

    private protected virtual void OnLoopRestart() { }

    private protected virtual void OnYield() { }

    private protected virtual void OnKilled() { }

    void Begin()
    {
        started = true;
        Claim();
        if (!prepared)
        {
            prepared = true;
            Prepare();
            if (Parent is null) ResolveSpeed();
        }
        Log.Guard(Started, this);
    }

    // An endless tween is only covered while the later one lasts; silencing it would end an idle motion for good.
    void Claim()
    {
        HasYielded = false;
        if (claim is not { } key) return;
        if (Runner.Claims.GetValueOrDefault(key) is { LoopCount: not Forever, IsAlive: true } earlier && earlier != this)
        {
            earlier.OnYield();
            earlier.HasYielded = true;
        }
        Runner.Claims[key] = this;
    }

    void Show(float time)
    {
        if (HasYielded) return;
        if (LoopKind == LoopKind.Yoyo && loop % 2 == 1) time = 1 - time;
        Apply(EaseCurve?.Evaluate(time) ?? Ease.At(time), LoopKind == LoopKind.Incremental ? loop : 0);
    }

    void Finish()
    {
        Log.Guard(Looped, this);
        Log.Guard(Completed, this);

        // The callback may have restarted it.
        if (IsComplete && !IsKept && Parent is null) Kill();
    }
}
