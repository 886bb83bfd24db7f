using System.Collections.Concurrent;

namespace Dawdle.Engine;

/// <summary>One run of the game: its objects, clock and systems. A host feeds it input and calls <see cref="Advance"/> sixty times a second.</summary>
public sealed class World : IDisposable
{
    static World? current;

    readonly ConcurrentQueue<Action> posted = new();
    WorldSystem[] systems = [];
    double unsteppedTime;

    /// <summary>Starts a run, ending the one before.</summary>
    public World(WorldOptions options)
    {
        Warmup.Begin();
        current?.Dispose();
        current = this;
        Options = options;
        Random = new(options.Seed);
        Scenes = new(this);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public event Action<LogLevel, string>? Logged;

    public WorldOptions Options { get; }
    public InputState Input { get; } = new();
    public int ExceptionCount { get; internal set; }
    public bool HasFocus { get; private set; } = true;

    /// <summary>Set by the game to ask its host to close.</summary>
    public bool QuitRequested { get; set; }

    /// <summary>Every object without a parent, active or not, oldest first.</summary>
    public IReadOnlyList<SceneObject> Roots => Lives.Roots;

    /// <summary>Whether a run is going on whose sound somebody hears. Any thread may ask.</summary>
    internal static bool IsHeard => current?.SoundOutput is not null;

    internal Action<ReadOnlySpan<float>>? SoundOutput { get; set; }
    internal Random Random { get; }
    internal SceneLoader Scenes { get; }
    internal Lives Lives { get; } = new();
    internal SceneIndex Index { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal long Frame { get; private set; }
    internal double Time { get; private set; }
    internal double RealTime { get; private set; }
    internal float TimeScale { get; set; } = 1;
    internal float FrameDelta { get; private set; } = Clock.RealDelta;
    internal bool InStep { get; private set; }
    internal double TimeAfterStep => unsteppedTime - Clock.StepDelta;
    internal float StepFraction => Maths.Clamp01((float)(unsteppedTime / Clock.StepDelta));

    /// <summary>
    /// While set, something outside the game has the screen, as a full-screen ad does on a phone: the clock stands still
    /// and only the components at or below this object get frames and pointer events.
    /// </summary>
    public SceneObject? HeldBy { get; set; }

    /// <summary>The running world's one instance of a system.</summary>
    public static T System<T>() where T : WorldSystem, new()
    {
        var world = Current;
        if (Slot<T>.World == world) return Slot<T>.System!;
        var system = new T();
        (Slot<T>.World, Slot<T>.System) = (world, system);
        world.systems = [.. world.systems.Append(system).OrderBy(each => each.Order)];
        return system;
    }

    /// <summary>Runs an action on the main thread at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs one frame.</summary>
    public void Advance()
    {
        Input.BeginFrame(Modal.AnyShown());
        if (HeldBy is { IsActive: true } holder) AdvanceHeld(holder);
        else AdvanceGame();
        RunSystems(Phase.Output);
    }

    /// <summary>Tells the game that it gained or lost the focus. Losing it cancels all touches.</summary>
    public void SetFocus(bool focused)
    {
        if (focused == HasFocus) return;
        HasFocus = focused;
        if (!focused) Input.CancelAll();
        foreach (var component in Find.All<Component>()) Log.Guard(component.NotifyFocus, focused, component);
        foreach (var system in systems) system.OnFocus(focused);
    }

    public void Dispose()
    {
        if (current != this) return;
        foreach (var component in Find.All<Component>()) Log.Guard(component.OnQuit, component);
        Lives.DestroyRoots(persistentToo: true);
        foreach (var system in systems) system.OnQuit();
        current = null;
    }

    internal void Write(LogLevel level, string line)
    {
        Logged?.Invoke(level, line);
        if (Options.Verbose || level >= LogLevel.Problem) Console.Error.WriteLine(line);
    }

    internal void ResetForScene()
    {
        Input.MultiTouch = true;
        Input.LetGoOfPresses();
        foreach (var system in systems) system.OnSceneChange();
    }

    void AdvanceGame()
    {
        var scaled = (double)TimeScale / Clock.FramesPerSecond;
        Frame++;
        FrameDelta = (float)scaled;
        Time += scaled;
        RealTime += 1.0 / Clock.FramesPerSecond;

        RunSystems(Phase.Begin);
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--) Log.Guard(action, "a posted call");
        Lives.StartNew();
        for (unsteppedTime += scaled; unsteppedTime >= Clock.StepDelta; unsteppedTime -= Clock.StepDelta) Step();
        RunSystems(Phase.Pointer);
        Lives.StartNew();
        Lives.Frames.Call();
        Scheduler.Run(WaitKind.Time);
        RunSystems(Phase.Tweens);
        RunSystems(Phase.Animation);

        // Starting here too means that nothing made in this frame is drawn before it has set itself up.
        Lives.StartNew();
        Lives.LateFrames.Call();
        RunSystems(Phase.Effects);
        Scheduler.Run(WaitKind.EndOfFrame);
        Lives.DestroyDoomed();
        Scenes.ApplyChange();
    }

    void AdvanceHeld(SceneObject holder)
    {
        FrameDelta = 0;
        Lives.StartNew();
        foreach (var system in systems)
        {
            if (system is IRunsWhileHeld) system.Run(Phase.Pointer);
        }
        Lives.Frames.Call(within: holder);
        Lives.DestroyDoomed();
    }

    void Step()
    {
        InStep = true;
        Lives.Steps.Call();
        RunSystems(Phase.Step);
        Scheduler.Run(WaitKind.Step);
        InStep = false;
    }

    void RunSystems(Phase phase)
    {
        foreach (var system in systems)
        {
            try
            {
                system.Run(phase);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, system);
            }
        }
    }

    static class Slot<T>
    {
        public static World? World;
        public static T? System;
    }
}

/// <summary>Marks a system whose pointer phase also runs while the game is held (<see cref="World.HeldBy"/>).</summary>
public interface IRunsWhileHeld;
