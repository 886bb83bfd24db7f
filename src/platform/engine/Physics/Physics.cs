namespace Dawdle.Engine;

/// <summary>
/// The settings of the 3D world, which every scene starts afresh, and queries of it. Queries see colliders, triggers included, where their
/// objects are now; casts ignore a collider that they start in. Typical use: <c>if (Physics.Pick(Input.MousePosition) is { } hit)</c>.
/// </summary>
public static class Physics
{
    const float Endless = float.PositiveInfinity;

    public static Vector3 Gravity
    {
        get => Space.Gravity;
        set => Space.Gravity = value;
    }

    /// <summary>Things that meet more slowly than this do not bounce. It starts at 2: lower it for billiards and cradles.</summary>
    public static float BounceThreshold
    {
        get => Space.BounceThreshold;
        set => Space.BounceThreshold = value;
    }

    static Space3D Space => World.System<Space3D>();

    public static void IgnoreLayers(int layerA, int layerB, bool ignore = true) => Space.Rules.Ignore(layerA, layerB, ignore);

    public static void IgnorePair(Collider a, Collider b, bool ignore = true) => Space.Rules.Ignore(a, b, ignore);

    /// <summary>What the main camera sees at a pixel.</summary>
    public static Hit? Pick(Vector2 screenPoint, float distance = Endless, int mask = Layers.DefaultRayMask) =>
        Raycast(Camera.Main.RayThrough(screenPoint), distance, mask);

    public static Hit? Raycast(Ray ray, float distance = Endless, int mask = Layers.DefaultRayMask, bool hitsTriggers = true) =>
        SphereCast(ray, 0, distance, mask, hitsTriggers);

    public static Hit? Raycast(Vector3 origin, Vector3 direction, float distance = Endless, int mask = Layers.DefaultRayMask, bool hitsTriggers = true) =>
        Raycast(new Ray(origin, direction), distance, mask, hitsTriggers);

    public static Hit? Linecast(Vector3 from, Vector3 to, int mask = Layers.DefaultRayMask) => Raycast(from, to - from, Vector3.Distance(from, to), mask);

    /// <summary>One hit for each collider on the ray, nearest first.</summary>
    public static List<Hit> RaycastAll(Ray ray, float distance = Endless, int mask = Layers.DefaultRayMask)
    {
        var all = new List<CastResult>();
        Space.Queries.Cast(ray, 0, distance, mask, hitsTriggers: true, all);
        return all.ConvertAll(result => Hit.From(result)!.Value);
    }

    /// <summary>The hit's distance is how far the sphere's centre got.</summary>
    public static Hit? SphereCast(Ray ray, float radius, float distance = Endless, int mask = Layers.DefaultRayMask, bool hitsTriggers = true) =>
        Hit.From(Space.Queries.Cast(ray, radius, distance, mask, hitsTriggers));

    public static List<Collider> OverlapSphere(Vector3 center, float radius, int mask = Layers.AllMask) =>
        Space.Queries.Overlapping<Collider>(Convex.Sphere(default, radius), Placement.Identity.Shifted(center), mask);

    public static List<Collider> OverlapBox(Vector3 center, Vector3 size, Quaternion? rotation = null, int mask = Layers.AllMask) =>
        Space.Queries.Overlapping<Collider>(Convex.Box(default, Vector3.Abs(size) / 2), new(center, rotation ?? Quaternion.Identity), mask);
}
