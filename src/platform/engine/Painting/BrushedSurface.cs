using System.Runtime.CompilerServices;

namespace Dawdle.Engine;

/// <summary>
/// Gives the <see cref="Model"/> or <see cref="SpriteView"/> on its object a picture of its own that a <see cref="Brush"/> can change.
/// A model needs texture coordinates from 0 to 1; those laid on from the player's side keep every texel within reach.
/// </summary>
public abstract class BrushedSurface : Component
{
    TexelMap map = null!;
    (int X, int Y, int Width, int Height)? changedBox;

    /// <summary>For each of the map's patches, how many of its texels a stroke may still change.</summary>
    int[] open = [];

    /// <summary>Texels along the picture's longer side; small things want far fewer.</summary>
    public int Resolution { get; init; } = 512;

    /// <summary>What is shown, from when the component wakes.</summary>
    public Texture Picture { get; private set; } = null!;

    internal Mesh Mesh { get; private set; } = null!;

    /// <summary>The pixels before any stroke.</summary>
    private protected byte[] Original { get; private set; } = [];

    private protected bool[] UsedTexels => map.Used;

    /// <summary>Runs over thousands of texels a frame, so it is compiled fully at once instead of first in a slow form.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(in BrushStroke stroke)
    {
        if (!IsAwake) return;
        var (matrix, scale) = (Owner.Matrix, Vector3.Abs(Owner.WorldScale));
        var stretch = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        var (lowest, highest) = (int.MaxValue, -1);
        var (left, right) = (int.MaxValue, -1);
        var reach = new BrushStroke.Reach(stroke);
        var patches = map.Patches;
        for (var patch = 0; patch < patches.Count; patch++)
        {
            var (center, radius, texels) = patches[patch];
            if (open[patch] == 0 || reach.DistanceTo(Vector3.Transform(center, matrix)) > stroke.Radius + radius * stretch) continue;
            foreach (var (texel, place) in texels)
            {
                if (Settled(texel)) continue;
                var strength = reach.StrengthAt(Vector3.Transform(place, matrix));
                if (strength <= 0 || !Mark(texel, strength, stroke.Color)) continue;
                if (Settled(texel)) open[patch]--;
                var (x, y) = (texel % Picture.Width, texel / Picture.Width);
                (lowest, highest, left, right) = (Math.Min(lowest, y), Math.Max(highest, y), Math.Min(left, x), Math.Max(right, x));
            }
        }
        if (highest < 0) return;
        changedBox = (left, lowest, right - left + 1, highest - lowest + 1);
        OnChanged();
    }

    protected internal override void OnWake()
    {
        if (Get<SpriteView>() is { Sprite: { } sprite } view) Adopt(view, sprite);
        else Adopt(Need<Model>());
        Original = [.. Picture.Pixels];
        map = Cache.Get((Mesh, Mesh.Version, Picture.Width, Picture.Height), () => new TexelMap(Mesh, Picture.Width, Picture.Height));
        Reopen();
    }

    /// <summary>
    /// Whether no stroke can change a texel any more, so that strokes pass it by, and a patch of such texels costs them nothing.
    /// A texel once settled stays so until <see cref="Reopen"/>.
    /// </summary>
    private protected virtual bool Settled(int texel) => false;

    /// <summary>Counts again which texels strokes may change, after the picture changed otherwise than by a stroke.</summary>
    private protected void Reopen()
    {
        var patches = map.Patches;
        if (open.Length != patches.Count) open = new int[patches.Count];
        for (var patch = 0; patch < patches.Count; patch++)
        {
            var count = 0;
            foreach (var (texel, _) in patches[patch].Texels) count += Settled(texel) ? 0 : 1;
            open[patch] = count;
        }
    }

    /// <summary>Changes one texel; false when that made no difference.</summary>
    private protected abstract bool Mark(int texel, float strength, Color color);

    /// <summary>Sends only the texels that a stroke changed, or else the whole picture.</summary>
    private protected virtual void OnChanged()
    {
        if (changedBox is var (x, y, width, height)) Picture.Changed(x, y, width, height);
        else Picture.Changed();
        changedBox = null;
    }

    static Color Sample(Texture texture, Vector2 uv)
    {
        var at = uv * new Vector2(texture.Width, texture.Height) - new Vector2(0.5f);
        var (x, y) = (Maths.FloorToInt(at.X), Maths.FloorToInt(at.Y));
        int Within(int place, int size) => texture.Repeats ? (place % size + size) % size : Math.Clamp(place, 0, size - 1);
        Color Row(int row) => Color.Lerp(texture[Within(x, texture.Width), row], texture[Within(x + 1, texture.Width), row], at.X - x);
        return Color.Lerp(Row(Within(y, texture.Height)), Row(Within(y + 1, texture.Height)), at.Y - y);
    }

    void Adopt(SpriteView view, Sprite sprite)
    {
        var shrink = MathF.Min(1, Resolution / MathF.Max(sprite.Area.Width, sprite.Area.Height));
        var size = view.Size ?? sprite.Size;
        Begin((int)MathF.Ceiling(sprite.Area.Width * shrink), (int)MathF.Ceiling(sprite.Area.Height * shrink), uv => Sample(sprite.Texture, sprite.Uvs.At(uv)));
        (view.Sprite, view.Size) = (new(Picture) { Pivot = sprite.Pivot }, size);

        var extent = size * new Vector2(view.FlipX ? -1 : 1, view.FlipY ? -1 : 1);
        Mesh = Cache.Get((extent, sprite.Pivot), () =>
        {
            List<Vector2> corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
            var quad = new Mesh { Uvs = corners, Positions = corners.ConvertAll(uv => ((uv - sprite.Pivot) * extent).AtZ()), Indices = [0, 1, 2, 0, 2, 3] };
            if (extent.X * extent.Y < 0) quad.Indices.Reverse();
            return quad;
        });
    }

    void Adopt(Model model)
    {
        var source = model.Material;
        Mesh = model.Mesh;
        if (Mesh.Uvs.Count == 0) throw new InvalidOperationException($"{this} needs a mesh with texture coordinates.");
        var size = Mesh.Bounds.Size;
        var tiling = source.ProjectedTiling > 0 ? new Vector2(size.X, MathF.Max(size.Y, size.Z)) * source.ProjectedTiling : source.Tiling;
        Begin(Resolution, Resolution, uv => source.Texture is { } texture ? source.Color * Sample(texture, uv * tiling + source.Offset) : source.Color);
        // Bumps laid on by the mesh's own coordinates still fit the new picture; any others would not.
        var keepsBumps = source.ProjectedTiling == 0 && source.Tiling == Vector2.One && source.Offset == default;
        model.Material = source with { Texture = Picture, Color = Color.White, Tiling = Vector2.One, Offset = default, ProjectedTiling = 0, Bumps = keepsBumps ? source.Bumps : null };
    }

    void Begin(int width, int height, Func<Vector2, Color> colorAt) => Picture = new(width, height, () => Texture.From(width, height, colorAt).Pixels) { HasMipmaps = false };
}
