namespace Dawdle.Engine;

/// <summary>A ball, which grows with its object's largest scale. Given no radius, it fits its object's <see cref="Model"/>.</summary>
public sealed class SphereCollider(float? radius = null, Vector3? center = null) : Collider
{
    public float Radius
    {
        get => radius ?? Largest(Fitted.Extents);
        set => Reshape(ref radius, value);
    }

    public Vector3 Center
    {
        get => center ?? (radius is null ? Fitted.Center : default);
        set => Reshape(ref center, value);
    }

    private protected override void Build(List<Convex> shape) => shape.Add(Convex.Sphere(Center * Scale, MathF.Max(Radius * Largest(Scale), LeastHalf)));
}
