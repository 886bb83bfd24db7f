/*
 * Collects the corners and triangles of one graphic at a time and writes them, cut by the wedge if
 * there is one, into a mesh shared by graphics of the same material and clip. The order of calls
 * matters: Begin sets the state and clears the wedge, Use picks the batch and colour, Vertex and
 * Triangle gather, and Flush writes to the mesh that Use chose. Quad does its own gathering and
 * flushing. Finish turns the filled batches into draw items.
 */
namespace Dawdle.Engine;

/// <summary>The side of a line that its normal points to.</summary>
readonly record struct HalfPlane(Vector2 Normal, float Offset)
{
    public static HalfPlane Through(Vector2 point, Vector2 normal) => new(normal, Vector2.Dot(point, normal));

    /// <summary>
    /// Positive on the kept side, and a distance only if the normal has length 1. Through (3, 0)
    /// facing right, the point (5, 7) has depth 2.
    /// </summary>
    public float Depth(Vector2 point) => Vector2.Dot(point, Normal) - Offset;
}

/// <summary>A mask as it falls on the screen.</summary>
readonly record struct ClipArea(Rect Rect, float Radius);

/// <summary>Gathers the triangles of a canvas's graphics into as few meshes as their order allows. The meshes are reused from picture to picture.</summary>
sealed class UiBrush
{
    readonly List<Batch> batches = [];
    readonly List<Corner> corners = [];
    readonly List<int> triangles = [];
    /// <summary>
    /// Batches below this index belong to the current picture; the rest are spares whose old
    /// content Open clears.
    /// </summary>
    int used;
    Mesh mesh = null!;
    Matrix4x4 matrix;
    ClipArea? clip;
    Rect? covered;
    float groupAlpha;
    Color color;

    /// <summary>While set, only what lies in both half planes is kept.</summary>
    public (HalfPlane First, HalfPlane Second)? Wedge { get; set; }

    /// <summary>Readies the brush for one graphic. Knowing what it covers on the screen lets it join an earlier batch.</summary>
    public void Begin(in Matrix4x4 toCanvas, float alpha, ClipArea? clipArea, Rect? screenArea) =>
        (matrix, groupAlpha, clip, covered, Wedge) = (toCanvas, alpha, clipArea, screenArea, null);

    /// <summary>
    /// A graphic may call this more than once, as an image does for its shadow and then itself.
    /// Geometry must be flushed before the next call, or it lands in the wrong mesh.
    /// </summary>
    public void Use(Material material, Color tint)
    {
        color = tint.WithAlpha(tint.A * groupAlpha);
        var batch = Joinable(material) ?? Open(material);
        if (covered is { } area) batch.Covered.Add(area);
        mesh = batch.Mesh;
    }

    public void Quad(Rect area, Rect uvs)
    {
        Vertex(area.Min, uvs.Min, 1);
        Vertex(area.At(Vector2.Up), uvs.At(Vector2.Up), 1);
        Vertex(area.Max, uvs.Max, 1);
        Vertex(area.At(Vector2.Right), uvs.At(Vector2.Right), 1);
        // These indices count from 0, so nothing may be waiting unflushed when Quad is called.
        triangles.AddRange(0, 1, 2, 0, 2, 3);
        Flush();
    }

    public void Vertex(Vector2 point, Vector2 uv, float alpha) => corners.Add(new(point, uv, alpha));

    /// <summary>Vertices are numbered from the last <see cref="Flush"/>.</summary>
    public void Triangle(int a, int b, int c) => triangles.AddRange(a, b, c);

    public void Flush()
    {
        if (Wedge is { } wedge)
        {
            // Each triangle is cut alone and gets vertices of its own, while the uncut path below
            // shares them.
            for (var i = 0; i < triangles.Count; i += 3) EmitCut([corners[triangles[i]], corners[triangles[i + 1]], corners[triangles[i + 2]]], wedge.First, wedge.Second);
        }
        else
        {
            // Indices are gathered from 0, so they are shifted past the vertices that earlier
            // graphics left in the mesh.
            var first = mesh.Positions.Count;
            foreach (var corner in corners) Emit(corner);
            foreach (var index in triangles) mesh.Indices.Add(first + index);
        }
        corners.Clear();
        triangles.Clear();
    }

    /// <summary>Hands over what was gathered and starts afresh.</summary>
    public void Finish(List<DrawItem> items, in Matrix4x4 toWorld, int sortingOrder)
    {
        for (var i = 0; i < used; i++)
        {
            var batch = batches[i];
            // A batch can be empty, for instance when the wedge cut everything away.
            if (batch.Mesh.Indices.Count == 0) continue;
            // The item is given the batch's own mesh, which is cleared when Open next takes that
            // batch, so items must be drawn before then.
            items.Add(new(batch.Mesh, batch.Material, toWorld) { SortingOrder = sortingOrder, Clip = batch.Clip?.Rect, ClipRadius = batch.Clip?.Radius ?? 0 });
        }
        used = 0;
    }

    /// <summary>
    /// Walks the polygon's edges, keeping corners on or inside the plane and adding one where an
    /// edge crosses it. A convex polygon gains at most one corner, and kept must have room for it.
    /// </summary>
    static int Cut(ReadOnlySpan<Corner> polygon, HalfPlane plane, Span<Corner> kept)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromDepth, toDepth) = (plane.Depth(from.Point), plane.Depth(to.Point));
            if (fromDepth >= 0) kept[count++] = from;
            if (fromDepth >= 0 == toDepth >= 0) continue;
            // Depths of 3 and -1 give 0.75, three quarters of the way along. The signs differ
            // here, so the divisor is not 0.
            var t = fromDepth / (fromDepth - toDepth);
            kept[count++] = new(from.Point.LerpTo(to.Point, t), from.Uv.LerpTo(to.Uv, t), Maths.Lerp(from.Alpha, to.Alpha, t));
        }
        return count;
    }

    void EmitCut(ReadOnlySpan<Corner> triangle, HalfPlane first, HalfPlane second)
    {
        Span<Corner> once = stackalloc Corner[4];
        Span<Corner> twice = stackalloc Corner[8];
        var count = Cut(once[..Cut(triangle, first, once)], second, twice);
        var start = mesh.Positions.Count;
        for (var i = 0; i < count; i++) Emit(twice[i]);
        // The cut polygon is still convex, so a fan from its first corner fills it: five corners
        // make three triangles, fewer than three make none.
        for (var i = 2; i < count; i++) mesh.AddTriangle(start, start + i - 1, start + i);
    }

    void Emit(Corner corner)
    {
        mesh.Positions.Add(Vector3.Transform(corner.Point.AtZ(), matrix));
        mesh.Uvs.Add(corner.Uv);
        mesh.Colors.Add(color.WithAlpha(color.A * corner.Alpha));
    }

    /// <summary>
    /// Searches from the newest batch back. Joining an older batch paints the graphic before every
    /// batch passed over, which goes unseen only if it overlaps nothing in them, so the first
    /// overlap ends the search. Without a known area, only the newest batch can be joined.
    /// </summary>
    Batch? Joinable(Material material)
    {
        for (var i = used - 1; i >= 0; i--)
        {
            var batch = batches[i];
            // A draw item has one material and one clip, so both must match.
            if (batch.Material == material && batch.Clip == clip) return batch;
            if (covered is not { } area) return null;
            foreach (var other in batch.Covered)
            {
                if (other.Overlaps(area)) return null;
            }
        }
        return null;
    }

    Batch Open(Material material)
    {
        if (used == batches.Count) batches.Add(new());
        var batch = batches[used++];
        (batch.Material, batch.Clip) = (material, clip);
        batch.Mesh.Clear();
        batch.Covered.Clear();
        return batch;
    }

    /// <summary>
    /// Held in the graphic's own space, where the wedge is measured too; Emit applies the matrix
    /// after cutting.
    /// </summary>
    readonly record struct Corner(Vector2 Point, Vector2 Uv, float Alpha);

    sealed class Batch
    {
        public Mesh Mesh { get; } = new();
        public List<Rect> Covered { get; } = [];
        public Material Material { get; set; } = null!;
        public ClipArea? Clip { get; set; }
    }
}
