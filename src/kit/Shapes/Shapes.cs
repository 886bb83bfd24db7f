namespace Dawdle.Kit;

/// <summary>
/// Ready meshes with bevelled edges. They are centred on the origin unless they say otherwise; round things stand along y and flat things
/// face the viewer (see <see cref="MeshPosing"/> to lay them down). Each is cached by its arguments and shared: <c>Copy()</c> before writing to one.
/// <c>detail</c> scales the number of segments: 0.3 to 0.5 for things that come by the hundred, 2 for one that fills the screen.
/// </summary>
public static partial class Shapes
{
    /// <summary>A rounded box; each face shows the whole texture. Give it <paramref name="divisions"/> if it is to be bent or coloured by a function.</summary>
    public static Mesh Box(float width, float height, float depth, float? radius = null, float detail = 1, int divisions = 1) =>
        Box(new Vector3(width, height, depth), radius, detail, divisions);

    /// <inheritdoc cref="Box(float, float, float, float?, float, int)"/>
    public static Mesh Box(Vector3 size, float? radius = null, float detail = 1, int divisions = 1) => Cache.Get((size, radius, detail, divisions), () =>
    {
        var least = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        var rounding = MathF.Min(radius ?? least * 0.14f, least / 2);
        if (rounding > 0 && detail <= 0.35f) return ChamferedBox(size, rounding * 0.6f);
        return RoundedBox(size, rounding, rounding <= 0 ? 0 : Steps(rounding > least * 0.2f ? 4 : 2, detail, 1), divisions);
    });

    public static Mesh Cube(float size, float? radius = null, float detail = 1) => Box(new Vector3(size), radius, detail);

    /// <summary>Two triangles facing the viewer.</summary>
    public static Mesh Quad(float width = 1, float height = 1) => Grid(width, height, 1, 1);

    /// <summary>Two triangles facing up.</summary>
    public static Mesh Floor(float width, float depth) => Quad(width, depth).LaidFlat();

    /// <summary>A sheet of cells facing the viewer, with its vertices in rows from the bottom left.</summary>
    public static Mesh Grid(float width, float height, int columns, int rows) =>
        Cache.Get((width, height, columns, rows), () => Surface(columns, rows, (u, v) => new((u - 0.5f) * width, (v - 0.5f) * height, 0)));

    /// <summary>A one-sided circle facing the viewer.</summary>
    public static Mesh Disc(float radius, float detail = 1) => Sheet(Outline.Circle(radius, detail: detail));

    /// <summary>
    /// Any surface, from a function of u and v, both 0 to 1. Seen from outside, u runs right and v up; edges that meet are joined smoothly.
    /// Not cached, since it takes a function.
    /// </summary>
    public static Mesh Surface(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        var mesh = new Mesh();
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var uv = new Vector2((float)column / columns, (float)row / rows);
                mesh.AddVertex(pointAt(uv.X, uv.Y), default, uv);
            }
        }
        var (points, tiny) = (mesh.Positions, mesh.Bounds.Size.Length() * 1e-5f);
        for (var i = 0; i < points.Count; i++)
        {
            foreach (var twin in (ReadOnlySpan<int>)[i - i % (columns + 1), i % (columns + 1)])
            {
                if (Vector3.Distance(points[i], points[twin]) < tiny) points[i] = points[twin];
            }
        }
        mesh.Stitch(columns + 1, rows + 1);
        mesh.SmoothNormals();
        return mesh;
    }

    internal static int Steps(int usual, float detail, int least = 3) => Math.Max(least, Maths.RoundToInt(usual * detail));

    static Mesh RoundedBox(Vector3 size, float radius, int steps, int divisions)
    {
        var inner = size / 2 - new Vector3(radius);
        float[] Stations(float half)
        {
            var edge = Enumerable.Range(1, steps).Select(step => half + radius * (step == steps ? 1 : MathF.Tan(MathF.PI / 4 * step / steps))).ToList();
            var flat = Enumerable.Range(0, divisions + 1).Select(step => half * ((2f * step - divisions) / divisions));
            return [.. edge.Select(station => -station).Reverse(), .. flat, .. edge];
        }

        var mesh = new Mesh();
        foreach (var facing in (Vector3[])[Vector3.Back, Vector3.Forward, Vector3.Left, Vector3.Right, Vector3.Up, Vector3.Down])
        {
            var up = facing.Y == 0 ? Vector3.Up : Vector3.Forward;
            var right = Vector3.Cross(facing, up);
            float[] StationsOn(Vector3 axis) => Stations(Vector3.Dot(inner, Vector3.Abs(axis)));
            var (xs, ys, reach) = (StationsOn(right), StationsOn(up), StationsOn(facing)[^1]);
            foreach (var y in ys)
            {
                foreach (var x in xs)
                {
                    var onCube = right * x + up * y + facing * reach;
                    var core = Vector3.Clamp(onCube, -inner, inner);
                    var normal = MeshBuilding.Unit(onCube - core, facing);
                    mesh.AddVertex(core + normal * radius, normal, new Vector2(x / xs[^1] + 1, y / ys[^1] + 1) / 2);
                }
            }
            mesh.Stitch(xs.Length, ys.Length);
        }
        return mesh;
    }

    /// <summary>44 triangles: six shrunken faces, joined by strips that shade as if they were round.</summary>
    static Mesh ChamferedBox(Vector3 size, float radius)
    {
        var mesh = RoundedBox(size - new Vector3(radius * 2), 0, 0, 1);
        var corners = Enumerable.Range(0, mesh.Positions.Count).ToLookup(i => mesh.Positions[i]);
        for (var i = 0; i < mesh.Positions.Count; i++) mesh.Positions[i] += mesh.Normals[i] * radius;

        void AddOutward(int a, int b, int c)
        {
            var points = mesh.Positions;
            if (Vector3.Dot(Vector3.Cross(points[b] - points[a], points[c] - points[a]), points[a]) < 0) (b, c) = (c, b);
            mesh.AddTriangle(a, b, c);
        }

        foreach (var corner in corners)
        {
            AddOutward(corner.ElementAt(0), corner.ElementAt(1), corner.ElementAt(2));
            foreach (var axis in Enumerable.Range(0, 3).Where(axis => corner.Key[axis] > 0))
            {
                int[] near = [.. corner.Where(i => mesh.Normals[i][axis] == 0)];
                int[] far = [.. corners[corner.Key.WithElement(axis, -corner.Key[axis])].Where(i => mesh.Normals[i][axis] == 0)];
                AddOutward(near[0], near[1], far[1]);
                AddOutward(near[0], far[1], far[0]);
            }
        }
        return mesh;
    }
}
