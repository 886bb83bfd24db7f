namespace Dawdle.Kit;

/// <summary>
/// Reshaped versions of a mesh; the source is untouched. Only existing vertices move, so start from a shape with enough of them.
/// Operations that take a function are not remembered: keep the result, or wrap a heavy chain in <c>Cache.Get(() => …)</c>.
/// </summary>
public static class MeshForming
{
    /// <summary>Every point moved to where a smooth function puts it; the normals follow.</summary>
    public static Mesh Deformed(this Mesh mesh, Func<Vector3, Vector3> move)
    {
        var (copy, step) = (mesh.Copy(), mesh.Bounds.Size.Length() * 2e-3f);
        for (var i = 0; i < copy.Positions.Count; i++) copy.Positions[i] = move(mesh.Positions[i]);
        for (var i = 0; i < copy.Normals.Count; i++)
        {
            var (point, normal) = (mesh.Positions[i], mesh.Normals[i]);
            var across = Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.Up : Vector3.Right).Normalized * step;
            var along = Vector3.Cross(normal, across);
            copy.Normals[i] = MeshBuilding.Unit(Vector3.Cross(move(point + across) - move(point - across), move(point + along) - move(point - along)), normal);
        }
        return copy;
    }

    /// <summary>With one more blend shape, which at weight 100 puts every point where the function does.</summary>
    public static Mesh WithBlendShape(this Mesh mesh, Func<Vector3, Vector3> move, string name = "")
    {
        var (copy, target) = (mesh.Copy(), mesh.Deformed(move));
        copy.BlendShapes.Add(new(name, [.. target.Positions.Zip(mesh.Positions, Vector3.Subtract)], [.. target.Normals.Zip(mesh.Normals, Vector3.Subtract)]));
        return copy;
    }

    /// <summary>Wrung about y.</summary>
    public static Mesh Twisted(this Mesh mesh, float degreesPerUnit) =>
        mesh.Derived(degreesPerUnit, () => mesh.Deformed(point => point.XZ.Rotated(point.Y * degreesPerUnit).AtHeight(point.Y)));

    /// <summary>Its y axis curled round a circle that lies to the right (to the left for a negative radius).</summary>
    public static Mesh Bent(this Mesh mesh, float radius) => mesh.Derived(radius, () => mesh.Deformed(point =>
        new(radius - (radius - point.X) * MathF.Cos(point.Y / radius), (radius - point.X) * MathF.Sin(point.Y / radius), point.Z)));

    /// <summary>Narrowed towards its top, to a share of its width: keycaps, pots.</summary>
    public static Mesh Tapered(this Mesh mesh, float topShare) => mesh.Derived(topShare, () => mesh.Deformed(point =>
        (point.XZ * (1 + (topShare - 1) * (point.Y - mesh.Bounds.Min.Y) / mesh.Bounds.Size.Y)).AtHeight(point.Y)));

    /// <summary>Made irregular by up to <paramref name="amount"/>, in lumps about <paramref name="size"/> across: rocks, potatoes, crumpled paper.</summary>
    public static Mesh Lumpy(this Mesh mesh, float amount, float size, int seed = 0) => mesh.Derived((amount, size, seed), () => mesh.Deformed(point =>
        point + (new Vector3(Noise.At(point / size, seed), Noise.At(point / size, seed + 71), Noise.At(point / size, seed + 143)) * 2 - Vector3.One) * amount));

    /// <summary>Each triangle shaded flat, like a gem.</summary>
    public static Mesh Faceted(this Mesh mesh) => mesh.Derived(0, () =>
    {
        List<T> Spread<T>(List<T> values) => values.Count == 0 ? [] : mesh.Indices.ConvertAll(index => values[index]);
        var faceted = new Mesh
        {
            Positions = Spread(mesh.Positions),
            Uvs = Spread(mesh.Uvs),
            Colors = Spread(mesh.Colors),
            Indices = [.. Enumerable.Range(0, mesh.Indices.Count)],
            Submeshes = [.. mesh.Submeshes],
        };
        faceted.RecalculateNormals();
        return faceted;
    });
}
