using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Dawdle.Desktop;

/// <summary>The scene's depth as the key light sees it. It is drawn again only when a caster, or the light, has changed.</summary>
sealed class ShadowMap : IDisposable
{
    /// <summary>The map's depth, in radii of its area: room for a ground well behind what casts on it.</summary>
    const float DepthInRadii = 8;

    /// <summary>A fitted radius is a power of this, so that the map's texels stay put while things move.</summary>
    const float RadiusStep = 1.19f;

    /// <summary>With more than this, low quality redraws the map only every other picture.</summary>
    const int CrowdedTriangles = 12_000;

    /// <summary>The grid that low quality coarsens casters on, in texels of the map; corners move by at most half its diagonal.</summary>
    const float CoarseCell = 1;

    /// <summary>How far a shadow's soft edge reaches from it, as a share of the subject's width: the widest filter on a catcher.</summary>
    const float SoftReach = 0.1f;

    readonly Graphics graphics;
    readonly Painter painter;
    readonly Target target;
    readonly uint comparingSampler;
    readonly List<DrawItem> onMap = [];
    readonly List<DrawItem> coarse = [];
    readonly CoarseCasters coarseCasters = new();
    readonly StillCasters stillCasters;
    readonly List<Caster> drawnCasters = [];
    (Vector3 Center, float Radius) fitted;
    (Matrix4x4 View, int? Contents) drawn;
    bool wasJustDrawn;

    public ShadowMap(Graphics graphics, Painter painter)
    {
        (this.graphics, this.painter) = (graphics, painter);
        stillCasters = new(graphics, painter);
        var (gl, size) = (graphics.Gl, graphics.Quality == Quality.Full ? 2048 : 512);
        target = new(gl, new(size, size, HasColor: false, HasDepth: true));
        comparingSampler = gl.GenSampler();
        gl.SamplerParameter(comparingSampler, SamplerParameterI.MinFilter, (int)GLEnum.Linear);
        gl.SamplerParameter(comparingSampler, SamplerParameterI.WrapS, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(comparingSampler, SamplerParameterI.WrapT, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(comparingSampler, SamplerParameterI.CompareMode, (int)GLEnum.CompareRefToTexture);
        gl.SamplerParameter(comparingSampler, SamplerParameterI.CompareFunc, (int)GLEnum.Lequal);
        gl.BindSampler(Units.ShadowTest, comparingSampler);
    }

    /// <summary>Changes whenever the map does.</summary>
    public int Version { get; private set; }

    /// <summary>At low quality, what the map was last drawn from, so that a picture can tell where shadows moved.</summary>
    public ReadOnlySpan<Caster> OnMap => CollectionsMarshal.AsSpan(drawnCasters);

    /// <summary>Brings the map up to date and describes it in the frame; false when nothing casts a shadow.</summary>
    public bool Update(DrawQueue queue, Camera camera, Ambience ambience, ref FrameUniforms frame)
    {
        if (queue.Casters.IsEmpty || (ambience.ShadowArea ?? Fit(queue.CasterBounds, camera)) is not var (center, radius)) return false;
        var size = target.Format.Width;
        var texel = 2 * radius / size;
        Vector3 right = frame.KeyRight.AsVector3(), up = frame.KeyUp.AsVector3(), along = -frame.ToKey.AsVector3();
        var worldToClip = Matrix4x4.Transpose(Matrix4x4.Create(
            new Vector4(right, -MathF.Round(Vector3.Dot(center, right) / texel) * texel) / radius,
            new Vector4(up, -MathF.Round(Vector3.Dot(center, up) / texel) * texel) / radius,
            new Vector4(along, -Vector3.Dot(center, along)) / (radius * DepthInRadii / 2),
            Vector4.UnitW));
        frame.WorldToShadow = worldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));
        var viewWidth = camera.ViewSizeAt(MathF.Max(Vector3.Dot(center - camera.Owner.Position, camera.Owner.Forward), radius)).X;
        frame.ShadowSize = new(2 * radius, radius * DepthInRadii, 1f / size, MathF.Min(viewWidth, 4 * radius));

        // What falls outside the map would only cost its vertices, and so would a caster whose shadow, and the soft edge round it, falls
        // wholly out of view: the shadow runs away from the light as far as the map reaches.
        onMap.Clear();
        var (cameraToClip, edge, farthest) = (camera.View * camera.Projection, new Vector3(frame.ShadowSize.W * SoftReach + 4 * texel), Vector3.Dot(center, along) + radius * DepthInRadii / 2);
        var onMapTriangles = 0;
        foreach (ref readonly var item in queue.Casters)
        {
            var bounds = item.Mesh.Bounds.Transformed(item.Matrix);
            if (!DrawQueue.IsInView(bounds, worldToClip, depthFromMinusOne: true)) continue;
            onMapTriangles += item.Mesh.GetSubmesh(item.Submesh).Count / 3;
            var sweep = along * MathF.Max(0, farthest - Vector3.Dot(bounds.Center, along));
            var movesItself = item.Material.Shader?.Vertex is not null;
            if (movesItself || DrawQueue.IsInView(new(bounds.Min - edge, bounds.Max + edge), sweep, cameraToClip)) onMap.Add(item);
        }
        var casters = CollectionsMarshal.AsSpan(onMap);
        if (NeedsDrawing(casters, onMapTriangles, worldToClip)) Draw(casters, worldToClip, texel);
        graphics.Textures.Bind(Units.ShadowTest, target.Depth);
        graphics.Textures.Bind(Units.ShadowDepth, target.Depth);
        return true;
    }

    /// <summary>Lets go of the coarser copies and the kept casters that have not served since the sweep before.</summary>
    public void Sweep()
    {
        coarseCasters.Sweep();
        stillCasters.Sweep();
    }

    public void Dispose()
    {
        target.Dispose();
        stillCasters.Dispose();
        graphics.Gl.DeleteSampler(comparingSampler);
    }

    /// <param name="triangles">How many the casters on the map have, those out of view included.</param>
    bool NeedsDrawing(ReadOnlySpan<DrawItem> casters, int triangles, in Matrix4x4 worldToClip)
    {
        var contents = new Fingerprint();
        contents.AddOutlines(casters);
        var mayLag = wasJustDrawn && graphics.Quality == Quality.Low && triangles > CrowdedTriangles;
        wasJustDrawn = drawn.View != worldToClip || (!mayLag && (contents.Value is null || contents.Value != drawn.Contents));
        if (wasJustDrawn) drawn = (worldToClip, contents.Value);
        return wasJustDrawn;
    }

    void Draw(ReadOnlySpan<DrawItem> casters, in Matrix4x4 worldToClip, float texel)
    {
        Version++;
        graphics.DrawTo(target.Whole, FrameUniforms.Unlit(worldToClip));
        if (graphics.Quality == Quality.Low)
        {
            drawnCasters.Clear();
            foreach (ref readonly var item in casters)
            {
                var outline = new Fingerprint();
                outline.AddOutlines(new(in item));
                drawnCasters.Add(new(outline.Value, item.Mesh.Bounds.Transformed(item.Matrix)));
            }
            stillCasters.Draw(target, casters, Coarsened(casters, texel), worldToClip);
            return;
        }
        graphics.ClearDepth();
        painter.Draw(casters, Features.DepthOnly);
    }

    /// <summary>The casters with meshes no finer than the map's texels, in the same order, so that batches stay together.</summary>
    ReadOnlySpan<DrawItem> Coarsened(ReadOnlySpan<DrawItem> casters, float texel)
    {
        coarse.Clear();
        foreach (var item in casters)
        {
            var m = item.Matrix;
            var stretch = MathF.Max(new Vector3(m.M11, m.M12, m.M13).Length(), MathF.Max(new Vector3(m.M21, m.M22, m.M23).Length(), new Vector3(m.M31, m.M32, m.M33).Length()));
            var (mesh, submesh) = coarseCasters.For(item, texel * CoarseCell / stretch);
            coarse.Add(item with { Mesh = mesh, Submesh = submesh });
        }
        return CollectionsMarshal.AsSpan(coarse);
    }

    (Vector3, float)? Fit(Bounds? casters, Camera camera)
    {
        if (casters is not { } bounds) return null;
        var (center, radius) = (bounds.Center, bounds.Extents.Length() * 1.15f + 1e-3f);

        // A wide ground or a long track must not spread the map thin: keep to what is seen where the line of sight enters the casters.
        var sight = new Ray(camera.Owner.Position, camera.Owner.Forward);
        var distance = MathF.Max(Entry(sight, bounds) ?? Vector3.Distance(sight.Origin, center), Vector3.Distance(sight.Origin, Vector3.Clamp(sight.Origin, bounds.Min, bounds.Max)));
        var seen = camera.ViewSizeAt(distance).Length() * 0.8f;
        if (radius > seen) (center, radius) = (sight.At(distance + seen * 0.25f), seen);

        var stillServes = Vector3.Distance(center, fitted.Center) + radius <= fitted.Radius && radius * RadiusStep * RadiusStep > fitted.Radius;
        if (!stillServes) fitted = (center, MathF.Pow(RadiusStep, MathF.Ceiling(MathF.Log(radius, RadiusStep))));
        return fitted;
    }

    /// <summary>How far along the ray it enters a box; nothing when it misses or starts inside.</summary>
    static float? Entry(Ray ray, Bounds bounds)
    {
        Vector3 low = (bounds.Min - ray.Origin) / ray.Direction, high = (bounds.Max - ray.Origin) / ray.Direction;
        Vector3 near = Vector3.MinNumber(low, high), far = Vector3.MaxNumber(low, high);
        var entry = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        return entry > 0 && entry <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? entry : null;
    }

    /// <param name="Outline">Sums up what decides the caster's shadow; nothing when that cannot be told, as when a shader moves it.</param>
    public readonly record struct Caster(int? Outline, Bounds Bounds);
}
