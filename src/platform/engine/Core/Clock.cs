namespace Dawdle.Engine;

/// <summary>Game time. A frame is always a sixtieth of a second of real time, however long it takes to compute.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const float RealDelta = 1f / FramesPerSecond;

    /// <summary>Scaled seconds between two physics steps.</summary>
    public const float StepDelta = 0.02f;

    /// <summary>Scaled seconds of this frame; inside a physics step, of that step.</summary>
    public static float Delta => World.Current.InStep ? StepDelta : World.Current.FrameDelta;

    /// <summary>Scaled seconds since launch.</summary>
    public static float Now => (float)World.Current.Time;

    /// <summary>Unscaled seconds since launch.</summary>
    public static float RealNow => (float)World.Current.RealTime;

    public static float SinceSceneLoad => (float)(World.Current.Time - World.Current.Scenes.LoadedAt);

    public static long Frame => World.Current.Frame;

    /// <summary>0 pauses play. A change takes effect from the next frame.</summary>
    public static float Scale
    {
        get => World.Current.TimeScale;
        set => World.Current.TimeScale = MathF.Max(0, value);
    }

    /// <summary>How far the frame is past the last physics step, from 0 to 1.</summary>
    public static float StepFraction => World.Current.StepFraction;

    /// <summary>The local date and time.</summary>
    public static DateTime Calendar => World.Current.Options.Calendar.GetLocalNow().DateTime;

    public static DateTime CalendarUtc => World.Current.Options.Calendar.GetUtcNow().UtcDateTime;
}
