namespace Dawdle.Engine;

/// <summary>A piece of behaviour or appearance on a <see cref="SceneObject"/>.</summary>
public abstract partial class Component
{
    bool enabled = true;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component gets no frames or steps, but its routines, delayed calls and contacts go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Owner is not null) World.Current.Lives.Refresh(this);
        }
    }

    /// <summary>Enabled, awake and on an active object.</summary>
    public bool IsRunning { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    internal bool IsAwake { get; set; }
    internal bool HasStarted { get; set; }
    internal Callback Listed { get; set; }

    /// <summary>The first component of a type on the same object.</summary>
    public T? Get<T>() where T : class => Owner.Get<T>();

    /// <summary>The same, for a component that the scene must have put there.</summary>
    public T Need<T>() where T : class => Owner.Need<T>();

    /// <summary>Runs a routine up to its first wait. It ends when the object is deactivated or this component destroyed.</summary>
    public Routine Run(IEnumerator<Wait> steps) => World.Current.Scheduler.Start(this, steps);

    public void StopRoutines() => World.Current.Scheduler.StopRoutines(this);

    /// <summary>Calls once after scaled seconds, even if the object has been deactivated by then.</summary>
    public void After(float seconds, Action call) => World.Current.Scheduler.Delay(this, call, seconds, 0);

    public void Every(float interval, Action call, float first) => World.Current.Scheduler.Delay(this, call, first, interval);

    /// <summary>Cancels the delayed calls of one method, or all of this component's.</summary>
    public void CancelCalls(Action? call = null) => World.Current.Scheduler.CancelCalls(this, call);

    public bool IsCallPending(Action call) => World.Current.Scheduler.IsPending(this, call);

    /// <summary>Removes this component, not its object, at the end of the frame.</summary>
    public void Remove() => World.Current.Lives.Doom(this);

    public override string ToString() => $"{GetType().Name} on {Owner?.Name}";

    internal void NotifyFocus(bool focused)
    {
        OnPause(!focused);
        OnFocus(focused);
    }

    /// <summary>The component was put on its object, which may be inactive or still being built. For engine parts that must register early.</summary>
    protected internal virtual void OnAttached() { }

    /// <summary>Once, when the object first becomes active, whether or not the component is enabled.</summary>
    protected internal virtual void OnWake() { }

    protected internal virtual void OnEnabled() { }

    /// <summary>Once, before the first frame or step.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisabled() { }

    /// <summary>Only for a component that has woken.</summary>
    protected internal virtual void OnDestroyed() { }

    /// <summary>The object, or one above it, got another parent.</summary>
    protected internal virtual void OnReparented() { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }
}
