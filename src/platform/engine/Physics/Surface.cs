namespace Dawdle.Engine;

/// <summary>How the values of two touching surfaces become one. Where their rules differ, the later in this list holds.</summary>
public enum Combine
{
    Average,
    Minimum,
    Multiply,
    Maximum,
}

/// <summary>The friction and bounce of a 3D or 2D collider. Colliders may share one, and changes count at once.</summary>
public sealed class Surface(float friction = 0.6f, float bounce = 0)
{
    public float Friction { get; set; } = friction;

    /// <summary>From 0 to 1. Averaged with a plain floor it is halved: see <see cref="Bouncy"/>.</summary>
    public float Bounce { get; set; } = bounce;

    public Combine FrictionCombine { get; set; }
    public Combine BounceCombine { get; set; }

    /// <summary>Bounces this much off anything.</summary>
    public static Surface Bouncy(float bounce, float friction = 0.6f) => new(friction, bounce) { BounceCombine = Combine.Maximum };

    /// <summary>Slides on anything.</summary>
    public static Surface Slippery(float friction = 0) => new(friction) { FrictionCombine = Combine.Minimum };

    internal (float Friction, float Bounce) Against(Surface other) => (
        MathF.Max(0, Mix(Friction, other.Friction, FrictionCombine, other.FrictionCombine)),
        Maths.Clamp01(Mix(Bounce, other.Bounce, BounceCombine, other.BounceCombine)));

    static float Mix(float a, float b, Combine ruleA, Combine ruleB) => (ruleA > ruleB ? ruleA : ruleB) switch
    {
        Combine.Minimum => MathF.Min(a, b),
        Combine.Multiply => a * b,
        Combine.Maximum => MathF.Max(a, b),
        _ => (a + b) / 2,
    };
}
