namespace Dawdle.Engine;

/// <summary>A circle, which grows with its object's larger scale. Given no radius, it fits its object's sprite or model.</summary>
public sealed class CircleCollider2D(float? radius = null) : Collider2D
{
    public float Radius
    {
        get => radius ?? MathF.Max(Fitted.Width, Fitted.Height) / 2;
        set => Reshape(ref radius, value);
    }

    private protected override IEnumerable<FlatPiece> Outline() =>
        [new([Scaled(radius is null ? Fitted.Center : default)], MathF.Max(Radius * MathF.Max(MathF.Abs(Scale.X), MathF.Abs(Scale.Y)), LeastSize))];
}
