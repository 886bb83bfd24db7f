namespace Dawdle.Engine;

/// <summary>
/// A clip of an <see cref="Animator"/> and the ways into and out of it. Times run from 0 to 1.
/// Keys are joined smoothly and are relative to the local pose the object has when first animated. A track starts from that rest pose
/// unless it has a key at 0 and holds its last key; leaving the state puts its objects back at rest.
/// </summary>
public sealed class AnimationState
{
    readonly Animator animator;
    readonly Action<float>? pose;
    readonly List<(PoseChannel Channel, Func<float, Vector3> Offset)> tracks = [];
    readonly List<(float Time, Action Call)> events = [];

    internal AnimationState(Animator animator, string name, float seconds, Action<float>? pose) =>
        (this.animator, Name, Length, this.pose) = (animator, name, seconds, pose);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool IsLooping { get; private set; }

    internal (string State, float Fade, float ExitTime)? Next { get; private set; }

    /// <summary>Plays by itself as soon as the animator runs.</summary>
    public AnimationState AsDefault() => animator.Default = this;

    public AnimationState Looping()
    {
        IsLooping = true;
        return this;
    }

    public AnimationState Move(SceneObject target, params (float Time, Vector3 Offset)[] keys) => Track(target, PosePart.Position, Joined(keys, Vector3.Zero));

    /// <summary>Euler angles about the object's own axes.</summary>
    public AnimationState Turn(SceneObject target, params (float Time, Vector3 Angles)[] keys) => Track(target, PosePart.Rotation, Joined(keys, Vector3.Zero));

    /// <summary>An even turn over the whole state, such as (0, 360, 0).</summary>
    public AnimationState Spin(SceneObject target, Vector3 angles) => Track(target, PosePart.Rotation, t => angles * t);

    public AnimationState Scale(SceneObject target, params (float Time, Vector3 Factors)[] keys) => Track(target, PosePart.Scale, Joined(keys, Vector3.One));

    public AnimationState Scale(SceneObject target, params (float Time, float Factor)[] keys) =>
        Scale(target, [.. keys.Select(key => (key.Time, new Vector3(key.Factor)))]);

    /// <summary>Calls each time the state passes a time from 0 to 1.</summary>
    public AnimationState Event(float time, Action call)
    {
        events.Add((time, call));
        return this;
    }

    /// <summary>Goes on to another state at the exit time, which is normally the end.</summary>
    public AnimationState Then(string state, float fade = 0, float exitTime = 1)
    {
        Next = (state, fade, exitTime);
        return this;
    }

    /// <summary>Entered when a trigger is set, from any state or only from the named one.</summary>
    public AnimationState OnTrigger(string trigger, float fade = 0, string? from = null)
    {
        animator.Transitions.Add(new(this, from, trigger, null, fade));
        return this;
    }

    /// <summary>Entered whenever a boolean has a value, from any other state or only from the named one.</summary>
    public AnimationState When(string boolean, bool value = true, float fade = 0, string? from = null)
    {
        animator.Transitions.Add(new(this, from, boolean, value, fade));
        return this;
    }

    internal void Show(float time)
    {
        foreach (var (channel, offset) in tracks) channel.Offset(offset(time));
        pose?.Invoke(time);
    }

    internal void ReturnToRest()
    {
        foreach (var track in tracks) track.Channel.ReturnToRest();
    }

    internal void RaiseEvents(double after, double until)
    {
        foreach (var (time, call) in events)
        {
            var latest = IsLooping ? time + Math.Max(0, Math.Floor(until - time)) : time;
            if (latest > after && latest <= until) Log.Guard(call, animator);
        }
    }

    static Func<float, Vector3> Joined((float Time, Vector3 Value)[] keys, Vector3 rest)
    {
        if (keys is not [{ Time: <= 0 }, ..]) keys = [(0, rest), .. keys];
        Curve Along(int axis) => Curve.Smooth([.. keys.Select(key => (key.Time, key.Value[axis]))]);
        var (x, y, z) = (Along(0), Along(1), Along(2));
        return t => new(x.Evaluate(t), y.Evaluate(t), z.Evaluate(t));
    }

    AnimationState Track(SceneObject target, PosePart part, Func<float, Vector3> offset)
    {
        tracks.Add((animator.Channel(target, part), offset));
        return this;
    }
}
