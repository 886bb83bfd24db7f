using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Dawdle.Desktop;

/// <summary>Sums up what goes into a picture, so that one that would come out the same need not be drawn again.</summary>
struct Fingerprint
{
    const int SmallMesh = 512;

    static readonly ConditionalWeakTable<Shader, StrongBox<bool>> steady = [];

    HashCode hash;
    bool isUnknowable;

    /// <summary>
    /// Nothing when a shader that moves vertices or follows the clock, or a render texture, takes part, since what they show cannot be told
    /// from here. A surface shader that does neither shows what its values, the mesh and the view give it.
    /// </summary>
    public int? Value => isUnknowable ? null : hash.ToHashCode();

    public void AddBytes<T>(in T value) where T : unmanaged => hash.AddBytes(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));

    /// <summary>Takes in what decides the items' shadows.</summary>
    public void AddOutlines(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
        {
            AddShape(item);
            if (item.Material.Blending == Blending.Opaque && item.Material.Shader?.Vertex is null) continue;
            hash.Add(item.Tint.A);
            AddMaterial(item.Material);
        }
    }

    public void AddLooks(ReadOnlySpan<DrawItem> items)
    {
        Material? last = null;
        foreach (ref readonly var item in items)
        {
            AddShape(item);
            hash.Add((item.Tint, item.Clip.GetValueOrDefault(), item.ClipRadius));
            if (item.Material != last) AddMaterial(last = item.Material);
        }
    }

    void AddShape(in DrawItem item)
    {
        hash.Add((item.Mesh, item.Mesh.Indices.Count, item.Submesh, item.Material, item.Material.DoubleSided));
        AddBytes(item.Matrix);

        // Labels and world canvases write their meshes afresh for every picture, usually to the same values; lit or not, such meshes have no normals.
        var isWrittenAfresh = item.Material.Shading is Shading.Unlit or Shading.DistanceField || item.Mesh.Normals.Count == 0;
        if (isWrittenAfresh && item.Material.Blending == Blending.Alpha && item.Mesh.Positions.Count <= SmallMesh)
        {
            AddContents(item.Mesh.Positions);
            AddContents(item.Mesh.Uvs);
            AddContents(item.Mesh.Colors);
            AddContents(item.Mesh.Indices);
        }
        else
        {
            hash.Add(item.Mesh.Version);
        }
    }

    static bool IsSteady(Shader shader) =>
        steady.GetValue(shader, static each => new(each.Vertex is null && !each.Declarations.Contains("_Time", StringComparison.Ordinal) && !each.Fragment.Contains("_Time", StringComparison.Ordinal))).Value;

    void AddContents<T>(List<T> values) where T : unmanaged => hash.AddBytes(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(values)));

    void AddMaterial(Material m)
    {
        isUnknowable |= m.Shader is { } shader && !IsSteady(shader) || m.Texture is RenderTexture || m.Bumps is RenderTexture;
        if (m.Shader is not null)
        {
            hash.Add(m.Shader);
            foreach (var value in m.Values)
            {
                isUnknowable |= value.Texture is RenderTexture;
                hash.Add((value.Name, value.Texture, value.Texture?.Version ?? 0));
                AddBytes(value.Numbers);
            }
        }
        hash.Add((m.Shading, m.Blending, m.Color, m.Emission, m.IgnoresDepth));
        hash.Add((m.Texture, m.Texture?.Version ?? 0, m.Tiling, m.Offset, m.ProjectedTiling));
        hash.Add((m.Bumps, m.Bumps?.Version ?? 0, m.BumpStrength));
        hash.Add((m.Metallic, m.Roughness, m.Coat, m.Translucency, m.Sheen, m.Iridescence));
    }
}
