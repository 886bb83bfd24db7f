namespace Dawdle.Kit;

/// <summary>For writing a mesh by hand, vertex by vertex.</summary>
public static class MeshBuilding
{
    public static void AddVertex(this Mesh mesh, Vector3 position, Vector3 normal, Vector2 uv)
    {
        mesh.Positions.Add(position);
        mesh.Normals.Add(normal);
        mesh.Uvs.Add(uv);
    }

    /// <summary>Covers the last vertices added with triangles. Seen from outside, each row runs to the right and the rows go upwards.</summary>
    public static void Stitch(this Mesh mesh, int columns, int rows)
    {
        var first = mesh.Positions.Count - columns * rows;
        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < columns - 1; column++)
            {
                var corner = first + row * columns + column;
                AddUnlessCollapsed(mesh, corner, corner + columns, corner + columns + 1);
                AddUnlessCollapsed(mesh, corner, corner + columns + 1, corner + 1);
            }
        }
    }

    /// <summary>Recomputes the normals so that vertices in the same place shade alike, which hides seams.</summary>
    public static void SmoothNormals(this Mesh mesh)
    {
        var sums = new Dictionary<Vector3, Vector3>();
        for (var i = 0; i < mesh.Indices.Count; i += 3)
        {
            var (a, b, c) = mesh.Corners(i);
            foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c]) sums[corner] = sums.GetValueOrDefault(corner) + Vector3.Cross(b - a, c - a);
        }
        mesh.Normals.Clear();
        mesh.Normals.AddRange(mesh.Positions.Select(position => Unit(sums.GetValueOrDefault(position), Vector3.Up)));
        mesh.Changed();
    }

    /// <summary>Normalises however short the vector is, as cross products of small edges are.</summary>
    internal static Vector3 Unit(Vector3 vector, Vector3 otherwise) => vector.LengthSquared() > 1e-32f ? Vector3.Normalize(vector) : otherwise;

    internal static void AddFace(this Mesh mesh, IReadOnlyList<Vector2[]> loops, float z, bool facesViewer, Rect picture)
    {
        var first = mesh.Positions.Count;
        foreach (var point in loops.SelectMany(loop => loop)) mesh.AddVertex(point.AtZ(z), facesViewer ? Vector3.Back : Vector3.Forward, (point - picture.Min) / picture.Size);
        var triangles = Polygons.Triangulate(loops);
        if (facesViewer) triangles.Reverse();
        mesh.Indices.AddRange(triangles.Select(index => first + index));
    }

    static void AddUnlessCollapsed(Mesh mesh, int a, int b, int c)
    {
        var points = mesh.Positions;
        if (points[a] != points[b] && points[b] != points[c] && points[c] != points[a]) mesh.AddTriangle(a, b, c);
    }
}
