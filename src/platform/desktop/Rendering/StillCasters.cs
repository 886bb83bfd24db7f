using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Dawdle.Desktop;

/// <summary>
/// Keeps, at low quality, the shadow map's depth of the casters that have stayed put, so that a map redrawn because one thing moved is
/// that depth copied, and the rest drawn over it. A software rasteriser works out the corners of every caster and sets up its triangles
/// on the one thread that draws, while copying a depth is shared out among all its threads; and since each texel keeps the nearest depth
/// drawn to it, the map comes out the same to the bit.
/// </summary>
sealed class StillCasters(Graphics graphics, Painter painter) : IDisposable
{
    /// <summary>Fewer triangles than this cost less to draw than the copy.</summary>
    const int FewestWorthKeeping = 1000;

    /// <summary>A caster is kept once it has stood unchanged in this many maps in a row: one that has just stopped may soon go on.</summary>
    const int MapsBeforeKeeping = 2;

    Dictionary<Key, int> unchangedFor = [];
    Dictionary<Key, int> unchangedForNext = [];
    readonly HashSet<Key> kept = [];
    readonly HashSet<Key> seen = [];
    readonly List<Key?> keys = [];
    readonly List<DrawItem> staying = [];
    readonly List<DrawItem> moving = [];
    Target? keptDepth;
    Matrix4x4 keptView;

    /// <summary>Draws the casters into the map, which is the target being drawn to; <paramref name="looks"/> are what each item is drawn as.</summary>
    /// <param name="casters">The items as the scene gave them, which say whether they have moved.</param>
    public void Draw(Target map, ReadOnlySpan<DrawItem> casters, ReadOnlySpan<DrawItem> looks, in Matrix4x4 worldToClip)
    {
        keys.Clear();
        foreach (ref readonly var item in casters) keys.Add(KeyOf(item));
        var isKept = Split(looks, worldToClip);
        if (!isKept && Keep(map, looks, worldToClip))
        {
            isKept = Split(looks, worldToClip);
            graphics.DrawTo(map.Whole, FrameUniforms.Unlit(worldToClip));
        }
        unchangedForNext.Clear();
        foreach (var key in keys)
        {
            if (key is { } known) unchangedForNext[known] = unchangedFor.GetValueOrDefault(known) + 1;
        }
        (unchangedFor, unchangedForNext) = (unchangedForNext, unchangedFor);

        if (isKept) CopyKept(map);
        else graphics.ClearDepth();
        painter.Draw(CollectionsMarshal.AsSpan(moving), Features.DepthOnly);
    }

    /// <summary>Lets go of the casters of pictures that have gone, which may be of a scene that has gone.</summary>
    public void Sweep()
    {
        unchangedFor.Clear();
        kept.Clear();
        seen.Clear();
        staying.Clear();
        moving.Clear();
    }

    public void Dispose() => keptDepth?.Dispose();

    /// <summary>Nothing for an item whose outline cannot be told from here, such as one that a shader moves.</summary>
    static Key? KeyOf(in DrawItem item)
    {
        var print = new Fingerprint();
        print.AddOutlines(new(in item));
        return print.Value is { } rest ? new(item.Mesh, item.Submesh, item.Material, item.Matrix, rest) : null;
    }

    /// <returns>Whether the kept depth holds only casters that are still there, unmoved; the others are put in <see cref="moving"/>.</returns>
    bool Split(ReadOnlySpan<DrawItem> looks, in Matrix4x4 worldToClip)
    {
        seen.Clear();
        moving.Clear();
        var isView = keptDepth is not null && kept.Count > 0 && keptView == worldToClip;
        for (var i = 0; i < looks.Length; i++)
        {
            if (isView && keys[i] is { } key && kept.Contains(key)) seen.Add(key);
            else moving.Add(looks[i]);
        }
        return isView && seen.Count == kept.Count;
    }

    /// <summary>Draws into the kept depth the casters that have not moved for the last few maps.</summary>
    /// <returns>Whether there were enough of them.</returns>
    bool Keep(Target map, ReadOnlySpan<DrawItem> looks, in Matrix4x4 worldToClip)
    {
        kept.Clear();
        staying.Clear();
        var triangles = 0;
        for (var i = 0; i < looks.Length; i++)
        {
            if (keys[i] is not { } key || unchangedFor.GetValueOrDefault(key) < MapsBeforeKeeping || !kept.Add(key)) continue;
            staying.Add(looks[i]);
            triangles += looks[i].Mesh.GetSubmesh(looks[i].Submesh).Count / 3;
        }
        if (triangles < FewestWorthKeeping)
        {
            kept.Clear();
            return false;
        }
        keptDepth ??= new(graphics.Gl, map.Format);
        keptView = worldToClip;
        graphics.DrawTo(keptDepth.Whole, FrameUniforms.Unlit(worldToClip));
        graphics.ClearDepth();
        painter.Draw(CollectionsMarshal.AsSpan(staying), Features.DepthOnly);
        return true;
    }

    void CopyKept(Target map)
    {
        var (gl, size) = (graphics.Gl, map.Whole);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, keptDepth!.Whole.Framebuffer);
        gl.BlitFramebuffer(0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, (uint)ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, size.Framebuffer);
    }

    readonly record struct Key(Mesh Mesh, int Submesh, Material Material, Matrix4x4 Matrix, int Rest);
}
