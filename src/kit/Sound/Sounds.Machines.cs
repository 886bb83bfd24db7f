/*
 * Builds the sounds of motors, vehicles and electronics. Running machines use Synth.Loop with
 * Steady layers, given movement by Flutter on the level and Waver on the pitch; single events use
 * Synth.Clip with envelopes that end. Where a loop contains repeated strikes, count times spacing
 * equals the loop's length, so the rhythm carries on evenly across the seam; change these
 * together.
 */
using static Dawdle.Kit.Envelope;

namespace Dawdle.Kit;

// Motors, vehicles and electronics.
public static partial class Sounds
{
    public static SoundClip FanLoop => Synth.Loop(2, s => s
        .Noise(420, Steady.Flutter(21, 0.35f), sharpness: 0.6f)
        .Noise(1500, Steady.Flutter(21, 0.3f), 0.25f)
        .Hum(_ => 105, Steady, 0.55f, 0, 0.55f, 0.25f, 0.1f), decibels: -1);

    /// <summary>
    /// The noise flutters at 120, the same figure as the buzz's pitch, so the hiss pulses with the
    /// motor.
    /// </summary>
    public static SoundClip TrimmerLoop => Synth.Loop(1, s => s
        .Buzz(t => 120 * Waver(t, 4, 0.003f), Steady, [480, 1500, 2900], sharpness: 3)
        .Noise(3600, Steady.Flutter(120, 1), 0.22f));

    /// <summary>A ball bearing at speed.</summary>
    public static SoundClip SpinnerLoop => Synth.Loop(2, s => s
        .Noise(1700, Steady.Flutter(18, 0.5f), 0.5f, sharpness: 7)
        .Noise(520, Steady.Flutter(18, 0.7f), 0.8f, sharpness: 1.5f)
        .Hum(t => 260 * Waver(t, 6, 0.008f), Steady.Flutter(6, 0.3f), 0.35f, 0, 0.3f)
        .Grains(300, 2500, 5000, Steady, 0.4f));

    /// <summary>
    /// The whine at 496 is eight times the buzz at 62, and both use the same Waver arguments, so
    /// they drift together and stay in tune.
    /// </summary>
    public static SoundClip HydraulicLoop => Synth.Loop(2, s => s
        .Buzz(t => 62 * Waver(t, 1, 0.01f), Steady.Flutter(8, 0.2f), [250, 620], sharpness: 3)
        .Hum(t => 496 * Waver(t, 1, 0.01f), Steady, 0.2f, 0, 0.3f)
        .Noise(2300, Steady, 0.12f));

    /// <summary>
    /// Eight strikes 0.25 s apart fill the 2 s. Pitches alternate between 330 and 400, and the even
    /// count keeps them alternating when the loop restarts.
    /// </summary>
    public static SoundClip ConveyorLoop => Synth.Loop(2, s => s
        .Hum(_ => 82, Steady, 0.5f, 0, 0.7f, 0.4f, 0.2f)
        .Noise(380, Steady.Flutter(4, 0.4f), 0.4f)
        .Repeat(8, 0.25f, (i, at) => s.Strike(Substance.Plastic, 330 + i % 2 * 70, 0.7f, at)), decibels: -4);

    public static SoundClip DrillLoop => Synth.Loop(1, s => s
        .Buzz(t => 215 * Waver(t, 7, 0.012f), Steady.Flutter(14, 0.25f), [850, 1700, 2600])
        .Noise(2000, Steady.Flutter(43, 0.7f), 0.25f));

    public static SoundClip CarLoop => Synth.Loop(2, s => s
        .Buzz(t => 58 * Waver(t, 2, 0.025f), Steady.Flutter(29, 0.5f), [190, 430, 950], sharpness: 2.5f)
        .Noise(520, Steady.Flutter(29, 0.7f), 0.2f));

    /// <summary>
    /// Half a sine over 1.3 s: 55 Hz at the start, 140 at 0.65 s, and still about 75 when the clip
    /// ends at 1.2 s, so the engine is cut off before it is back at idle.
    /// </summary>
    public static SoundClip CarRev => Synth.Clip(1.2f, s => s
        .Buzz(t => 55 + 85 * MathF.Sin(MathF.PI * t / 1.3f), Swell(1.15f, 0.35f).Flutter(31, 0.35f), [240, 520, 1100], sharpness: 2.5f));

    public static SoundClip CarHorn => Synth.Clip(0.55f, s => s
        .Sequence("G4+B4 . G4+B4 -", 0.1f, (note, at, length) => s.Buzz(_ => note.Hertz, Hold(length + 0.02f), [850, 1900], 1, at, 2.5f))
        .Room(), decibels: -1);

    public static SoundClip CarCrash => Synth.Clip(0.9f, s => s
        .Thump(90, 0.25f, 1.4f)
        .Repeat(5, 0.06f, (i, at) => s.Strike(Substance.Tin, s.Between(220, 620), 0.7f / (1 + i), at), 0.8f)
        .Grains(400, 900, 4500, Hit(0.6f), ring: 0.015f)
        .Room());

    public static SoundClip Skid => Synth.Clip(0.6f, s => s
        .Hum(t => (1150 - 350 * t) * Waver(t, 37, 0.025f), Swell(0.55f, 0.25f), 0.6f, 0, 0.3f)
        .Noise(1500, Swell(0.55f, 0.25f), to: 900, sharpness: 5), decibels: -4);

    /// <summary>
    /// The puffs alternate in pitch, with every fourth at full level. Two wheel knocks follow each
    /// half second by 0.1 and 0.21 s; the last falls at 1.71 s, inside the loop.
    /// </summary>
    public static SoundClip TrainLoop => Synth.Loop(2, s => s
        .Repeat(8, 0.25f, (i, at) => s.Noise(i % 2 == 0 ? 950 : 1350, Hit(0.3f, 0.02f), i % 4 == 0 ? 1 : 0.6f, at))
        .Repeat(4, 0.5f, (_, at) => s.Strike(Substance.Wood, 260, 0.7f, at + 0.1f).Strike(Substance.Wood, 220, 0.6f, at + 0.21f))
        .Noise(170, Steady, 0.25f));

    /// <summary>
    /// The pitch function starts 5% flat and is within 0.4% of the note by 0.1 s, like a whistle
    /// gathering pressure. Noise at twice the pitch adds breath.
    /// </summary>
    public static SoundClip TrainWhistle => Synth.Clip(1.5f, s => s
        .Sequence("D5+F5+A5 . D5+F5+A5 - - -", 0.18f, (note, at, length) => s
            .Hum(t => note.Hertz * (1 - 0.05f * MathF.Exp(-t * 25)), Hold(length + 0.06f, 0.04f, 0.1f), 1, at, 0.15f, 0.1f)
            .Noise(note.Hertz * 2, Hold(length), 0.25f, at, sharpness: 5))
        .Room(0.2f, 0.6f), decibels: -1);

    public static SoundClip ScannerBeep => Synth.Clip(0.2f, s => s.Beep(Note.A6.Hertz, 0.11f).Room(0.08f, 0.15f), decibels: -5);

    /// <summary>A sweeping beam.</summary>
    public static SoundClip ScanLoop => Synth.Loop(2, s => s
        .Hum(t => 520 * Waver(t, 1, 0.25f), Steady.Flutter(14, 0.5f), 1, 0, 0.2f, 0.1f)
        .Hum(_ => 130, Steady, 0.5f, 0, 0.4f), decibels: -3);

    /// <summary>
    /// Two buzzes 9 Hz apart beat against each other nine times a second, which gives the harsh
    /// rattle; equal pitches would lose it.
    /// </summary>
    public static SoundClip Buzzer => Synth.Clip(0.5f, s => s
        .Buzz(_ => 147, Hold(0.42f), [450, 1100], sharpness: 2)
        .Buzz(_ => 156, Hold(0.42f), [450, 1100], 0.7f, sharpness: 2), decibels: -2);

    /// <summary>
    /// Told in order: two clicks at 0 and 0.06 s, the bell at 0.15, coins from 0.25 and the
    /// drawer's thump at 0.27.
    /// </summary>
    public static SoundClip Till => Synth.Clip(1.5f, s => s
        .Click(1500)
        .Click(2100, 0.8f, 0.06f)
        .Noise(900, Swell(0.2f), 0.2f, 0.06f)
        .Strike(Substance.Bell, Note.G6.Hertz, 0.7f, 0.15f, 0.5f)
        .Grains(60, 2500, 6000, Hit(0.7f), 0.5f, 0.25f, 0.08f)
        .Thump(150, 0.08f, 0.7f, 0.27f)
        .Room());

    /// <summary>
    /// The buzz is held for 0.7 s; the dense grains start at 0.72 and swell for 0.13, ending inside
    /// the 0.9 s clip.
    /// </summary>
    public static SoundClip Printer => Synth.Clip(0.9f, s => s
        .Buzz(_ => 330, Hold(0.7f).Flutter(13, 0.9f), [1200, 2500])
        .Grains(1400, 1200, 4500, Swell(0.13f), 2, 0.72f), decibels: -4);

    public static SoundClip Zap => Synth.Clip(0.3f, s => s
        .Buzz(t => 110 * Waver(t, 47, 0.3f), Hit(0.4f), [900, 2400], sharpness: 2)
        .Grains(500, 2000, 6000, Hit(0.35f), 1.5f), decibels: -2);
}
