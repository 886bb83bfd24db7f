using Silk.NET.OpenGL;
using Texture = Dawdle.Engine.Texture;

namespace Dawdle.Desktop;

/// <summary>
/// Draws the running world with no display, on the thread that made it. Make it before the scene is loaded:
/// what <see cref="Gpu"/> is asked to draw goes to the view that was made or used last.
/// </summary>
public sealed class OffscreenView : IDisposable
{
    readonly GlContext context;
    readonly Renderer renderer;
    readonly int width;
    readonly int height;
    Texture? floorPicture;

    public OffscreenView(int width, int height, Quality quality)
    {
        (this.width, this.height) = (width, height);
        context = GlContext.OpenOffscreen(width, height);
        renderer = new(context.Gl, quality);
    }

    /// <inheritdoc cref="Painter.TrianglesDrawn"/>
    public long TrianglesDrawn => renderer.TrianglesDrawn;

    /// <summary>Returns when the picture is finished.</summary>
    public void Draw(bool overlays = true)
    {
        context.MakeCurrent();
        renderer.Draw(width, height, overlays);
        context.Gl.Finish();
    }

    public Texture Capture(bool overlays = true)
    {
        Draw(overlays);
        var picture = new Texture(width, height);
        context.Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels.AsSpan());
        for (var i = 3; i < picture.Pixels.Length; i += 4) picture.Pixels[i] = byte.MaxValue;
        return picture;
    }

    /// <summary>A clear and one full-screen picture: the least that a frame can cost on this machine.</summary>
    public void DrawFloor()
    {
        context.MakeCurrent();
        renderer.DrawPicture(floorPicture ??= new(width, height) { HasMipmaps = false }, width, height);
        context.Gl.Finish();
    }

    public void Dispose()
    {
        context.MakeCurrent();
        renderer.Dispose();
        context.Dispose();
    }
}
