/*
 * Imitates tools and liquids in two shapes: single strokes as clips, and steady work as loops of 2
 * or 3 s. Grains supply crackle, grit or drops, noise the rub, and thumps, clicks or strikes the
 * moment of contact. Layers that belong to one stroke repeat the same flutter rate or start time,
 * so change these together. A rate must close over the loop's length, not over a second: 2.5 works
 * in 2 s because it gives 5 cycles.
 */
using static Dawdle.Kit.Envelope;

namespace Dawdle.Kit;

// Cutting, rubbing and liquids.
public static partial class Sounds
{
    /// <summary>A knife goes through something crisp and meets the board.</summary>
    public static SoundClip Chop => Synth.Clip(0.3f, s => s
        .Grains(1800, 1100, 5000, Swell(0.05f, 0.6f), 0.6f)
        .Strike(Substance.Wood, 310, 1, 0.04f, 0.8f)
        .Thump(140, 0.07f, 0.7f, 0.04f)
        .Room(0.1f, 0.2f));

    /// <summary>
    /// The thump comes at 0.13 s, while the slide still has 0.07 s to run, so the board is met
    /// inside the stroke and not after it.
    /// </summary>
    public static SoundClip Slice => Synth.Clip(0.3f, s => s
        .Noise(4200, Swell(0.2f, 0.25f), 0.4f, to: 1700, sharpness: 1.8f)
        .Grains(1100, 1200, 4500, Swell(0.2f, 0.3f))
        .Thump(170, 0.05f, 0.5f, 0.13f), decibels: -1);

    /// <summary>
    /// The cut lasts 0.12 s. The drops start inside it, at 0.04 s, and their Hit of 0.6 s runs past
    /// the 0.42 s clip, so the closing fade ends them.
    /// </summary>
    public static SoundClip JuicySlice => Synth.Clip(0.42f, s => s
        .Noise(3600, Swell(0.12f, 0.3f), 0.5f, to: 1400, sharpness: 1.6f)
        .Grains(900, 1000, 4000, Swell(0.12f, 0.3f), 0.8f)
        .Grains(150, 450, 2000, Hit(0.6f), 1, 0.04f, 0.025f, 1.6f)
        .Thump(150, 0.08f, 0.6f, 0.04f));

    /// <summary>
    /// A flutter of 24 a second breaks the 0.35 s into about 8 bursts, which makes one bite sound
    /// like many small fractures.
    /// </summary>
    public static SoundClip Crunch => Synth.Clip(0.35f, s => s
        .Grains(1400, 700, 4800, Hit(0.5f, 0.008f).Flutter(24, 0.7f), ring: 0.006f)
        .Thump(160, 0.07f, 0.45f)
        .Click(1800, 0.6f)
        .Room(0.08f, 0.15f));

    public static SoundClip Crumble => Synth.Clip(0.75f, s => s
        .Grains(650, 500, 3800, Hit(1.3f, 0.03f), ring: 0.007f)
        .Noise(1100, Hit(0.8f, 0.03f), 0.1f)
        .Grains(35, 180, 480, Hit(1.2f), 0.7f, ring: 0.04f), decibels: -2);

    /// <summary>Something brittle, such as candy, a biscuit or a carrot.</summary>
    public static SoundClip Snap => Synth.Clip(0.22f, s => s
        .Click(1900, body: 0.8f)
        .Click(2900, 0.7f, 0.007f)
        .Grains(700, 1500, 5000, Hit(0.12f), 0.6f)
        .Room(0.1f, 0.2f));

    /// <summary>Something is slowly flattened.</summary>
    public static SoundClip Crush => Synth.Clip(1.2f, s => s
        .Grains(420, 400, 3600, Swell(1.05f, 0.3f).Flutter(7, 0.7f), ring: 0.012f)
        .Buzz(t => (70 - 25 * t) * Waver(t, 11, 0.15f), Swell(1), [380, 950], 0.16f)
        .Room());

    /// <summary>One short stroke of a needle, scraper or pencil.</summary>
    public static SoundClip Scratch => Synth.Clip(0.2f, s => s
        .Noise(2200, Swell(0.18f, 0.3f), 0.3f, to: 3200, sharpness: 2)
        .Grains(1400, 1800, 5500, Swell(0.18f, 0.3f)), decibels: -1);

    public static SoundClip BrushStroke => Synth.Clip(0.35f, s => s
        .Noise(1500, Swell(0.33f, 0.35f), to: 2500)
        .Grains(900, 2000, 5000, Swell(0.33f), 0.9f), decibels: -1);

    /// <summary>
    /// The blades slide for 0.08 s and meet at 0.075 s, where the click and the metal ring share a
    /// start time. A longer slide means moving both.
    /// </summary>
    public static SoundClip Snip => Synth.Clip(0.22f, s => s
        .Noise(2800, Swell(0.08f, 0.85f), 0.35f, to: 4800, sharpness: 4)
        .Click(2700, 1, 0.075f)
        .Strike(Substance.Metal, 2200, 0.15f, 0.075f, 0.15f), decibels: -2);

    /// <summary>A screw or a hinge under load.</summary>
    public static SoundClip Creak => Synth.Clip(0.4f, s => s
        .Buzz(t => (75 + 130 * t) * Waver(t, 9, 0.15f), Swell(0.36f), [950, 1700, 2600], sharpness: 14), decibels: -4);

    /// <summary>
    /// Loudness swings 4 times a second but pitch twice, between 1500 and 2500 Hz, so neighbouring
    /// strokes fall on opposite sides of the pitch swing, like forth and back.
    /// </summary>
    public static SoundClip ScrubLoop => Synth.Loop(2, s => s
        .Noise(t => 2000 * Waver(t, 2, 0.25f), Steady.Flutter(4, 0.8f), 0.4f)
        .Grains(1300, 1500, 5500, Steady.Flutter(4, 0.8f), 0.7f)
        .Grains(40, 700, 2000, Steady, 0.3f, ring: 0.02f, rise: 1.4f));

    /// <summary>A blade through damp sand.</summary>
    public static SoundClip SandLoop => Synth.Loop(2, s => s
        .Grains(2600, 600, 4200, Steady.Flutter(7, 0.25f), ring: 0.003f)
        .Noise(800, Steady.Flutter(2.5f, 0.3f), 0.2f)
        .Grains(60, 200, 450, Steady, 0.4f, ring: 0.02f));

    public static SoundClip SandpaperLoop => Synth.Loop(2, s => s
        .Noise(2900, Steady.Flutter(9, 0.3f), 0.4f)
        .Grains(2200, 1500, 6000, Steady.Flutter(9, 0.3f), 0.7f), decibels: -2);

    /// <summary>A blade through soap, candy or wax.</summary>
    public static SoundClip ShaveLoop => Synth.Loop(2, s => s
        .Noise(1700, Steady.Flutter(3, 0.3f), 0.12f, sharpness: 1.5f)
        .Grains(520, 1000, 4800, Steady.Flutter(16, 0.6f), ring: 0.006f)
        .Grains(55, 450, 1100, Steady, 0.7f, ring: 0.02f));

    /// <summary>A chisel on turning wood.</summary>
    public static SoundClip LatheLoop => Synth.Loop(2, s => s
        .Noise(1250, Steady.Flutter(22, 0.7f), 0.4f, sharpness: 2)
        .Grains(1400, 800, 4200, Steady.Flutter(22, 0.8f))
        .Buzz(_ => 88, Steady.Flutter(22, 0.3f), [360, 900], 0.28f));

    /// <summary>
    /// Two flutters are chained: 3 strokes a second, and 70 teeth a second within them, about 23 to
    /// a stroke. Pitch swings at half the stroke rate, so push and pull differ. Both layers keep
    /// the same two rates, or the teeth would blur.
    /// </summary>
    public static SoundClip HandSawLoop => Synth.Loop(2, s => s
        .Noise(t => 1800 * Waver(t, 1.5f, 0.25f), Steady.Flutter(3, 0.95f).Flutter(70, 0.7f), sharpness: 2)
        .Noise(480, Steady.Flutter(3, 0.95f).Flutter(70, 0.6f), 0.5f, sharpness: 3));

    /// <summary>
    /// The hum lies near a third of the blade's 310 Hz. At 103 it makes 206 whole cycles in 2 s,
    /// where an exact third would make 206.67 and stop in the middle of a wave.
    /// </summary>
    public static SoundClip PowerSawLoop => Synth.Loop(2, s => s
        .Buzz(t => 310 * Waver(t, 1.5f, 0.012f), Steady, [950, 1900, 2800], 0.7f)
        .Noise(2300, Steady.Flutter(52, 0.5f), 0.5f, sharpness: 1.5f)
        .Hum(_ => 103, Steady, 0.5f, 0, 0.6f));

    public static SoundClip GrindLoop => Synth.Loop(2, s => s
        .Noise(2500, Steady.Flutter(40, 0.5f), 0.5f, sharpness: 7)
        .Noise(1450, Steady, 0.4f, sharpness: 9)
        .Grains(700, 2000, 6500, Steady)
        .Hum(_ => 150, Steady, 0.35f, 0, 0.6f, 0.4f));

    /// <summary>
    /// The rate of 5 gives 10 strokes in the loop, and 1.5 adds a slower change of pressure that
    /// goes round 3 times, so the strokes don't sound equal.
    /// </summary>
    public static SoundClip PencilLoop => Synth.Loop(2, s => s
        .Noise(t => 2500 * Waver(t, 2.5f, 0.2f), Steady.Flutter(5, 0.6f).Flutter(1.5f, 0.3f), 0.3f, sharpness: 1.4f)
        .Grains(1200, 1200, 5000, Steady.Flutter(5, 0.6f), 0.6f)
        .Noise(520, Steady.Flutter(5, 0.6f), 0.1f, sharpness: 2), decibels: 1);

    public static SoundClip SharpenerLoop => Synth.Loop(2, s => s
        .Grains(1500, 900, 3800, Steady.Flutter(2, 0.75f).Flutter(45, 0.6f), ring: 0.005f)
        .Noise(780, Steady.Flutter(2, 0.75f), 0.2f, sharpness: 3));

    /// <summary>A ball or a wheel on wood.</summary>
    public static SoundClip RollLoop => Synth.Loop(2, s => s
        .Noise(240, Steady.Flutter(6, 0.3f), sharpness: 2.5f)
        .Noise(640, Steady.Flutter(11, 0.4f), 0.35f, sharpness: 3)
        .Grains(70, 500, 1500, Steady, 0.7f, ring: 0.012f), decibels: -2);

    /// <summary>
    /// The tone starts 8 ms after the faint click and sweeps up from 640 to 1500 Hz; the rise is
    /// what makes it sound wet.
    /// </summary>
    public static SoundClip Drip => Synth.Clip(0.35f, s => s
        .Click(2400, 0.12f)
        .Tone(640, 0.15f, 1, 0.008f, 1500, 0.002f)
        .Room(0.2f, 0.35f), decibels: -2);

    public static SoundClip Splash => Synth.Clip(0.9f, s => s
        .Tone(190, 0.14f, 0.7f, to: 380)
        .Noise(2300, Hit(0.6f, 0.015f), 0.5f, to: 1200, sharpness: 0.6f)
        .Grains(140, 450, 2800, Hit(1.4f), 0.9f, 0.03f, 0.05f, 1.5f)
        .Room());

    /// <summary>
    /// Both ends of the glide climb with i: the first bubble goes from 300-450 to 800 Hz, the
    /// seventh from 600-750 to 1460. The last starts near 0.39 s and lasts 0.11 s, which leaves the
    /// room about 0.2 s to ring.
    /// </summary>
    public static SoundClip Bubbles => Synth.Clip(0.7f, s => s
        .Repeat(7, 0.065f, (i, at) => s.Tone(s.Between(300, 450) + i * 50, 0.11f, s.Between(0.5f, 1), at, 800 + i * 110, 0.003f), 0.7f)
        .Room(), decibels: -2);

    /// <summary>One puff of an aerosol or a powder shaker.</summary>
    public static SoundClip Spray => Synth.Clip(0.4f, s => s
        .Click(1800, 0.8f)
        .Noise(4500, Hold(0.36f, 0.015f, 0.22f))
        .Noise(2000, Hold(0.3f, 0.015f, 0.2f), 0.3f), decibels: -4);

    /// <summary>
    /// Has no opening click, unlike Spray: in a loop it would come round as a tick every 2 s.
    /// </summary>
    public static SoundClip SprayLoop => Synth.Loop(2, s => s
        .Noise(3500, Steady.Flutter(13, 0.15f), 0.6f, sharpness: 0.6f)
        .Noise(900, Steady, 0.25f)
        .Grains(350, 1200, 4500, Steady, 0.6f, ring: 0.012f, rise: 1.3f), decibels: -1);

    /// <summary>
    /// Over 3 s the rates 7 and 11 give 21 and 33 cycles. They have no common factor, so the two
    /// layers line up just once a second, which hides the pattern.
    /// </summary>
    public static SoundClip PourLoop => Synth.Loop(3, s => s
        .Grains(190, 380, 2100, Steady.Flutter(7, 0.4f), ring: 0.045f, rise: 1.5f)
        .Noise(1900, Steady.Flutter(11, 0.3f), 0.11f));

    /// <summary>Something thick, such as cream, oozes from a nozzle.</summary>
    public static SoundClip OozeLoop => Synth.Loop(2, s => s
        .Noise(t => 520 * Waver(t, 3, 0.3f), Steady.Flutter(17, 0.5f), 0.3f, sharpness: 2.5f)
        .Grains(80, 220, 1000, Steady, 0.7f, ring: 0.03f, rise: 1.3f)
        .Hum(_ => 98, Steady, 0.2f, 0, 0.6f, 0.3f));
}
