namespace Dawdle.Engine;

/// <summary>One living particle, in the space of its system.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Life;

    /// <summary>Set it to 0 or less to end the particle.</summary>
    public float RemainingLife;

    /// <summary>Degrees turned so far.</summary>
    public float Angle;

    /// <summary>Degrees a second.</summary>
    public float Spin;

    /// <summary>What a tumbling particle turns about. Being random, it also keeps each particle's flutter apart from the others'.</summary>
    public Vector3 Axis;

    /// <summary>From 0 at birth to 1 at the end.</summary>
    public readonly float Age => 1 - Maths.Clamp01(RemainingLife / Life);
}

/// <summary>The limits of a random number, written <c>(1, 3)</c>, or just <c>2</c> for a fixed one.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) range) => new(range.Min, range.Max);

    public float At(float share) => Min + (Max - Min) * share;
}

/// <summary>How particles without a mesh are turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Drawn out along their motion: sparks, spray.</summary>
    Stretched,

    /// <summary>Turning over in space: paper, leaves.</summary>
    Tumbling,

    /// <summary>Lying across the direction of emission: ripples.</summary>
    Flat,
}
