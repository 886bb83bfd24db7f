/*
 * Describes a box by the size and centre given or, failing those, by Fitted, which is read again
 * on each get.
 */
namespace Dawdle.Engine;

/// <summary>A box. Given no size, it fits its object's <see cref="Model"/>.</summary>
public sealed class BoxCollider(Vector3? size = null, Vector3? center = null) : Collider
{
    public Vector3 Size
    {
        get => size ?? Fitted.Size;
        set => Reshape(ref size, value);
    }

    public Vector3 Center
    {
        // A box with its own size but no centre sits at the object's origin, not at the model's
        // middle.
        get => center ?? (size is null ? Fitted.Center : default);
        set => Reshape(ref center, value);
    }

    /// <summary>
    /// Negative scales are made positive, and a flat side still gets LeastHalf.
    /// </summary>
    private protected override void Build(List<Convex> shape) =>
        shape.Add(Convex.Box(Center * Scale, Vector3.Max(Vector3.Abs(Size * Scale) / 2, new(LeastHalf))));
}
