namespace Dawdle.Engine;

/// <summary>A rectangle whose shorter sides are rounded off. Given no size, it fits its object's sprite or model.</summary>
public sealed class CapsuleCollider2D(Vector2? size = null) : Collider2D
{
    public Vector2 Size
    {
        get => size ?? Fitted.Size;
        set => Reshape(ref size, value);
    }

    private protected override IEnumerable<FlatPiece> Outline()
    {
        var center = Scaled(size is null ? Fitted.Center : default);
        var whole = Vector2.Max(Vector2.Abs(Size * Scale.XY), new(LeastSize));
        var radius = MathF.Min(whole.X, whole.Y) / 2;
        var reach = whole / 2 - new Vector2(radius);
        yield return new([center + reach], radius);
        if (reach.Length() < LeastSize) yield break;
        yield return new([center - reach], radius);
        yield return Rectangle(center, whole - reach.Normalized * radius * 2);
    }
}
