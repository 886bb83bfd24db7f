/*
 * Reduces a cloud of points to a centre, half extents and corners scaled to lie within ±1, then
 * tells which corner is farthest along a direction. A large cloud first goes through Outermost,
 * which keeps just the points that some fixed probe direction finds farthest. Of caches a hull by
 * mesh and builds a new one once the mesh's version differs.
 */
using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Dawdle.Engine;

/// <summary>The convex hull of some points, kept at unit size so that one serves every scale.</summary>
sealed class PointHull
{
    const int MostPointsKeptWhole = 64;
    const float LeastHalf = 1e-3f;

    static readonly ConditionalWeakTable<Mesh, PointHull> OfMeshes = [];
    static readonly Vector3[] Probes = [.. ProbeDirections()];

    VertexSupportMap corners;
    int meshVersion;

    public PointHull(IEnumerable<Vector3> cloud)
    {
        // At least one point is needed, as Aggregate without a seed throws on none.
        var points = cloud.Distinct().ToArray();
        if (points.Length > MostPointsKeptWhole) points = Outermost(points);
        Center = points.Aggregate(Vector3.Add) / points.Length;
        // Starting from LeastHalf keeps the division by Half finite when the cloud is flat or a
        // single point.
        Half = points.Aggregate(new Vector3(LeastHalf), (half, point) => Vector3.Max(half, Vector3.Abs(point - Center)));
        corners = new(points.Select(point => (JVector)((point - Center) / Half)));
    }

    /// <summary>A point inside the hull.</summary>
    public Vector3 Center { get; }

    public Vector3 Half { get; }

    public static PointHull Of(Mesh mesh)
    {
        if (OfMeshes.TryGetValue(mesh, out var hull) && hull.meshVersion == mesh.Version) return hull;
        hull = new(mesh.Positions) { meshVersion = mesh.Version };
        OfMeshes.AddOrUpdate(mesh, hull);
        return hull;
    }

    /// <summary>
    /// Direction and answer are both in unit space: a corner c stands for the point Center + c *
    /// Half.
    /// </summary>
    public Vector3 Farthest(Vector3 direction)
    {
        corners.SupportMap(direction, out var corner);
        return corner;
    }

    static Vector3[] Outermost(Vector3[] points)
    {
        var all = new VertexSupportMap(points.Select(point => (JVector)point));
        var size = Vector3.Max(Bounds.Of(points).Size, new(LeastHalf));
        return [.. Probes.Select(FarthestAlong).Distinct()];

        Vector3 FarthestAlong(Vector3 probe)
        {
            // Dividing by the size picks the point that would win if the cloud were stretched to a
            // cube, so a long, thin cloud is probed as evenly as a round one.
            all.SupportMap(probe / size, out var point);
            return point;
        }
    }

    // Rings just off each axis find the rims of flat ends, on which bottles and drums stand; a spiral covers the rest evenly.
    static IEnumerable<Vector3> ProbeDirections()
    {
        const int Ring = 16, Spiral = 64;
        for (var i = 0; i < Ring * 2; i++)
        {
            var (round, end) = (Vector2.FromAngle((i + 0.01f) * 360 / Ring), i < Ring ? 1 : -1);
            foreach (var lean in (float[])[0.01f, 30])
            {
                var probe = (round * lean).AtZ(end);
                yield return probe;
                yield return new(probe.Z, probe.X, probe.Y);
                yield return new(probe.Y, probe.Z, probe.X);
            }
        }
        for (var i = 0; i < Spiral; i++)
        {
            // Equal steps of height, here from −0.984 to 0.984, cut a sphere into bands of equal
            // area.
            var height = (i + 0.5f) * 2 / Spiral - 1;
            yield return (Vector2.FromAngle(i * 137.508f) * MathF.Sqrt(1 - height * height)).AtHeight(height);
        }
    }
}
