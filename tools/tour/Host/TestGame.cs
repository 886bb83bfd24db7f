using System.Diagnostics;

namespace Dawdle.Tour;

/// <summary>A fresh run of the whole game with no window and an empty store, played by touches.</summary>
public sealed class TestGame : HeadlessHost
{
    TestGame(WorldOptions options) : base(options) { }

    /// <summary>Raised after every frame.</summary>
    public event Action? Advanced;

    /// <summary>The playthrough asked for a screenshot with this name.</summary>
    public event Action<string>? Snapped;

    /// <summary>The playthrough chose this moment for the hub's tile.</summary>
    public event Action? Posed;

    /// <summary>The variation the scene was opened with.</summary>
    public int Variation { get; private init; }

    public MovableCalendar Calendar => (MovableCalendar)World.Options.Calendar;

    /// <summary>The last end that a module has shown.</summary>
    public Ending Outcome { get; internal set; }

    internal TimeSpan LastFrameTime { get; private set; }

    /// <summary>Goes straight to a scene, as if from the hub, and lets it settle. <paramref name="prepare"/> runs first, to fill the store.</summary>
    public static TestGame Open(string scene, int variation = 0, int seed = 1, Action? prepare = null)
    {
        var game = Create(variation, seed);
        prepare?.Invoke();
        game.Enter(scene);
        return game;
    }

    /// <summary>Starts at the splash, as a player does.</summary>
    public static TestGame Launch(string? dataFolder = null, int seed = 1, Action? prepare = null)
    {
        var game = Create(0, seed, dataFolder);
        prepare?.Invoke();
        Catalog.Start();
        return game;
    }

    /// <summary>Fails the playthrough or test unless the player would see <paramref name="what"/>.</summary>
    public void Check(bool condition, string what)
    {
        if (!condition) throw new PlayException($"Expected: {what} (in {Scenes.CurrentName} at {Clock.RealNow:0.0} s)");
    }

    /// <summary>Waits for something, and fails if it takes longer than <paramref name="seconds"/>.</summary>
    public void Until(Func<bool> condition, string what, float seconds = 15) => Check(Within(seconds, condition), what);

    /// <summary>Waits for something that may not come, and says whether it did.</summary>
    public bool Within(float seconds, Func<bool> condition)
    {
        for (var frame = 0; frame < FramesIn(seconds) && !condition(); frame++) Frames();
        return condition();
    }

    /// <summary>Waits until the scene has been loaded anew, or another has.</summary>
    public void UntilReloaded(float seconds = 15)
    {
        var loads = Scenes.LoadCount;
        Until(() => Scenes.LoadCount > loads, "a scene is loaded", seconds);
        Wait(0.6f);
    }

    /// <summary>
    /// For a module that ends in a way of its own, without the shell's confetti or panels: checks that <paramref name="shown"/> holds,
    /// and takes that as the end.
    /// </summary>
    public void EndsBy(Ending ending, Func<bool> shown, string what, float seconds = 15)
    {
        Until(shown, what, seconds);
        Outcome = ending;
    }

    /// <summary>The pixel at which a point of the world shows.</summary>
    public Vector2 PointOf(Vector3 point) => Camera.Main.WorldToScreen(point).XY;

    /// <summary>The pixel in the middle of an object's box or model, or else at its origin.</summary>
    public Vector2 PointOf(SceneObject target) => target.Get<Box>()?.ScreenRect.Center ?? PointOf(target.Get<Model>()?.Bounds.Center ?? target.Position);

    public Vector2 PointOf(Component target) => PointOf(target.Owner);

    /// <summary>Taps something that must be showing.</summary>
    public void Tap(SceneObject target, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            if (i > 0) Wait(0.25f);
            Check(target.IsActive && new Rect(0, 0, Screen.Width, Screen.Height).Contains(PointOf(target)), $"{target} is on the screen to be tapped");
            Tap(PointOf(target));
        }
    }

    public void Tap(Component target, int times = 1) => Tap(target.Owner, times);

    /// <summary>Taps the active object of this name; of several, the one that a finger would reach.</summary>
    public void Tap(string name)
    {
        var named = Find.AllNamed(name);
        Check(named.Count > 0, $"something named {name} is showing");
        Tap(named.Find(CanReach) ?? named[0]);
    }

    /// <summary>Whether a tap in the middle of a UI object would land on it.</summary>
    public bool CanReach(SceneObject target) => target.IsActive && Ui.Cast(PointOf(target))?.IsWithin(target) == true;

    /// <summary>Draws a finger through points at an even speed, and lifts it.</summary>
    public void Trace(IEnumerable<Vector2> points, float pixelsPerSecond = 1200)
    {
        var path = points.ToList();
        var (at, next) = (path[0], 1);
        Press(at);
        while (next < path.Count)
        {
            var reach = pixelsPerSecond * Clock.RealDelta;
            for (; next < path.Count && Vector2.Distance(at, path[next]) <= reach; at = path[next++]) reach -= Vector2.Distance(at, path[next]);
            if (next < path.Count) at = at.MoveTowards(path[next], reach);
            World.Input.Move(0, at);
            Frames();
        }
        Release();
        Frames();
    }

    /// <summary>Tilts the device, from −1 to 1 each way as the arrow keys do, and keeps it so.</summary>
    public void Tilt(Vector2 tilt, float seconds = 0)
    {
        World.Input.Tilt = tilt;
        Wait(seconds);
    }

    /// <summary>Marks the moment of the "play" screenshot, or of an extra one. Only the first of each name counts.</summary>
    public void Snap(string name = "play") => Snapped?.Invoke(name);

    /// <summary>Marks the moment to draw the hub's tile from, if the start is not the best.</summary>
    public void Pose() => Posed?.Invoke();

    /// <summary>A run in which no scene is loaded yet.</summary>
    internal static TestGame Create(int variation, int seed, string? dataFolder = null)
    {
        var game = new TestGame(new() { Scenes = Catalog.Scenes, Seed = seed, Calendar = new MovableCalendar(), DataFolder = dataFolder, WaitsForWorkers = true }) { Variation = variation };
        StaticState.Restore();
        return game;
    }

    internal void Enter(string scene)
    {
        if (Scenes.IndexOf(scene) < 0) throw new PlayException($"There is no scene {scene}.");
        if (Variation > 0)
        {
            Preferences.SetInt($"Mode_{scene}", Variation);
            Preferences.SetInt($"{scene}_{Variation}", 1);
        }
        Catalog.Start(scene);
        Wait(0.6f);
    }

    protected override void Advance()
    {
        var start = Stopwatch.GetTimestamp();
        base.Advance();
        LastFrameTime = Stopwatch.GetElapsedTime(start);
        if (Find.Any<GameUIManager>() is { } ui)
        {
            if (ui.levelComplete.IsActive) Outcome = Ending.Complete;
            else if (ui.levelFailedPanel.IsActive) Outcome = Ending.Failed;
            else if (ui.endParticle.IsActive && !ui.isGameCompleted) Outcome = Ending.Finished;
        }
        Advanced?.Invoke();
    }
}
