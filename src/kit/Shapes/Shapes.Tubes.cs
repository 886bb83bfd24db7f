namespace Dawdle.Kit;

// Shapes swept along a line. They stay where their points put them.
public static partial class Shapes
{
    /// <summary>A straight bar with round ends.</summary>
    public static Mesh Rod(Vector3 from, Vector3 to, float radius, float detail = 1) => Tube([from, to], radius, detail);

    /// <summary>A hose with round ends, curving smoothly through the points.</summary>
    public static Mesh Tube(Vector3[] points, float radius, float detail = 1) => Tube(points, [radius], detail);

    /// <summary>The same with radii spread evenly from the first point to the last: tails, stems, bananas.</summary>
    public static Mesh Tube(Vector3[] points, float[] radii, float detail = 1) =>
        Cache.Get((new Contents<Vector3>([.. points]), new Contents<float>([.. radii]), detail), () => WriteTube(new(), points, radii, detail));

    /// <summary>A bent bar facing the viewer; angles run anticlockwise from the right.</summary>
    public static Mesh Arc(float radius, float thickness, float from, float to, float detail = 1) =>
        Tube([.. Contours.Arc(default, radius, from, to, Steps(32, MathF.Abs(to - from) / 360, 6)).Select(point => point.AtZ())], thickness, detail);

    /// <summary>A spring or a screw's thread, winding up y.</summary>
    public static Mesh Spring(float radius, float height, float turns, float wireRadius, float detail = 1)
    {
        var steps = Steps(18, turns);
        var points = Contours.Arc(default, radius, 0, turns * 360, steps).Select((point, i) => point.AtHeight(height * i / steps - height / 2));
        return Tube([.. points], wireRadius, detail * 0.6f);
    }

    /// <summary>Rewrites a mesh of your own as a tube without allocating, for cables and strings that move.</summary>
    public static Mesh WriteTube(Mesh mesh, ReadOnlySpan<Vector3> points, ReadOnlySpan<float> radii, float detail = 1)
    {
        var (sides, capSteps, spans) = (Steps(14, detail, 4), Steps(4, detail, 1), points.Length - 1);
        var between = spans == 1 ? 1 : Math.Clamp(Steps(36, detail) / spans, 1, 10);
        var steps = Math.Max(spans * between, (radii.Length - 1) * 4);
        var (frame, half) = (Quaternion.Identity, 0.5f / steps);
        mesh.Clear();
        for (var row = -capSteps; row <= steps + capSteps; row++)
        {
            var along = Maths.Clamp01((float)row / steps);
            var stride = Spline(points, along + half) - Spline(points, along - half);
            frame = Quaternion.Normalize(Quaternion.Between(frame * Vector3.Up, MeshBuilding.Unit(stride, frame * Vector3.Up)) * frame);

            var overEnd = row - Math.Clamp(row, 0, steps);
            var rounding = Math.Abs(overEnd) == capSteps ? new(0, Math.Sign(overEnd)) : Vector2.FromAngle(90f * overEnd / capSteps);
            var slope = overEnd != 0 ? rounding : new(stride.Length(), RadiusAt(radii, along - half) - RadiusAt(radii, along + half));
            var (centre, radius) = (Spline(points, along), RadiusAt(radii, along));
            for (var side = 0; side <= sides; side++)
            {
                var outward = Vector2.FromAngle(360f * (side % sides) / sides);
                var normal = MeshBuilding.Unit((outward * slope.X).AtHeight(slope.Y), outward.AtHeight());
                mesh.AddVertex(centre + frame * (outward * rounding.X).AtHeight(rounding.Y) * radius, frame * normal, new((float)side / sides, along));
            }
        }
        mesh.Stitch(sides + 1, steps + 2 * capSteps + 1);
        mesh.Changed();
        return mesh;
    }

    /// <summary>The place at a share of the way along the smooth curve that a tube takes through its points.</summary>
    public static Vector3 Spline(ReadOnlySpan<Vector3> points, float along)
    {
        var place = Maths.Clamp01(along) * (points.Length - 1);
        var i = Math.Min((int)place, points.Length - 2);
        var (b, c, t) = (points[i], points[i + 1], place - i);
        var (a, d) = (i > 0 ? points[i - 1] : 2 * b - c, i + 2 < points.Length ? points[i + 2] : 2 * c - b);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    static float RadiusAt(ReadOnlySpan<float> radii, float along)
    {
        if (radii.Length == 1) return radii[0];
        Span<Vector3> curve = stackalloc Vector3[radii.Length];
        for (var i = 0; i < radii.Length; i++) curve[i] = new(radii[i]);
        return MathF.Max(0, Spline(curve, along).X);
    }
}
