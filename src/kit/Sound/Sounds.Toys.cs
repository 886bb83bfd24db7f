/*
 * Imitates small objects being handled, where the timing of a few layers tells the ear what
 * happened: often a light contact at 0 and the main knock some milliseconds later, set by a
 * layer's start time. Finishing brings a clip to the common loudness, shifted by its decibels, and
 * fades out its last eighth, so an envelope may outlast its clip. Loops get no such fade and rely
 * on repeats and rates that fill their length exactly.
 */
using static Dawdle.Kit.Envelope;

namespace Dawdle.Kit;

// Things that are pressed, popped, clicked and squeezed.
public static partial class Sounds
{
    /// <summary>
    /// Glides up an octave, from 260 to 520 Hz, where SiliconeUnpop falls from 430 to 240. The
    /// direction tells a press from a release, so keep the two opposite.
    /// </summary>
    public static SoundClip SiliconePop => Synth.Clip(0.2f, s => s
        .Tone(260, 0.085f, to: 520)
        .Tone(820, 0.03f, 0.45f, 0.002f)
        .Thump(130, 0.07f, 0.5f)
        .Noise(1700, Hit(0.014f), 0.4f)
        .Room(0.08f, 0.15f));

    /// <summary>The duller sound of a silicone bubble pushed back.</summary>
    public static SoundClip SiliconeUnpop => Synth.Clip(0.2f, s => s
        .Tone(430, 0.08f, to: 240)
        .Tone(640, 0.03f, 0.35f)
        .Noise(1200, Hit(0.016f), 0.35f)
        .Room(0.08f, 0.15f));

    /// <summary>A soap or water bubble.</summary>
    public static SoundClip BubblePop => Synth.Clip(0.2f, s => s
        .Tone(620, 0.08f, to: 1700, attack: 0.001f)
        .Noise(3200, Hit(0.006f), 0.2f)
        .Room(0.1f, 0.2f));

    /// <summary>
    /// Drive comes before the grains, so the pop thickens while the crackle stays thin. At 2, a
    /// part at a tenth of the peak comes out at about a fifth of it, as tanh 0.2 is 0.197 and tanh
    /// 2 is 0.964.
    /// </summary>
    public static SoundClip BubbleWrapPop => Synth.Clip(0.2f, s => s
        .Noise(2100, Hit(0.025f, 0.0001f))
        .Tone(1150, 0.03f, 0.9f, to: 750)
        .Drive(2)
        .Grains(160, 2000, 6000, Hit(0.2f), 0.3f, 0.01f)
        .Room(0.1f, 0.15f));

    /// <summary>
    /// The flapping noise comes after Drive, which would otherwise squash it together with the
    /// bang. The extra decibel asks for about 12% more level, but MaxPeak still caps the result.
    /// </summary>
    public static SoundClip BalloonBurst => Synth.Clip(0.5f, s => s
        .Noise(1500, Hit(0.07f, 0.0001f), sharpness: 0.4f)
        .Thump(140, 0.13f)
        .Drive(3)
        .Noise(700, Hit(0.14f).Flutter(55, 0.9f), 0.2f, 0.02f)
        .Room(0.2f, 0.45f), decibels: 1);

    public static SoundClip CornPop => Synth.Clip(0.2f, s => s
        .Tone(780, 0.04f, to: 420)
        .Noise(1500, Hit(0.035f))
        .Drive(1.5f)
        .Grains(200, 1800, 4500, Hit(0.12f), 0.3f)
        .Room(0.1f, 0.15f));

    public static SoundClip CorkPop => Synth.Clip(0.3f, s => s.Tone(300, 0.14f, to: 560).Tone(900, 0.05f, 0.3f).Noise(1400, Hit(0.02f), 0.5f).Room());

    /// <summary>A petal, a seed or a leaf comes away.</summary>
    public static SoundClip Pluck => Synth.Clip(0.2f, s => s
        .Grains(500, 1500, 4000, Swell(0.04f, 0.8f), 0.4f)
        .Tone(520, 0.07f, 1, 0.035f, 980)
        .Click(2600, 0.3f, 0.035f)
        .Room(0.08f, 0.15f));

    /// <summary>
    /// The sine takes radians: over 0.24 s it runs to 2.64, so the pitch climbs from 900 to 1420 Hz
    /// at about 0.14 s and then falls back to about 1150.
    /// </summary>
    public static SoundClip Squeak => Synth.Clip(0.3f, s => s
        .Hum(t => 900 + 520 * MathF.Sin(t * 11), Swell(0.24f, 0.3f).Flutter(45, 0.25f), 1, 0, 0.4f, 0.2f)
        .Noise(2400, Swell(0.24f), 0.1f), decibels: -3);

    /// <summary>Rubber under strain.</summary>
    public static SoundClip Stretch => Synth.Clip(0.55f, s => s
        .Buzz(t => (55 + 170 * t) * Waver(t, 13, 0.1f), Swell(0.5f, 0.6f), [620, 1350, 2300], sharpness: 9), decibels: -3);

    /// <summary>
    /// The wobble dies away while the pitch climbs: at 0.5 s its depth is down from 0.25 to about
    /// 0.03 and the base is up from 170 to 265 Hz. Hit is longer than the 0.6 s clip, so the
    /// closing fade ends the sound.
    /// </summary>
    public static SoundClip Boing => Synth.Clip(0.6f, s => s
        .Hum(t => (170 + 190 * t) * Waver(t, 17, 0.25f * MathF.Exp(-t * 4)), Hit(0.8f, 0.004f), 1, 0, 0.5f, 0.25f, 0.1f));

    /// <summary>
    /// The main click follows the faint one by 14 ms and is higher. SwitchOff steps down instead,
    /// from 2100 to 1750 Hz, which keeps the pair apart by ear.
    /// </summary>
    public static SoundClip SwitchOn => Synth.Clip(0.15f, s => s.Click(1700, 0.3f).Click(2500, 1, 0.014f, 0.7f).Room(0.1f, 0.15f));

    public static SoundClip SwitchOff => Synth.Clip(0.15f, s => s.Click(2100, 0.3f).Click(1750, 1, 0.012f, 0.8f).Room(0.1f, 0.15f));

    public static SoundClip ButtonDown => Synth.Clip(0.15f, s => s.Click(1500, body: 0.9f).Thump(170, 0.05f, 0.4f, 0.006f).Room(0.08f, 0.15f));

    public static SoundClip ButtonUp => Synth.Clip(0.12f, s => s.Click(2000, body: 0.4f).Room(0.08f, 0.12f), decibels: -4);

    /// <summary>
    /// The plastic body and the lower click share a start of 0.011 s, so they fuse into one knock
    /// after the first touch. Move both together.
    /// </summary>
    public static SoundClip KeyDown => Synth.Clip(0.16f, s => s
        .Click(3000, 0.4f, body: 0.1f)
        .Strike(Substance.Plastic, 430, 1, 0.011f)
        .Click(1600, 0.6f, 0.011f)
        .Room(0.1f, 0.15f));

    public static SoundClip KeyUp => Synth.Clip(0.12f, s => s
        .Strike(Substance.Plastic, 690, ring: 0.6f)
        .Click(2500, 0.4f)
        .Room(0.1f, 0.12f), decibels: -5);

    public static SoundClip SpaceBar => Synth.Clip(0.2f, s => s
        .Click(2400, 0.3f)
        .Strike(Substance.Plastic, 250, 1, 0.012f, 1.5f)
        .Click(1200, 0.5f, 0.02f)
        .Room(0.1f, 0.15f));

    public static SoundClip PenClick => Synth.Clip(0.2f, s => s
        .Click(2900, 0.6f, body: 0.3f)
        .Click(3500, 1, 0.055f, 0.4f)
        .Strike(Substance.Metal, 2300, 0.07f, 0.055f, 0.2f)
        .Room(0.08f, 0.12f), decibels: -2);

    public static SoundClip MouseClick => Synth.Clip(0.1f, s => s.Click(3100, body: 0.35f).Click(2500, 0.3f, 0.005f).Room(0.08f, 0.1f));

    /// <summary>One tooth of a dial, gear or ratchet.</summary>
    public static SoundClip Ratchet => Synth.Clip(0.09f, s => s
        .Click(2400, body: 0.4f)
        .Strike(Substance.Metal, 1650, 0.25f, 0.003f, 0.08f), decibels: -3);

    /// <summary>
    /// 16 teeth at 1/16 s fill the 1 s loop, so a new count needs a new interval. Small random
    /// changes of pitch and gain keep the teeth from sounding like copies.
    /// </summary>
    public static SoundClip RatchetLoop => Synth.Loop(1, s => s
        .Repeat(16, 1 / 16f, (_, at) => s.Click(s.Between(2250, 2550), s.Between(0.7f, 1), at).Strike(Substance.Metal, 1650, 0.2f, at, 0.08f), 0.08f));

    /// <summary>The ribs of a tube snapping open.</summary>
    public static SoundClip TubeRipple => Synth.Clip(0.4f, s => s
        .Repeat(12, 0.022f, (i, at) => s.Strike(Substance.Plastic, 420 + i * 38, s.Between(0.6f, 1), at), 0.3f)
        .Room());

    /// <summary>
    /// With an interval of 0, the square root sets the times: 0, 30, 42 and 52 ms, so the bounces
    /// crowd together as they weaken. The strikes fade as 1, 1/2, 1/5 and 1/10. The 1f matters,
    /// since whole-number division would turn the later gains to 0.
    /// </summary>
    public static SoundClip MagnetSnap => Synth.Clip(0.25f, s => s
        .Repeat(4, 0, (i, _) => s.Strike(Substance.Metal, 1900, 1f / (1 + i * i), 0.03f * MathF.Sqrt(i), 0.12f).Click(2600, 1f / (1 + i), 0.03f * MathF.Sqrt(i))));

    public static SoundClip DeskBell => Synth.Clip(2.9f, s => s.Click(1800, 0.4f).Strike(Substance.Bell, Note.E6.Hertz, at: 0.004f).Room(0.1f, 0.6f));

    public static SoundClip Squish => Synth.Clip(0.42f, s => s
        .Noise(380, Swell(0.3f, 0.25f).Flutter(31, 0.6f), 0.35f, to: 1300, sharpness: 3)
        .Grains(170, 350, 1900, Swell(0.34f, 0.3f), ring: 0.022f, rise: 1.5f)
        .Grains(350, 2000, 5000, Swell(0.34f), 0.3f)
        .Thump(110, 0.12f, 0.35f));

    /// <summary>
    /// The rate 5/3 gives 5 squeezes in 3 s. Pitch, noise and the wet grains share it to keep one
    /// rhythm, so change it in all of them.
    /// </summary>
    public static SoundClip SlimeLoop => Synth.Loop(3, s => s
        .Noise(t => 620 * Waver(t, 5 / 3f, 0.45f), Steady.Flutter(5 / 3f, 0.85f).Flutter(23, 0.5f), 0.16f, sharpness: 3)
        .Grains(70, 250, 1500, Steady.Flutter(5 / 3f, 0.7f), ring: 0.028f, rise: 1.5f)
        .Grains(200, 1800, 5000, Steady.Flutter(1, 0.7f), 0.4f));

    /// <summary>One stroke of a hand pump.</summary>
    public static SoundClip Pump => Synth.Clip(0.5f, s => s
        .Noise(700, Swell(0.38f, 0.6f), to: 1900, sharpness: 1.8f)
        .Noise(3800, Swell(0.38f, 0.7f), 0.3f)
        .Thump(150, 0.07f, 1.2f, 0.36f), decibels: -2);

    public static SoundClip Deflate => Synth.Clip(1.1f, s => s
        .Buzz(t => (230 - 130 * t) * Waver(t, 19, 0.12f), Hold(1, 0.03f, 0.4f), [600, 1400])
        .Noise(2600, Hold(1, 0.03f, 0.6f), 0.4f, to: 1200), decibels: -2);

    public static SoundClip Hiss => Synth.Clip(0.8f, s => s
        .Noise(4200, Hit(1.1f, 0.02f), to: 2800)
        .Noise(1300, Hit(0.3f, 0.01f), 0.4f), decibels: -3);

    public static SoundClip HissLoop => Synth.Loop(2, s => s.Noise(3600, Steady).Noise(1400, Steady, 0.4f, sharpness: 2), decibels: 1);

    public static SoundClip BreatheIn => Synth.Clip(3.8f, s => s
        .Noise(650, Swell(3.8f, 0.6f), to: 1250, sharpness: 1.6f)
        .Noise(2300, Swell(3.8f, 0.7f), 0.25f, sharpness: 2), decibels: -1);

    /// <summary>
    /// Falls in pitch where BreatheIn rises. The main swell repeats the clip's 3.8 s, so a new
    /// length must be set in the envelopes too, or the breath stops early or is cut off.
    /// </summary>
    public static SoundClip BreatheOut => Synth.Clip(3.8f, s => s
        .Noise(850, Swell(3.8f, 0.2f), to: 380, sharpness: 1.5f)
        .Noise(1500, Swell(3.2f, 0.2f), 0.25f, sharpness: 2), decibels: -1);

    /// <summary>
    /// The swish lasts 0.09 s and the landing starts at 0.08 s; without that overlap a gap would
    /// split the flip into two sounds.
    /// </summary>
    public static SoundClip CardFlip => Synth.Clip(0.2f, s => s
        .Noise(1400, Swell(0.09f, 0.8f), 0.35f, to: 3600)
        .Noise(2200, Hit(0.03f), 1, 0.08f)
        .Thump(210, 0.04f, 0.5f, 0.085f), decibels: -3);

    /// <summary>A block or a card pushed along a table.</summary>
    public static SoundClip Slide => Synth.Clip(0.28f, s => s
        .Noise(750, Swell(0.26f, 0.3f), to: 1050, sharpness: 1.4f)
        .Grains(700, 900, 2600, Swell(0.26f, 0.3f), 1.2f), decibels: -4);

    public static SoundClip PaperRustle => Synth.Clip(0.45f, s => s
        .Grains(600, 1200, 6000, Swell(0.42f, 0.3f).Flutter(9, 0.7f))
        .Noise(2600, Swell(0.42f, 0.3f).Flutter(9, 0.7f), 0.13f), decibels: -3);

    public static SoundClip PaperTear => Synth.Clip(0.45f, s => s
        .Grains(1500, 900, 4500, Hold(0.38f, 0.04f, 0.05f).Flutter(37, 0.6f))
        .Noise(1300, Hold(0.38f, 0.1f), 0.2f, to: 3000), decibels: -2);

    /// <summary>Notes fluttering out of a counter or a toy gun.</summary>
    public static SoundClip BanknoteLoop => Synth.Loop(1, s => s
        .Repeat(14, 1 / 14f, (_, at) => s.Noise(s.Between(1700, 2700), Hit(0.08f, 0.008f), 1, at).Click(1200, 0.5f, at), 0.15f)
        .Hum(_ => 140, Steady, 0.1f, 0, 0.6f, 0.4f));

    public static SoundClip Cloth => Synth.Clip(0.3f, s => s
        .Noise(900, Swell(0.26f, 0.3f).Flutter(14, 0.5f), to: 1800, sharpness: 0.5f)
        .Thump(110, 0.1f, 0.8f, 0.03f), decibels: -5);
}
