namespace Dawdle.Engine;

/// <summary>What can be asked of a mesh's geometry, in its own space.</summary>
public static class MeshMeasures
{
    /// <summary>Of a closed mesh; negative when it is inside out.</summary>
    public static float Volume(this Mesh mesh)
    {
        var (sum, centre) = (0.0, mesh.Bounds.Center);
        for (var i = 0; i < mesh.Indices.Count; i += 3)
        {
            var (a, b, c) = mesh.Corners(i);
            sum += Vector3.Dot(a - centre, Vector3.Cross(b - centre, c - centre));
        }
        return (float)(sum / 6);
    }

    /// <summary>The corners of the triangle that starts at a place in the indices.</summary>
    public static (Vector3 A, Vector3 B, Vector3 C) Corners(this Mesh mesh, int start) =>
        (mesh.Positions[mesh.Indices[start]], mesh.Positions[mesh.Indices[start + 1]], mesh.Positions[mesh.Indices[start + 2]]);

    /// <summary>The nearest place where a ray meets the outside of the mesh. Also handy for setting eyes, spots and seeds on a surface.</summary>
    public static (Vector3 Point, Vector3 Normal)? Hit(this Mesh mesh, Ray ray)
    {
        const float Overlap = 1e-5f;
        (Vector3, Vector3)? hit = null;
        var nearest = float.MaxValue;
        for (var i = 0; i < mesh.Indices.Count; i += 3)
        {
            var (a, b, c) = mesh.Corners(i);
            var normal = Vector3.Cross(b - a, c - a);
            var approach = -Vector3.Dot(ray.Direction, normal);
            if (approach <= 0) continue;
            var swept = Vector3.Cross(ray.Origin - a, ray.Direction);
            var (u, v) = (Vector3.Dot(c - a, swept) / approach, -Vector3.Dot(b - a, swept) / approach);
            var distance = Vector3.Dot(ray.Origin - a, normal) / approach;
            if (u < -Overlap || v < -Overlap || u + v > 1 + Overlap || distance < 0 || distance >= nearest) continue;
            (nearest, hit) = (distance, (ray.At(distance), Vector3.Normalize(normal)));
        }
        return hit;
    }
}
