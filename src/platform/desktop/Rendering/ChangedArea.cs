using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Dawdle.Desktop;

/// <summary>
/// Works out, at low quality, which part of a lone camera's picture can differ from the one its target holds: round whatever came, went
/// or changed its look, and round the shadows that moved, on whatever they fall on. Only that part need be drawn again; the rest of the
/// target comes out the same to the bit. A software rasteriser pays for every pixel it shades, and in many scenes a dart, a ball or a
/// bubble is all that moves.
/// </summary>
sealed class ChangedArea
{
    /// <summary>Beyond this share of the picture, drawing it all costs about the same.</summary>
    const float MostWorthConfining = 0.6f;

    /// <summary>Pixels added round every box, for rounding.</summary>
    const int Margin = 2;

    /// <summary>Pixels added round a change to a catcher's shade, which is worked out at a quarter of the size and softened.</summary>
    const int CatcherMargin = 24;

    /// <summary>How far a shadow test reaches from its own place in the map, in its texels: the normal's nudge and the filtered taps.</summary>
    const float TexelsReached = 6;

    /// <summary>How far a catcher's shade gathers round it, as a share of the subject's width: its blockers' search and its soft edge.</summary>
    const float CatcherReach = 0.16f;

    /// <summary>Each column of the map that a moved caster stands in costs a look at every item: a crowd of them, as of flying shards, is taken as one.</summary>
    const int MostColumns = 4;

    /// <summary>The least distance in front of the eye that a box's corners are taken at.</summary>
    const float Nearest = 1e-3f;

    List<(int Look, Box Area)> shown = [], showing = [];
    readonly Dictionary<int, int> unmatched = [];
    readonly List<Bounds> movedCasters = [];
    readonly List<Bounds> columns = [];
    (int Setting, int ShadowVersion)? held;
    List<ShadowMap.Caster> shownCasters = [];

    /// <summary>Forgets the picture held, as when something else has drawn into the target.</summary>
    public void Forget() => held = null;

    /// <summary>Notes what the picture now drawn holds, and returns the part of the region that must be drawn again; nothing for all of it.</summary>
    /// <param name="setting">Sums up what the whole picture depends on: the view, the lights, the backdrop.</param>
    public Region? Find(DrawQueue queue, ShadowMap shadows, bool hasShadows, Region region, in FrameUniforms frame, int setting)
    {
        showing.Clear();
        var isWhole = false;
        Collect(queue.Solid, region, frame, ref isWhole);
        Collect(queue.Layered, region, frame, ref isWhole);
        var before = held;
        var version = hasShadows ? shadows.Version : -1;
        held = isWhole ? null : (setting, version);
        (shown, showing) = (showing, shown);
        var castersBefore = shownCasters;
        if (hasShadows && before?.ShadowVersion != version) shownCasters = [.. shadows.OnMap];
        if (before?.Setting != setting || isWhole) return null;

        var area = Box.None;
        Differences(showing, shown, ref area);
        if (IsTooMuch(area, region)) return null;
        if (hasShadows && before.Value.ShadowVersion != version && !AddMovedShadows(queue, castersBefore, shadows.OnMap, region, frame, ref area)) return null;
        var part = Within(area, region);
        return part.Width * part.Height > MostWorthConfining * region.Width * region.Height ? null : part;
    }

    /// <summary>The pixels of the region that a box covers, if only in part.</summary>
    static Region Within(Box box, Region region)
    {
        if (box.IsEmpty) return region with { Width = 0, Height = 0 };
        var (left, bottom) = (Math.Max(region.X, (int)MathF.Floor(box.Left)), Math.Max(region.Y, (int)MathF.Floor(box.Bottom)));
        var (right, top) = (Math.Min(region.X + region.Width, (int)MathF.Ceiling(box.Right)), Math.Min(region.Y + region.Height, (int)MathF.Ceiling(box.Top)));
        return right <= left || top <= bottom ? region with { Width = 0, Height = 0 } : region with { X = left, Y = bottom, Width = right - left, Height = top - bottom };
    }

    static bool IsTooMuch(Box box, Region region)
    {
        var part = Within(box, region);
        return part.Width * part.Height > MostWorthConfining * region.Width * region.Height;
    }

    /// <summary>Whether an item drawn in the whole region may touch a pixel of the part.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Touches(in DrawItem item, Region part, in FrameUniforms frame, Region region)
    {
        var box = OnScreen(item.Mesh.Bounds.Transformed(item.Matrix), frame.WorldToClip, region);
        return !box.IsEmpty && box.Left - Margin < part.X + part.Width && box.Right + Margin > part.X && box.Bottom - Margin < part.Y + part.Height && box.Top + Margin > part.Y;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Collect(ReadOnlySpan<DrawItem> items, Region region, in FrameUniforms frame, ref bool isWhole)
    {
        foreach (ref readonly var item in items)
        {
            var print = new Fingerprint();
            print.AddLooks(new(in item));
            var box = OnScreen(item.Mesh.Bounds.Transformed(item.Matrix), frame.WorldToClip, region);
            if (print.Value is not { } look)
            {
                isWhole = true;
                return;
            }
            showing.Add((look, box.Grown(Margin)));
        }
    }

    /// <summary>Adds the boxes of the items in either list that the other lacks.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Differences(List<(int Look, Box Area)> now, List<(int Look, Box Area)> then, ref Box area)
    {
        unmatched.Clear();
        foreach (var (look, _) in then) unmatched[look] = unmatched.GetValueOrDefault(look) + 1;
        foreach (var (look, box) in now)
        {
            ref var count = ref CollectionsMarshal.GetValueRefOrNullRef(unmatched, look);
            if (!Unsafe.IsNullRef(ref count) && count > 0) count--;
            else area = area.Union(box);
        }
        foreach (var (look, box) in then)
        {
            ref var count = ref CollectionsMarshal.GetValueRefOrNullRef(unmatched, look);
            if (count > 0)
            {
                count--;
                area = area.Union(box);
            }
        }
    }

    /// <summary>
    /// Adds where the shadows of casters that came, went or moved on the map may fall: on each item that reaches into the column of map
    /// over and under such a caster, the part of the column that the item spans in depth.
    /// </summary>
    /// <returns>False when that cannot be told, or reaches so far that the whole picture had better be drawn.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool AddMovedShadows(DrawQueue queue, List<ShadowMap.Caster> then, ReadOnlySpan<ShadowMap.Caster> now, Region region, in FrameUniforms frame, ref Box area)
    {
        movedCasters.Clear();
        unmatched.Clear();
        foreach (var caster in then)
        {
            if (caster.Outline is not { } outline) return false;
            unmatched[outline] = unmatched.GetValueOrDefault(outline) + 1;
        }
        foreach (var caster in now)
        {
            if (caster.Outline is not { } outline) return false;
            ref var count = ref CollectionsMarshal.GetValueRefOrNullRef(unmatched, outline);
            if (!Unsafe.IsNullRef(ref count) && count > 0) count--;
            else movedCasters.Add(caster.Bounds);
        }
        foreach (var caster in then)
        {
            ref var count = ref CollectionsMarshal.GetValueRefOrNullRef(unmatched, caster.Outline!.Value);
            if (count <= 0) continue;
            count--;
            movedCasters.Add(caster.Bounds);
        }
        if (movedCasters.Count == 0) return true;

        columns.Clear();
        foreach (var bounds in movedCasters) columns.Add(bounds.Transformed(frame.WorldToShadow));
        if (columns.Count > MostColumns)
        {
            var all = columns[0];
            foreach (var column in columns) all = all.Union(column);
            columns.Clear();
            columns.Add(all);
        }
        foreach (var column in columns)
        {
            AddShadowOn(queue.Solid, column, region, frame, ref area);
            AddShadowOn(queue.Layered, column, region, frame, ref area);
            if (IsTooMuch(area, region)) return false;
        }
        return true;
    }

    /// <param name="caster">Where the caster lies on the map, in its own units: across it from 0 to 1, and in depth from 0 to 1 away from the light.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void AddShadowOn(ReadOnlySpan<DrawItem> items, Bounds caster, Region region, in FrameUniforms frame, ref Box area)
    {
        // A lit surface tests the map a few texels round its own place; a catcher gathers from much farther round.
        var (litReach, catcherReach) = (TexelsReached * frame.ShadowSize.Z, TexelsReached * frame.ShadowSize.Z + CatcherReach * frame.ShadowSize.W / frame.ShadowSize.X);
        foreach (ref readonly var item in items)
        {
            if (item.Material.Shading is Shading.Unlit or Shading.DistanceField) continue;
            var reach = item.Material.Shading == Shading.ShadowCatcher ? catcherReach : litReach;
            var column = new Bounds(caster.Min - new Vector3(reach, reach, reach * 2 + 0.01f), caster.Max + new Vector3(reach, reach, 0));
            var toMap = item.Matrix * frame.WorldToShadow;
            if (!item.Mesh.Bounds.Transformed(toMap).Overlaps(new(column.Min, column.Max with { Z = float.MaxValue }))) continue;
            var shadow = ColumnOnScreen(item.Mesh.Bounds, column, toMap, item.Matrix * frame.WorldToClip, region) ?? OnScreen(item.Mesh.Bounds.Transformed(item.Matrix), frame.WorldToClip, region);
            area = area.Union(shadow.Grown(item.Material.Shading == Shading.ShadowCatcher ? CatcherMargin : Margin));
        }
    }

    /// <summary>
    /// Where a mesh's box, cut down to the part inside the column of the map, lies on the region: the corners of that solid are where
    /// three of its faces meet, those of the box and those of the column alike. Nothing when one lies behind the eye.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Box? ColumnOnScreen(Bounds box, Bounds column, in Matrix4x4 toMap, in Matrix4x4 toClip, Region region)
    {
        // Each face as n·p = d in the mesh's own space, with the solid on the side where n·p ≥ d.
        Span<Vector4> faces = stackalloc Vector4[11];
        var (across, up, away) = (new Vector3(toMap.M11, toMap.M21, toMap.M31), new Vector3(toMap.M12, toMap.M22, toMap.M32), new Vector3(toMap.M13, toMap.M23, toMap.M33));
        var shift = toMap.Translation;
        faces[0] = new(Vector3.UnitX, box.Min.X);
        faces[1] = new(-Vector3.UnitX, -box.Max.X);
        faces[2] = new(Vector3.UnitY, box.Min.Y);
        faces[3] = new(-Vector3.UnitY, -box.Max.Y);
        faces[4] = new(Vector3.UnitZ, box.Min.Z);
        faces[5] = new(-Vector3.UnitZ, -box.Max.Z);
        faces[6] = new(across, column.Min.X - shift.X);
        faces[7] = new(-across, shift.X - column.Max.X);
        faces[8] = new(up, column.Min.Y - shift.Y);
        faces[9] = new(-up, shift.Y - column.Max.Y);
        faces[10] = new(away, column.Min.Z - shift.Z);
        var tolerance = 1e-4f * (1 + (box.Max - box.Min).Length());
        var found = Box.None;
        for (var i = 0; i < faces.Length; i++)
        {
            for (var j = i + 1; j < faces.Length; j++)
            {
                for (var k = j + 1; k < faces.Length; k++)
                {
                    if (Meeting(faces[i], faces[j], faces[k]) is not { } corner) continue;
                    var inside = true;
                    for (var f = 0; f < faces.Length && inside; f++)
                    {
                        var n = new Vector3(faces[f].X, faces[f].Y, faces[f].Z);
                        inside = Vector3.Dot(n, corner) - faces[f].W >= -tolerance * MathF.Max(1, n.Length());
                    }
                    if (!inside) continue;
                    var clip = Vector4.Transform(new Vector4(corner, 1), toClip);
                    if (clip.W < Nearest) return null;
                    found = found.Union(Place(clip, region));
                }
            }
        }
        return found;

        static Vector3? Meeting(Vector4 a, Vector4 b, Vector4 c)
        {
            Vector3 na = new(a.X, a.Y, a.Z), nb = new(b.X, b.Y, b.Z), nc = new(c.X, c.Y, c.Z);
            var bc = Vector3.Cross(nb, nc);
            var det = Vector3.Dot(na, bc);
            if (MathF.Abs(det) < 1e-9f * na.Length() * nb.Length() * nc.Length()) return null;
            return (a.W * bc + b.W * Vector3.Cross(nc, na) + c.W * Vector3.Cross(na, nb)) / det;
        }
    }

    /// <summary>The box a world box covers on the region, in its pixels; what lies behind the eye is cut off at it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Box OnScreen(Bounds bounds, in Matrix4x4 worldToClip, Region region)
    {
        Span<Vector4> corners = stackalloc Vector4[8];
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? bounds.Min.X : bounds.Max.X, (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y, (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            corners[corner] = Vector4.Transform(new Vector4(point, 1), worldToClip);
        }
        var box = Box.None;
        for (var corner = 0; corner < 8; corner++)
        {
            if (corners[corner].W >= Nearest) box = box.Union(Place(corners[corner], region));

            // Where an edge to a neighbouring corner passes the eye's plane, it runs off the screen.
            for (var axis = 1; axis < 8; axis <<= 1)
            {
                if ((corner & axis) != 0) continue;
                var (a, b) = (corners[corner], corners[corner | axis]);
                if (a.W >= Nearest == b.W >= Nearest) continue;
                box = box.Union(Place(Vector4.Lerp(a, b, (Nearest - a.W) / (b.W - a.W)), region));
            }
        }
        return box;
    }

    static Box Place(Vector4 clip, Region region)
    {
        var (x, y) = (Math.Clamp(clip.X / clip.W, -1, 1), Math.Clamp(clip.Y / clip.W, -1, 1));
        var at = new Vector2(region.X + (x + 1) / 2 * region.Width, region.Y + (y + 1) / 2 * region.Height);
        return new(at.X, at.Y, at.X, at.Y);
    }

    readonly record struct Box(float Left, float Bottom, float Right, float Top)
    {
        public static Box None => new(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);

        public bool IsEmpty => Right < Left || Top < Bottom;

        public Box Union(Box other) => IsEmpty ? other : other.IsEmpty ? this : new(MathF.Min(Left, other.Left), MathF.Min(Bottom, other.Bottom), MathF.Max(Right, other.Right), MathF.Max(Top, other.Top));

        public Box Intersection(Box other) => new(MathF.Max(Left, other.Left), MathF.Max(Bottom, other.Bottom), MathF.Min(Right, other.Right), MathF.Min(Top, other.Top));

        public Box Grown(float by) => IsEmpty ? this : new(Left - by, Bottom - by, Right + by, Top + by);
    }
}
