using System.Runtime.CompilerServices;

namespace Dawdle.Kit;

/// <summary>Moved, turned and scaled versions of a mesh. The source is untouched, and asking twice gives the same shared mesh, so copies are still drawn together.</summary>
public static class MeshPosing
{
    static readonly ConditionalWeakTable<Mesh, Dictionary<object, object>> Derivatives = [];

    public static Mesh Moved(this Mesh mesh, float x, float y, float z) => mesh.Moved(new(x, y, z));

    public static Mesh Moved(this Mesh mesh, Vector3 offset) => mesh.Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>By Euler angles, about the origin.</summary>
    public static Mesh Turned(this Mesh mesh, float x, float y, float z) => mesh.Turned(Quaternion.Euler(x, y, z));

    public static Mesh Turned(this Mesh mesh, Quaternion rotation) => mesh.Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public static Mesh Scaled(this Mesh mesh, float factor) => mesh.Scaled(factor, factor, factor);

    /// <summary>A negative factor mirrors it.</summary>
    public static Mesh Scaled(this Mesh mesh, float x, float y, float z) => mesh.Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>A shape that faced the viewer now faces up, its top pointing away.</summary>
    public static Mesh LaidFlat(this Mesh mesh) => mesh.Turned(90, 0, 0);

    /// <summary>A shape that stood along y now has its top towards the viewer.</summary>
    public static Mesh Facing(this Mesh mesh) => mesh.Turned(-90, 0, 0);

    /// <summary>A shape that stood along y now has its top to the right.</summary>
    public static Mesh Sideways(this Mesh mesh) => mesh.Turned(0, 0, -90);

    /// <summary>Raised or lowered until it stands on y = 0.</summary>
    public static Mesh Grounded(this Mesh mesh) => mesh.Moved(0, -mesh.Bounds.Min.Y, 0);

    public static Mesh Centred(this Mesh mesh) => mesh.Moved(-mesh.Bounds.Center);

    /// <summary>Together with its reflection from x to −x.</summary>
    public static Mesh BothSides(this Mesh mesh) => mesh.Derived(0, () => Shapes.Merge(mesh, mesh.Scaled(-1, 1, 1)));

    /// <summary>Copies turned evenly about an axis (y unless given), as one mesh: petals, blades, spokes.</summary>
    public static Mesh Around(this Mesh mesh, int count, Vector3? axis = null) =>
        mesh.Derived((count, axis), () => Shapes.Merge(Enumerable.Range(0, count).Select(i => mesh.Turned(Quaternion.About(axis ?? Vector3.Up, 360f * i / count)))));

    /// <summary>A row of copies a step apart, centred where the mesh was, as one mesh.</summary>
    public static Mesh Repeated(this Mesh mesh, int count, Vector3 step) =>
        mesh.Derived((count, step), () => Shapes.Merge(Enumerable.Range(0, count).Select(i => mesh.Moved(step * (i - (count - 1) / 2f)))));

    public static Mesh Transformed(this Mesh mesh, Matrix4x4 matrix) => mesh.Derived(matrix, () =>
    {
        var copy = mesh.Copy();
        var forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        Vector3 Normal(Vector3 normal) => MeshBuilding.Unit(Vector3.TransformNormal(normal, forNormals), normal);
        for (var i = 0; i < copy.Positions.Count; i++) copy.Positions[i] = Vector3.Transform(copy.Positions[i], matrix);
        for (var i = 0; i < copy.Normals.Count; i++) copy.Normals[i] = Normal(copy.Normals[i]);
        if (matrix.GetDeterminant() < 0)
        {
            for (var i = 0; i < copy.Indices.Count; i += 3) copy.Indices.Reverse(i, 3);
        }
        copy.BlendShapes.Clear();
        copy.BlendShapes.AddRange(mesh.BlendShapes.Select(shape => shape with
        {
            Offsets = [.. shape.Offsets.Select(offset => Vector3.TransformNormal(offset, matrix))],
            NormalOffsets = [.. shape.NormalOffsets.Select((offset, i) => Normal(mesh.Normals[i] + offset) - copy.Normals[i])],
        }));
        return copy;
    });

    /// <summary>Remembers what an operation made of a mesh for as long as that mesh lives.</summary>
    internal static T Derived<T>(this Mesh mesh, object arguments, Func<T> make, [CallerMemberName] string operation = "") where T : notnull
    {
        var (known, key) = (Derivatives.GetOrCreateValue(mesh), (operation, arguments, mesh.Version));
        lock (known)
        {
            if (!known.TryGetValue(key, out var result)) known[key] = result = make();
            return (T)result;
        }
    }
}
