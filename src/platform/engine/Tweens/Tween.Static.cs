namespace Dawdle.Engine;

// Tweens made here have no target: chain .For(this) on any that must end with an object, survive a load, or belong to the shell.
public abstract partial class Tween
{
    public static Tween<float> Value(float from, float to, float seconds, Action<float> set) => new(null, null, () => from, set, to, seconds);

    public static Tween<Vector2> Value(Vector2 from, Vector2 to, float seconds, Action<Vector2> set) => new(null, null, () => from, set, to, seconds);

    public static Tween<Vector3> Value(Vector3 from, Vector3 to, float seconds, Action<Vector3> set) => new(null, null, () => from, set, to, seconds);

    public static Tween<Color> Value(Color from, Color to, float seconds, Action<Color> set) => new(null, null, () => from, set, to, seconds);

    /// <summary>Tweens a number from whatever it is when the tween begins.</summary>
    public static Tween<float> Value(Func<float> get, float to, float seconds, Action<float> set) => new(null, null, get, set, to, seconds);

    /// <summary>A call after some seconds, which can be killed, paused and put on real time like any tween.</summary>
    public static Tween Delay(float seconds, Action? call = null) => new Interval(seconds) { Completed = call };

    public static Sequence Sequence() => new();

    /// <summary>Kills the tweens with this target or id. An object also stands for its components.</summary>
    public static void KillAllOf(object targetOrId, bool complete = false) => AllOf(targetOrId).ForEach(tween => tween.Kill(complete));

    public static void PauseAllOf(object targetOrId) => AllOf(targetOrId).ForEach(tween => tween.Pause());

    public static void PlayAllOf(object targetOrId) => AllOf(targetOrId).ForEach(tween => tween.Play());

    public static bool IsTweening(object targetOrId)
    {
        foreach (var tween in Runner.Tweens)
        {
            if (tween.IsPlaying && tween.Matches(targetOrId)) return true;
        }
        return false;
    }

    /// <summary>The living tweens with this target or id, oldest first. Those inside a sequence belong to it and are not listed.</summary>
    public static List<Tween> AllOf(object targetOrId) => Runner.Tweens.FindAll(tween => tween.IsAlive && tween.Matches(targetOrId));

    /// <summary>Kills every tween but those on persistent objects and below a <see cref="TweenShelter"/>.</summary>
    public static void KillAll(bool complete = false) => Unsheltered().ForEach(tween => tween.Kill(complete));

    /// <summary>Pauses the tweens that <see cref="KillAll"/> would kill.</summary>
    public static void PauseAll() => Unsheltered().ForEach(tween => tween.Pause());

    public static void PlayAll() => Unsheltered().ForEach(tween => tween.Play());

    static List<Tween> Unsheltered() =>
        Runner.Tweens.FindAll(tween => tween.Parent is null && tween.Anchor?.IsPersistent != true && tween.Anchor?.GetAbove<TweenShelter>() is null);

    bool Matches(object key) => Parent is null && (Target == key || key.Equals(Id) || (Target as Component)?.Owner == key);

    sealed class Interval(float seconds) : Tween(null, null, seconds)
    {
        private protected override void Apply(float progress, int lapsBefore) { }
    }
}
