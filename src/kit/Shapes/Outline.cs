using Clipper2Lib;

namespace Dawdle.Kit;

/// <summary>
/// A flat shape, y up, that may have holes and islands. Combine with <c>+</c>, <c>-</c> and <c>&amp;</c>, then give it
/// to <see cref="Shapes.Extrude"/>, <see cref="Shapes.Pillow"/> or <see cref="Shapes.Tray"/>. Ready-made ones are centred on the origin.
/// </summary>
public sealed record Outline
{
    const double Grid = 1e6;

    readonly Contents<Contents<Vector2>> identity;

    Outline(IEnumerable<Vector2[]> loops)
    {
        Loops = [.. loops];
        identity = new([.. Loops.Select(loop => new Contents<Vector2>(loop))]);
        var box = Engine.Bounds.Of([.. Loops.SelectMany(loop => loop).Select(point => point.AtZ())]);
        Bounds = Rect.Between(box.Min.XY, box.Max.XY);
    }

    /// <summary>Solid loops run anticlockwise and holes clockwise.</summary>
    public IReadOnlyList<Vector2[]> Loops { get; }

    public Rect Bounds { get; }
    public float Area => Loops.Sum(loop => Polygons.Area(loop));

    Paths64 Paths => ToPaths(Loops);
    float Span => MathF.Max(Bounds.Width, Bounds.Height);

    /// <summary>SVG path data as drawn for a picture (y down), set upright, centred and scaled so that its longer side is <paramref name="size"/>.</summary>
    public static Outline Svg(string path, float size, float detail = 1) => Path(path, detail).Scaled(1, -1).Fitted(size);

    /// <summary>SVG path data taken as it stands, in world units with y up. A subpath inside another is a hole.</summary>
    public static Outline Path(string path, float detail = 1) => Of(Contours.Parse(path, detail), FillRule.EvenOdd);

    public static Outline Polygon(params Vector2[] corners) => Of([corners], FillRule.NonZero);

    /// <summary>A regular polygon with a corner at the top.</summary>
    public static Outline Regular(int sides, float radius) => new([Contours.Arc(default, radius, 90, 450, sides)[..^1]]);

    public static Outline Circle(float radius, Vector2 at = default, float detail = 1) => Regular(Shapes.Steps(40, detail, 10), radius).Moved(at.X, at.Y);

    public static Outline Ellipse(float width, float height, float detail = 1) => Circle(0.5f, detail: 1.3f * detail).Scaled(width, height);

    /// <summary><paramref name="detail"/> sets how many steps round each corner.</summary>
    public static Outline Rectangle(float width, float height, float radius = 0, float detail = 1)
    {
        radius = MathF.Min(radius, MathF.Min(width, height) / 2);
        var inner = new Vector2(width, height) / 2 - new Vector2(radius);
        Vector2[] corners = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        return Polygon([.. corners.SelectMany((corner, i) => Contours.Arc(inner * corner, radius, i * 90, i * 90 + 90, Shapes.Steps(8, detail, 2)))]);
    }

    /// <summary><paramref name="inner"/> is the valleys' share of the radius. Follow with <see cref="Rounded"/> for a toy's star.</summary>
    public static Outline Star(float radius, int points = 5, float inner = 0.52f) =>
        Polygon([.. Enumerable.Range(0, points * 2).Select(i => Vector2.FromAngle(90 + 180f * i / points) * radius * (i % 2 == 0 ? 1 : inner))]);

    public static Outline Heart(float width, float detail = 1) =>
        Svg("M50 22C58 2 100 2 100 37C100 60 72 80 56 92Q50 96 44 92C28 80 0 60 0 37C0 2 42 2 50 22Z", width, detail);

    public static Outline Flower(float radius, int petals = 6, float detail = 1)
    {
        var petal = radius * 1.1f * Maths.Sin(180f / petals) / (1 + Maths.Sin(180f / petals));
        return Circle(petal, new(0, radius - petal), detail).Around(petals) + Circle(radius - petal, detail: detail);
    }

    public static Outline Gear(float radius, int teeth)
    {
        var (pitch, root) = (360f / teeth, radius * (1 - MathF.Min(0.3f, 3.2f / teeth)));
        (float Share, float Reach)[] tooth = [(-0.3f, root), (-0.15f, radius), (0.15f, radius), (0.3f, root)];
        return Polygon([.. Enumerable.Range(0, teeth).SelectMany(i => tooth.Select(corner => Vector2.FromAngle(90 + (i + corner.Share) * pitch) * corner.Reach))]);
    }

    /// <summary>One line of text, whose capitals are <paramref name="height"/> high.</summary>
    public static Outline Text(string text, float height, FontWeight weight = FontWeight.Bold) => Cache.Get((text, height, weight), () =>
    {
        using var font = Fonts.Sized(100, weight);
        using var path = font.GetTextPath(text);
        var (glyphs, capital) = (Of(Contours.Flatten(path, 0.7f), FillRule.NonZero), font.Metrics.CapHeight);
        return glyphs.Moved(-glyphs.Bounds.Center.X, capital / 2).Scaled(height / capital, -height / capital);
    });

    /// <summary>A line of some width with round ends, through points.</summary>
    public static Outline Stroke(float width, params Vector2[] points) => Inflated(ToPaths([points]), width / 2, EndType.Round);

    /// <summary>The same along SVG path data, y up.</summary>
    public static Outline Stroke(float width, string path) => Inflated(ToPaths(Contours.Parse(path)), width / 2, EndType.Round);

    public static Outline Union(params IEnumerable<Outline> parts) => Of(parts.SelectMany(part => part.Loops), FillRule.NonZero);

    public static Outline operator +(Outline a, Outline b) => Union(a, b);

    public static Outline operator -(Outline a, Outline b) => From(Clipper.Difference(a.Paths, b.Paths, FillRule.NonZero));

    public static Outline operator &(Outline a, Outline b) => From(Clipper.Intersect(a.Paths, b.Paths, FillRule.NonZero));

    /// <summary>Grown all round, or shrunk by a negative distance.</summary>
    public Outline Offset(float distance) => Inflated(Paths, distance, EndType.Polygon);

    /// <summary>With round corners, inner and outer. Parts thinner than twice the radius vanish.</summary>
    public Outline Rounded(float radius) => Offset(-radius).Offset(radius * 2).Offset(-radius);

    /// <summary>A band of some width along the inside of the edge.</summary>
    public Outline Border(float width) => this - Offset(-width);

    public Outline Moved(float x, float y) => Mapped(point => point + new Vector2(x, y));

    public Outline Turned(float degrees) => Mapped(point => point.Rotated(degrees));

    public Outline Scaled(float factor) => Scaled(factor, factor);

    public Outline Scaled(float x, float y) => Mapped(point => point * new Vector2(x, y), mirrors: x * y < 0);

    /// <summary>Centred, with its longer side <paramref name="size"/> long.</summary>
    public Outline Fitted(float size) => Mapped(point => (point - Bounds.Center) * (size / Span));

    /// <summary>Joined with copies of itself turned evenly about the origin: petals, blades, spokes.</summary>
    public Outline Around(int count) => Union(Enumerable.Range(0, count).Select(i => Turned(360f * i / count)));

    /// <summary>Joined with its reflection in the y axis.</summary>
    public Outline BothSides() => this + Scaled(-1, 1);

    public bool Contains(Vector2 point) => Loops.Count(loop => Polygons.Encloses(loop, point)) % 2 == 1;

    /// <summary>How far a point lies inside the nearest edge; negative outside.</summary>
    public float Depth(Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var loop in Loops)
        {
            for (int i = 0, j = loop.Length - 1; i < loop.Length; j = i++)
            {
                var edge = loop[i] - loop[j];
                nearest = MathF.Min(nearest, Vector2.Distance(point, loop[j].LerpTo(loop[i], Vector2.Dot(point - loop[j], edge) / edge.LengthSquared())));
            }
        }
        return Contains(point) ? nearest : -nearest;
    }

    public bool Equals(Outline? other) => identity == other?.identity;

    public override int GetHashCode() => identity.GetHashCode();

    /// <summary>Without the points that lie within a distance of the line between their neighbours.</summary>
    internal Outline Simplified(float tolerance) => From(Clipper.SimplifyPaths(Paths, tolerance * Grid));

    static Outline Of(IEnumerable<Vector2[]> loops, FillRule rule) => From(Clipper.Union(ToPaths(loops), rule));

    static Outline Inflated(Paths64 paths, float distance, EndType ends) =>
        From(Clipper.InflatePaths(paths, distance * Grid, JoinType.Round, ends, 2, MathF.Abs(distance) * Grid * 0.012));

    static Paths64 ToPaths(IEnumerable<Vector2[]> loops) => [.. loops.Select(loop => new Path64(loop.Select(point => new Point64(point.X * Grid, point.Y * Grid))))];

    // Clipping leaves specks and near-double points, which would show as pinches in a bevel.
    static Outline From(Paths64 paths)
    {
        var cleaned = paths.Select(path =>
        {
            var box = Clipper.GetBounds(path);
            return Clipper.SimplifyPath(path, Math.Max(box.Width, box.Height) * 3e-4);
        });
        return new(cleaned.Where(path => path.Count >= 3).Select(path => path.Select(point => new Vector2((float)(point.X / Grid), (float)(point.Y / Grid))).ToArray()));
    }

    Outline Mapped(Func<Vector2, Vector2> map, bool mirrors = false) => new(Loops.Select(loop => (mirrors ? loop.Select(map).Reverse() : loop.Select(map)).ToArray()));
}
