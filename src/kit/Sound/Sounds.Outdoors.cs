/*
 * Builds sounds in code: a recipe stacks layers of noise, grains, tones and voices on a synth, and
 * Synth.Clip or Synth.Loop turns it into a clip of the given length. Calls run in order, and
 * Drive, LowPass and Room rework what was added before them, so moving one changes the sound. In
 * the loops, a flutter or waver rate times the length comes to a whole number of cycles, so the
 * end meets the start. Applause and Cheer share Clap, and BirdsLoop draws on Birdsong.
 */
using static Dawdle.Kit.Envelope;

namespace Dawdle.Kit;

// Weather, creatures and crowds.
public static partial class Sounds
{
    public static SoundClip RainLoop => Synth.Loop(6, s => s
        .Noise(2600, Steady.Flutter(1 / 3f, 0.15f), 0.14f, sharpness: 0.4f)
        .Noise(450, Steady, 0.07f)
        .Grains(420, 1200, 6000, Steady, 0.7f, ring: 0.006f)
        .Grains(9, 700, 1900, Steady, 0.4f, ring: 0.05f, rise: 1.5f), decibels: -2);

    /// <summary>
    /// The rates are fractions of six so that they close over 6 s: 19/6 gives 19 cycles and 5/6
    /// gives 5. A new length needs new rates.
    /// </summary>
    public static SoundClip FireLoop => Synth.Loop(6, s => s
        .Noise(170, Steady.Flutter(0.5f, 0.3f).Flutter(19 / 6f, 0.25f), 0.2f)
        .Noise(2400, Steady.Flutter(5 / 6f, 0.5f), 0.025f)
        .Grains(55, 1200, 5500, Steady.Flutter(7 / 6f, 0.7f), 0.9f)
        .Grains(5, 500, 1600, Steady, 1.2f, ring: 0.015f), decibels: -2);

    public static SoundClip WavesLoop => Synth.Loop(12, s => s
        .Noise(220, Steady, 0.25f)
        .Repeat(2, 6, (_, at) => s.Noise(300, Swell(4, 0.65f), 0.9f, at, 1100, 0.5f).Noise(2600, Swell(5, 0.2f), 0.5f, at + 2, 1500, 0.5f), 0.12f), decibels: -1);

    public static SoundClip WindLoop => Synth.Loop(8, s => s
        .Noise(t => 480 * Waver(t, 0.25f, 0.3f) * Waver(t, 0.625f, 0.1f), Steady.Flutter(0.375f, 0.5f), sharpness: 4)
        .Noise(260, Steady.Flutter(0.125f, 0.4f), 0.7f)
        .Noise(1900, Steady.Flutter(0.25f, 0.7f), 0.12f), decibels: -2);

    /// <summary>
    /// 8 chirps 0.5 s apart and 5 chirps 0.8 s apart both fill the 4 s, so the two insects drift
    /// against each other yet meet again at the seam.
    /// </summary>
    public static SoundClip CricketsLoop => Synth.Loop(4, s => s
        .Repeat(8, 0.5f, (_, at) => s.Hum(_ => 3900, Hold(0.13f).Flutter(31, 1), 1, at), 0.06f)
        .Repeat(5, 0.8f, (_, at) => s.Hum(_ => 3350, Hold(0.22f).Flutter(27, 1), 0.45f, at), 0.1f, 0.2f)
        .Noise(350, Steady, 0.08f)
        .Room(0.4f, 0.7f), decibels: -7);

    /// <summary>Birds in a wood.</summary>
    public static SoundClip BirdsLoop => Synth.Loop(10, s => s
        .Repeat(9, 1.1f, (i, at) => Birdsong(s, at, s.Between(1900, 3300), 2 + i * 5 % 4, s.Between(0.3f, 1)), 0.7f)
        .Noise(1100, Steady.Flutter(0.2f, 0.5f), 0.06f, sharpness: 0.4f)
        .Room(0.35f, 1), decibels: -3);

    public static SoundClip UnderwaterLoop => Synth.Loop(6, s => s
        .Noise(190, Steady.Flutter(1 / 3f, 0.4f), 0.16f)
        .Grains(13, 250, 950, Steady.Flutter(0.5f, 0.8f), ring: 0.1f, rise: 1.7f)
        .LowPass(1600)
        .Room(0.35f, 0.8f), decibels: -2);

    /// <summary>
    /// An interval of 0 starts the four bees together, at 185, 206, 227 and 248 Hz. Steps of 0.5 in
    /// the slow rates still close over 2 s: 1.5 gives 3 cycles.
    /// </summary>
    public static SoundClip BeesLoop => Synth.Loop(2, s => s
        .Repeat(4, 0, (i, _) => s.Buzz(t => (185 + i * 21) * Waver(t, 1 + i * 0.5f, 0.045f) * Waver(t, 11 + i, 0.01f),
            Steady.Flutter(0.5f + i * 0.5f, 0.6f), [520, 1250, 2400], sharpness: 2)), decibels: -2);

    public static SoundClip Bark => Synth.Clip(0.65f, s => s
        .Call(Vowel.Ah, 470, 0.14f, rasp: 0.45f)
        .Call(Vowel.Oh, 430, 0.17f, 0.9f, 0.23f, 0.45f)
        .Drive(1.8f)
        .Room());

    public static SoundClip Whimper => Synth.Clip(0.9f, s => s
        .Repeat(3, 0.22f, (i, at) => s.Hum(t => (1050 - i * 90) * (1 + 0.16f * MathF.Sin(t * 15)), Swell(0.19f + i * 0.05f, 0.3f), 1, at, 0.3f, 0.1f))
        .Room(), decibels: -3);

    public static SoundClip Giggle => Synth.Clip(0.8f, s => s
        .Repeat(5, 0.115f, (i, at) => s.Call(Vowel.Ee, 640 - i * 35, 0.09f, 1 - i * 0.12f, at, 0.15f))
        .Room(), decibels: -2);

    /// <summary>A referee's.</summary>
    public static SoundClip Whistle => Synth.Clip(0.65f, s => s
        .Hum(t => 2250 * Waver(t, 36, 0.035f), Hold(0.48f, 0.02f, 0.06f).Flutter(36, 0.5f))
        .Noise(2400, Hold(0.48f), 0.2f, sharpness: 4)
        .Room(0.2f, 0.4f), decibels: -5);

    /// <summary>
    /// Takes each clap's gain from one long swell, read at the clap's own start time, so the crowd
    /// grows and dies away while single claps stay sharp.
    /// </summary>
    public static SoundClip Applause => Synth.Clip(2.6f, s => s
        .Repeat(170, 0.0125f, (i, at) => Clap(s, at, Swell(2.3f, 0.2f).Level(at)), 4)
        .Room(0.35f, 0.7f), decibels: -1);

    public static SoundClip Cheer => Synth.Clip(2.9f, s => s
        .Repeat(22, 0.03f, (i, at) => s.Call(i % 3 == 0 ? Vowel.Eh : Vowel.Ah, s.Between(190, 560), s.Between(1.2f, 2), 0.25f, at, 0.5f), 1)
        .Noise(1000, Swell(2.6f, 0.2f), 0.6f)
        .Repeat(70, 0.028f, (_, at) => Clap(s, at, 0.9f), 3, 0.3f)
        .Room(0.5f, 1));

    /// <summary>A crowd sees a miss.</summary>
    public static SoundClip Groan => Synth.Clip(1.8f, s => s
        .Repeat(16, 0.015f, (_, at) => s.Call(Vowel.Oh, s.Between(140, 330), s.Between(1, 1.4f), 0.3f, at, 0.4f), 1)
        .Room(0.5f, 0.9f), decibels: -2);

    /// <summary>
    /// 70 voices 1/14 s apart fill exactly 5 s, and at 0.2 to 0.5 s each, about 3 to 7 sound at
    /// once. The cast is unchecked, so Vowel must keep the values 0 to 4.
    /// </summary>
    public static SoundClip CrowdLoop => Synth.Loop(5, s => s
        .Repeat(70, 1 / 14f, (i, at) => s.Call((Vowel)(i % 5), s.Between(120, 300), s.Between(0.2f, 0.5f), s.Between(0.1f, 0.3f), at, 0.5f), 1)
        .Noise(650, Steady, 0.35f)
        .LowPass(2200)
        .Room(0.7f, 1.2f), decibels: -4);

    static void Clap(Synth synth, float at, float gain) =>
        synth.Noise(synth.Between(900, 2300), Hit(0.045f), gain * synth.Between(0.3f, 1), at, sharpness: 2);

    static void Birdsong(Synth synth, float start, float hertz, int chirps, float gain)
    {
        // Drawn once, outside the repeat, so the chirps of one song share a length and a bend.
        // With a length of 0.1 s they start 0.15 s apart, and a bend of -0.3 makes the first one
        // fall by 30%.
        var (length, bend) = (synth.Between(0.06f, 0.14f), synth.Between(-0.3f, 0.35f));
        synth.Repeat(chirps, length * 1.5f, at: start, play: (i, at) =>
            synth.Hum(t => hertz * (1 - i * 0.03f + bend * t / length) * Waver(t, 45, 0.02f), Swell(length, 0.3f), gain, at));
    }
}
