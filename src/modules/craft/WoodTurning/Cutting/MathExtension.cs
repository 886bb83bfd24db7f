/*
 * Converts between world units and the clipper's whole numbers at 4096 steps a unit, and supplies
 * the vector steps used for sweeping, normals and drag limits.
 */
using Clipper2Lib;

namespace Dawdle.Craft;

/// <summary>Conversions to and from the clipper's integer plane, and a few steps on profile vectors.</summary>
static class MathExtension
{
    public const float CliperLibRatio = 4096;

    public static Point64 ToVector2i(Vector2 point) => new(ToInteger(point.X), ToInteger(point.Y));

    public static Point64 ToVector2i(Vector3 point) => ToVector2i(point.XY);

    public static Vector2 ToVector2(Point64 point) => new Vector2(point.X, point.Y) / CliperLibRatio;

    public static Vector3 ToVector3(Point64 point) => ToVector2(point).AtZ();

    /// <summary>A quarter turn anticlockwise.</summary>
    public static Vector2 Cross(Vector2 v) => new(-v.Y, v.X);

    /// <summary>
    /// Steps too short to have a direction, such as those between duplicate points, give zero
    /// instead of a division by almost nothing.
    /// </summary>
    public static Vector2 CrossWithNormalization(Vector2 v) => NormalizeOutLength(v) is var length and > 0.00001f ? Cross(v) / length : Vector2.Zero;

    public static float NormalizeOutLength(Vector2 v) => v.Length();

    public static Vector2 LimitLength(Vector2 v, float limit) => v.ClampLength(limit);

    /// <summary>
    /// The cast drops the fraction, so 0.5 becomes 2048 and 0.0001 becomes 0. Overflow of either
    /// sign gives long.MinValue.
    /// </summary>
    static long ToInteger(float value) => float.IsInfinity(value * CliperLibRatio) ? long.MinValue : (long)(value * CliperLibRatio);
}
