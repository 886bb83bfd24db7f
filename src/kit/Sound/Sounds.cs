using static Dawdle.Kit.Envelope;

namespace Dawdle.Kit;

/// <summary>
/// The shelf of ready sounds, all cached and equally loud at volume 1. Those whose names end in Loop repeat without a seam.
/// Vary one with a source's pitch, or make your own with <see cref="Synth"/>. This file holds the families, which take parameters.
/// </summary>
public static partial class Sounds
{
    public static SoundClip Struck(Substance substance, Note note, float ring = 1) => Synth.Clip(Instruments.BodyOf(substance).Decay * ring + 0.15f, s => s
        .Strike(substance, note.Hertz, ring: ring)
        .Room(0.1f, 0.25f), (substance, note, ring));

    public static SoundClip Piano(Note note) => Synth.Clip(2.6f, s => s.Piano(note).Room(0.14f, 0.9f), note);

    public static SoundClip Xylophone(Note note) => Synth.Clip(1.1f, s => s.Strike(Substance.Bar, note.Hertz).Room(0.12f, 0.6f), note);

    public static SoundClip Glockenspiel(Note note) => Synth.Clip(1.9f, s => s.Strike(Substance.Chime, note.Hertz).Room(0.12f, 0.6f), note);

    public static SoundClip MusicBox(Note note) => Synth.Clip(1.7f, s => s.Strike(Substance.Tine, note.Hertz).Room(0.15f, 0.6f), note);

    public static SoundClip Sung(Vowel vowel, Note note, float seconds = 0.8f) => Synth.Clip(seconds + 0.3f, s => s
        .Sing(vowel, note, seconds)
        .Room(0.15f, 0.5f), (vowel, note, seconds));

    public static SoundClip Beep(Note note = Note.A5, float seconds = 0.12f) => Synth.Clip(seconds + 0.04f, s => s
        .Beep(note.Hertz, seconds), (note, seconds), decibels: -3);

    /// <summary>From about 1000 for a chunky button to 4000 for a tiny one; <paramref name="body"/> is how hollow the casing sounds.</summary>
    public static SoundClip Click(float hertz = 2200, float body = 0.5f) => Synth.Clip(0.12f, s => s
        .Click(hertz, body: body)
        .Room(0.08f, 0.12f), (hertz, body));

    /// <summary>From about 200 for a big soft one to 1200 for a tiny one.</summary>
    public static SoundClip Pop(float hertz = 500) => Synth.Clip(0.18f, s => s
        .Tone(hertz * 0.7f, 0.09f, to: hertz * 1.7f)
        .Noise(hertz * 3, Hit(0.012f), 0.35f)
        .Room(0.08f, 0.15f), hertz);

    public static SoundClip Whoosh(float seconds = 0.35f, float hertz = 900) => Synth.Clip(seconds, s => s
        .Noise(t => hertz * (0.4f + MathF.Sin(MathF.PI * t / seconds)), Swell(seconds, 0.4f), sharpness: 1.6f), (seconds, hertz), decibels: -2);

    /// <summary>Rubbing round a pitch; <paramref name="grit"/> runs from smooth at 0 to coarse at 1, and the strokes a second should be whole.</summary>
    public static SoundClip FrictionLoop(float hertz, float grit = 0.5f, float strokes = 0) => Synth.Loop(2, s => s
        .Noise(t => hertz * Waver(t, strokes, -0.2f), Steady.Flutter(strokes, 0.7f), 0.3f)
        .Grains(900, hertz * 0.6f, hertz * 2.5f, Steady.Flutter(strokes, 0.7f), grit * 1.5f), (hertz, grit, strokes));

    /// <summary>A motor that hums at a pitch; <paramref name="rasp"/> runs from a purr at 0 to a buzz at 1.</summary>
    public static SoundClip MotorLoop(float hertz = 110, float rasp = 0.4f) => Synth.Loop(2, s => s
        .Hum(t => hertz * Waver(t, 3, 0.004f), Steady.Flutter(12, 0.15f), 1, 0, 0.7f, 0.4f, 0.2f)
        .Buzz(t => hertz * Waver(t, 3, 0.004f), Steady, [hertz * 5, hertz * 12, hertz * 21], rasp * 1.5f)
        .Noise(hertz * 10, Steady.Flutter(24, 0.4f), 0.12f), (hertz, rasp));

    /// <summary>A factor that swings round 1, so many times a second.</summary>
    static float Waver(float time, float rate, float depth) => 1 + depth * MathF.Sin(MathF.Tau * rate * time + 1);
}
