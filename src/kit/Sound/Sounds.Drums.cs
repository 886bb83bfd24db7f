using static Dawdle.Kit.Envelope;

namespace Dawdle.Kit;

// The strokes of a pair of hand drums, tuned to D, and a small kit.
public static partial class Sounds
{
    /// <summary>The small drum's rim: bright and ringing.</summary>
    public static SoundClip TablaNa => Synth.Clip(0.9f, s => s
        .Partials(Note.D4.Hertz, 0.85f, [(1, 0.12f, 0.3f), (2, 1, 1), (3, 0.8f, 0.75f), (4, 0.45f, 0.5f), (5, 0.3f, 0.35f), (7.1f, 0.12f, 0.12f)])
        .Click(2600, 0.7f)
        .Room());

    /// <summary>The small drum's centre, left open.</summary>
    public static SoundClip TablaTun => Synth.Clip(1.2f, s => s
        .Partials(Note.D4.Hertz, 1.2f, [(1, 1, 1), (2, 0.2f, 0.5f), (3, 0.1f, 0.3f)])
        .Noise(1100, Hit(0.02f), 0.35f)
        .Room());

    /// <summary>The small drum's centre, damped.</summary>
    public static SoundClip TablaTe => Synth.Clip(0.22f, s => s
        .Strike(Substance.Skin, 400, ring: 0.18f)
        .Noise(1700, Hit(0.03f), 0.6f)
        .Room(0.12f, 0.2f));

    /// <summary>The large drum, bent upwards by the wrist.</summary>
    public static SoundClip TablaGe => Synth.Clip(1.1f, s => s
        .Hum(t => 82 + 28 * Maths.SmoothStep(0.06f, 0.3f, t), Hit(1.2f, 0.002f), 1, 0, 0.45f, 0.18f)
        .Thump(130, 0.06f, 0.5f)
        .Room());

    /// <summary>A flat slap on the large drum.</summary>
    public static SoundClip TablaKe => Synth.Clip(0.22f, s => s
        .Noise(750, Hit(0.06f))
        .Strike(Substance.Skin, 170, 0.8f, ring: 0.16f)
        .Room(0.12f, 0.2f));

    /// <summary>Both drums at once.</summary>
    public static SoundClip TablaDha => Synth.Clip(1.1f, s => s.Mix(TablaNa).Mix(TablaGe));

    public static SoundClip BassDrum => Synth.Clip(0.4f, s => s.Thump(62, 0.35f).Click(1200, 0.15f).Drive(1.5f));

    public static SoundClip Snare => Synth.Clip(0.35f, s => s
        .Strike(Substance.Skin, 200, ring: 0.35f)
        .Noise(3000, Hit(0.22f), 0.6f, sharpness: 0.5f)
        .Room());

    public static SoundClip Shaker => Synth.Clip(0.14f, s => s.Noise(5200, Hit(0.11f, 0.02f), sharpness: 1.2f), decibels: -6);
}
