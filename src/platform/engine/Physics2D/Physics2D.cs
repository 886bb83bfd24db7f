namespace Dawdle.Engine;

/// <summary>
/// The settings of the 2D world, which every scene starts afresh, and queries of it. Queries see colliders, triggers included, where their
/// objects are now. A cast hits a collider that it starts in, at distance 0, so one with no direction or no length is a point test.
/// </summary>
public static class Physics2D
{
    const float Endless = float.PositiveInfinity;

    public static Vector2 Gravity
    {
        get => Space.Gravity.XY;
        set => Space.Gravity = value.AtZ();
    }

    /// <summary>Things that meet more slowly than this do not bounce. It starts at 1: lower it for billiards.</summary>
    public static float BounceThreshold
    {
        get => Space.BounceThreshold;
        set => Space.BounceThreshold = value;
    }

    static Space2D Space => World.System<Space2D>();

    public static void IgnoreLayers(int layerA, int layerB, bool ignore = true) => Space.Rules.Ignore(layerA, layerB, ignore);

    public static void IgnorePair(Collider2D a, Collider2D b, bool ignore = true) => Space.Rules.Ignore(a, b, ignore);

    /// <summary>What the main camera sees at a pixel.</summary>
    public static Collider2D? Pick(Vector2 screenPoint, int mask = Layers.DefaultRayMask) => Pick(Camera.Main.RayThrough(screenPoint), mask);

    /// <summary>The first collider that a ray in space passes through, each lying at its object's z; of equals, the newest.</summary>
    public static Collider2D? Pick(Ray ray, int mask = Layers.DefaultRayMask) => Space.Pick(ray, mask);

    public static Hit2D? Raycast(Vector2 origin, Vector2 direction, float distance = Endless, int mask = Layers.DefaultRayMask, bool hitsTriggers = true) =>
        CircleCast(origin, 0, direction, distance, mask, hitsTriggers);

    public static Hit2D? Linecast(Vector2 from, Vector2 to, int mask = Layers.DefaultRayMask) => Raycast(from, to - from, Vector2.Distance(from, to), mask);

    /// <summary>One hit for each collider on the ray, nearest first.</summary>
    public static List<Hit2D> RaycastAll(Vector2 origin, Vector2 direction, float distance = Endless, int mask = Layers.DefaultRayMask)
    {
        var (ray, all) = (new Ray(origin.AtZ(), direction.AtZ()), new List<CastResult>());
        Space.Queries.Cast(ray, 0, distance, mask, hitsTriggers: true, all);
        return all.ConvertAll(result => Hit2D.From(result, ray));
    }

    public static Hit2D? CircleCast(
        Vector2 origin, float radius, Vector2 direction, float distance = Endless, int mask = Layers.DefaultRayMask, bool hitsTriggers = true)
    {
        var ray = new Ray(origin.AtZ(), direction.AtZ());
        if (radius <= 0 && (ray.Direction == Vector3.Zero || distance <= 0) && hitsTriggers)
        {
            return OverlapPoint(origin, mask) is { } collider ? new(collider, origin, default, 0, origin) : null;
        }
        return Space.Queries.Cast(ray, radius, distance, mask, hitsTriggers) is { } result ? Hit2D.From(result, ray) : null;
    }

    /// <summary>Of several colliders at the point, the one with the lowest z; of equals, the newest.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, int mask = Layers.DefaultRayMask) => Pick(new Ray(point.AtZ(-1e4f), Vector3.Forward), mask);

    public static List<Collider2D> OverlapCircle(Vector2 center, float radius, int mask = Layers.DefaultRayMask) =>
        Space.Queries.Overlapping<Collider2D>(Convex.Sphere(default, radius), Placement.Identity.Shifted(center.AtZ()), mask);
}
