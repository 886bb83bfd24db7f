using System.Runtime.CompilerServices;

namespace Dawdle.Engine;

/// <summary>Shows a sprite in its object's xy plane, unlit and seen from both sides. Views of one sprite are drawn together.</summary>
public sealed class SpriteView(Sprite? sprite = null) : Drawable
{
    static readonly ConditionalWeakTable<Sprite, Look> Looks = [];

    Material? ownMaterial;
    Mesh? sized;
    (Sprite?, Vector2) sizedFor;

    public Sprite? Sprite { get; set; } = sprite;
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>In local units: stretches the sprite, whose borders keep their size. Without one the sprite has its own size.</summary>
    public Vector2? Size { get; set; }

    /// <summary>This view's own material, made at first use: change its offset to scroll, or its blending to glow. Its texture follows the sprite.</summary>
    public Material Material
    {
        get => ownMaterial ??= Plain(Sprite?.Texture);
        set => ownMaterial = value with { };
    }

    /// <summary>In world space.</summary>
    public Bounds Bounds => Sprite is null ? new(Owner.Position, Owner.Position) : MeshOf(Sprite).Bounds.Transformed(Placement);

    Matrix4x4 Placement => FlipX || FlipY ? Matrix4x4.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, 1) * Owner.Matrix : Owner.Matrix;

    public override void Draw(List<DrawItem> items, Camera camera)
    {
        if (Sprite is null || Color.A <= 0) return;
        ownMaterial?.Texture = Sprite.Texture;
        items.Add(new(MeshOf(Sprite), ownMaterial ?? LookOf(Sprite).Material, Placement) { Tint = Color, SortingOrder = SortingOrder });
    }

    static Material Plain(Texture? texture) => new() { Shading = Shading.Unlit, Blending = Blending.Alpha, DoubleSided = true, Texture = texture };

    static Look LookOf(Sprite sprite) => Looks.GetValue(sprite, static each => new(Lay(new(), each, each.Size), Plain(each.Texture)));

    static Mesh Lay(Mesh mesh, Sprite sprite, Vector2 size)
    {
        Vector2 low = new(sprite.Border.X, sprite.Border.Y), high = new(sprite.Border.Z, sprite.Border.W);
        var shrink = Vector2.Min(Vector2.One / sprite.PixelsPerUnit, size / Vector2.Max(low + high, Vector2.One));
        var isSliced = sprite.Border != Vector4.Zero;
        ReadOnlySpan<Vector2> places = isSliced ? [Vector2.Zero, low * shrink, size - high * shrink, size] : [Vector2.Zero, size];
        ReadOnlySpan<Vector2> texels = isSliced ? [Vector2.Zero, low, sprite.Area.Size - high, sprite.Area.Size] : [Vector2.Zero, sprite.Area.Size];
        mesh.Clear();
        for (var y = 0; y < places.Length; y++)
        {
            for (var x = 0; x < places.Length; x++)
            {
                var corner = mesh.Positions.Count;
                mesh.Positions.Add((new Vector2(places[x].X, places[y].Y) - sprite.Pivot * size).AtZ());
                mesh.Uvs.Add(sprite.Uvs.At(new Vector2(texels[x].X, texels[y].Y) / sprite.Area.Size));
                if (x > 0 && y > 0) mesh.AddQuad(corner - places.Length - 1, corner - 1, corner, corner - places.Length);
            }
        }
        return mesh;
    }

    Mesh MeshOf(Sprite shown)
    {
        if (Size is not { } size) return LookOf(shown).Mesh;
        if (sized is null || sizedFor != (shown, size)) (sized, sizedFor) = (Lay(sized ?? new(), shown, size), (shown, size));
        return sized;
    }

    sealed record Look(Mesh Mesh, Material Material);
}
