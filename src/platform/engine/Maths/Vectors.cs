/*
 * Adds named directions, angles in degrees and clamped steps to the System.Numerics vectors.
 * Normalized is the base of much of it: it returns zero for a tiny vector instead of dividing by
 * its length, and callers elsewhere test for that zero. Several plane operations lift the vector
 * to z = 0, use the spatial version and drop z again, so both share the same limits.
 */
namespace Dawdle.Engine;

/// <summary>Directions and everyday operations for a left-handed space: x right, y up, z away from the viewer.</summary>
public static class Vectors
{
    /// <summary>
    /// Lengths up to this count as having no direction.
    /// </summary>
    const float Tiny = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => v.Length() is var length and > Tiny ? v / length : Vector3.Zero;

        public Vector2 XY => new(v.X, v.Y);
        public Vector2 XZ => new(v.X, v.Z);

        public Vector3 LerpTo(Vector3 to, float t) => v + (to - v) * Maths.Clamp01(t);

        // Returns the target itself once it is within reach, so a repeated step lands on it
        // exactly and does not overshoot.
        public Vector3 MoveTowards(Vector3 to, float maxStep) => Vector3.Distance(v, to) <= maxStep ? to : v + (to - v).Normalized * maxStep;

        public Vector3 ClampLength(float max) => v.Length() > max ? v.Normalized * max : v;

        // Takes away the part of the vector along the normal, which may have any length; a zero
        // normal leaves the vector unchanged.
        public Vector3 OnPlane(Vector3 normal) => v - normal.Normalized * Vector3.Dot(v, normal.Normalized);

        // Both arguments scale with the two lengths, so neither vector has to be normalised. The
        // result is from 0 to 180, and 0 if either is zero.
        public float AngleTo(Vector3 other) => Maths.Atan2(Vector3.Cross(v, other).Length(), Vector3.Dot(v, other));

        // Positive when the cross product points to the axis's side: from Forward to Right about
        // Up is +90.
        public float SignedAngleTo(Vector3 other, Vector3 axis) => v.AngleTo(other) * (Vector3.Dot(axis, Vector3.Cross(v, other)) < 0 ? -1 : 1);

        // Each axis is its own spring. The caller must keep the velocity from frame to frame, as
        // each call reads and updates it.
        public Vector3 SmoothDamp(Vector3 to, ref Vector3 velocity, float smoothTime, float delta) => new(
            Maths.SmoothDamp(v.X, to.X, ref velocity.X, smoothTime, delta),
            Maths.SmoothDamp(v.Y, to.Y, ref velocity.Y, smoothTime, delta),
            Maths.SmoothDamp(v.Z, to.Z, ref velocity.Z, smoothTime, delta));
    }
}

/// <summary>The same for the plane, where positive angles turn from x towards y.</summary>
public static class PlaneVectors
{
    extension(Vector2 v)
    {
        public static Vector2 Right => Vector2.UnitX;
        public static Vector2 Left => -Vector2.UnitX;
        public static Vector2 Up => Vector2.UnitY;
        public static Vector2 Down => -Vector2.UnitY;

        public static Vector2 FromAngle(float degrees) => new(Maths.Cos(degrees), Maths.Sin(degrees));

        public Vector2 Normalized => v.AtZ().Normalized.XY;
        public Vector2 Perpendicular => new(-v.Y, v.X);
        // Undoes FromAngle, within −180 to 180.
        public float Angle => Maths.Atan2(v.Y, v.X);

        public Vector3 AtZ(float z = 0) => new(v, z);

        /// <summary>Lays the point on the ground: its y becomes z.</summary>
        public Vector3 AtHeight(float y = 0) => new(v.X, y, v.Y);

        public Vector2 LerpTo(Vector2 to, float t) => v + (to - v) * Maths.Clamp01(t);

        public Vector2 MoveTowards(Vector2 to, float maxStep) => v.AtZ().MoveTowards(to.AtZ(), maxStep).XY;

        public Vector2 ClampLength(float max) => v.AtZ().ClampLength(max).XY;

        // Mixes the vector with its quarter turn: (1, 0) by 90° becomes (0, 1).
        public Vector2 Rotated(float degrees) => v * Maths.Cos(degrees) + v.Perpendicular * Maths.Sin(degrees);

        // The first argument is the cross product in the plane, so Right to Up is atan2(1, 0) =
        // +90.
        public float SignedAngleTo(Vector2 other) => Maths.Atan2(v.X * other.Y - v.Y * other.X, Vector2.Dot(v, other));
    }
}
