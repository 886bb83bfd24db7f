namespace Dawdle.Engine;

/// <summary>A mono sound whose length is known at once and whose samples are made only if somebody is listening.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 48000;

    /// <summary>A clip longer than this takes too long to make within a frame, so the mixer goes on without it until it is ready.</summary>
    const float LongSeconds = 1;

    readonly Lazy<float[]> samples;
    Task? preparing;

    /// <summary><paramref name="write"/> fills silent samples. It may run on another thread, so it must not touch the world.</summary>
    public SoundClip(string name, float seconds, Action<float[]> write)
    {
        Name = name;
        SampleCount = Math.Max(1, Maths.RoundToInt(seconds * SampleRate));
        samples = new(() =>
        {
            var made = new float[SampleCount];
            write(made);
            return made;
        });
        if (World.IsHeard) Prepare();
    }

    public string Name { get; }
    public int SampleCount { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)SampleCount / SampleRate;

    /// <summary>Waits for the clip to be made.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    /// <summary>The samples, or none while a long clip is still being made.</summary>
    internal ReadOnlySpan<float> SamplesWithoutStalling => samples.IsValueCreated || Length <= LongSeconds || Prepare().IsCompleted ? Samples : [];

    public override string ToString() => Name;

    Task Prepare() => preparing ??= Task.Run(() => samples.Value);
}
