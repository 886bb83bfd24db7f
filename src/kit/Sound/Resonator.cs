namespace Dawdle.Kit;

/// <summary>A two-pole filter that stays stable while it is swept.</summary>
struct Resonator
{
    float warp;
    float damping;
    float scale;
    float first;
    float second;

    public Resonator(float hertz, float sharpness) => Tune(hertz, sharpness);

    public void Tune(float hertz, float sharpness)
    {
        warp = MathF.Tan(MathF.PI * Maths.Clamp(hertz, 10, 20000) / SoundClip.SampleRate);
        damping = 1 / sharpness;
        scale = 1 / (1 + warp * (warp + damping));
    }

    /// <summary>What lies below, around and above the frequency; the band passes its centre at full level.</summary>
    public (float Low, float Band, float High) Next(float input)
    {
        // The tiny offset keeps a dying state clear of subnormal numbers, which are very slow.
        var band = scale * (first + warp * (input + 1e-15f - second)) + 1e-20f;
        var low = second + warp * band;
        (first, second) = (2 * band - first, 2 * low - second);
        return (low, band * damping, input - band * damping - low);
    }
}
