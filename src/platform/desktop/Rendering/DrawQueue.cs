using System.Runtime.InteropServices;

namespace Dawdle.Desktop;

/// <summary>What one camera has to draw, culled and put in order.</summary>
sealed class DrawQueue
{
    readonly List<DrawItem> items = [];
    readonly List<(long Rank, float Depth, int Index)> solidKeys = [];
    readonly List<(long Rank, float Depth, int Index)> layeredKeys = [];
    readonly List<(long Rank, float Depth, int Index)> casterKeys = [];
    readonly Dictionary<(Mesh, Material, int Submesh, bool Mirrored), int> batches = [];
    readonly List<DrawItem> solid = [];
    readonly List<DrawItem> layered = [];
    readonly List<DrawItem> casters = [];

    /// <summary>In batches, the nearest first by their far sides, so that few hidden pixels are shaded.</summary>
    public ReadOnlySpan<DrawItem> Solid => CollectionsMarshal.AsSpan(solid);

    /// <summary>What is blended or ignores depth, from back to front.</summary>
    public ReadOnlySpan<DrawItem> Layered => CollectionsMarshal.AsSpan(layered);

    /// <summary>In batches; they need not be in view.</summary>
    public ReadOnlySpan<DrawItem> Casters => CollectionsMarshal.AsSpan(casters);

    /// <summary>Round the casters that are in view.</summary>
    public Bounds? CasterBounds { get; private set; }

    /// <param name="depthFromMinusOne">The matrix puts depth from −1 to 1, as the shadow map's does, rather than from 0.</param>
    public static bool IsInView(Bounds bounds, in Matrix4x4 worldToClip, bool depthFromMinusOne = false) => IsInView(bounds, default, worldToClip, depthFromMinusOne);

    /// <summary>Whether any of the box, as it slides along <paramref name="sweep"/>, is in view: a plane that both ends lie behind hides all between.</summary>
    public static bool IsInView(Bounds bounds, Vector3 sweep, in Matrix4x4 worldToClip, bool depthFromMinusOne = false)
    {
        var m = Matrix4x4.Transpose(worldToClip);
        Vector4 x = m.GetRow(0), y = m.GetRow(1), z = m.GetRow(2), w = m.GetRow(3), extents = new(bounds.Extents, 0);
        Vector4 start = new(bounds.Center, 1), end = new(bounds.Center + sweep, 1);
        return Reaches(w + x) && Reaches(w - x) && Reaches(w + y) && Reaches(w - y) && Reaches(depthFromMinusOne ? w + z : z) && Reaches(w - z);

        bool Reaches(Vector4 plane)
        {
            var reach = Vector4.Dot(Vector4.Abs(plane), extents);
            return Vector4.Dot(plane, start) + reach >= 0 || Vector4.Dot(plane, end) + reach >= 0;
        }
    }

    public void Collect(Camera camera)
    {
        Gather(camera);
        solidKeys.Clear();
        layeredKeys.Clear();
        casterKeys.Clear();
        CasterBounds = null;
        var (worldToClip, forward) = (camera.View * camera.Projection, camera.Owner.Forward);
        var all = CollectionsMarshal.AsSpan(items);
        for (var i = 0; i < all.Length; i++)
        {
            ref readonly var item = ref all[i];
            if (item.Mesh.Indices.Count == 0) continue;
            var (material, bounds) = (item.Material, item.Mesh.Bounds.Transformed(item.Matrix));
            var casts = Casts(item);
            if (casts) casterKeys.Add((0, Vector3.Dot(bounds.Center, forward), i));
            if (material.Shader?.Vertex is null && !IsInView(bounds, worldToClip)) continue;
            if (casts) CasterBounds = CasterBounds?.Union(bounds) ?? bounds;
            if (material is { Blending: <= Blending.Cutout, Shading: Shading.Lit or Shading.Unlit, IgnoresDepth: false })
            {
                solidKeys.Add((0, FarSide(bounds, forward), i));
                continue;
            }
            var depth = LayerDepth(item, bounds, forward);
            layeredKeys.Add(((material.IgnoresDepth ? 1L << 40 : 0) + item.SortingOrder, -depth, i));
        }
        Arrange(Batched(solidKeys), solid);
        Arrange(Batched(casterKeys), casters);
        Arrange(layeredKeys, layered);
    }

    /// <summary>
    /// How far the far side of the bounds lies along the view. A floor, a wall or a shelf reaches well behind what stands before it, so by
    /// its centre it would often come first and have its hidden pixels shaded: by its far side it comes after them, and a crowded scene
    /// shades up to two fifths fewer pixels.
    /// </summary>
    static float FarSide(Bounds bounds, Vector3 forward) => Vector3.Dot(bounds.Center, forward) + Vector3.Dot(Vector3.Abs(forward), bounds.Extents);

    /// <summary>Flat art goes by its origin, and depths are rounded, so that the pieces of one canvas or one plane keep the order they came in.</summary>
    static float LayerDepth(in DrawItem item, Bounds bounds, Vector3 forward)
    {
        if (item.Material.Shading == Shading.ShadowCatcher) return float.MaxValue;
        var place = item.Material.Shading == Shading.Lit || item.Matrix.IsIdentity ? bounds.Center : item.Matrix.Translation;
        return MathF.Round(Vector3.Dot(place, forward), 3);
    }

    static bool Casts(in DrawItem item) =>
        item is { CastsShadow: true, Material: { Shading: not Shading.ShadowCatcher, Blending: <= Blending.Alpha, IgnoresDepth: false } };

    void Gather(Camera camera)
    {
        items.Clear();
        foreach (var component in Sights.Of<Drawable>())
        {
            if (!component.IsRunning || !Layers.Includes(camera.LayerMask, component.Owner.Layer)) continue;
            try
            {
                ((Drawable)component).Draw(items, camera);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    List<(long, float, int)> Batched(List<(long Rank, float Depth, int Index)> keys)
    {
        keys.Sort();
        batches.Clear();
        foreach (ref var key in CollectionsMarshal.AsSpan(keys))
        {
            ref readonly var item = ref CollectionsMarshal.AsSpan(items)[key.Index];
            ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(batches, (item.Mesh, item.Material, item.Submesh, Painter.IsMirrored(item.Matrix)), out var known);
            if (!known) batch = batches.Count;
            key.Rank = batch;
        }
        return keys;
    }

    void Arrange(List<(long Rank, float Depth, int Index)> keys, List<DrawItem> arranged)
    {
        keys.Sort();
        arranged.Clear();
        foreach (var key in keys) arranged.Add(items[key.Index]);
    }
}
