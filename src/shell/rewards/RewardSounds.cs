/*
 * Synthesizes the reward sounds in code: each property goes through Cache for a clip, whose
 * samples Strike fills with decaying tones.
 */
namespace Dawdle.Shell;

/// <summary>The small chimes of winning something.</summary>
static class RewardSounds
{
    public static SoundClip Coins => Chime("coins", 0.07f, 988, 1319);
    public static SoundClip Gift => Chime("gift", 0.06f, 784, 988, 1175, 1568);
    public static SoundClip Win => Chime("win", 0.11f, 523, 659, 784, 1047);
    public static SoundClip Collection => Chime("collection", 0.09f, 659, 784, 1047, 1319);

    public static SoundClip Tick => Cache.Get(() => new SoundClip("tick", 0.05f, samples => Strike(samples, 0, 1250, decay: 150)));

    /// <summary>
    /// Notes start gap seconds apart and overlap, and the extra 0.8 seconds lets the last one fade.
    /// Win has four notes 0.11 apart, so it lasts 1.24 seconds and its last note starts at 0.33.
    /// </summary>
    static SoundClip Chime(string name, float gap, params float[] pitches) => Cache.Get(name, () => new SoundClip(name, gap * pitches.Length + 0.8f, samples =>
    {
        for (var i = 0; i < pitches.Length; i++) Strike(samples, (int)(i * gap * SoundClip.SampleRate), pitches[i], decay: 8);
    }));

    static void Strike(float[] samples, int start, float pitch, float decay)
    {
        for (var i = start; i < samples.Length; i++)
        {
            var time = (float)(i - start) / SoundClip.SampleRate;
            var tone = MathF.Sin(MathF.Tau * pitch * time) + 0.25f * MathF.Sin(MathF.Tau * pitch * 2.76f * time) * MathF.Exp(-3 * decay * time);
            // Adding keeps earlier notes sounding under this one, and the one-millisecond ramp
            // avoids a click at its start.
            samples[i] += 0.22f * tone * MathF.Min(1, time * 1000) * MathF.Exp(-decay * time);
        }
    }
}
