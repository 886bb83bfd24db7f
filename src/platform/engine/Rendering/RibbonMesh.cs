/*
 * Collects a path between Begin and Finish, then builds a camera-facing band from it: pairs of
 * vertices, called rungs here, joined by quads, with fans for sharp corners and round ends. Finish
 * compares path, style and camera with those of the last build and returns the same mesh untouched
 * if they match. Call Begin before adding points, since Finish swaps the two path lists and leaves
 * old points in the current one.
 */
using System.Runtime.InteropServices;

namespace Dawdle.Engine;

/// <summary>Turns a path into a ribbon's triangles, and only when the path, the style or the camera has changed.</summary>
sealed class RibbonMesh
{
    /// <summary>Gentler turns are mitred; sharper ones get a fan with slices of about this angle.</summary>
    const float SliceDegrees = 20;

    readonly Mesh mesh = new();
    List<Vector3> path = [];
    List<Vector3> builtPath = [];
    (float, float, Color, Color, bool, Matrix4x4, bool) builtFor;

    public void Begin() => path.Clear();

    public void Add(Vector3 point)
    {
        // Points within 0.0001 units of the last one kept are dropped, because a segment with no
        // length has no direction.
        if (path.Count == 0 || Vector3.DistanceSquared(path[^1], point) > 1e-8f) path.Add(point);
    }

    public Mesh? Finish(Ribbon style, Camera camera)
    {
        if (path.Count == 0) return null;
        var wanted = (style.StartWidth, style.EndWidth, style.StartColor, style.EndColor, style.RoundCaps, camera.Owner.Matrix, camera.Orthographic);
        if (wanted != builtFor || !CollectionsMarshal.AsSpan(path).SequenceEqual(CollectionsMarshal.AsSpan(builtPath))) Build(style, camera);
        (builtFor, builtPath, path) = (wanted, path, builtPath);
        return mesh;
    }

    void Build(Ribbon style, Camera camera)
    {
        mesh.Clear();
        // The tiny starting length keeps the share at 0 instead of dividing by zero when there is
        // a single point.
        var (length, travelled) = (1e-9f, 0f);
        for (var i = 1; i < path.Count; i++) length += Vector3.Distance(path[i - 1], path[i]);
        var isClosed = path.Count > 2 && path[0] == path[^1];
        var previous = -1;
        for (var i = 0; i < path.Count; i++)
        {
            if (i > 0) travelled += Vector3.Distance(path[i - 1], path[i]);
            var share = travelled / length;
            var toEye = camera.Orthographic ? -camera.Owner.Forward : (camera.Owner.Position - path[i]).Normalized;
            var knot = new Knot(path[i], toEye, Maths.Lerp(style.StartWidth, style.EndWidth, share) / 2, Color.Lerp(style.StartColor, style.EndColor, share), share);
            var isLast = i == path.Count - 1;
            var before = i > 0 ? knot.LeftOf(path[i] - path[i - 1]) : isClosed ? knot.LeftOf(path[0] - path[^2]) : Vector3.Zero;
            var after = !isLast ? knot.LeftOf(path[i + 1] - path[i]) : isClosed ? knot.LeftOf(path[1] - path[0]) : Vector3.Zero;
            // An open end borrows the side of its one segment. A lone point has none and takes the
            // camera's up, so its two half-turn fans make a dot.
            if (after == Vector3.Zero) after = before == Vector3.Zero ? camera.Owner.Up : before;
            if (before == Vector3.Zero) before = after;

            // A closed path meets its first point again at the end, where the corner already has
            // its fan.
            previous = AddCorner(knot, before, after, previous, rounded: !isLast);
            if (!style.RoundCaps || isClosed) continue;
            if (i == 0) AddFan(knot, after, -180);
            if (isLast) AddFan(knot, before, 180);
        }
    }

    int AddCorner(in Knot knot, Vector3 before, Vector3 after, int previous, bool rounded)
    {
        var turn = before.SignedAngleTo(after, knot.ToEye);
        // Dividing by the cosine of half the turn keeps the band's width through a mitre; below
        // 20° the stretch stays under 1.6%.
        if (MathF.Abs(turn) < SliceDegrees) return AddRung(knot, (before + after).Normalized / Maths.Cos(turn / 2), previous);
        AddRung(knot, before, previous);
        // The fan fills the gap on the outer side of the corner, and the next rung starts a new
        // strip.
        if (rounded) AddFan(knot, turn > 0 ? before : -before, turn);
        return AddRung(knot, after, -1);
    }

    int AddRung(in Knot knot, Vector3 left, int previous)
    {
        // A rung is two consecutive vertices, left then right, so the left index is enough to join
        // the next one; -1 joins nothing.
        var first = AddVertex(knot, left, 1);
        AddVertex(knot, -left, 0);
        if (previous >= 0) mesh.AddQuad(previous, first, first + 1, previous + 1);
        return first;
    }

    void AddFan(in Knot knot, Vector3 from, float degrees)
    {
        var hub = AddVertex(knot, Vector3.Zero, 0.5f);
        // A 90° turn gives 5 slices of 18°, a round end 9 of 20°.
        var slices = (int)MathF.Ceiling(MathF.Abs(degrees) / SliceDegrees);
        for (var i = 0; i <= slices; i++)
        {
            var rim = AddVertex(knot, Quaternion.About(knot.ToEye, degrees * i / slices) * from, 1);
            // The order swaps with the sign of the turn so that fans wind the same way.
            if (i > 0) mesh.AddTriangle(hub, degrees > 0 ? rim - 1 : rim, degrees > 0 ? rim : rim - 1);
        }
    }

    int AddVertex(in Knot knot, Vector3 outwards, float across)
    {
        mesh.Positions.Add(knot.Position + outwards * knot.Radius);
        // Normals lean outwards at the edges and face the eye at a fan's hub, which shades the
        // flat band like a cord.
        mesh.Normals.Add(outwards + knot.ToEye * 0.6f);
        mesh.Uvs.Add(new(knot.Share, across));
        mesh.Colors.Add(knot.Color);
        return mesh.Positions.Count - 1;
    }

    readonly record struct Knot(Vector3 Position, Vector3 ToEye, float Radius, Color Color, float Share)
    {
        public Vector3 LeftOf(Vector3 heading) => Vector3.Cross(heading.Normalized, ToEye).Normalized;
    }
}
