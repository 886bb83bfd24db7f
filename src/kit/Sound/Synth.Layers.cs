using System.Runtime.CompilerServices;

namespace Dawdle.Kit;

public sealed partial class Synth
{
    /// <summary>Partials above this are left out: they would only be shrill.</summary>
    const float HighestPartial = 11000;

    /// <summary>A pure tone that dies away, gliding quickly towards <paramref name="to"/> if that is given: a resonance, a pop, a thump.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Synth Tone(float hertz, float decay, float gain = 1, float at = 0, float to = 0, float attack = 0.0004f)
    {
        if (hertz > HighestPartial) return this;
        var (count, start, rise) = ((int)((attack + decay) * Rate), Math.Max(0, (int)(at * Rate)), 1 / MathF.Max(1, attack * Rate));
        var fall = Math.Exp(-Envelope.DecayRate / (decay * Rate));
        var (phasor, turn) = (new Complex(gain, 0), Complex.FromPolarCoordinates(fall, Math.Tau * hertz / Rate));

        // A piece of music is thousands of tones, so each goes in by small blocks rather than as a layer of its own.
        Span<float> block = stackalloc float[to > 0 ? 8 : 256];
        for (var done = 0; done < count && (loops || start + done < samples.Length); done += block.Length)
        {
            if (to > 0) turn = Complex.FromPolarCoordinates(fall, Math.Tau * (to + (hertz - to) * Math.Exp(-5.0 * done / count)) / Rate);
            for (var i = 0; i < block.Length; i++, phasor *= turn) block[i] = (float)phasor.Imaginary * MathF.Min(1, (done + i) * rise);
            AddFrom(start + done, block, 1);
        }
        return this;
    }

    /// <summary>Several tones at ratios of a pitch, each with its own gain and its share of the decay.</summary>
    public Synth Partials(float hertz, float decay, ReadOnlySpan<(float Ratio, float Gain, float Life)> partials, float gain = 1, float at = 0)
    {
        foreach (var partial in partials) Tone(hertz * partial.Ratio, decay * partial.Life, gain * partial.Gain, at);
        return this;
    }

    /// <summary>Noise round a pitch, sweeping to <paramref name="to"/> if that is given. Sharpness 0.5 is a wide hiss and 20 nearly a whistle.</summary>
    public Synth Noise(float hertz, Envelope envelope, float gain = 1, float at = 0, float to = 0, float sharpness = 0.8f)
    {
        var seconds = (float)CountOf(envelope) / Rate;
        return Noise(time => to > 0 ? hertz * MathF.Pow(to / hertz, time / seconds) : hertz, envelope, gain, at, sharpness);
    }

    /// <summary>Noise round a pitch that is a function of time.</summary>
    public Synth Noise(Func<float, float> hertz, Envelope envelope, float gain = 1, float at = 0, float sharpness = 0.8f)
    {
        var layer = new float[CountOf(envelope)];
        foreach (ref var sample in layer.AsSpan()) sample = Between(-1, 1);
        Resonator band = new(hertz(0), sharpness), top = new(hertz(0) * 2.5f, 0.6f);
        Process(layer, (sample, i) =>
        {
            if (i % 32 == 0)
            {
                var centre = hertz((float)i / Rate);
                band.Tune(centre, sharpness);
                top.Tune(centre * 2.5f, 0.6f);
            }
            return top.Next(band.Next(sample).Band).Low;
        });
        return AddShaped(layer, envelope, gain, at);
    }

    /// <summary>
    /// So many tiny pings a second, pitched between two limits and mostly faint: crunch, rain, fire.
    /// With a longer <paramref name="ring"/> and a <paramref name="rise"/> in pitch of about 1.5 they are bubbles.
    /// </summary>
    public Synth Grains(float rate, float low, float high, Envelope envelope, float gain = 1, float at = 0, float ring = 0.004f, float rise = 0)
    {
        var seconds = (float)CountOf(envelope) / Rate;
        for (var count = (int)(rate * seconds); count > 0; count--)
        {
            var (time, hertz, size) = (Between(0, seconds), low * MathF.Pow(high / low, Between(0, 1)), Between(0.3f, 1));
            var strength = gain * size * size * size * envelope.Level(time);
            Tone(hertz, ring * Between(0.6f, 1.4f), strength, at + time, hertz * rise, attack: MathF.Min(ring / 30, 0.001f));
        }
        return this;
    }

    /// <summary>A held tone whose pitch is a function of time, with the given strengths of its second and further harmonics: a whistle, a hum, a beep.</summary>
    public Synth Hum(Func<float, float> hertz, Envelope envelope, float gain = 1, float at = 0, params float[] harmonics)
    {
        var layer = Phases(hertz, envelope);
        foreach (ref var sample in layer.AsSpan())
        {
            var angle = sample * MathF.Tau;
            sample = MathF.Sin(angle);
            for (var i = 0; i < harmonics.Length; i++) sample += harmonics[i] * MathF.Sin(angle * (i + 2));
        }
        return AddShaped(layer, envelope, gain, at);
    }

    /// <summary>A reedy buzz through the resonances of a throat or a casing, lowest first: a voice, a motor, a horn.</summary>
    public Synth Buzz(Func<float, float> hertz, Envelope envelope, float[] formants, float gain = 1, float at = 0, float sharpness = 5)
    {
        var layer = Phases(hertz, envelope);
        var step = hertz(0) / Rate;
        var filters = Array.ConvertAll(formants, formant => new Resonator(formant, sharpness));
        var chest = new Resonator(formants[0] * 0.7f, 0.6f);
        Process(layer, (phase, _) =>
        {
            var saw = Saw(phase, step);
            var sum = 0.3f * chest.Next(saw).Low;
            for (var f = 0; f < filters.Length; f++) sum += filters[f].Next(saw).Band / (1 + f * 0.5f);
            return sum;
        });
        return AddShaped(layer, envelope, gain, at);
    }

    /// <summary>A sawtooth with its corner rounded, so that it does not alias.</summary>
    static float Saw(float phase, float step)
    {
        var (after, before) = (MathF.Max(0, 1 - phase / step), MathF.Max(0, 1 - (1 - phase) / step));
        return 2 * phase - 1 + after * after - before * before;
    }

    /// <summary>Where each sample is in its cycle, from 0 to 1. A circular layer is retuned by a hair to hold whole cycles.</summary>
    float[] Phases(Func<float, float> hertz, Envelope envelope)
    {
        var layer = new float[CountOf(envelope)];
        double cycles = 0, phase = 0;
        for (var i = 0; i < layer.Length; i++) cycles += layer[i] = hertz((float)i / Rate) / Rate;
        var tuning = IsCircular(layer) ? Math.Round(cycles) / cycles : 1;
        foreach (ref var sample in layer.AsSpan()) (sample, phase) = ((float)phase, (phase + sample * tuning) % 1);
        return layer;
    }
}
