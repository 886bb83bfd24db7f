namespace Dawdle.Kit;

// Shapes turned about the y axis. A texture wraps once round them, its middle towards the viewer.
public static partial class Shapes
{
    public static Mesh Sphere(float radius, float detail = 1) => Cache.Get((radius, detail), () => Lathe(Contours.Arc(default, radius, -90, 90, Steps(18, detail, 6)), detail));

    /// <summary>By its three radii.</summary>
    public static Mesh Ellipsoid(float x, float y, float z, float detail = 1) => Sphere(1, detail).Scaled(x, y, z);

    /// <summary>Half a ball with its flat side on y = 0; <paramref name="open"/> leaves that side out, for a bubble that dents inwards.</summary>
    public static Mesh Dome(float radius, float? height = null, float detail = 1, bool open = false) => Cache.Get((radius, height, detail, open), () =>
    {
        var arc = Contours.Arc(default, radius, 0, 90, Steps(8, detail));
        return Lathe(open ? arc : [default, .. arc], detail).Scaled(1, (height ?? radius) / radius, 1);
    });

    /// <summary><paramref name="ridges"/> flutes the side, as on a bottle cap or a dial.</summary>
    public static Mesh Cylinder(float radius, float height, float? bevel = null, float detail = 1, int ridges = 0) =>
        Revolve([new(0, -height / 2), new(radius, -height / 2), new(radius, height / 2), new(0, height / 2)], bevel ?? MathF.Min(radius, height) * 0.14f, detail, ridges);

    /// <summary>Pointing up; with a <paramref name="topRadius"/> it is cut short.</summary>
    public static Mesh Cone(float radius, float height, float topRadius = 0, float? bevel = null, float detail = 1) => Revolve(
        [new(0, -height / 2), new(radius, -height / 2), new(topRadius, height / 2), new(0, height / 2)],
        bevel ?? MathF.Min(MathF.Max(radius, topRadius), height) * 0.12f,
        detail);

    /// <summary><paramref name="height"/> includes the round ends.</summary>
    public static Mesh Capsule(float radius, float height, float detail = 1) => Cache.Get((radius, height, detail), () =>
    {
        var (end, steps) = (new Vector2(0, MathF.Max(0, height / 2 - radius)), Steps(7, detail));
        return Lathe(Contours.WithoutRepeats([.. Contours.Arc(-end, radius, -90, 0, steps), .. Contours.Arc(end, radius, 0, 90, steps)]), detail * 0.8f);
    });

    /// <summary>Lying flat. <paramref name="radius"/> reaches the middle of the tube, and <paramref name="thickness"/> is the tube's own radius.
    /// <paramref name="tubeSides"/>, if given, sets the steps round the tube itself, for one only a few pixels thick.</summary>
    public static Mesh Torus(float radius, float thickness, float detail = 1, int? tubeSides = null) => Cache.Get((radius, thickness, detail, tubeSides),
        () => Lathe(Contours.Arc(new(radius, 0), thickness, -180, 180, tubeSides ?? Steps(14, detail, 10)), detail * 1.25f));

    /// <summary>A washer or a length of pipe.</summary>
    public static Mesh Ring(float radius, float innerRadius, float height, float? bevel = null, float detail = 1)
    {
        var (start, top) = (new Vector2(innerRadius, 0), height / 2);
        Vector2[] section = [start, new(innerRadius, -top), new(radius, -top), new(radius, top), new(innerRadius, top), start];
        return Revolve(section, bevel ?? MathF.Min(radius - innerRadius, height) * 0.25f, detail);
    }

    /// <summary>An open cup, glass, bin or bucket standing on y = 0.</summary>
    public static Mesh Cup(float bottomRadius, float topRadius, float height, float wall, float detail = 1) => Revolve(
        [new(0, 0), new(bottomRadius, 0), new(topRadius, height), new(topRadius - wall, height), new(bottomRadius - wall, wall), new(0, wall)], wall, detail);

    /// <summary>
    /// Turns a profile of (radius, y) points about y; start and end it at radius 0 to close it. Corners are rounded over <paramref name="rounding"/>
    /// (a large value makes a smooth curve of them). <paramref name="ridges"/> cuts that many grooves, as deep as a share of the radius.
    /// </summary>
    public static Mesh Revolve(Vector2[] profile, float rounding = 0, float detail = 1, int ridges = 0, float ridgeDepth = 0.05f) =>
        Cache.Get((new Contents<Vector2>([.. profile]), rounding, detail, ridges, ridgeDepth), () =>
        {
            var points = Contours.Rounded(Contours.WithoutRepeats(profile), rounding, detail);
            if (ridges <= 0) return Lathe(points, detail);
            return LatheWithSides(points, Math.Max(4, Steps(120, detail) / ridges / 2 * 2) * ridges).Deformed(point =>
            {
                var share = 1 - ridgeDepth * (0.5f - 0.5f * MathF.Cos(MathF.Atan2(point.X, point.Z) * ridges));
                return point * new Vector3(share, 1, share);
            });
        });

    /// <summary>The same with the profile as SVG path data, x the radius and y up: <c>"M0 0 H1 Q1.2 2 .3 3 H0"</c>.</summary>
    public static Mesh Revolve(string profile, float rounding = 0, float detail = 1, int ridges = 0, float ridgeDepth = 0.05f) =>
        Revolve(Contours.Parse(profile, detail)[0], rounding, detail, ridges, ridgeDepth);

    static Mesh Lathe(Vector2[] profile, float detail) => LatheWithSides(profile, Steps(36, detail, 6));

    static Mesh LatheWithSides(Vector2[] profile, int sides)
    {
        var tiny = profile.Max(point => point.Length()) * 1e-5f;
        Vector2[] points = [.. profile.Select(point => point.X < tiny ? point with { X = 0 } : point)];
        if (Polygons.Area([new(0, points[0].Y), .. points, new(0, points[^1].Y)]) < 0) Array.Reverse(points);
        var closed = Vector2.Distance(points[0], points[^1]) < tiny;
        var contour = Contours.Shade(closed ? points[..^1] : points, closed);

        var mesh = new Mesh();
        foreach (var point in contour)
        {
            var isSmoothPole = point.Position.X == 0 && MathF.Abs(point.Normal.Y) > 0.85f;
            var normal = isSmoothPole ? new(0, MathF.Sign(point.Normal.Y)) : point.Normal;
            for (var side = 0; side <= sides; side++)
            {
                var outward = Vector2.FromAngle(90 + 360f * (side % sides) / sides);
                var uv = new Vector2((float)side / sides, point.Along);
                mesh.AddVertex((outward * point.Position.X).AtHeight(point.Position.Y), (outward * normal.X).AtHeight(normal.Y), uv);
            }
        }
        mesh.Stitch(sides + 1, contour.Count);
        return mesh;
    }
}
