namespace Dawdle.Kit;

/// <summary>What a struck thing is made of.</summary>
public enum Substance
{
    Wood,
    Glass,
    Metal,
    Bell,
    Skin,
    Plastic,
    Stone,
    Rubber,

    /// <summary>A can, a bin, a lid.</summary>
    Tin,

    /// <summary>A xylophone's tuned wooden bar.</summary>
    Bar,

    /// <summary>A glockenspiel's tuned steel bar.</summary>
    Chime,

    /// <summary>A tooth of a music box's comb.</summary>
    Tine,
}

public enum Vowel
{
    Ah,
    Eh,
    Ee,
    Oh,
    Oo,
}

/// <summary>The things that make sounds, as layers for a <see cref="Synth"/>.</summary>
public static class Instruments
{
    static readonly float[][] Formants = [[780, 1180, 2750], [540, 1800, 2550], [320, 2200, 2950], [470, 820, 2750], [340, 720, 2500]];

    extension(Synth synth)
    {
        /// <summary>One blow. <paramref name="ring"/> stretches or shortens the substance's own decay.</summary>
        public Synth Strike(Substance substance, float hertz, float gain = 1, float at = 0, float ring = 1)
        {
            var (decay, knock, partials) = BodyOf(substance);
            return synth.Partials(hertz, decay * ring, partials, gain, at)
                .Noise(Maths.Clamp(hertz * 2.5f, 700, 4500), Envelope.Hit(0.014f), gain * knock, at);
        }

        /// <summary>A snap through two resonances, with the lower thock of the casing behind it.</summary>
        public Synth Click(float hertz, float gain = 1, float at = 0, float body = 0.5f) => synth
            .Tone(hertz, 0.016f, gain, at, attack: 0.0001f)
            .Tone(hertz * 1.73f, 0.009f, gain * 0.6f, at, attack: 0.0001f)
            .Noise(hertz * 1.3f, Envelope.Hit(0.012f, 0.0001f), gain * 0.5f, at)
            .Partials(hertz * 0.21f, 0.05f, [(1, 1, 1), (1.62f, 0.6f, 0.7f), (2.7f, 0.4f, 0.5f)], gain * body, at);

        /// <summary>A dull blow on something heavy.</summary>
        public Synth Thump(float hertz, float decay, float gain = 1, float at = 0) => synth
            .Tone(hertz * 1.9f, decay, gain, at, to: hertz * 0.8f, attack: 0.001f)
            .Noise(hertz * 3.5f, Envelope.Hit(decay * 0.45f, 0.001f), gain * 0.45f, at);

        /// <summary>A piano's two strings: stretched harmonics that beat slowly, the high ones dying first. Brightness runs from felt at 0 to hard at 1.</summary>
        public Synth Piano(Note note, float gain = 1, float at = 0, float decay = 3, float brightness = 0.7f)
        {
            const float Stiffness = 0.0003f, HammerPlace = 0.118f;
            for (var n = 1; n <= 14; n++)
            {
                var hertz = note.Hertz * n * MathF.Sqrt(1 + Stiffness * (n * n - 1));
                var strength = gain * MathF.Abs(MathF.Sin(MathF.PI * n * HammerPlace)) * 2 / MathF.Pow(n, 1.5f) * MathF.Exp(-hertz / (700 + 4000 * brightness));
                if (strength < gain * 0.002f) continue;
                var life = decay / (1 + 0.22f * (n - 1));
                synth.Tone(hertz * 1.0005f, life * 0.35f, strength, at, attack: 0.002f).Tone(hertz * 0.9997f, life * 1.3f, strength * 0.6f, at, attack: 0.004f);
            }
            return synth.Noise(420, Envelope.Hit(0.06f, 0.002f), gain * 0.1f * brightness, at);
        }

        /// <summary>A sung note that slides in from just below and gains vibrato as it is held.</summary>
        public Synth Sing(Vowel vowel, Note note, float seconds, float gain = 1, float at = 0)
        {
            var (hertz, envelope) = (note.Hertz, Envelope.Hold(seconds, MathF.Min(0.07f, seconds / 3), MathF.Min(0.14f, seconds / 2)));
            return synth.Buzz(Pitch, envelope, Formants[(int)vowel], gain, at).Noise(Formants[(int)vowel][1], envelope, gain * 0.025f, at, sharpness: 2);

            float Pitch(float time) =>
                hertz * (1 - 0.04f * MathF.Exp(-time * 35) + 0.011f * Maths.SmoothStep(0.15f, 0.5f, time) * MathF.Sin(MathF.Tau * 5.4f * time));
        }

        /// <summary>A cry that leaps up to a pitch and falls away: a bark, a squeak, a shout.</summary>
        public Synth Call(Vowel vowel, float hertz, float seconds, float gain = 1, float at = 0, float rasp = 0.1f)
        {
            var envelope = Envelope.Swell(seconds, 0.15f);
            return synth.Buzz(time => hertz * (0.65f + 0.35f * MathF.Sin(MathF.PI * MathF.Sqrt(time / seconds))), envelope, Formants[(int)vowel], gain, at, 4)
                .Noise(Formants[(int)vowel][1], envelope, gain * rasp, at, to: Formants[(int)vowel][0], sharpness: 2);
        }

        /// <summary>A rounded electronic note.</summary>
        public Synth Beep(float hertz, float seconds, float gain = 1, float at = 0) =>
            synth.Hum(_ => hertz, Envelope.Hold(seconds, 0.004f, 0.02f), gain, at, 0.08f, 0.12f);
    }

    /// <summary>Seconds to die away, the strength of the knock, and the modes in which the thing rings.</summary>
    internal static (float Decay, float Knock, (float Ratio, float Gain, float Life)[] Partials) BodyOf(Substance substance) => substance switch
    {
        Substance.Wood => (0.13f, 0.55f, [(1, 1, 1), (1.58f, 0.45f, 0.6f), (2.57f, 0.5f, 0.5f), (4.2f, 0.25f, 0.3f), (6.1f, 0.12f, 0.2f)]),
        Substance.Glass => (0.8f, 0.15f, [(1, 1, 1), (1.003f, 0.3f, 0.9f), (2.32f, 0.45f, 0.5f), (4.25f, 0.2f, 0.25f), (6.63f, 0.1f, 0.12f)]),
        Substance.Metal => (0.7f, 0.4f, [(1, 1, 1), (1.47f, 0.5f, 0.7f), (2.09f, 0.55f, 0.6f), (2.76f, 0.45f, 0.5f), (3.9f, 0.3f, 0.3f), (5.4f, 0.2f, 0.2f)]),
        Substance.Bell => (2.8f, 0.2f, [(1, 1, 1), (1.0025f, 0.4f, 1), (2.005f, 0.2f, 0.6f), (2.71f, 0.35f, 0.45f), (2.72f, 0.15f, 0.4f), (5.1f, 0.15f, 0.15f)]),
        Substance.Skin => (0.45f, 0.3f, [(1, 1, 1), (1.59f, 0.55f, 0.55f), (2.14f, 0.4f, 0.4f), (2.3f, 0.3f, 0.35f), (2.65f, 0.2f, 0.3f), (3.5f, 0.15f, 0.2f)]),
        Substance.Plastic => (0.07f, 0.6f, [(1, 1, 1), (1.83f, 0.6f, 0.7f), (2.9f, 0.45f, 0.5f), (4.6f, 0.25f, 0.35f)]),
        Substance.Stone => (0.055f, 0.9f, [(1, 1, 1), (1.41f, 0.7f, 0.8f), (2.2f, 0.6f, 0.6f), (3.13f, 0.4f, 0.4f)]),
        Substance.Rubber => (0.16f, 0.1f, [(1, 1, 1), (2.1f, 0.25f, 0.4f), (3.3f, 0.1f, 0.25f)]),
        Substance.Tin => (0.4f, 0.6f, [(1, 1, 0.8f), (1.31f, 0.7f, 1), (1.93f, 0.7f, 0.7f), (2.48f, 0.6f, 0.8f), (3.37f, 0.5f, 0.5f), (5.3f, 0.4f, 0.4f)]),
        Substance.Bar => (0.9f, 0.18f, [(1, 1, 1), (3, 0.3f, 0.3f), (6.1f, 0.12f, 0.1f), (9.8f, 0.05f, 0.05f)]),
        Substance.Chime => (1.8f, 0.08f, [(1, 1, 1), (2.76f, 0.2f, 0.25f), (5.4f, 0.08f, 0.1f)]),
        _ => (1.6f, 0.04f, [(1, 1, 1), (2, 0.08f, 0.5f), (6.27f, 0.12f, 0.08f)]),
    };
}
