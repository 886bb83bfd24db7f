namespace Zantoric;

/// <summary>The fortune wheel's settings, one to a scene.</summary>
public sealed class FortuneWheelConfig : Component
{
    static FortuneWheelConfig? _instance;

    /// <summary>One value for each segment.</summary>
    public int[] prizes = new int[8];

    public required SoundClip tingSound;

    /// <summary>The full turns added to every spin.</summary>
    public int speedMultiplier;

    public int duration;

    /// <summary>Whether the free-spin timer is shown.</summary>
    public bool timedTurn;

    /// <summary>A rim light off, and on.</summary>
    public required Sprite[] illuminatiDots;

    public required Curve animationCurve;

    public static FortuneWheelConfig Instance => _instance is { IsDestroyed: false } ? _instance : _instance = Find.The<FortuneWheelConfig>();

    public static string GetValueFormated(int value) => $"{value:n0}";
}
