namespace Dawdle.Engine;

/// <summary>The listener: everything that is heard passes through here.</summary>
public static class Mixer
{
    public const int SamplesPerFrame = SoundClip.SampleRate / Clock.FramesPerSecond;

    /// <summary>The listener's volume, from 0 to 1. It lasts across scenes, and sounds play on unheard at 0.</summary>
    public static float Volume { get => State.Volume; set => State.Volume = value > 0 ? MathF.Min(value, 1) : 0; }

    /// <summary>Holds every sound where it is.</summary>
    public static bool Paused { get => State.Paused; set => State.Paused = value; }

    /// <summary>How many plays and one-shots this run has asked for, heard or not.</summary>
    public static int SoundsStarted => State.SoundsStarted;

    /// <summary>The voices sounding now, heard or run on unheard beyond the caps.</summary>
    public static int Voices => State.Voices;

    /// <summary>Gets each frame's mix. Without it no clip is made and nothing is mixed.</summary>
    public static Action<ReadOnlySpan<float>>? Output { get => State.Output; set => State.Output = value; }

    /// <summary>For recordings: a frame waits until a long clip is made instead of leaving it out.</summary>
    public static bool WaitsForClips { get => State.WaitsForClips; set => State.WaitsForClips = value; }

    static MixerState State => World.System<MixerState>();

    /// <summary>Plays a clip that belongs to no object, so it outlasts whatever made it, though not the scene.</summary>
    public static void PlayOneShot(SoundClip? clip, float volume = 1, float pitch = 1) => State.StartOneShot(clip, null, volume, pitch);
}
