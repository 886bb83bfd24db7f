using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Dawdle.Desktop;

/// <summary>
/// The graphics card's copy of a mesh, in one layout for every mesh: each vertex carries all five attributes, side by side, and what a mesh
/// lacks is filled with the value a shader would otherwise read. A software rasteriser builds its vertex programs for each layout of the
/// attributes, down to where each starts, so lists laid one after another would cost a build of some tens of milliseconds for many a new
/// mesh size.
/// </summary>
sealed unsafe class GpuMesh(GL gl, Mesh mesh) : IDisposable
{
    const uint FirstInstanceAttribute = 5;
    const uint InstanceAttributes = 4;

    static readonly Vector3 NoNormal = new(0, 0, -1);

    readonly uint layout = gl.GenVertexArray();
    readonly uint vertices = gl.GenBuffer();
    readonly uint indices = gl.GenBuffer();
    (int Version, int Vertices, int Indices) uploaded = (-1, 0, 0);

    /// <summary>Draws with the instances at the start of a buffer.</summary>
    public void Draw(Submesh part, uint instanceBuffer, int instanceCount)
    {
        gl.BindVertexArray(layout);
        if (uploaded != (mesh.Version, mesh.Positions.Count, mesh.Indices.Count)) Upload();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (var i = 0u; i < InstanceAttributes; i++)
        {
            gl.VertexAttribPointer(FirstInstanceAttribute + i, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Instance), (void*)(i * sizeof(Vector4)));
        }
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)part.Count, DrawElementsType.UnsignedInt, (void*)(part.Start * sizeof(int)), (uint)instanceCount);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    void Upload()
    {
        var usage = uploaded.Version < 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        var isFirst = uploaded.Version < 0;
        uploaded = (mesh.Version, mesh.Positions.Count, mesh.Indices.Count);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(mesh.Indices), usage);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        var count = mesh.Positions.Count;
        var side = ArrayPool<Vertex>.Shared.Rent(count);
        Interleave(mesh, side.AsSpan(0, count));
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, side.AsSpan(0, count), usage);
        ArrayPool<Vertex>.Shared.Return(side);
        if (!isFirst) return;
        Point(0, 3, nameof(Vertex.Position));
        Point(1, 3, nameof(Vertex.Normal));
        Point(2, 2, nameof(Vertex.Uv));
        Point(3, 2, nameof(Vertex.Uv2));
        Point(4, 4, nameof(Vertex.Color));
        for (var i = 0u; i < InstanceAttributes; i++)
        {
            gl.EnableVertexAttribArray(FirstInstanceAttribute + i);
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }
    }

    void Point(uint attribute, int floats, string field)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)Marshal.OffsetOf<Vertex>(field));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Interleave(Mesh mesh, Span<Vertex> side)
    {
        var count = side.Length;
        ReadOnlySpan<Vector3> positions = CollectionsMarshal.AsSpan(mesh.Positions), normals = Whole(mesh.Normals, count);
        ReadOnlySpan<Vector2> uvs = Whole(mesh.Uvs, count), uvs2 = Whole(mesh.Uvs2, count);
        var colors = Whole(mesh.Colors, count);
        for (var i = 0; i < count; i++)
        {
            side[i] = new()
            {
                Position = positions[i],
                Normal = normals.IsEmpty ? NoNormal : normals[i],
                Uv = uvs.IsEmpty ? default : uvs[i],
                Uv2 = uvs2.IsEmpty ? default : uvs2[i],
                Color = colors.IsEmpty ? Color.White : colors[i],
            };
        }
    }

    /// <summary>A list that does not cover every vertex is left out, as if the mesh had none.</summary>
    static ReadOnlySpan<T> Whole<T>(List<T> values, int count) => values.Count < count ? default : CollectionsMarshal.AsSpan(values)[..count];

    [StructLayout(LayoutKind.Sequential)]
    struct Vertex
    {
        public Vector3 Position;
        public Vector3 Normal;
        public Vector2 Uv;
        public Vector2 Uv2;
        public Color Color;
    }
}

/// <summary>What differs between the copies of one batch: the three columns of a matrix, and a tint.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly struct Instance(in Matrix4x4 matrix, Color tint)
{
    public readonly Vector4 X = new(matrix.M11, matrix.M21, matrix.M31, matrix.M41);
    public readonly Vector4 Y = new(matrix.M12, matrix.M22, matrix.M32, matrix.M42);
    public readonly Vector4 Z = new(matrix.M13, matrix.M23, matrix.M33, matrix.M43);
    public readonly Color Tint = tint;
}
