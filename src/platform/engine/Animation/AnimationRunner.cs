namespace Dawdle.Engine;

/// <summary>A component that is advanced once a frame at a phase of its own.</summary>
interface IAnimated
{
    Phase Phase { get; }

    void Advance();
}

/// <summary>Advances the running animators and particles.</summary>
sealed class AnimationRunner : WorldSystem
{
    protected internal override void Run(Phase phase)
    {
        if (phase is not (Phase.Animation or Phase.Effects)) return;
        var components = World.Current.Index.OfType(typeof(IAnimated));
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true } and IAnimated animated && animated.Phase == phase) Log.Guard(static each => each.Advance(), animated, animated);
        }
    }
}
