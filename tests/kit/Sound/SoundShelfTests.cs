/*
 * Checks the sound library by measuring samples rather than by listening. FaultsOf describes what
 * is wrong with a clip, using HasSeam for loops, and Strength measures how much of one frequency a
 * clip contains, which the tuning test uses to find the real pitch.
 */
namespace Dawdle.Kit.Tests;

public sealed class SoundShelfTests
{
    [Fact]
    public void EverySoundIsCleanAndEvenlyLoud()
    {
        // Reflection picks up new public properties of Sounds by itself, and each must hold a
        // SoundClip or the cast throws. Sounds made by methods need arguments, so they are listed
        // by hand. Song indexes 0 to 11 cover four by three combinations: 5 gives (1, 1) and 11
        // gives (3, 2).
        SoundClip[] shelf =
        [
            .. typeof(Sounds).GetProperties().Select(property => (SoundClip)property.GetValue(null)!),
            .. Enum.GetValues<Substance>().Select(substance => Sounds.Struck(substance, Note.A4)),
            .. Enum.GetValues<Vowel>().Select(vowel => Sounds.Sung(vowel, Note.E4)),
            .. Enumerable.Range(0, 12).Select(index => Sounds.SongLoop(index % 4, index / 4)),
            .. Enumerable.Range(0, 5).Select(Sounds.GrooveLoop),
            Sounds.Piano(Note.C2), Sounds.Piano(Note.B7), Sounds.Beep(), Sounds.Click(), Sounds.Pop(), Sounds.Whoosh(),
            Sounds.FrictionLoop(1500, strokes: 3), Sounds.MotorLoop(97.3f),
        ];
        Assert.Equal("", string.Join('\n', shelf.SelectMany(clip => FaultsOf(clip).Select(fault => $"{clip}: {fault}"))));
        Assert.True(Sounds.Theme.Length >= 30);
    }

    [Theory]
    [InlineData(Note.A3, 220)]
    [InlineData(Note.C4, 261.63)]
    [InlineData(Note.FSharp5, 739.99)]
    [InlineData(Note.C7, 2093)]
    public void InstrumentsAreWithinFiveCents(Note note, double hertz)
    {
        SoundClip[] clips = [Sounds.Piano(note), Sounds.Xylophone(note), Sounds.Glockenspiel(note), Sounds.MusicBox(note), Sounds.Struck(Substance.Bell, note)];
        // Tries 101 detunings from -50 to 50 cents, and the strongest must lie within 5 of the
        // nominal pitch.
        Assert.All(clips, clip => Assert.InRange(Enumerable.Range(-50, 101).MaxBy(cents => Strength(clip, hertz * Math.Pow(2, cents / 1200.0))), -5, 5));
    }

    static IEnumerable<string> FaultsOf(SoundClip clip)
    {
        var samples = clip.Samples.ToArray();
        var loops = clip.Name.EndsWith("Loop", StringComparison.Ordinal) || clip == Sounds.Theme;
        var decibels = 20 * MathF.Log10(Synth.Loudness(samples) / (loops ? Synth.LoopLoudness : Synth.ClipLoudness));
        // The negated pattern also reports a silent clip, whose level is minus infinity, and NaN,
        // which fails both comparisons.
        if (decibels is not (> -7.5f and < 2.5f)) yield return $"{decibels:F1} dB from the common loudness";
        if (!samples.All(sample => MathF.Abs(sample) <= Synth.MaxPeak + 1e-4f)) yield return "too high a peak";
        if (MathF.Abs(samples.Average()) > 0.002f) yield return "an offset";
        if (!loops && (samples[0] != 0 || samples.TakeLast(48).Max(MathF.Abs) > 0.002f)) yield return "does not begin and end at silence";
        if (loops && HasSeam(samples)) yield return "a seam";
    }

    /// <summary>A seam is a sharper bend at the join than any near it.</summary>
    static bool HasSeam(float[] samples)
    {
        float At(int index) => samples[(index + samples.Length) % samples.Length];
        float Bend(int index) => MathF.Abs(At(index - 1) - 2 * At(index) + At(index + 1));
        // Bends at -1 and 0 are the two that span the join. The 1000 offsets on either side start
        // at 2 and stay clear of it, which needs a loop of at least 1002 samples. The small
        // constant keeps rounding noise in near silence from counting.
        return MathF.Max(Bend(-1), Bend(0)) > 1.2f * Enumerable.Range(2, 1000).Max(offset => MathF.Max(Bend(offset), Bend(-offset))) + 1e-5f;
    }

    static double Strength(SoundClip clip, double hertz)
    {
        // Correlates the clip with a phasor turning at the given frequency. The sum grows with the
        // clip's length, so compare strengths only within one clip.
        var (sum, phasor, turn) = (Complex.Zero, Complex.One, Complex.FromPolarCoordinates(1, Math.Tau * hertz / SoundClip.SampleRate));
        foreach (var sample in clip.Samples) (sum, phasor) = (sum + sample * phasor, phasor * turn);
        return sum.Magnitude;
    }
}
