namespace Dawdle.Engine;

/// <summary>One playing of a clip. Its position is play state, the same whether or not it is mixed.</summary>
sealed class Voice(SoundClip clip, SoundSource? source, bool isOneShot)
{
    /// <summary>A change from silence to full volume takes five milliseconds.</summary>
    const float RampStep = 1f / 240;

    const float MaxPitch = 8;

    float gain;

    public SoundClip Clip => clip;
    public SoundSource? Source => source;
    public bool IsOneShot => isOneShot;
    public float Volume { get; set; } = 1;
    public float Pitch { get; init; } = 1;
    public double Position { get; set; }

    /// <summary>How far what is heard runs ahead of <see cref="Position"/>, after restarts too rapid to be played, or behind it, after waiting for the clip.</summary>
    public double Lead { get; set; }

    public int DelaySamples { get; set; }

    /// <summary>Frames since it was started or restarted.</summary>
    public int Age { get; set; }

    public bool IsPaused { get; set; }

    /// <summary>A stopped voice is mixed once more, to fade out.</summary>
    public bool IsStopped { get; set; }

    /// <summary>It has left the mixer.</summary>
    public bool IsGone { get; set; }

    public bool Loops => !isOneShot && source!.Loop;

    /// <summary>The volume that it is asked to have.</summary>
    public float Level => IsStopped || source?.Mute == true || Speed < 0.01f ? 0 : Sane(Volume, 5) * Sane(source?.Volume ?? 1, 1);

    float Speed => Sane(Pitch * (source?.Pitch ?? 1), MaxPitch);

    /// <summary>Adds a frame of the clip to the mix while moving towards a volume.</summary>
    public void MixInto(Span<float> mix, float level, bool waitForClip)
    {
        if (DelaySamples >= mix.Length || (gain == 0 && level == 0)) return;
        var samples = waitForClip ? clip.Samples : clip.SamplesWithoutStalling;
        if (samples.IsEmpty)
        {
            // A single sound is better late than without its attack, whereas loops must stay in step with each other.
            if (!Loops) Lead -= (mix.Length - DelaySamples) * (double)Speed;
            return;
        }

        // A clip starts at silence and keeps its attack; only an entry in the middle needs a ramp.
        var at = Math.Max(0, Position + Lead);
        if (at < 1 && gain == 0 && !Loops) gain = level;
        var (speed, loops, step) = (Speed, Loops, RampStep * MathF.Max(1, gain));
        for (var i = DelaySamples; i < mix.Length; i++, at += speed)
        {
            if (at >= samples.Length)
            {
                if (!loops) return;
                at %= samples.Length;
            }
            var index = (int)at;
            var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            gain = Maths.MoveTowards(gain, level, step);
            mix[i] += gain * (samples[index] + (next - samples[index]) * (float)(at - index));
        }
    }

    public void Advance(int sampleCount)
    {
        var waited = Math.Min(DelaySamples, sampleCount);
        DelaySamples -= waited;
        Position += (sampleCount - waited) * (double)Speed;
        if (Position < clip.SampleCount) return;
        if (Loops) Position %= clip.SampleCount;
        else IsStopped = true;
    }

    static float Sane(float value, float max) => value > 0 ? MathF.Min(value, max) : 0;
}
