/*
 * Answers casts, overlaps and crossings by walking the space's colliders, with cheap tests of
 * layer and bounding box before the exact ones on convex pieces. Cast hands moving spheres to
 * CastSphere and plain rays to the collider itself; Touch builds on Overlaps, and PiecesIn
 * collects the pieces near an area for all the piece tests. The two piece lists are shared scratch
 * space that each query refills, so queries on one instance must not run at the same time.
 */
namespace Dawdle.Engine;

readonly record struct CastResult(ColliderBase Collider, Vector3 Point, Vector3 Normal, float Distance, int Triangle = -1, Vector2 Uv = default);

/// <summary>Questions about colliders where their objects are now. They need no solver, so they work between steps and while time stands still.</summary>
sealed class SpaceQueries(PhysicsSpace space)
{
    /// <summary>
    /// Touch walks this list while Overlaps refills the other, so the two cannot be merged.
    /// </summary>
    readonly List<Convex> first = [];
    readonly List<Convex> second = [];

    public static bool IsSeen(ColliderBase collider, int mask) => Layers.Includes(mask, collider.Owner.Layer) && collider.IsOn;

    public static bool Collides(ColliderBase collider) => collider.NearestBody is not { HasCollisions: false };

    /// <summary>The first thing that a ray or a moving sphere meets; <paramref name="all"/>, if given, gets every one, nearest first.</summary>
    public CastResult? Cast(Ray ray, float radius, float reach, int mask, bool hitsTriggers, List<CastResult>? all = null)
    {
        CastResult? nearest = null;
        foreach (var state in space.Colliders)
        {
            var collider = state.Collider;
            if (!IsSeen(collider, mask) || (collider.IsTrigger && !hitsTriggers)) continue;
            // Entry is negative when the ray starts inside the box and infinite on a miss, which
            // the next line discards.
            var entry = collider.Bounds.Widened(radius + 1e-4f).Entry(ray.Origin, ray.Direction);
            if (entry > reach || float.IsPositiveInfinity(entry)) continue;
            // A zero direction also goes to CastSphere, where it can only report an overlap at the
            // start. The sweep begins 0.01 before the box, but not behind the origin.
            var result = radius > 0 || ray.Direction == Vector3.Zero ? CastSphere(collider, ray, radius, MathF.Max(0, entry - 0.01f), reach) : collider.Cast(ray, reach);

            // In space a cast ignores what it starts in; in the plane that is its first hit.
            if (result is not { } hit || (hit.Distance <= 0 && !space.IsFlat) || !Collides(collider)) continue;
            if (nearest is not { } best || hit.Distance < best.Distance) nearest = hit;
            // Without a list only the nearest hit counts, so each hit shortens the reach and
            // spares farther colliders the exact test.
            if (all is null) reach = hit.Distance;
            else all.Insert(CountUpTo(all, hit.Distance), hit);
        }
        return nearest;
    }

    public List<T> Overlapping<T>(Convex shape, Placement at, int mask) where T : ColliderBase
    {
        var found = new List<T>();
        foreach (var state in space.Colliders)
        {
            // The caller must choose a T that fits the colliders of this space, since the cast
            // throws for another kind.
            if (IsSeen(state.Collider, mask) && Overlaps(state.Collider, shape, at) && Collides(state.Collider)) found.Add((T)state.Collider);
        }
        return found;
    }

    public bool Overlaps(ColliderBase collider, in Convex shape, in Placement at)
    {
        var area = at.ToWorld(shape.Bounds);
        if (!collider.Bounds.Overlaps(area)) return false;
        foreach (var piece in PiecesIn(collider, area, second))
        {
            if (ConvexQueries.Overlap(shape, at, piece, collider.Place)) return true;
        }
        return false;
    }

    public bool Touch(ColliderBase a, ColliderBase b, float margin)
    {
        foreach (var piece in PiecesIn(a, b.Bounds.Widened(margin), first))
        {
            // Growing one side by the whole margin is enough to find gaps up to that width.
            if (Overlaps(b, piece.Grown(margin), a.Place)) return true;
        }
        return false;
    }

    /// <summary>Whether a ran into b on the way that has just brought it to where it is.</summary>
    public bool Crossed(ColliderBase a, ColliderBase b, Vector3 travel)
    {
        // This compares squares, so movements shorter than 0.01 are not treated as crossings.
        if (travel.LengthSquared() < 1e-4f) return false;
        // The travel is a's movement relative to b, so b can be held at its present place while a
        // is swept from its earlier one.
        var (start, crossed) = (a.Place.Shifted(-travel), false);
        PiecesIn(b, a.Bounds.Swept(-travel), second);
        foreach (var piece in PiecesIn(a, b.Bounds.Swept(travel), first))
        {
            foreach (var other in second)
            {
                if (!ConvexQueries.Sweep(piece, start, travel, other, b.Place, out var fraction, out _, out _)) continue;
                // One pair of pieces that overlapped at the start rules out a crossing for the
                // whole collider, even if another pair has already been hit.
                if (fraction <= 0) return false;
                crossed = true;
            }
        }
        return crossed;
    }

    /// <summary>
    /// Counting equal distances too puts a new hit behind its equals: with 1, 2, 2 and 5 in the
    /// list, another 2 goes to index 3.
    /// </summary>
    static int CountUpTo(List<CastResult> hits, float distance) => hits.Count(hit => hit.Distance <= distance);

    static List<Convex> PiecesIn(ColliderBase collider, Bounds area, List<Convex> found)
    {
        found.Clear();
        // Pieces are in the collider's own axes, so the world area is brought there first.
        collider.CollectPieces(collider.Place.Inverted.ToWorld(area), found);
        return found;
    }

    CastResult? CastSphere(ColliderBase collider, Ray ray, float radius, float from, float reach)
    {
        var (ball, start) = (Convex.Sphere(default, radius), Placement.Identity.Shifted(ray.At(from)));
        if (from == 0 && Overlaps(collider, ball, start)) return new(collider, ray.Origin, -ray.Direction, 0);
        if (ray.Direction == Vector3.Zero) return null;

        // No path through the widened box is longer than its diagonal, so sweeping farther would
        // find nothing.
        var length = MathF.Min(reach - from, collider.Bounds.Widened(radius + 0.01f).Size.Length());
        var travel = ray.Direction * length;
        CastResult? nearest = null;
        foreach (var piece in PiecesIn(collider, start.ToWorld(ball.Bounds).Swept(travel), second))
        {
            if (!ConvexQueries.Sweep(ball, start, travel, piece, collider.Place, out var fraction, out _, out var normal)) continue;
            // The fraction covers only the swept part: from 9.99 with length 4, a fraction of 0.5
            // gives 11.99.
            var distance = from + fraction * length;
            // The ball's centre is at the hit distance; stepping back along the normal by the
            // radius gives the point on the surface.
            if (nearest is not { } best || distance < best.Distance) nearest = new(collider, ray.At(distance) - normal * radius, normal, distance);
        }
        return nearest;
    }
}
