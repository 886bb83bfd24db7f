namespace Dawdle.Engine;

/// <summary>Runs a world with no window, as fast as it will go, and touches it as a finger would.</summary>
public class HeadlessHost(WorldOptions options) : IDisposable
{
    public World World { get; } = new(options);

    /// <summary>A run with one scene, already loaded.</summary>
    public static HeadlessHost Of(Action build, int seed = 1)
    {
        var host = new HeadlessHost(new() { Scenes = [new("Scene", build)], Seed = seed });
        Scenes.LoadNow("Scene");
        return host;
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++) Advance();
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Wait(float seconds) => Frames(FramesIn(seconds));

    public void Press(Vector2 at, int finger = 0)
    {
        World.Input.Press(finger, at);
        Frames();
    }

    /// <summary>Moves a pressed finger in a straight line at an even speed.</summary>
    public void MoveTo(Vector2 to, float seconds = 0.25f, int finger = 0)
    {
        var from = to;
        foreach (var touch in Input.AllTouches)
        {
            if (touch.FingerId == finger) from = touch.Position;
        }
        var frames = Math.Max(1, FramesIn(seconds));
        for (var i = 1; i <= frames; i++)
        {
            World.Input.Move(finger, from.LerpTo(to, (float)i / frames));
            Frames();
        }
    }

    public void Release(int finger = 0)
    {
        World.Input.Release(finger);
        Frames();
    }

    /// <summary>A tap as long as a person's, about a tenth of a second, or a longer press.</summary>
    public void Tap(Vector2 at, float seconds = 0.08f)
    {
        Press(at);
        Wait(seconds);
        Release();
        Frames();
    }

    /// <summary>Presses, moves and lifts without stopping, so a short drag is a swipe.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
        Frames();
    }

    public void PressKey(Key key, float seconds = 0.05f)
    {
        World.Input.SetKey(key, true);
        Wait(seconds);
        World.Input.SetKey(key, false);
        Frames();
    }

    public virtual void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int FramesIn(float seconds) => Maths.RoundToInt(seconds * Clock.FramesPerSecond);

    protected virtual void Advance() => World.Advance();
}
