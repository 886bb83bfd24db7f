namespace Dawdle.Engine;

/// <summary>
/// A mesh's own triangles, solid from their front: the shape for bowls, tracks and things to paint on. Rays always meet the triangles,
/// but on a dynamic body or as a trigger it touches other colliders as its hull.
/// </summary>
public sealed class MeshCollider(Mesh? mesh = null) : MeshShapedCollider(mesh)
{
    internal override Bulk Bulk => Pieces.Count > 0 ? Bulk.Of(Hull) : default;
    internal Convex Hull => Convex.Around(PointHull.Of(Mesh!), Scale);

    internal override void CollectPieces(Bounds area, List<Convex> found)
    {
        if (Pieces.Count == 0) return;
        if (IsTrigger || Body is { IsDynamic: true }) found.Add(Hull);
        else TriangleTree.Of(Mesh!).Collect(area, Scale, found);
    }

    internal override CastResult? Cast(Ray ray, float reach)
    {
        if (Mesh is not { } source || !Matrix4x4.Invert(Owner.Matrix, out var toLocal)) return null;
        var tree = TriangleTree.Of(source);
        var triangle = tree.Cast(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal), ref reach, out var weights);
        if (triangle < 0) return null;

        var (a, b, c) = tree.Corners(triangle);
        var normal = Vector3.Normalize(Vector3.TransformNormal(Vector3.Cross(b - a, c - a), Matrix4x4.Transpose(toLocal)));
        Vector2 UvAt(int corner) => source.Uvs.Count > 0 ? source.Uvs[source.Indices[triangle * 3 + corner]] : default;
        return new(this, ray.At(reach), normal, reach, triangle, UvAt(0) * (1 - weights.X - weights.Y) + UvAt(1) * weights.X + UvAt(2) * weights.Y);
    }

    // The one piece is only a box around the triangles, so that a mesh rewritten in every frame needs no hull.
    private protected override Convex Enclose(Mesh source) =>
        Convex.Box(source.Bounds.Center * Scale, Vector3.Abs(source.Bounds.Extents * Scale) + new Vector3(LeastHalf));
}
