namespace Dawdle.Kit;

/// <summary>Versions of a mesh with vertex colours or new texture coordinates. Vertex colours multiply the material's, so use a white material.</summary>
public static class MeshColouring
{
    public static Mesh Coloured(this Mesh mesh, Color color) => mesh.Derived(color, () => mesh.Coloured(_ => color));

    /// <summary>By a function of each vertex's position.</summary>
    public static Mesh Coloured(this Mesh mesh, Func<Vector3, Color> colorAt)
    {
        var copy = mesh.Copy();
        copy.Colors.Clear();
        copy.Colors.AddRange(mesh.Positions.Select(colorAt));
        return copy;
    }

    /// <summary>Fading from one colour at its bottom to another at its top.</summary>
    public static Mesh Graded(this Mesh mesh, Color bottom, Color top) =>
        mesh.Derived((bottom, top), () => mesh.Coloured(point => Color.Lerp(bottom, top, Maths.InverseLerp(mesh.Bounds.Min.Y, mesh.Bounds.Max.Y, point.Y))));

    /// <summary>In crisp bands of equal width, the colours following one another along a direction.</summary>
    public static Mesh Striped(this Mesh mesh, Vector3 direction, params Color[] colors) => mesh.Derived((direction, new Contents<Color>([.. colors])), () =>
    {
        // Repeating a colour widens its band; the run is still cut only where the colour changes.
        var changes = Enumerable.Range(1, colors.Length - 1).Where(i => colors[i] != colors[i - 1]).ToList();
        Color[] shown = [colors[0], .. changes.Select(i => colors[i])];
        var bands = mesh.Bands(direction, [.. changes.Select(i => (float)i / colors.Length)], insideSubmesh: null);
        return Shapes.Merge(bands.Select((band, i) => band.Coloured(shown[i])));
    });

    /// <summary>With a picture laid once over its bounds, as seen from the front or from above.</summary>
    public static Mesh PictureMapped(this Mesh mesh, bool fromAbove = false) => mesh.Derived(fromAbove, () =>
    {
        var (copy, bounds) = (mesh.Copy(), mesh.Bounds);
        copy.Uvs.Clear();
        copy.Uvs.AddRange(mesh.Positions.Select(point => (point - bounds.Min) / Vector3.Max(bounds.Size, new(1e-9f))).Select(share => fromAbove ? share.XZ : share.XY));
        return copy;
    });
}
