namespace Dawdle.Kit;

/// <summary>How long a layer of a sound lasts, and its level from 0 to 1 at each second since it began.</summary>
public readonly record struct Envelope(float Seconds, Func<float, float> Level)
{
    /// <summary>A decay is the time taken to fall to a thousandth, which is this many time constants.</summary>
    internal const float DecayRate = 6.9f;

    /// <summary>The same to the end of the clip: the envelope for loops.</summary>
    public static Envelope Steady => new(float.PositiveInfinity, static _ => 1);

    /// <summary>A quick rise and a natural dying away.</summary>
    public static Envelope Hit(float decay, float attack = 0.0005f) =>
        new(attack + decay, time => time < attack ? time / attack : MathF.Exp((attack - time) * DecayRate / decay));

    /// <summary>A smooth hump that is highest at a fraction of its length.</summary>
    public static Envelope Swell(float seconds, float peak = 0.5f) => Hold(seconds, seconds * peak, seconds * (1 - peak));

    public static Envelope Hold(float seconds, float attack = 0.01f, float release = 0.04f) =>
        new(seconds, time => Maths.SmoothStep(0, attack, time) * Maths.SmoothStep(0, release, seconds - time));

    /// <summary>Dips by <paramref name="depth"/>, so many times a second. In a loop the dips must come out whole.</summary>
    public Envelope Flutter(float rate, float depth)
    {
        var level = Level;
        return new(Seconds, time => level(time) * (1 - depth * (0.5f + 0.5f * MathF.Cos(MathF.Tau * rate * time))));
    }
}
