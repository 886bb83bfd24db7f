namespace Dawdle.Engine;

/// <summary>A rod with round ends. Given no size, it fits its object's <see cref="Model"/> along the model's longest side.</summary>
public sealed class CapsuleCollider(float? radius = null, float? height = null, Vector3? center = null) : Collider
{
    Vector3? axis;

    /// <summary><c>Vector3.Right</c>, <c>Up</c> or <c>Forward</c>; up for a capsule with a height of its own.</summary>
    public Vector3 Axis
    {
        get => axis ?? (height is null ? LongestSide(Fitted.Size) : Vector3.Up);
        set => Reshape(ref axis, Vector3.Abs(value));
    }

    public float Radius
    {
        get => radius ?? Largest(Fitted.Extents * (Vector3.One - Axis));
        set => Reshape(ref radius, value);
    }

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get => height ?? Largest(Fitted.Size * Axis);
        set => Reshape(ref height, value);
    }

    public Vector3 Center
    {
        get => center ?? (height is null ? Fitted.Center : default);
        set => Reshape(ref center, value);
    }

    private protected override void Build(List<Convex> shape)
    {
        var thickness = MathF.Max(Radius * Largest(Scale * (Vector3.One - Axis)), LeastHalf);
        shape.Add(new() { Center = Center * Scale, Radius = thickness, Half = Axis * MathF.Max(0, Height * Largest(Scale * Axis) / 2 - thickness) });
    }

    static Vector3 LongestSide(Vector3 size) => size.Y == Largest(size) ? Vector3.Up : size.X > size.Z ? Vector3.Right : Vector3.Forward;
}
