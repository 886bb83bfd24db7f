namespace Dawdle.Craft;

/// <summary>Keeps a flat silhouette of the workpiece, to compare with the pattern.</summary>
sealed class TurningMeshProjectionBuilder : Component
{
    public required TurningController controller;

    readonly Mesh mesh = new();

    /// <summary>A strip between a profile and its reflection in the axis.</summary>
    public static void WriteSilhouette(Mesh mesh, IReadOnlyList<Vector2> profile, Vector2 origin)
    {
        mesh.Clear();
        for (var i = 0; profile.Count > 1 && i < profile.Count; i++)
        {
            var (point, a) = (profile[i] - origin, 2 * i);
            mesh.Positions.Add(new(point.X, point.Y, 0));
            mesh.Positions.Add(new(point.X, -point.Y, 0));
            if (i == 0) continue;
            mesh.AddTriangle(a - 2, a, a - 1);
            mesh.AddTriangle(a - 1, a, a + 1);
        }
        mesh.Changed();
    }

    public void UpdateMesh() => WriteSilhouette(mesh, controller.Edge, controller.Owner.LocalPosition.XY);

    protected override void OnStart()
    {
        Need<Model>().Mesh = mesh;
        controller.AddPostShapeChangeAction(UpdateMesh);
        UpdateMesh();
    }
}
