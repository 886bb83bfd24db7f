/*
 * Makes a framebuffer with its own colour texture, depth texture or both, and describes rectangles
 * of framebuffers for drawing. The Target constructor binds the new framebuffer, attaches what the
 * format asks for, and then binds the framebuffer that was in use before. Size and sample count
 * are fixed from then on, and the Target owns the framebuffer and textures until Dispose.
 */
using Silk.NET.OpenGL;

namespace Dawdle.Desktop;

/// <summary>A rectangle of a framebuffer, in its pixels from the bottom left.</summary>
readonly record struct Region(uint Framebuffer, int X, int Y, int Width, int Height)
{
    public Region Part(Rect fractions)
    {
        // Rounds the edges rather than the size, so that neighbouring parts meet without gap or
        // overlap: thirds of 10 pixels have edges at 0, 3, 7 and 10, so widths of 3, 4 and 3.
        var (left, bottom) = (Maths.RoundToInt(fractions.X * Width), Maths.RoundToInt(fractions.Y * Height));
        return new(Framebuffer, X + left, Y + bottom, Maths.RoundToInt(fractions.Max.X * Width) - left, Maths.RoundToInt(fractions.Max.Y * Height) - bottom);
    }
}

readonly record struct TargetFormat(int Width, int Height, bool HasColor = true, bool HasDepth = false, int Samples = 1);

/// <summary>A framebuffer whose colour and depth can be read as textures.</summary>
sealed unsafe class Target : IDisposable
{
    readonly GL gl;

    public Target(GL gl, TargetFormat format)
    {
        (this.gl, Format) = (gl, format);
        // Kept so that a target can be made in the middle of drawing to another, as StillCasters
        // does.
        var framebufferInUse = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        Whole = new(gl.GenFramebuffer(), 0, 0, format.Width, format.Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Whole.Framebuffer);
        if (format.HasColor) Color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, PixelFormat.Rgba, GLEnum.Linear);
        if (format.HasDepth) Depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f, PixelFormat.DepthComponent, GLEnum.Nearest);
        if (format.HasColor) ClearColor();
        else DropColor();
        // Binds both the drawing and the reading side to what was the drawing framebuffer.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebufferInUse);
    }

    public TargetFormat Format { get; }
    public Region Whole { get; }
    public uint Color { get; }
    public uint Depth { get; }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Whole.Framebuffer);
        // A texture that the format left out is 0 here, which OpenGL ignores.
        gl.DeleteTexture(Color);
        gl.DeleteTexture(Depth);
    }

    void ClearColor()
    {
        // The scissor would limit the clear to its rectangle. It is on afterwards, whatever it was
        // before.
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Enable(EnableCap.ScissorTest);
    }

    void DropColor()
    {
        // Without a colour attachment, the framebuffer counts as complete in OpenGL 3.3 only if it
        // neither draws nor reads colour.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>
    /// Needs Format to be set and the new framebuffer to be bound, since it attaches to whichever
    /// is bound.
    /// </summary>
    uint Attach(FramebufferAttachment attachment, InternalFormat storage, PixelFormat channels, GLEnum filter)
    {
        var texture = gl.GenTexture();
        var kind = Format.Samples > 1 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
        // Binding on the scratch unit leaves the textures on the other units in place.
        gl.ActiveTexture(TextureUnit.Texture0 + Units.Scratch);
        gl.BindTexture(kind, texture);
        if (Format.Samples > 1)
        {
            gl.TexImage2DMultisample(kind, (uint)Format.Samples, storage, (uint)Format.Width, (uint)Format.Height, true);
        }
        else
        {
            // The null only reserves storage, so no bytes of the given pixel type are read.
            // Multisampled textures take no filter or wrapping, hence sampling is set in this
            // branch alone.
            gl.TexImage2D(kind, 0, storage, (uint)Format.Width, (uint)Format.Height, 0, channels, PixelType.UnsignedByte, null);
            GpuTextures.SetSampling(gl, filter, repeats: false);
        }
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, kind, texture, 0);
        return texture;
    }
}
