namespace Dawdle.Engine;

/// <summary>A position and a rotation: a pose without its scale.</summary>
readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    public static Placement Identity => new(Vector3.Zero, Quaternion.Identity);

    public Placement Inverted => new(Rotation.Inverted * -Position, Rotation.Inverted);

    /// <summary>Takes a placement given within <paramref name="outer"/> out of it.</summary>
    public static Placement operator *(in Placement outer, in Placement inner) => new(outer.ToWorld(inner.Position), outer.Rotation * inner.Rotation);

    public Vector3 ToWorld(Vector3 point) => Position + Rotation * point;

    public Vector3 ToLocal(Vector3 point) => Rotation.Inverted * (point - Position);

    public Bounds ToWorld(Bounds bounds)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(Rotation);
        matrix.Translation = Position;
        return bounds.Transformed(matrix);
    }

    public Placement Shifted(Vector3 offset) => new(Position + offset, Rotation);

    public Placement LerpTo(in Placement to, float t) => new(Position.LerpTo(to.Position, t), Quaternion.Lerp(Rotation, to.Rotation, t));

    public bool IsTurnedFrom(in Placement other, float tolerance) =>
        MathF.Min((Rotation - other.Rotation).LengthSquared(), (Rotation + other.Rotation).LengthSquared()) > tolerance * tolerance;

    /// <summary>The axis of the shortest turn to another placement, as long as the turn's angle in radians.</summary>
    public Vector3 TurnTo(in Placement to)
    {
        var turn = to.Rotation * Rotation.Inverted;
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(1, turn.W);
        var sine = axis.Length();
        return sine < 1e-7f ? Vector3.Zero : axis * (2 * MathF.Atan2(sine, MathF.Abs(turn.W)) / sine);
    }
}
