namespace Dawdle.Engine;

/// <summary>Turns loud passages down, and rounds off whatever is too quick for that. A mix below the knee passes untouched.</summary>
sealed class Limiter
{
    const float Knee = 0.75f;
    const float Ceiling = 0.98f;

    /// <summary>Per sample: about half a millisecond down and a tenth of a second back up.</summary>
    const float Attack = 0.05f, Release = 0.9998f;

    float peak;
    float gain = 1;

    public void Apply(Span<float> mix)
    {
        foreach (ref var sample in mix)
        {
            peak = MathF.Max(MathF.Max(MathF.Abs(sample), peak * Release), Knee);
            gain += (Knee / peak - gain) * Attack;
            sample *= gain;
            var over = MathF.Abs(sample) - Knee;
            if (over > 0) sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(over / (Ceiling - Knee)), sample);
        }
    }
}
