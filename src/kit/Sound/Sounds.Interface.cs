/*
 * Builds the short sounds of buttons, rewards and level endings, from interface clicks to small
 * tunes. The tuneful ones pass a string of notes to Sequence, which calls back with each note and
 * its time; the callback strikes an instrument on the same synth at that time. Notes joined by a
 * plus sound together, and a dot or a dash takes up a beat.
 */
using static Dawdle.Kit.Envelope;

namespace Dawdle.Kit;

// Buttons, rewards and the ends of levels.
public static partial class Sounds
{
    /// <summary>
    /// Rises from 520 to 760, whereas UiBack falls from 620 to 380; the opposite directions tell
    /// the two apart.
    /// </summary>
    public static SoundClip UiClick => Synth.Clip(0.12f, s => s.Tone(520, 0.06f, to: 760).Click(1900, 0.3f), decibels: -4);

    public static SoundClip UiBack => Synth.Clip(0.12f, s => s.Tone(620, 0.07f, to: 380).Click(1500, 0.3f), decibels: -4);

    /// <summary>A panel opens.</summary>
    public static SoundClip Appear => Synth.Clip(0.4f, s => s
        .Tone(330, 0.25f, to: 700, attack: 0.02f)
        .Noise(600, Swell(0.16f), 0.12f, to: 2200)
        .Room(), decibels: -4);

    /// <summary>A clock, a counter, a wheel's peg.</summary>
    public static SoundClip Tick => Synth.Clip(0.08f, s => s.Strike(Substance.Wood, 1500, ring: 0.35f), decibels: -7);

    /// <summary>
    /// Level and ring grow with time, so the second note dominates: B5 at 0 s gets 0.6 and 0.15, E6
    /// at 0.07 s gets 1.02 and 0.36.
    /// </summary>
    public static SoundClip Coin => Synth.Clip(0.7f, s => s
        .Sequence("B5 E6", 0.07f, (note, at, _) => s.Strike(Substance.Chime, note.Hertz, 0.6f + at * 6, at, 0.15f + at * 3))
        .Room(), decibels: -2);

    /// <summary>
    /// The integer division lifts each run of steps a little: 0, 1, 2, 4, 1, 2, 4, 5, 2, 4, 5. Step
    /// 5 is the octave, G6.
    /// </summary>
    public static SoundClip CoinShower => Synth.Clip(1.3f, s => s
        .Repeat(11, 0.065f, (i, at) => s.Strike(Substance.Chime, Note.G5.Pentatonic(i % 4 + i / 3).Hertz, s.Between(0.5f, 1), at, 0.25f), 0.5f)
        .Grains(40, 3000, 6000, Swell(0.9f, 0.2f), 0.4f, ring: 0.08f)
        .Room());

    public static SoundClip Sparkle => Synth.Clip(1.1f, s => s
        .Sequence("G5 C6 E6 G6 C7", 0.05f, (note, at, _) => s.Strike(Substance.Tine, note.Hertz, 1 - at * 2, at, 0.5f))
        .Room(0.3f, 0.8f), decibels: -2);

    /// <summary>A small yes: a match, a point, a step done.</summary>
    public static SoundClip Correct => Synth.Clip(0.9f, s => s
        .Sequence("E5 G5+C6", 0.1f, (note, at, _) => s.Strike(Substance.Bar, note.Hertz, at: at))
        .Room(0.2f, 0.6f));

    /// <summary>A small, kind no.</summary>
    public static SoundClip Wrong => Synth.Clip(0.55f, s => s
        .Sequence("D#4 C4", 0.13f, (note, at, _) => s.Strike(Substance.Bar, note.Hertz, at: at, ring: 0.45f))
        .Room());

    /// <summary>
    /// Both sequences share a beat of 0.1 s and put their last chord in the seventh slot, so they
    /// meet at 0.6 s. Keep their slots equal when editing either.
    /// </summary>
    public static SoundClip Success => Synth.Clip(2.2f, s => s
        .Sequence("C5 E5 G5 C6 . G5 C6+E6", 0.1f, (note, at, _) => s.Strike(Substance.Bar, note.Hertz, at: at).Strike(Substance.Tine, note.Hertz, 0.4f, at))
        .Sequence("C4+G4 . . . . . C3+C4+E4+G4", 0.1f, (note, at, _) => s.Piano(note, 0.5f, at, 2))
        .Room(0.22f, 1));

    public static SoundClip Failure => Synth.Clip(1.9f, s => s
        .Sequence("G4 E4 D#4 D4+G3+B3", 0.21f, (note, at, _) => s.Piano(note, 1, at, 1.6f, 0.35f).Strike(Substance.Bar, note.Hertz, 0.4f, at))
        .Room(0.2f, 0.9f), decibels: -1);

    /// <summary>A prize or an unlock.</summary>
    public static SoundClip Fanfare => Synth.Clip(2.4f, s => s
        .Sequence("G4 C5 E5 G5+E5 - E5 G5+E5+C5 - - - -", 0.11f, (note, at, length) => s
            .Buzz(_ => note.Hertz, Hold(length, 0.02f, 0.06f), [700, 1300], 0.5f, at, 1.5f))
        .Sequence("C6 E6 G6 C7", 0.07f, (note, at, _) => s.Strike(Substance.Chime, note.Hertz, 0.5f, at), 0.66f)
        .Room(0.25f, 1));
}
