/*
 * Builds, blends and measures quaternion rotations, with degrees going in and out. Looking falls
 * back on Between, and Between hands an axis and an angle to About, so directions without a clear
 * answer still end in a definite rotation. EulerAngles undoes Euler, though it may return other
 * angles that describe the same rotation.
 */
namespace Dawdle.Engine;

/// <summary>Rotations in degrees. Euler angles apply about z, then x, then y; in <c>a * b</c>, b applies first.</summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        // A quaternion from an axis needs a unit vector, so an axis too short to have a direction
        // gives no turn.
        public static Quaternion About(Vector3 axis, float degrees) =>
            axis.Normalized == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

        /// <summary>Points z along <paramref name="forward"/>, with y as near to <paramref name="up"/> as it can be.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            // Forward along up leaves no sideways direction, so up is ignored here. A zero forward
            // also lands here and gives no rotation.
            if (x == Vector3.Zero) return Quaternion.Between(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized);
            // Parallel or opposite directions have no cross product. Any perpendicular axis will
            // do for the half turn, and the 0.9 test keeps the helper axis well away from the
            // direction itself.
            if (axis.Normalized == Vector3.Zero) axis = Vector3.Cross(from, MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.Right : Vector3.Up);
            return Quaternion.About(axis, from.AngleTo(to));
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

        // The conjugate is the inverse for unit quaternions only.
        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>Each angle from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                double x = q.X, y = q.Y, z = q.Z, w = q.W;
                var sinPitch = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);
                // Looking straight up or down, yaw and roll turn about the same line, so yaw takes
                // the whole turn and roll reads 0. This also keeps rounding above 1 out of Asin.
                if (Math.Abs(sinPitch) > 0.9999999) return new(sinPitch > 0 ? 90 : 270, Wrapped(2 * Math.Atan2(y, w)), 0);
                return new(
                    Wrapped(Math.Asin(sinPitch)),
                    Wrapped(Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z)),
                    Wrapped(Math.Atan2(2 * (w * z + x * y), w * w - x * x + y * y - z * z)));
            }
        }

        public float AngleTo(Quaternion other)
        {
            var turn = q.Inverted * other;
            // A quaternion and its negative are the same rotation; dropping the sign of W picks
            // the shorter way, so the result is from 0 to 180.
            return 2 * Maths.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W));
        }

        public Quaternion SlerpTo(Quaternion to, float t) => Quaternion.Normalize(Quaternion.Slerp(q, to, Maths.Clamp01(t)));

        // With 90° to go and a limit of 30, t is 1/3. Arriving is tested first, which avoids
        // dividing by an angle of 0.
        public Quaternion RotateTowards(Quaternion to, float maxDegrees) => q.AngleTo(to) is var angle && angle <= maxDegrees ? to : q.SlerpTo(to, maxDegrees / angle);
    }

    // Rounding noise just below zero must read as 0, not as 360.
    static float Wrapped(double radians)
    {
        var degrees = (float)(radians * 180 / Math.PI);
        return degrees < -1e-4f ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
