namespace Dawdle.Desktop;

/// <summary>
/// Carries the mix from the game, which delivers it in lumps by one clock, to the sound card, which draws it steadily by another.
/// It plays a touch faster or slower to keep only a small reserve, and fades over any gap or skip.
/// </summary>
sealed class SoundQueue
{
    /// <summary>The least that should be left just before a delivery: 6 ms, so that a frame's worth on top stays under 30.</summary>
    const int Reserve = 300;

    /// <summary>A gap raises the reserve by this much, since an uneven machine is better heard late than broken. It sinks back slowly.</summary>
    const int ReservePerGap = 200, MaxReserve = 2400;

    /// <summary>The lowest level is judged over a quarter of a second, which spans several pictures even when drawing is slow.</summary>
    const int Window = SoundClip.SampleRate / 4;

    /// <summary>2.6 cents, well within the five that are heard as out of tune, and still fifteen times the drift of a poor card's clock.</summary>
    const float MaxBend = 0.0015f;

    const float FadeStep = 1f / 144;

    readonly float[] ring = new float[16384];
    readonly Lock gate = new();
    long written;
    double read;
    double speed = 1;
    double lowest = double.MaxValue;
    int reserve = Reserve;
    int sinceJudged;
    int silenceOwed;
    bool starved = true;
    float fade;
    float held;
    float last;

    /// <summary>Samples waiting to be played.</summary>
    public int Count
    {
        get
        {
            lock (gate) return (int)(written - read);
        }
    }

    public void Write(ReadOnlySpan<float> samples)
    {
        lock (gate)
        {
            if (starved) (starved, silenceOwed) = (false, reserve);
            foreach (var sample in samples) ring[written++ % ring.Length] = sample;
            if (written - read > ring.Length) Skip(written - read - samples.Length - reserve);
        }
    }

    public void Read(Span<float> output)
    {
        lock (gate)
        {
            foreach (ref var sample in output) sample = last = Next();
            if (starved || silenceOwed > 0) return;
            lowest = Math.Min(lowest, written - read);
            sinceJudged += output.Length;
            if (sinceJudged >= Window) Judge();
        }
    }

    float Next()
    {
        held *= 1 - FadeStep * 2;
        if (MathF.Abs(held) < 1e-6f) held = 0;
        if (!starved && read + 1 >= written)
        {
            starved = true;
            reserve = Math.Min(MaxReserve, reserve + ReservePerGap);
            BreakOff();
        }
        if (starved) return held;
        if (silenceOwed > 0)
        {
            silenceOwed--;
            return held;
        }
        var index = (long)read;
        var sample = float.Lerp(ring[index % ring.Length], ring[(index + 1) % ring.Length], (float)(read - index));
        read += speed;
        fade = MathF.Min(1, fade + FadeStep);
        return held + sample * fade;
    }

    void Judge()
    {
        var excess = lowest - reserve;
        if (excess > Mixer.SamplesPerFrame) Skip(excess);
        else speed = 1 + Math.Clamp(excess / Window / 4, -MaxBend, MaxBend);
        (lowest, sinceJudged, reserve) = (double.MaxValue, 0, Math.Max(Reserve, reserve - 5));
    }

    void Skip(double count)
    {
        read += count;
        BreakOff();
    }

    /// <summary>The last sample dies away while whatever comes next fades in.</summary>
    void BreakOff() => (held, fade, speed, lowest, sinceJudged) = (last, 0, 1, double.MaxValue, 0);
}
