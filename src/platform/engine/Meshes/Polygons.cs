/*
 * Fills flat outlines with triangles and answers area and inside questions about single loops.
 * Triangulate sorts the loops by the sign of their area, lets Bridge splice each enclosed hole
 * into a solid's ring, and then has ClipEars cut each ring down to triangles. Rings are lists of
 * indices into one shared point array and are changed in place: bridging lengthens them and
 * clipping uses them up, so the bridges must come first.
 */
using System.Runtime.CompilerServices;

namespace Dawdle.Engine;

/// <summary>Closed loops in the plane. An anticlockwise loop is solid and a clockwise one is a hole.</summary>
public static class Polygons
{
    /// <summary>Negative for a hole.</summary>
    public static float Area(ReadOnlySpan<Vector2> loop)
    {
        var twice = 0.0;
        // Signed triangles fanned from the first point cancel where the loop is concave. The unit
        // square gives 1 + 1, halved to 1; fewer than three points give 0.
        for (var i = 2; i < loop.Length; i++) twice += Turn(loop[0], loop[i - 1], loop[i]);
        return (float)(twice / 2);
    }

    public static bool Encloses(ReadOnlySpan<Vector2> loop, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = loop.Length - 1; i < loop.Length; j = i++)
        {
            // Counts the edges crossed to the right of the point, an odd number meaning inside. An
            // edge that misses this height yields null, and a comparison with null is false.
            if (CrossingX(loop[j], loop[i], point.Y) > point.X) inside = !inside;
        }
        return inside;
    }

    /// <summary>Anticlockwise triangles, as indices into the loops laid end to end. Every point is used, so the filling meets its walls without cracks.</summary>
    public static List<int> Triangulate(IReadOnlyList<Vector2[]> loops)
    {
        Vector2[] points = [.. loops.SelectMany(loop => loop)];
        var rings = new List<(List<int> Ring, Vector2[] Loop, float Area)>();
        var first = 0;
        foreach (var loop in loops)
        {
            if (loop.Length >= 3) rings.Add(([.. Enumerable.Range(first, loop.Length)], loop, Area(loop)));
            // Advances for skipped loops too, or later indices would no longer match the points.
            first += loop.Length;
        }

        // Smallest first, so that the search below finds the innermost solid around a hole.
        var solids = rings.Where(each => each.Area >= 0).OrderBy(each => each.Area).ToList();
        foreach (var hole in rings.Where(each => each.Area < 0).OrderByDescending(each => each.Loop.Max(point => point.X)))
        {
            var around = solids.FindIndex(solid => solid.Area > -hole.Area && Encloses(solid.Loop, hole.Loop[0]));
            if (around >= 0) Bridge(points, solids[around].Ring, hole.Ring);
            else solids.Add(hole with { Area = 0 });
        }

        var triangles = new List<int>();
        foreach (var solid in solids) ClipEars(points, solid.Ring, triangles);
        return triangles;
    }

    static double Turn(Vector2 a, Vector2 b, Vector2 c) => ((double)b.X - a.X) * ((double)c.Y - a.Y) - ((double)b.Y - a.Y) * ((double)c.X - a.X);

    /// <summary>
    /// An end exactly at y counts as below it, so a corner shared by two edges is not counted
    /// twice. Level edges give null, which also keeps the division from zero.
    /// </summary>
    static float? CrossingX(Vector2 a, Vector2 b, float y) => a.Y > y == b.Y > y ? null : a.X + (y - a.Y) / (b.Y - a.Y) * (b.X - a.X);

    /// <summary>Joins a hole to its ring by a slit from its rightmost point to the nearest point in sight. Holes further right are already part of the ring.</summary>
    static void Bridge(Vector2[] points, List<int> ring, List<int> hole)
    {
        var start = hole.IndexOf(hole.MaxBy(index => points[index].X));
        var from = points[hole[start]];
        Vector2 At(int place) => points[ring[(place + ring.Count) % ring.Count]];

        bool InSight(int place)
        {
            var (before, to, after) = (At(place - 1), At(place), At(place + 1));
            var (leftOfIn, leftOfOut) = (Turn(before, to, from) > 0, Turn(to, after, from) > 0);
            // The sight line must leave through the ring's inner side: left of both edges at a
            // convex corner, of either one at a reflex corner.
            if (!(Turn(before, to, after) > 0 ? leftOfIn && leftOfOut : leftOfIn || leftOfOut)) return false;
            for (var i = 0; i < ring.Count; i++)
            {
                var (a, b) = (At(i), At(i + 1));
                // Edges ending at the target are compared by position, because earlier bridges
                // leave several ring entries at one point.
                if (a != to && b != to && Turn(from, to, a) * Turn(from, to, b) <= 0 && Turn(a, b, from) * Turn(a, b, to) < 0) return false;
            }
            return true;
        }

        var nearestFirst = Enumerable.Range(0, ring.Count).Where(place => At(place).X > from.X).OrderBy(place => Vector2.DistanceSquared(At(place), from));
        var end = nearestFirst.FirstOrDefault(InSight);
        // Walks the hole once round and returns along the slit, repeating both its ends. Ring 0 1
        // 2 3 with hole 4 5 6, start 1 and end 2, becomes 0 1 2 5 6 4 5 2 3.
        ring.InsertRange(end + 1, [.. hole[start..], .. hole[..(start + 1)], ring[end]]);
    }

    static void ClipEars(Vector2[] points, List<int> ring, List<int> triangles)
    {
        var (place, misses) = (0, 0);
        while (ring.Count >= 3)
        {
            // A tangled or flat remainder has no ear; giving up its flattest corner still closes the surface.
            var stuck = misses > ring.Count;
            place = stuck ? FlattestCorner(points, ring) : place % ring.Count;
            var (a, b, c) = CornerAt(ring, place);
            if (stuck || IsEar(points, ring, points[a], points[b], points[c]))
            {
                triangles.AddRange(a, b, c);
                ring.RemoveAt(place);
                misses = 0;
            }
            else misses++;
            // After a cut this steps past the corner that moved into the gap, which spreads the
            // cuts around the ring.
            place++;
        }
    }

    static (int, int, int) CornerAt(List<int> ring, int place) => (ring[(place + ring.Count - 1) % ring.Count], ring[place], ring[(place + 1) % ring.Count]);

    static int FlattestCorner(Vector2[] points, List<int> ring) => Enumerable.Range(0, ring.Count).MinBy(place =>
    {
        var (a, b, c) = CornerAt(ring, place);
        return Math.Abs(Turn(points[a], points[b], points[c]));
    });

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static bool IsEar(Vector2[] points, List<int> ring, Vector2 a, Vector2 b, Vector2 c)
    {
        if (Turn(a, b, c) <= 0) return false;
        foreach (var index in ring)
        {
            var point = points[index];
            // A point on the border blocks the ear as well. Points equal to a corner do not, since
            // bridged rings hold such duplicates.
            if (Turn(c, a, point) >= 0 && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && point != a && point != b && point != c) return false;
        }
        return true;
    }
}
