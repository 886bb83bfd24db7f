using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Dawdle.Desktop;

/// <summary>Draws items in the order given; neighbours that differ only in matrix and tint go in one call.</summary>
sealed class Painter(Graphics graphics) : IDisposable
{
    /// <summary>
    /// A software rasteriser shades nothing until the triangles are handed over, and works out the vertices on this thread meanwhile. Handing
    /// them over every so many lets the two overlap.
    /// </summary>
    const int TrianglesBetweenFlushes = 6000;

    readonly GL gl = graphics.Gl;
    readonly MaterialBinder binder = new(graphics);
    readonly uint instanceBuffer = graphics.Gl.GenBuffer();
    readonly List<Instance> instances = [];
    int trianglesSinceFlush;

    /// <summary>How many have been drawn in all, for the benchmark.</summary>
    public long TrianglesDrawn { get; private set; }

    /// <summary>Where the 1080×1920 screen lies in the framebuffer, for the items' clips.</summary>
    public Region Screen { get; set; }

    public static bool IsMirrored(in Matrix4x4 m) => Vector3.Dot(Vector3.Cross(new(m.M11, m.M12, m.M13), new(m.M21, m.M22, m.M23)), new(m.M31, m.M32, m.M33)) < 0;

    /// <summary>Draws with no depth test, and both sides of every triangle.</summary>
    public void DrawFlat(scoped ReadOnlySpan<DrawItem> items, Features features = Features.None) => Draw(items, features, isFlat: true);

    public void Draw(scoped ReadOnlySpan<DrawItem> items, Features features, bool isFlat = false)
    {
        if (items.IsEmpty) return;
        instances.Clear();
        foreach (ref readonly var item in items) instances.Add(new(item.Matrix, item.Tint));
        for (int first = 0, next = 1; first < items.Length; first = next++)
        {
            while (next < items.Length && GoTogether(items[first], items[next])) next++;

            // Each batch's copies start the buffer: a software rasteriser builds its vertex programs anew for each place they start at.
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
            gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances).Slice(first, next - first), BufferUsageARB.StreamDraw);
            DrawBatch(items[first], next - first, features, isFlat);
            var triangles = items[first].Mesh.GetSubmesh(items[first].Submesh).Count / 3 * (next - first);
            TrianglesDrawn += triangles;
            trianglesSinceFlush += triangles;
            if (graphics.Quality == Quality.Low && trianglesSinceFlush > TrianglesBetweenFlushes) Flush();
        }
        graphics.Confine(graphics.Region);
    }

    /// <inheritdoc cref="TrianglesBetweenFlushes"/>
    public void Flush()
    {
        gl.Flush();
        trianglesSinceFlush = 0;
    }

    public void Dispose() => gl.DeleteBuffer(instanceBuffer);

    static bool GoTogether(in DrawItem a, in DrawItem b) =>
        a.Mesh == b.Mesh && a.Material == b.Material && a.Submesh == b.Submesh && a.Clip == b.Clip && a.ClipRadius == b.ClipRadius
        && IsMirrored(a.Matrix) == IsMirrored(b.Matrix);

    void DrawBatch(in DrawItem item, int count, Features features, bool isFlat)
    {
        var (material, part) = (item.Material, item.Mesh.GetSubmesh(item.Submesh));
        if (part.Count == 0) return;
        var isDepthOnly = (features & Features.DepthOnly) != 0;
        var isSolid = material.Blending <= Blending.Cutout && material.Shading is Shading.Lit or Shading.Unlit;
        var clip = isDepthOnly ? default : Confine(item.Clip);
        binder.Bind(material, features, clip, isDepthOnly || item.Clip is null ? 0 : item.ClipRadius * Screen.Width / Engine.Screen.Width);
        graphics.UseDepth(isDepthOnly ? DepthUse.TestAndWrite : isFlat || material.IgnoresDepth ? DepthUse.None : isSolid ? DepthUse.TestAndWrite : DepthUse.Test);
        gl.FrontFace(IsMirrored(item.Matrix) ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        // The far wall of a glass must be drawn before the near one.
        var isGlass = material is { DoubleSided: true, Shading: Shading.Lit, Blending: Blending.Alpha } && !isDepthOnly && !isFlat;
        var mesh = graphics.Meshes[item.Mesh];
        graphics.Switch(EnableCap.CullFace, isGlass || !(material.DoubleSided || isFlat));
        if (isGlass)
        {
            gl.CullFace(TriangleFace.Front);
            mesh.Draw(part, instanceBuffer, count);
            gl.CullFace(TriangleFace.Back);
        }
        mesh.Draw(part, instanceBuffer, count);
    }

    /// <returns>The clip's centre and half size in the framebuffer's pixels.</returns>
    Vector4 Confine(Rect? clip)
    {
        var region = clip is { } area ? Screen.Part(Rect.Between(area.Min / Engine.Screen.Size, area.Max / Engine.Screen.Size)) : graphics.Region;
        graphics.Confine(region);
        return new(region.X + region.Width / 2f, region.Y + region.Height / 2f, region.Width / 2f, region.Height / 2f);
    }
}
