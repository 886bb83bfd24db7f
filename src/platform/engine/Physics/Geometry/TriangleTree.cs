/*
 * Finds the triangles of a mesh that a ray or a box meets, passing over those whose enclosing
 * boxes are missed. The boxes lie in an array as a binary heap: node 1 covers the whole range, and
 * node n hands its halves to 2n and 2n + 1. Ranges are not stored, so Fit, Cast and Collect must
 * halve them in the same way. Both queries call Fit first, which refills the boxes if the mesh has
 * changed.
 */
using System.Runtime.CompilerServices;

namespace Dawdle.Engine;

/// <summary>
/// Nested boxes over a mesh's triangles. Generated meshes list neighbours together, so the triangles are split in their own order;
/// that makes following a rewritten mesh one cheap pass.
/// </summary>
sealed class TriangleTree(Mesh mesh)
{
    const int LeafSize = 4;

    static readonly ConditionalWeakTable<Mesh, TriangleTree> OfMeshes = [];

    Bounds[] boxes = [];
    int version = -1;
    int count;

    /// <summary>
    /// The tree refers to its mesh, yet does not keep it alive: the table holds a value only as
    /// long as its key lives.
    /// </summary>
    public static TriangleTree Of(Mesh mesh) => OfMeshes.GetValue(mesh, static each => new(each));

    /// <summary>The first triangle that faces a ray, within <paramref name="distance"/> lengths of its direction; −1 for none.</summary>
    public int Cast(Vector3 origin, Vector3 direction, ref float distance, out Vector2 weights)
    {
        // The caller's limit is the first distance to beat, so a miss hands it back unchanged.
        var nearest = (Triangle: -1, Distance: distance, Weights: Vector2.Zero);
        if (Fit()) Cast(1, 0, count, origin, direction, ref nearest);
        (distance, weights) = (nearest.Distance, nearest.Weights);
        return nearest.Triangle;
    }

    /// <summary>Adds the triangles, scaled, that may reach into a box.</summary>
    public void Collect(Bounds area, Vector3 scale, List<Convex> found)
    {
        // A negative scale swaps the ends: 2 to 6 at scale −2 becomes −1 to −3, hence the Min and
        // Max below.
        Vector3 a = area.Min / scale, b = area.Max / scale;
        if (Fit()) Collect(1, 0, count, new(Vector3.Min(a, b), Vector3.Max(a, b)), scale, found);
    }

    public (Vector3 A, Vector3 B, Vector3 C) Corners(int triangle) =>
        (mesh.Positions[mesh.Indices[triangle * 3]], mesh.Positions[mesh.Indices[triangle * 3 + 1]], mesh.Positions[mesh.Indices[triangle * 3 + 2]]);

    bool Fit()
    {
        if (version == mesh.Version && count == mesh.Indices.Count / 3) return count > 0;
        (version, count) = (mesh.Version, mesh.Indices.Count / 3);
        // A node at depth d splits only with more than 4 * 2^d triangles, and its children's
        // numbers are below that, so count + 2 boxes are enough. A larger array is kept when the
        // mesh shrinks.
        if (boxes.Length < count + 2) boxes = new Bounds[count + 2];
        if (count > 0) Fit(1, 0, count);
        return count > 0;
    }

    Bounds Fit(int node, int from, int to)
    {
        if (to - from > LeafSize) return boxes[node] = Fit(node * 2, from, (from + to) / 2).Union(Fit(node * 2 + 1, (from + to) / 2, to));
        var box = BoxOf(from);
        for (var i = from + 1; i < to; i++) box = box.Union(BoxOf(i));
        // Widening gives depth to the box of a flat triangle. Parents inherit it through Union.
        return boxes[node] = box.Widened(1e-4f);
    }

    Bounds BoxOf(int triangle)
    {
        var (a, b, c) = Corners(triangle);
        return new(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
    }

    void Cast(int node, int from, int to, Vector3 origin, Vector3 direction, ref (int Triangle, float Distance, Vector2 Weights) nearest)
    {
        if (boxes[node].Entry(origin, direction) >= nearest.Distance) return;
        if (to - from > LeafSize)
        {
            Cast(node * 2, from, (from + to) / 2, origin, direction, ref nearest);
            Cast(node * 2 + 1, (from + to) / 2, to, origin, direction, ref nearest);
            return;
        }
        for (var i = from; i < to; i++)
        {
            // Triangles overlap by a hair so that no ray slips between two.
            const float Hair = 1e-4f;
            var (a, b, c) = Corners(i);
            var across = Vector3.Cross(direction, c - a);
            var facing = Vector3.Dot(b - a, across);
            if (facing <= 0) continue;
            var along = Vector3.Cross(origin - a, b - a);
            // The hit is a + u(b − a) + v(c − a). For a (0,0,0), b (1,0,0), c (0,1,0) and a ray
            // from (0.25, 0.25, 2) along (0, 0, −1), facing is 1, u and v are 0.25 and distance is
            // 2.
            float u = Vector3.Dot(origin - a, across) / facing, v = Vector3.Dot(direction, along) / facing, distance = Vector3.Dot(c - a, along) / facing;
            if (u >= -Hair && v >= -Hair && u + v <= 1 + Hair && distance >= 0 && distance < nearest.Distance) nearest = (i, distance, new(u, v));
        }
    }

    void Collect(int node, int from, int to, in Bounds area, Vector3 scale, List<Convex> found)
    {
        if (!boxes[node].Overlaps(area)) return;
        if (to - from > LeafSize)
        {
            Collect(node * 2, from, (from + to) / 2, area, scale, found);
            Collect(node * 2 + 1, (from + to) / 2, to, area, scale, found);
            return;
        }
        for (var i = from; i < to; i++)
        {
            var (a, b, c) = Corners(i);
            // The leaf's box may overlap where this triangle's does not; a triangle with almost no
            // area has no usable normal.
            if (!BoxOf(i).Overlaps(area) || Vector3.Cross(b - a, c - a).LengthSquared() < 1e-18f) continue;
            // An odd number of negative scales reverses the winding, so b and c trade places to
            // keep the same side in front.
            var mirrored = scale.X * scale.Y * scale.Z < 0;
            found.Add(Convex.Triangle(a * scale, (mirrored ? c : b) * scale, (mirrored ? b : c) * scale));
        }
    }
}
