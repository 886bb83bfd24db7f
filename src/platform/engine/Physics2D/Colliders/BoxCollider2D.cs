namespace Dawdle.Engine;

/// <summary>A rectangle. Given no size, it fits its object's sprite or model.</summary>
public sealed class BoxCollider2D(Vector2? size = null) : Collider2D
{
    public Vector2 Size
    {
        get => size ?? Fitted.Size;
        set => Reshape(ref size, value);
    }

    private protected override IEnumerable<FlatPiece> Outline() => [Rectangle(Scaled(size is null ? Fitted.Center : default), Size * Scale.XY)];
}
