namespace Dawdle.Engine;

/// <summary>
/// Plays one of its named states at a time. Disabling it freezes the pose; deactivating its object starts it afresh.
/// Nothing plays until a state is asked for, unless one is the default.
/// <code>
/// var animator = hammer.Add(new Animator());
/// animator.State("Idle", 2).AsDefault().Looping().Move(head, (0.5f, Vector3.Up * 0.1f), (1, Vector3.Zero));
/// animator.State("Hit", 0.3f).OnTrigger("Hit").Turn(head, (0.4f, new(0, 0, 70)), (1, Vector3.Zero)).Event(0.4f, Knock).Then("Idle");
/// </code>
/// </summary>
public sealed class Animator : Component, IAnimated
{
    readonly Dictionary<string, AnimationState> states = [];
    readonly HashSet<string> triggers = [];
    readonly HashSet<string> booleans = [];
    readonly List<PoseChannel> channels = [];
    readonly List<(PoseChannel Channel, Vector4 Value)> fadingFrom = [];
    float fadeSeconds;
    float fadeElapsed;
    double progress;
    bool justEntered;

    public float Speed { get; set; } = 1;

    /// <summary>Plays on while the game is paused.</summary>
    public bool RealTime { get; set; }

    /// <summary>Changes as soon as another state is played.</summary>
    public AnimationState? Current { get; private set; }

    public string CurrentName => Current?.Name ?? "";
    public float CurrentLength => Current?.Length ?? 0;

    /// <summary>From 0 to 1 over the current state; a looping one counts on, a whole number for each loop.</summary>
    public float NormalizedTime => (float)progress;

    internal AnimationState? Default { get; set; }
    internal List<Transition> Transitions { get; } = [];

    Phase IAnimated.Phase => Phase.Animation;

    /// <summary>Adds a state. Give it keyed tracks, or a function that sets anything at all from the time, 0 to 1.</summary>
    public AnimationState State(string name, float seconds = 0, Action<float>? pose = null) => states[name] = new(this, name, seconds, pose);

    /// <summary>Starts a state from its beginning; a looping one that is already playing just goes on.</summary>
    public void Play(string state) => CrossFade(state, 0);

    /// <summary>The same, blending from the present pose of the keyed objects and of all objects below this one.</summary>
    public void CrossFade(string state, float seconds)
    {
        if (states.TryGetValue(state, out var next)) Enter(next, seconds);
        else Log.Warning($"{this} has no state {state}.");
    }

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public bool GetBool(string name) => booleans.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (value) booleans.Add(name);
        else booleans.Remove(name);
    }

    /// <summary>Forgets triggers and booleans and goes back to the first frame of the default state, or to the rest pose.</summary>
    public void Rebind()
    {
        triggers.Clear();
        booleans.Clear();
        Unblend();
        fadingFrom.Clear();
        Current?.Show(0);
        Current?.ReturnToRest();
        (Current, progress) = (null, 0);
    }

    void IAnimated.Advance()
    {
        var delta = (RealTime ? Clock.RealDelta : Clock.Delta) * MathF.Max(0, Speed);
        if (Current is null && Default is not null) Enter(Default, 0);
        FollowTransition();
        if (Current is not { } state) return;

        var before = justEntered ? -1 : progress;
        justEntered = false;
        progress = state.Length > 0 ? progress + (double)delta / state.Length : 1;
        if (!state.IsLooping && progress >= 1 - Scheduler.Tolerance) progress = 1;

        Unblend();

        // A finished state lets go of its objects, so that other code can move them.
        if (progress != before) state.Show((float)(state.IsLooping ? progress % 1 : progress));
        Blend(delta);
        state.RaiseEvents(before, progress);
        if (justEntered || Current != state || state.Next is not { } next || progress < next.ExitTime) return;
        CrossFade(next.State, next.Fade);
        Current.Show(0);
        Blend(0);
    }

    internal PoseChannel Channel(SceneObject target, PosePart part)
    {
        if (channels.Find(channel => channel.Target == target && channel.Part == part) is { } known) return known;
        channels.Add(new(target, part));
        return channels[^1];
    }

    protected internal override void OnAttached() => World.System<AnimationRunner>();

    protected internal override void OnDisabled()
    {
        if (!Owner.IsActive && !Owner.IsDestroyed) Rebind();
    }

    void FollowTransition()
    {
        foreach (var transition in Transitions)
        {
            if (transition.From is { } from && from != CurrentName) continue;
            var due = transition.Value is { } value
                ? GetBool(transition.Parameter) == value && transition.To != Current
                : triggers.Remove(transition.Parameter);
            if (!due || (transition.To == Current && Current.IsLooping)) continue;
            Enter(transition.To, transition.Fade);
            return;
        }
    }

    void Enter(AnimationState next, float fade)
    {
        if (next == Current && next.IsLooping) return;
        (fadeSeconds, fadeElapsed) = (fade, 0);
        fadingFrom.Clear();
        if (fade > 0 && Current is not null) RememberPose();
        Unblend();
        Current?.ReturnToRest();
        (Current, progress, justEntered) = (next, 0, true);
    }

    void RememberPose()
    {
        foreach (var child in Owner.Children) Include(child);
        foreach (var channel in channels) fadingFrom.Add((channel, channel.Value));

        void Include(SceneObject target)
        {
            foreach (var part in Enum.GetValues<PosePart>()) Channel(target, part);
            foreach (var child in target.Children) Include(child);
        }
    }

    void Blend(float delta)
    {
        fadeElapsed += delta;
        var share = Maths.SmoothStep(0, fadeSeconds, fadeElapsed);
        if (fadeElapsed >= fadeSeconds) fadingFrom.Clear();
        foreach (var (channel, from) in fadingFrom) channel.Blend(from, share);
    }

    void Unblend()
    {
        foreach (var channel in channels) channel.Unblend();
    }

    /// <summary>A way into a state: on a trigger when there is no value, else while a boolean has it.</summary>
    internal readonly record struct Transition(AnimationState To, string? From, string Parameter, bool? Value, float Fade);
}
