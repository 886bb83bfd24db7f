using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Dawdle.Desktop;

/// <summary>
/// Coarser copies of the casters for the low-quality shadow map. The corners of a mesh that fall in one cell of a grid, somewhat finer than a
/// texel of the map, become one corner at their mean, and the triangles that shrink to nothing go. A software rasteriser works out each
/// corner and sets up each triangle on the one thread that draws, and the map shows nothing finer than its texels: bevels, rounded rims and
/// lettering cost it most of its triangles.
/// </summary>
sealed class CoarseCasters
{
    /// <summary>A mesh with fewer triangles than this is drawn as it is.</summary>
    const int FewestWorthCoarsening = 200;

    /// <summary>A copy that keeps more than this share of the triangles is not worth its upload.</summary>
    const float MostWorthKeeping = 0.8f;

    /// <summary>No cell is wider than this share of the mesh's thinnest side, so that a slab or a pole keeps its body.</summary>
    const float ThinnestShare = 0.25f;

    readonly Dictionary<(Mesh Mesh, int Submesh, int Cell), Copy> copies = [];
    readonly Dictionary<(int, int, int), int> corners = [];
    readonly List<int> remap = [];
    readonly List<Vector3> sums = [];
    readonly List<int> counts = [];

    /// <summary>The mesh to draw into the map for an item; <paramref name="cell"/> is the grid's spacing in the mesh's own units.</summary>
    public (Mesh Mesh, int Submesh) For(in DrawItem item, float cell)
    {
        var (mesh, submesh) = (item.Mesh, item.Submesh);
        var part = mesh.GetSubmesh(submesh);
        var size = mesh.Bounds.Size;
        cell = MathF.Min(cell, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * ThinnestShare);
        if (part.Count / 3 < FewestWorthCoarsening || !(cell > 0) || item.Material is { Blending: not Blending.Opaque } or { Shader.Vertex: not null }) return (mesh, submesh);

        // Cells go by powers of two, so that a caster that grows or shrinks a little keeps its copy.
        var key = (mesh, submesh, (int)MathF.Floor(MathF.Log2(cell)));
        ref var copy = ref CollectionsMarshal.GetValueRefOrAddDefault(copies, key, out _);
        copy ??= new();
        copy.WasUsed = true;
        if (copy.Version != mesh.Version)
        {
            copy.Version = mesh.Version;
            copy.Pays = Coarsen(mesh, part, MathF.Pow(2, key.Item3), copy.Mesh) <= part.Count / 3 * MostWorthKeeping;
        }
        return copy.Pays ? (copy.Mesh, 0) : (mesh, submesh);
    }

    /// <summary>Lets go of the copies that have not been drawn since the sweep before.</summary>
    public void Sweep()
    {
        foreach (var (key, copy) in copies)
        {
            if (!copy.WasUsed) copies.Remove(key);
            copy.WasUsed = false;
        }
    }

    /// <returns>How many triangles the copy has.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    int Coarsen(Mesh mesh, Submesh part, float cell, Mesh into)
    {
        ReadOnlySpan<Vector3> positions = CollectionsMarshal.AsSpan(mesh.Positions);
        ReadOnlySpan<int> indices = CollectionsMarshal.AsSpan(mesh.Indices).Slice(part.Start, part.Count);
        var origin = mesh.Bounds.Min;
        corners.Clear();
        sums.Clear();
        counts.Clear();
        remap.Clear();
        for (var i = 0; i < positions.Length; i++) remap.Add(-1);
        foreach (var index in indices)
        {
            if (remap[index] >= 0) continue;
            var at = (positions[index] - origin) / cell;
            ref var corner = ref CollectionsMarshal.GetValueRefOrAddDefault(corners, ((int)at.X, (int)at.Y, (int)at.Z), out var known);
            if (!known)
            {
                corner = sums.Count;
                sums.Add(default);
                counts.Add(0);
            }
            remap[index] = corner;
            sums[corner] += positions[index];
            counts[corner]++;
        }

        into.Clear();
        for (var i = 0; i < sums.Count; i++) into.Positions.Add(sums[i] / counts[i]);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (remap[indices[i]], remap[indices[i + 1]], remap[indices[i + 2]]);
            if (a != b && b != c && a != c) into.AddTriangle(a, b, c);
        }
        into.Changed();
        return into.Indices.Count / 3;
    }

    sealed class Copy
    {
        public Mesh Mesh { get; } = new();
        public int? Version { get; set; }
        public bool Pays { get; set; }
        public bool WasUsed { get; set; }
    }
}
