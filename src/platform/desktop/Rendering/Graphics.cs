using Silk.NET.OpenGL;

namespace Dawdle.Desktop;

enum DepthUse
{
    None,
    Test,
    TestAndWrite,
}

/// <summary>What the passes share: the context, what lives on the card, and the region being drawn. The scissor test is always on.</summary>
sealed unsafe class Graphics : IDisposable
{
    readonly Residents<(TargetFormat Format, int Slot), Target> scratch;
    readonly uint frameBuffer;
    readonly uint noVertices;
    FrameUniforms frame;

    public Graphics(GL gl, Quality quality)
    {
        (Gl, Quality) = (gl, quality);
        Shaders = new(gl, quality);
        Textures = new(gl, quality);
        Meshes = new(mesh => new(gl, mesh));
        scratch = new(key => new(gl, key.Format));
        (frameBuffer, noVertices) = (gl.GenBuffer(), gl.GenVertexArray());
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, frameBuffer);
        gl.Enable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Dither);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }
    public Quality Quality { get; }
    public ShaderLibrary Shaders { get; }
    public GpuTextures Textures { get; }
    public Residents<Mesh, GpuMesh> Meshes { get; }
    public Region Region { get; private set; }

    /// <summary>When set, nothing is drawn outside it, whatever region is drawn to.</summary>
    public Region? Bound { get; set; }

    /// <summary>How many lamps light the view being drawn.</summary>
    public int LampCount => (int)frame.LampCount;

    /// <summary>A target for passing results on; those of one format that are needed together differ in their slot.</summary>
    public Target Scratch(TargetFormat format, int slot = 0) => scratch[(format, slot)];

    public void DrawTo(Region region, in FrameUniforms uniforms)
    {
        frame = uniforms;
        DrawTo(region);
    }

    /// <summary>Keeps the view and the light.</summary>
    public void DrawTo(Region region)
    {
        Region = region;
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, region.Framebuffer);
        Gl.Viewport(region.X, region.Y, (uint)region.Width, (uint)region.Height);
        Confine(region);
        frame.Viewport = new(region.X, region.Y, 1f / region.Width, 1f / region.Height);
        Gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)sizeof(FrameUniforms), in frame, BufferUsageARB.StreamDraw);
    }

    public void Confine(Region region)
    {
        var (left, bottom) = (Math.Max(region.X, Region.X), Math.Max(region.Y, Region.Y));
        var (right, top) = (Math.Min(region.X + region.Width, Region.X + Region.Width), Math.Min(region.Y + region.Height, Region.Y + Region.Height));
        if (Bound is { } bound)
        {
            (left, bottom) = (Math.Max(left, bound.X), Math.Max(bottom, bound.Y));
            (right, top) = (Math.Min(right, bound.X + bound.Width), Math.Min(top, bound.Y + bound.Height));
        }
        Gl.Scissor(left, bottom, (uint)Math.Max(0, right - left), (uint)Math.Max(0, top - bottom));
    }

    public void Clear(Color color)
    {
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void ClearDepth()
    {
        Gl.DepthMask(true);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void UseDepth(DepthUse use)
    {
        Switch(EnableCap.DepthTest, use != DepthUse.None);
        Gl.DepthMask(use == DepthUse.TestAndWrite);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on) Gl.Enable(capability);
        else Gl.Disable(capability);
    }

    public void Use(ShaderProgram program, scoped ReadOnlySpan<Vector4> parameters)
    {
        Gl.UseProgram(program.Handle);
        fixed (Vector4* first = parameters) Gl.Uniform4(program.Parameters, (uint)parameters.Length, (float*)first);
    }

    /// <summary>Runs a shader over the whole region, as far away as can be.</summary>
    public void Cover(Pass pass, scoped ReadOnlySpan<Vector4> parameters = default, DepthUse depth = DepthUse.None)
    {
        Use(Shaders[pass], parameters);
        UseDepth(depth);
        Gl.Disable(EnableCap.Blend);
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>Frees the meshes and textures that have not been drawn since the sweep before, and gives their memory back.</summary>
    public void Sweep()
    {
        Meshes.Sweep();
        Textures.Sweep();
        SweepScratch();
        NativeHeap.Trim();
    }

    public void SweepScratch() => scratch.Sweep();

    public void Dispose()
    {
        Shaders.Dispose();
        Textures.Dispose();
        Meshes.Dispose();
        scratch.Dispose();
        Gl.DeleteBuffer(frameBuffer);
        Gl.DeleteVertexArray(noVertices);
    }
}
