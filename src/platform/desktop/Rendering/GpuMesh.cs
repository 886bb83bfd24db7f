using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Dawdle.Desktop;

/// <summary>The graphics card's copy of a mesh. Its lists go into the buffer one after another, as they are.</summary>
sealed unsafe class GpuMesh(GL gl, Mesh mesh) : IDisposable
{
    public const uint NormalAttribute = 1;
    public const uint ColorAttribute = 4;

    const uint FirstInstanceAttribute = 5;
    const uint InstanceAttributes = 4;

    readonly uint layout = gl.GenVertexArray();
    readonly uint vertices = gl.GenBuffer();
    readonly uint indices = gl.GenBuffer();
    (int Version, int Vertices, int Indices) uploaded = (-1, 0, 0);

    /// <summary>Draws with a run of the instances in a buffer.</summary>
    public void Draw(Submesh part, uint instanceBuffer, int firstInstance, int instanceCount)
    {
        gl.BindVertexArray(layout);
        if (uploaded != (mesh.Version, mesh.Positions.Count, mesh.Indices.Count)) Upload();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (var i = 0u; i < InstanceAttributes; i++)
        {
            var offset = firstInstance * sizeof(Instance) + i * sizeof(Vector4);
            gl.VertexAttribPointer(FirstInstanceAttribute + i, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Instance), (void*)offset);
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
        uploaded = (mesh.Version, mesh.Positions.Count, mesh.Indices.Count);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(mesh.Indices), usage);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        var size = SizeOf(mesh.Positions) + SizeOf(mesh.Normals) + SizeOf(mesh.Uvs) + SizeOf(mesh.Uvs2) + SizeOf(mesh.Colors);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)size, null, usage);
        var offset = 0;
        Append(0, mesh.Positions, ref offset);
        Append(NormalAttribute, mesh.Normals, ref offset);
        Append(2, mesh.Uvs, ref offset);
        Append(3, mesh.Uvs2, ref offset);
        Append(ColorAttribute, mesh.Colors, ref offset);
        for (var i = 0u; i < InstanceAttributes; i++)
        {
            gl.EnableVertexAttribArray(FirstInstanceAttribute + i);
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }
    }

    int SizeOf<T>(List<T> values) where T : unmanaged => values.Count < mesh.Positions.Count ? 0 : values.Count * sizeof(T);

    void Append<T>(uint attribute, List<T> values, ref int offset) where T : unmanaged
    {
        if (SizeOf(values) == 0)
        {
            gl.DisableVertexAttribArray(attribute);
            return;
        }
        gl.BufferSubData<T>(BufferTargetARB.ArrayBuffer, offset, CollectionsMarshal.AsSpan(values));
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, false, 0, (void*)offset);
        offset += SizeOf(values);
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
