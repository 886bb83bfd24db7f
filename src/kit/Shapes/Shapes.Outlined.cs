using System.Runtime.CompilerServices;

namespace Dawdle.Kit;

// Shapes raised from an outline. A texture is laid over the outline's bounds.
public static partial class Shapes
{
    /// <summary>The outline itself, one-sided and facing the viewer: a decal, a label, a puddle.</summary>
    public static Mesh Sheet(Outline outline) => Cache.Get(outline, () =>
    {
        var mesh = new Mesh();
        mesh.AddFace(outline.Loops, 0, facesViewer: true, outline.Bounds);
        return mesh;
    });

    /// <summary>A slab facing the viewer, <paramref name="depth"/> thick along z, with rounded edges. The bevel shrinks by itself where the outline is too thin for it.</summary>
    public static Mesh Extrude(Outline outline, float depth, float? bevel = null, float detail = 1) => Cache.Get((outline, depth, bevel, detail), () =>
    {
        var usual = MathF.Min(depth * 0.25f, MathF.Min(outline.Bounds.Width, outline.Bounds.Height) * 0.06f);
        var (shape, radius) = FitBevel(outline, MathF.Min(bevel ?? usual, depth / 2), detail);
        var steps = radius > 0 ? Steps(3, detail, 1) : 0;
        Vector2[] quarter = steps > 0 ? [Vector2.Right, .. Contours.Arc(default, 1, 0, 90, steps)[1..^1], Vector2.Up] : [Vector2.Right];
        var rows = quarter.Select(slope => (Slope: slope, Side: 1)).Reverse().Concat(quarter.Select(slope => (Slope: slope, Side: -1))).Reverse().ToList();
        float DepthAt(Vector2 slope) => depth / 2 - radius * (1 - slope.Y);

        var (mesh, faces) = (new Mesh(), new List<Vector2[]>());
        foreach (var loop in shape.Loops)
        {
            var contour = Contours.Shade(loop, closed: true);
            contour.Reverse();
            Vector2 Inset(ContourPoint point, Vector2 slope) => point.Position - point.Outward * (radius * (1 - slope.X));
            foreach (var (slope, side) in rows)
            {
                foreach (var point in contour)
                {
                    var at = Inset(point, slope);
                    mesh.AddVertex(at.AtZ(DepthAt(slope) * side), (point.Normal * slope.X).AtZ(slope.Y * side), (at - outline.Bounds.Min) / outline.Bounds.Size);
                }
            }
            mesh.Stitch(contour.Count, rows.Count);
            faces.Add([.. contour.Select(point => Inset(point, quarter[^1])).Distinct().Reverse()]);
        }
        mesh.AddFace(faces, -depth / 2, facesViewer: true, outline.Bounds);
        mesh.AddFace(faces, depth / 2, facesViewer: false, outline.Bounds);
        return mesh;
    });

    /// <summary>A rounded rectangle facing the viewer, whose corners may be far rounder than it is thick: a card, a phone, a board.</summary>
    public static Mesh Slab(float width, float height, float depth, float cornerRadius, float? bevel = null, float detail = 1) =>
        Extrude(Outline.Rectangle(width, height, cornerRadius, detail), depth, bevel, detail);

    /// <summary>Solid letters facing the viewer, the capitals <paramref name="height"/> high; with no depth, flat print for a key or a sign.</summary>
    public static Mesh Lettering(string text, float height, float depth = 0, float detail = 1) =>
        depth > 0 ? Extrude(Outline.Text(text, height), depth, height * 0.03f, 0.6f * detail) : Sheet(Outline.Text(text, height));

    /// <summary>Facing the viewer, with a tooth at the top.</summary>
    public static Mesh Gear(float radius, int teeth, float depth, float holeRadius = 0, float detail = 1) =>
        Extrude(holeRadius > 0 ? Outline.Gear(radius, teeth) - Outline.Circle(holeRadius, detail: detail) : Outline.Gear(radius, teeth), depth, radius * 0.35f / teeth, 0.7f * detail);

    /// <summary>An open box or dish standing on y = 0, whose floor is <paramref name="wall"/> high. The floor is submesh 1, so it can take a second material.</summary>
    public static Mesh Tray(Outline outline, float height, float wall, float detail = 1) => Cache.Get((outline, height, wall, detail), () => Join(
        Extrude(outline.Border(wall), height, wall * 0.35f, detail).LaidFlat().Moved(0, height / 2, 0),
        Extrude(outline.Offset(-wall / 2), wall, 0, detail).LaidFlat().Moved(0, wall / 2, 0)));

    /// <summary>The outline blown up like a cushion, facing the viewer: leaves, petals, fins, socks, foil balloons.</summary>
    public static Mesh Pillow(Outline outline, float thickness, float detail = 1) => Cache.Get((outline, thickness, detail), () =>
    {
        var (area, cells) = (outline.Bounds, Steps(26, detail, 8));
        var peak = Enumerable.Range(0, 400).Max(i => Puffiness(outline, area.At(new Vector2(i % 20 + 0.5f, i / 20 + 0.5f) / 20)));
        float Field(Vector3 point) => 4 * point.Z * point.Z / (thickness * thickness) - Puffiness(outline, point.XY) / peak;
        var cell = (area.Size / cells).AtZ(thickness / Steps(7, detail));
        return FieldMesher.Build(Field, Bounds.Around(area.Center.AtZ(), area.Size.AtZ(thickness)), cell).PictureMapped();
    });

    /// <summary>A smooth skin over cross-sections at rising heights, closed at both ends: bottles, handles, hulls. Each section must be wholly visible from its middle.</summary>
    public static Mesh Loft(params (float Y, Outline Section)[] sections) => Cache.Get(new Contents<(float, Outline)>([.. sections]), () =>
    {
        const int Sides = 48;
        var ribs = Enumerable.Range(0, Sides).Select(side => sections.Select(each => Edge(each.Section, 360f * side / Sides).AtZ(-each.Y)).ToArray()).ToList();
        Vector3 PointAt(float u, float v) => Spline(ribs[Maths.RoundToInt(u * Sides) % Sides], v);
        var mesh = Surface(Sides, (sections.Length - 1) * 5, PointAt);
        foreach (var end in (int[])[0, 1])
        {
            Vector3[] rim = [.. Enumerable.Range(0, Sides).Select(side => Spline(ribs[side], end))];
            mesh.AddFace([[.. rim.Select(point => point.XY)]], rim[0].Z, facesViewer: end == 1, sections[^1].Section.Bounds);
        }
        return mesh.LaidFlat();
    });

    static Vector2 Edge(Outline outline, float angle)
    {
        var (inside, outside) = (outline.Bounds.Center, outline.Bounds.Center + Vector2.FromAngle(angle) * outline.Bounds.Size.Length());
        for (var i = 0; i < 16; i++)
        {
            var middle = (inside + outside) / 2;
            (inside, outside) = outline.Contains(middle) ? (middle, outside) : (inside, middle);
        }
        return inside;
    }

    /// <summary>Rounds the outer corners by the bevel, so that it cannot cross itself there, and narrows the bevel until that costs no part of the shape.</summary>
    static (Outline Shape, float Bevel) FitBevel(Outline outline, float bevel, float detail)
    {
        for (var tries = 0; tries < 6 && bevel > 0; tries++, bevel *= 0.65f)
        {
            var core = outline.Offset(-bevel * 1.2f);
            var shape = core.Offset(bevel * 1.2f).Simplified(MathF.Min(bevel * 0.035f, outline.Bounds.Size.Length() * 1e-3f / detail));
            if (core.Loops.Count == outline.Loops.Count && shape.Area > outline.Area * 0.96f) return (shape, bevel);
        }
        return (outline, 0);
    }

    /// <summary>The harmonic mean of the distances to the edge all round: like the depth near the edge, but without its creases further in.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float Puffiness(Outline outline, Vector2 point)
    {
        var sum = 0f;
        for (var index = 0; index < outline.Loops.Count; index++)
        {
            var loop = outline.Loops[index];
            var a = loop[^1] - point;
            var toA = a.Length();
            foreach (var corner in loop)
            {
                var b = corner - point;
                var toB = b.Length();
                var (sine, cosine) = (a.X * b.Y - a.Y * b.X, Vector2.Dot(a, b));
                sum += (cosine > 0 ? sine / (toA * toB + cosine) : (toA * toB - cosine) / sine) * (1 / toA + 1 / toB);
                (a, toA) = (b, toB);
            }
        }
        return float.IsFinite(1 / sum) ? 1 / sum : 0;
    }
}
