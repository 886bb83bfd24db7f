namespace Dawdle.Kit;

// One mesh draws faster than many. These keep positions, normals, texture coordinates and colours, and return a new mesh each time.
public static partial class Shapes
{
    /// <summary>One mesh for one material; colour the parts first with <c>Coloured</c>.</summary>
    public static Mesh Merge(params IEnumerable<Mesh> parts)
    {
        var merged = Join(parts);
        merged.Submeshes.Clear();
        return merged;
    }

    /// <summary>One mesh in which each part is a submesh, to be shown with a material each.</summary>
    public static Mesh Join(params IEnumerable<Mesh> parts)
    {
        var (joined, all) = (new Mesh(), parts.ToList());
        var coloured = all.Exists(part => part.Colors.Count > 0);
        foreach (var part in all)
        {
            var (first, count) = (joined.Positions.Count, part.Positions.Count);
            joined.Submeshes.Add(new(joined.Indices.Count, part.Indices.Count));
            joined.Indices.AddRange(part.Indices.Select(index => first + index));
            joined.Positions.AddRange(part.Positions);
            joined.Normals.AddRange(part.Normals.Count > 0 ? part.Normals : Enumerable.Repeat(Vector3.Up, count));
            joined.Uvs.AddRange(part.Uvs.Count > 0 ? part.Uvs : Enumerable.Repeat(Vector2.Zero, count));
            if (coloured) joined.Colors.AddRange(part.Colors.Count > 0 ? part.Colors : Enumerable.Repeat(Color.White, count));
        }
        return joined;
    }
}
