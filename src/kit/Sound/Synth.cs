using System.Runtime.CompilerServices;

namespace Dawdle.Kit;

/// <summary>
/// Builds a clip from layers, as in <c>Synth.Clip(0.3f, s => s.Tone(400, 0.1f, to: 900).Noise(2000, Envelope.Hit(0.02f), 0.3f).Room())</c>.
/// Times are seconds and pitches hertz. Gains only balance the layers: the finished clip is brought to the loudness of all the others.
/// A recipe runs later, perhaps on another thread, so it takes its chance from <see cref="Between"/> and leaves the scene alone.
/// </summary>
public sealed partial class Synth
{
    const int Rate = SoundClip.SampleRate;

    readonly float[] samples;
    readonly bool loops;
    readonly Random random;

    Synth(float[] samples, bool loops, int seed) => (this.samples, this.loops, random) = (samples, loops, new(seed));

    public float Seconds => (float)samples.Length / Rate;

    /// <summary>
    /// A clip that begins and ends at silence, cached by call site. If the recipe uses variables, pass them as <paramref name="key"/>.
    /// <paramref name="decibels"/> sets it above or below the common loudness.
    /// </summary>
    public static SoundClip Clip(float seconds, Action<Synth> recipe, object? key = null, float decibels = 0,
        [CallerMemberName] string name = "", [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Cache.Get(key, () => Make(name, seconds, recipe, loops: false, decibels), file, line);

    /// <summary>Like <see cref="Clip"/>, but whatever runs over the end comes in again at the start, so it repeats without a seam.</summary>
    public static SoundClip Loop(float seconds, Action<Synth> recipe, object? key = null, float decibels = 0,
        [CallerMemberName] string name = "", [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Cache.Get(key, () => Make(name, seconds, recipe, loops: true, decibels), file, line);

    /// <summary>A number by chance, the same each time the clip is made.</summary>
    public float Between(float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>Adds another clip, played faster by <paramref name="pitch"/>. At gain 1 it is as strong as a tone at gain 1.</summary>
    public Synth Mix(SoundClip clip, float gain = 1, float at = 0, float pitch = 1)
    {
        const float ClipToTone = 4;
        var source = clip.Samples;
        var layer = new float[(int)((source.Length - 1) / (double)pitch)];
        for (var i = 0; i < layer.Length; i++)
        {
            var position = i * (double)pitch;
            layer[i] = float.Lerp(source[(int)position], source[(int)position + 1], (float)(position % 1));
        }
        return Add(layer, gain * ClipToTone, at);
    }

    /// <summary>Calls <paramref name="play"/> with the number and start of each repeat, which strays by up to <paramref name="jitter"/> of the interval.</summary>
    public Synth Repeat(int count, float interval, Action<int, float> play, float jitter = 0, float at = 0)
    {
        for (var i = 0; i < count; i++) play(i, at + (i + Between(0, jitter)) * interval);
        return this;
    }

    /// <summary>
    /// Plays a score such as <c>"C5 F#5 - . C4+E4+G4"</c>, one word a beat: a dash holds, a dot rests, a plus joins a chord and bars are ignored.
    /// <paramref name="play"/> gets each note, its start and its length.
    /// </summary>
    public Synth Sequence(string score, float beat, Action<Note, float, float> play, float at = 0)
    {
        var words = score.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".") continue;
            var beats = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            foreach (var name in words[i].Split('+')) play(Enum.Parse<Note>(name.Replace("#", "Sharp")), at + i * beat, beats * beat);
        }
        return this;
    }

    static SoundClip Make(string name, float seconds, Action<Synth> recipe, bool loops, float decibels) => new(name, seconds, samples =>
    {
        var synth = new Synth(samples, loops, seed: name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)) & int.MaxValue);
        recipe(synth);
        synth.Finish(decibels);
    });

    int CountOf(Envelope envelope) => float.IsFinite(envelope.Seconds) ? Math.Max(1, (int)(envelope.Seconds * Rate)) : samples.Length;

    /// <summary>A layer that fills a loop has to join up with itself.</summary>
    bool IsCircular(float[] layer) => loops && layer.Length == samples.Length;

    Synth Add(ReadOnlySpan<float> layer, float gain, float at) => AddFrom(Math.Max(0, (int)(at * Rate)), layer, gain);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Synth AddFrom(int index, ReadOnlySpan<float> layer, float gain)
    {
        foreach (var sample in layer)
        {
            if (index >= samples.Length)
            {
                if (!loops) break;
                index %= samples.Length;
            }
            samples[index++] += sample * gain;
        }
        return this;
    }

    /// <summary>Brings a raw layer to the strength of a tone, so that gains compare, and adds it under its envelope.</summary>
    Synth AddShaped(float[] layer, Envelope envelope, float gain, float at)
    {
        double power = 1e-20;
        for (var i = 0; i < layer.Length; i++)
        {
            power += layer[i] * layer[i];
            layer[i] *= envelope.Level((float)i / Rate);
        }
        return Add(layer, gain * (float)Math.Sqrt(0.5 * layer.Length / power), at);
    }

    /// <summary>Passes each sample, with its index, through a process. A circular layer is run in from its own end first.</summary>
    void Process(float[] layer, Func<float, int, float> process, float runIn = 0.2f)
    {
        if (IsCircular(layer))
        {
            for (var i = Math.Max(0, layer.Length - (int)(runIn * Rate)); i < layer.Length; i++) process(layer[i], i);
        }
        for (var i = 0; i < layer.Length; i++) layer[i] = process(layer[i], i);
    }
}
