/*
 * Rebuilds the lathe piece's mesh whenever its TurningController announces a new shape. UpdateMesh
 * walks Edge from left to right, adding rings that join to the one before, and then closes both
 * ends with caps copied from the first and last rings. Positions are relative to the owner, and
 * normals point away from the axis because Edge holds depth as positive y.
 */
namespace Dawdle.Craft;

/// <summary>
/// Revolves the workpiece's profile about x. The first texture coordinates lay the side in a band and each end in a small disc, for the paint;
/// the second carry the radius as a share of the uncut one, for the bark.
/// </summary>
sealed class TurningMeshBuilder : Component
{
    readonly Mesh mesh = new();
    TurningController controller = null!;

    int Segments => controller.circumferenceSegmentCount;

    public void UpdateMesh()
    {
        mesh.Clear();
        var edge = controller.Edge;
        if (edge.Count > 1)
        {
            AddRing(edge[0], MathExtension.CrossWithNormalization(edge[1] - edge[0]), joined: false);
            for (var k = 1; k < edge.Count - 1; k++)
            {
                var (arriving, leaving) = (edge[k] - edge[k - 1], edge[k + 1] - edge[k]);
                AddRing(edge[k], MathExtension.CrossWithNormalization(arriving), joined: true);
                // The steps are not normalised, so length counts as well as angle: two straight
                // steps of 1 give 1 and share a ring, while a right angle gives 0 and splits once
                // the steps total over 0.5.
                var isHard = Vector2.Dot(arriving, leaving) < 0.75f && arriving.Length() + leaving.Length() > 0.5f;
                if (isHard) AddRing(edge[k], MathExtension.CrossWithNormalization(leaving), joined: false);
            }
            var lastRing = mesh.Positions.Count;
            AddRing(edge[^1], MathExtension.CrossWithNormalization(edge[^1] - edge[^2]), joined: true);
            AddCap(0, Vector3.Left, new(0.1f, 0.9f));
            AddCap(lastRing, Vector3.Right, new(0.9f, 0.9f));
        }
        mesh.Changed();
    }

    protected override void OnWake()
    {
        controller = Need<TurningController>();
        Need<Model>().Mesh = mesh;
        // The table keeps the first count it is given, so builders in the same run must agree on
        // Segments.
        SinCosTable.Calculate(Segments);
        controller.AddPostShapeChangeAction(UpdateMesh);
    }

    void AddRing(Vector2 point, Vector2 normal, bool joined)
    {
        var (x, radius) = (point.X - Owner.LocalPosition.X, point.Y - Owner.LocalPosition.Y);
        var along = 0.1f + 0.8f * (point.X - controller.Edge[0].X) / controller.width;
        // The first vertex is repeated at the end, because the seam needs both 0 and 0.8 as
        // texture coordinates. With 50 segments a ring has 51 vertices.
        for (var s = 0; s <= Segments; s++)
        {
            var (v, sin, cos) = (mesh.Positions.Count, SinCosTable.GetSinValue(s), SinCosTable.GetCosValue(s));
            mesh.AddVertex(new(x, radius * sin, radius * cos), new(normal.X, normal.Y * sin, normal.Y * cos), new(along, 0.8f * s / Segments));
            mesh.Uvs2.Add(new(0, radius / controller.height));
            if (!joined || s == Segments) continue;
            // Joins to the ring Segments + 1 vertices back, so nothing may be added between two
            // joined rings.
            mesh.AddTriangle(v, v + 1, v - Segments - 1);
            mesh.AddTriangle(v - Segments - 1, v + 1, v - Segments);
        }
    }

    void AddCap(int ring, Vector3 normal, Vector2 uv)
    {
        var centre = mesh.Positions.Count;
        mesh.AddVertex(new(mesh.Positions[ring].X, 0, 0), normal, uv);
        mesh.Uvs2.Add(Vector2.Zero);
        for (var s = 0; s <= Segments; s++)
        {
            // A disc of radius 0.09 round a height of 0.9 spans 0.81 to 0.99, clear of the side's
            // band, which ends at 0.8.
            mesh.AddVertex(mesh.Positions[ring + s], normal, uv + 0.09f * new Vector2(SinCosTable.GetCosValue(s), SinCosTable.GetSinValue(s)));
            mesh.Uvs2.Add(Vector2.Zero);
            if (s == Segments) continue;
            // The two ends face opposite ways, so their winding is opposite too.
            if (normal.X < 0) mesh.AddTriangle(centre, centre + 1 + s, centre + 2 + s);
            else mesh.AddTriangle(centre, centre + 2 + s, centre + 1 + s);
        }
    }
}
