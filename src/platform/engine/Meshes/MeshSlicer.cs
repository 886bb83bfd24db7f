/*
 * Splits a mesh into two new ones along a plane and can close the wounds with flat caps. Cut
 * measures each vertex's height over the plane, then Divide sorts or splits the triangles of each
 * submesh into the two halves and notes every cut segment in the rim. Cap joins those segments
 * into loops and fills them, so it must run after all the dividing, and Finish then writes the
 * collected indices into the meshes. An instance holds the state of a single cut, and the source
 * is only read.
 */
namespace Dawdle.Engine;

/// <summary>Cuts meshes in two by a plane.</summary>
public sealed class MeshSlicer
{
    readonly Mesh source;
    readonly float[] heights;
    readonly Half below = new();
    readonly Half above = new();
    /// <summary>
    /// Cut segments, from each start point to its ends. Keys are positions, not indices, so
    /// triangles on either side of a seam with doubled vertices still connect.
    /// </summary>
    readonly Dictionary<Vector3, List<Vector3>> rim = [];

    MeshSlicer(Mesh source, float[] heights) => (this.source, this.heights) = (source, heights);

    /// <summary>
    /// The parts behind and in front of a plane given in the mesh's own space, or nothing when it misses. The cut faces go into submesh
    /// <paramref name="insideSubmesh"/> (null leaves the halves open), with texture coordinates from 0 to 1 across the section.
    /// </summary>
    public static (Mesh Behind, Mesh InFront)? Cut(Mesh mesh, Vector3 point, Vector3 normal, int? insideSubmesh = 1)
    {
        if (normal.LengthSquared() == 0) return null;
        normal = Vector3.Normalize(normal);
        var slicer = new MeshSlicer(mesh, HeightsAbove(mesh, point, normal));
        // A thousandth of the diagonal must stick out on both sides, or the cut counts as a miss.
        // This exceeds the most that HeightsAbove can shift, 16 × 2.3 × 2e-5 = 0.00074 of the
        // diagonal, so a plane that merely touches the mesh does not cut it.
        var margin = mesh.Bounds.Size.Length() * 1e-3f;
        if (!slicer.heights.Any(height => height > margin) || !slicer.heights.Any(height => height < -margin)) return null;

        for (var submesh = 0; submesh < mesh.SubmeshCount; submesh++) slicer.Divide(submesh);
        if (insideSubmesh is { } inside) slicer.Cap(normal, inside);
        return (slicer.below.Finish(), slicer.above.Finish());
    }

    /// <summary>Shifts the plane a hair until no vertex lies in it, which spares every special case.</summary>
    static float[] HeightsAbove(Mesh mesh, Vector3 point, Vector3 normal)
    {
        var hair = mesh.Bounds.Size.Length() * 2e-5f;
        float[] heights = [.. mesh.Positions.Select(position => Vector3.Dot(position - point, normal))];
        for (var tries = 0; tries < 16 && heights.Any(height => MathF.Abs(height) < hair); tries++)
        {
            // A height within one hair of 0 ends between 1.3 and 3.3 hairs, clear of the plane in
            // one step. Others may be moved in by it, hence the repeats. After 16 tries the
            // heights are used as they stand, and SideOf counts 0 as above.
            for (var i = 0; i < heights.Length; i++) heights[i] += hair * 2.3f;
        }
        return heights;
    }

    Half SideOf(int vertex) => heights[vertex] >= 0 ? above : below;

    void Divide(int submesh)
    {
        var (start, count) = source.GetSubmesh(submesh);
        for (var i = start; i < start + count; i += 3)
        {
            var (a, b, c) = (source.Indices[i], source.Indices[i + 1], source.Indices[i + 2]);
            if (SideOf(a) == SideOf(b) && SideOf(b) == SideOf(c))
            {
                SideOf(a).Triangles(submesh).AddRange(Kept(a), Kept(b), Kept(c));
                continue;
            }
            while (SideOf(b) != SideOf(c)) (a, b, c) = (b, c, a);
            // The turns above have left a alone on its side, with the winding unchanged. The tip
            // becomes one triangle, and the four-sided foot becomes two.
            var (tip, foot) = (SideOf(a), SideOf(b));
            var (leaving, returning) = (Crossing(tip, a, b), Crossing(tip, a, c));
            tip.Triangles(submesh).AddRange(Kept(a), leaving, returning);
            foot.Triangles(submesh).AddRange(Crossing(foot, a, b), Kept(b), Kept(c), Crossing(foot, a, b), Kept(c), Crossing(foot, a, c));

            var (from, to) = (tip.Mesh.Positions[leaving], tip.Mesh.Positions[returning]);
            // Makes all segments run the same way round, whichever side the tip is on, so that the
            // end of one is the start of the next.
            if (tip == below) (from, to) = (to, from);
            if (from == to) continue;
            if (!rim.TryGetValue(from, out var ends)) rim[from] = ends = [];
            ends.Add(to);
        }
    }

    int Kept(int vertex) => Blend(SideOf(vertex), vertex, vertex, 0);

    // Always measured from the lower end, so that both triangles on an edge find exactly the same point.
    int Crossing(Half half, int a, int b) => heights[a] < 0 ? Blend(half, a, b, heights[a] / (heights[a] - heights[b])) : Crossing(half, b, a);

    /// <summary>
    /// Adds a vertex to the half once and returns the same index afterwards. A kept vertex is
    /// stored under (v, v), a crossing under its lower end first. Heights −1 and 3 give t = −1 /
    /// (−1 − 3) = 0.25.
    /// </summary>
    int Blend(Half half, int a, int b, float t)
    {
        if (half.Known.TryGetValue((a, b), out var index)) return index;
        var mesh = half.Mesh;
        mesh.Positions.Add(source.Positions[a].LerpTo(source.Positions[b], t));
        if (source.Normals.Count > 0) mesh.Normals.Add(source.Normals[a].LerpTo(source.Normals[b], t).Normalized);
        if (source.Colors.Count > 0) mesh.Colors.Add(Color.Lerp(source.Colors[a], source.Colors[b], t));
        // Texture coordinates are added even if the source has none, because the cap adds its own
        // and they must line up with the positions.
        mesh.Uvs.Add(source.Uvs.Count > 0 ? source.Uvs[a].LerpTo(source.Uvs[b], t) : default);
        return half.Known[(a, b)] = mesh.Positions.Count - 1;
    }

    /// <summary>
    /// Uses up the rim as it walks, so it works once per cut. Segments A to B, B to C and C to A
    /// give the loop A, B, C, without repeating the start.
    /// </summary>
    List<Vector3[]> TraceRim()
    {
        var loops = new List<Vector3[]>();
        var arrivals = rim.Values.SelectMany(ends => ends).ToHashSet();

        // The rim of an open mesh has loose ends; starting from those keeps each run whole.
        foreach (var start in rim.Keys.OrderBy(arrivals.Contains))
        {
            // Several runs may leave from one point, so it is tried until none are left.
            while (rim[start].Count > 0)
            {
                var (loop, at) = (new List<Vector3>(), start);
                do
                {
                    loop.Add(at);
                    if (!rim.TryGetValue(at, out var ends) || ends.Count == 0) break;
                    at = ends[^1];
                    ends.RemoveAt(ends.Count - 1);
                }
                while (at != start);
                loops.Add([.. loop]);
            }
        }
        return loops;
    }

    void Cap(Vector3 normal, int submesh)
    {
        var loops = TraceRim();
        // Turns the plane's normal to z, so that dropping z flattens the rim without distorting
        // it.
        var toPlane = Quaternion.Looking(normal).Inverted;
        List<Vector2[]> flat = [.. loops.Select(loop => loop.Select(point => (toPlane * point).XY).ToArray())];
        var triangles = Polygons.Triangulate(flat);
        var section = Bounds.Of([.. flat.SelectMany(loop => loop).Select(point => point.AtZ())]);
        // The tiny minimum avoids dividing by zero when a section has no width or height.
        var size = Vector2.Max(section.Size.XY, new(1e-9f));

        foreach (var (half, facing) in new[] { (below, normal), (above, -normal) })
        {
            // The cap gets its own vertices, as its normals and texture coordinates differ from
            // those of the outer surface. Their first index has to be read before they are added.
            var (mesh, first) = (half.Mesh, half.Mesh.Positions.Count);
            mesh.Positions.AddRange(loops.SelectMany(loop => loop));
            mesh.Uvs.AddRange(flat.SelectMany(loop => loop).Select(point => (point - section.Min.XY) / size));
            if (source.Normals.Count > 0) mesh.Normals.AddRange(Enumerable.Repeat(facing, mesh.Positions.Count - first));
            if (source.Colors.Count > 0) mesh.Colors.AddRange(Enumerable.Repeat(Color.White, mesh.Positions.Count - first));
            half.Triangles(submesh).AddRange(triangles.Select(index => first + index));
            // Reversing the whole list keeps each triple together but flips its winding, so the
            // second cap faces the other way.
            triangles.Reverse();
        }
    }

    sealed class Half
    {
        readonly List<List<int>> submeshes = [];

        public Mesh Mesh { get; } = new();
        public Dictionary<(int, int), int> Known { get; } = [];

        /// <summary>
        /// Fills any gap with empty lists, so submesh numbers stay the same as in the source.
        /// </summary>
        public List<int> Triangles(int submesh)
        {
            while (submeshes.Count <= submesh) submeshes.Add([]);
            return submeshes[submesh];
        }

        /// <summary>
        /// To be called once, after the last triangle: a second call would append everything again.
        /// </summary>
        public Mesh Finish()
        {
            foreach (var triangles in submeshes)
            {
                Mesh.Submeshes.Add(new(Mesh.Indices.Count, triangles.Count));
                Mesh.Indices.AddRange(triangles);
            }
            return Mesh;
        }
    }
}
