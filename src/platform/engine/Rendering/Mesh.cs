namespace Dawdle.Engine;

/// <summary>A run of a mesh's indices that is drawn with one material.</summary>
public readonly record struct Submesh(int Start, int Count);

/// <summary>How far each vertex and normal moves at weight 100.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets, Vector3[] NormalOffsets);

/// <summary>
/// Triangles, clockwise when seen from outside. The lists may be rewritten in place, which allocates nothing once they have grown;
/// call <see cref="Changed"/> afterwards. Each list but the positions and indices may be empty.
/// </summary>
public sealed class Mesh
{
    Bounds bounds;
    int boundsVersion = -1;

    public List<Vector3> Positions { get; init; } = [];
    public List<Vector3> Normals { get; init; } = [];
    public List<Vector2> Uvs { get; init; } = [];
    public List<Vector2> Uvs2 { get; init; } = [];

    /// <summary>Multiplied with the material's colour.</summary>
    public List<Color> Colors { get; init; } = [];

    public List<int> Indices { get; init; } = [];

    /// <summary>With none, all the indices form one.</summary>
    public List<Submesh> Submeshes { get; init; } = [];

    public List<BlendShape> BlendShapes { get; init; } = [];

    public int Version { get; private set; }
    public int SubmeshCount => Math.Max(1, Submeshes.Count);

    public Bounds Bounds
    {
        get
        {
            if (boundsVersion != Version) (bounds, boundsVersion) = (Bounds.Of(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Positions)), Version);
            return bounds;
        }
    }

    public Submesh GetSubmesh(int index) => Submeshes.Count == 0 ? new(0, Indices.Count) : Submeshes[index];

    public void Changed() => Version++;

    public void Clear()
    {
        Positions.Clear();
        Normals.Clear();
        Uvs.Clear();
        Uvs2.Clear();
        Colors.Clear();
        Indices.Clear();
        Submeshes.Clear();
        BlendShapes.Clear();
        Changed();
    }

    public Mesh Copy() => new()
    {
        Positions = [.. Positions],
        Normals = [.. Normals],
        Uvs = [.. Uvs],
        Uvs2 = [.. Uvs2],
        Colors = [.. Colors],
        Indices = [.. Indices],
        Submeshes = [.. Submeshes],
        BlendShapes = [.. BlendShapes],
    };

    public void AddTriangle(int a, int b, int c) => Indices.AddRange(a, b, c);

    /// <summary>Four corners in clockwise order.</summary>
    public void AddQuad(int a, int b, int c, int d) => Indices.AddRange(a, b, c, a, c, d);

    /// <summary>Gives each vertex the mean normal of the triangles that share it, and counts as a change.</summary>
    public void RecalculateNormals()
    {
        Normals.Clear();
        for (var i = 0; i < Positions.Count; i++) Normals.Add(Vector3.Zero);
        for (var i = 0; i + 2 < Indices.Count; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            var normal = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            Normals[a] += normal;
            Normals[b] += normal;
            Normals[c] += normal;
        }
        for (var i = 0; i < Normals.Count; i++) Normals[i] = Normals[i].LengthSquared() > 1e-30f ? Vector3.Normalize(Normals[i]) : Vector3.Up;
        Changed();
    }
}
