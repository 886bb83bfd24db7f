namespace Dawdle.Engine;

/// <summary>Layer numbers and the bit masks made of them.</summary>
public static class Layers
{
    /// <summary>The layer that rays pass through unless asked otherwise.</summary>
    public const int IgnoredByRays = 2;

    public const int AllMask = ~0;
    public const int DefaultRayMask = ~(1 << IgnoredByRays);

    public static int Mask(int layer) => 1 << layer;

    public static bool Includes(int mask, int layer) => (mask >> layer & 1) != 0;
}
