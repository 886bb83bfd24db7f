namespace Dawdle.Kit;

public sealed partial class Synth
{
    /// <summary>The <see cref="Loudness"/> of every clip and loop. Both are measured over the same 0.4 s, so a steady loop sits level with a struck clip.</summary>
    internal const float ClipLoudness = 0.06f, LoopLoudness = 0.06f;

    /// <summary>Leaves the mixer room for a few sounds at once.</summary>
    internal const float MaxPeak = 0.7f;

    static readonly int[] EchoLengths = [1123, 1559, 1907, 2311, 2707, 3169];
    static readonly int[] SmearLengths = [557, 241, 89];

    /// <summary>Dulls everything so far above a pitch.</summary>
    public Synth LowPass(float hertz)
    {
        var filter = new Resonator(hertz, 0.7f);
        Process(samples, (sample, _) => filter.Next(sample).Low);
        return this;
    }

    /// <summary>Thins everything so far below a pitch.</summary>
    public Synth HighPass(float hertz)
    {
        var filter = new Resonator(hertz, 0.7f);
        Process(samples, (sample, _) => filter.Next(sample).High);
        return this;
    }

    /// <summary>Squashes the peaks of everything so far, which makes a bang thicker; 1 is slight and 5 heavy.</summary>
    public Synth Drive(float amount)
    {
        var scale = amount / Peak();
        Process(samples, (sample, _) => MathF.Tanh(sample * scale));
        return this;
    }

    /// <summary>Puts everything so far in a soft room that rings for <paramref name="decay"/> seconds. Leave the clip time for that.</summary>
    public Synth Room(float amount = 0.15f, float decay = 0.35f)
    {
        var echoes = Array.ConvertAll(EchoLengths, length => new Echo(length, MathF.Exp(-Envelope.DecayRate * length / (decay * Rate))));
        var smears = Array.ConvertAll(SmearLengths, length => new Echo(length, 0.6f));
        Process(samples, runIn: decay * 2, process: (sample, _) =>
        {
            var wet = 0f;
            foreach (var echo in echoes) wet += echo.Ring(sample);
            foreach (var smear in smears) wet = smear.Smear(wet);
            return sample + wet * amount / 2;
        });
        return this;
    }

    /// <summary>
    /// The level of the loudest 0.4 s, weighted as the ear hears: bass counts for less and treble for more. The ear sums a short sound over
    /// about that long (as a loudness meter's momentary reading does), so a click counts for less than a chord of the same peak.
    /// </summary>
    internal static float Loudness(ReadOnlySpan<float> sound)
    {
        const int Window = Rate * 2 / 5;
        Resonator bass = new(110, 0.5f), treble = new(1500, 0.5f);
        var powers = new float[Window];
        double sum = 0, loudest = 0;
        for (var i = 0; i < sound.Length; i++)
        {
            var heard = bass.Next(sound[i]).High;
            heard += 0.8f * treble.Next(heard).High;
            sum += heard * heard - powers[i % Window];
            powers[i % Window] = heard * heard;
            loudest = Math.Max(loudest, sum);
        }
        return (float)Math.Sqrt(loudest / Window);
    }

    float Peak() => MathF.Max(1e-9f, MathF.Max(samples.Max(), -samples.Min()));

    void Finish(float decibels)
    {
        var wanted = (loops ? LoopLoudness : ClipLoudness) * MathF.Pow(10, decibels / 20);
        RoundPeaks(wanted);
        HighPass(30).LowPass(9000);
        if (!loops) FadeEnds();
        var gain = MathF.Min(wanted / MathF.Max(1e-9f, Loudness(samples)), MaxPeak / Peak());
        foreach (ref var sample in samples.AsSpan()) sample *= gain;
    }

    /// <summary>
    /// A click or a knock is nearly all peak, so the cap on peaks would leave it quieter than the rest. Rounding its peaks off, so that its
    /// quieter parts rise by up to twice against them, brings it nearer the common loudness; a sound that reaches it anyway is left alone.
    /// The low-pass after it takes the edge off.
    /// </summary>
    void RoundPeaks(float wanted)
    {
        var shortfall = wanted / MathF.Max(1e-9f, Loudness(samples)) / (MaxPeak / Peak());
        if (shortfall <= 1.05f) return;
        var (drive, peak) = (MathF.Min(shortfall, 2), Peak());
        var scale = peak / MathF.Tanh(drive);
        Process(samples, (sample, _) => scale * MathF.Tanh(drive * sample / peak));
    }

    void FadeEnds()
    {
        const int FadeIn = 8;
        var fadeOut = samples.Length / 8f;
        for (var i = 0; i < samples.Length; i++) samples[i] *= Maths.SmoothStep(0, FadeIn, i) * Maths.SmoothStep(0, fadeOut, samples.Length - 1 - i);
    }

    sealed class Echo(int length, float feedback)
    {
        readonly float[] line = new float[length];
        int index;
        float dulled;

        /// <summary>Repeats the input, duller each time, as a wall does.</summary>
        public float Ring(float input)
        {
            dulled += (line[index] - dulled) * 0.45f;
            Push(input + dulled * feedback);
            return dulled;
        }

        /// <summary>Spreads the input in time without colouring it.</summary>
        public float Smear(float input)
        {
            var (delayed, fed) = (line[index], input + line[index] * feedback);
            Push(fed);
            return delayed - fed * feedback;
        }

        void Push(float sample)
        {
            line[index] = sample + 1e-15f;
            index = (index + 1) % line.Length;
        }
    }
}
