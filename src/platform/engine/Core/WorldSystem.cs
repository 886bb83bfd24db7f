namespace Dawdle.Engine;

/// <summary>The points of a frame at which systems run, in order.</summary>
public enum Phase
{
    /// <summary>Before any game code of the frame.</summary>
    Begin,

    /// <summary>Once for each physics step, after the components' step callbacks.</summary>
    Step,
    Pointer,
    Tweens,
    Animation,

    /// <summary>After the late callbacks: particles and trails.</summary>
    Effects,

    /// <summary>The end of the frame, after any scene change: layout, sound, saving. It also runs while the game is held.</summary>
    Output,
}

/// <summary>A service with state that lasts one run. It is made at first use, by <see cref="World.System{T}"/>.</summary>
public abstract class WorldSystem
{
    /// <summary>Within a phase, lower orders run first.</summary>
    protected internal virtual int Order => 0;

    protected internal virtual void Run(Phase phase) { }

    /// <summary>The old scene's objects are gone and the new scene is not yet built.</summary>
    protected internal virtual void OnSceneChange() { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnQuit() { }
}
