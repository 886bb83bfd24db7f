/*
 * Builds a ball's look and a goal with its colliders. Leather paints a texture once, giving
 * PanelColor each texel's place and the panel centres that PanelCentres works out; the texture
 * suits only a sphere whose mapping agrees with PanelColor's. Goal draws its frame and net as
 * parts and adds separate, simpler colliders beside them, so a change to a drawn size has to be
 * made in the matching collider too.
 */
namespace Dawdle.Kit;

/// <summary>The ball and the goal.</summary>
public static class Football
{
    /// <summary>
    /// Shared by the drawn posts and crossbar and their capsules. The net's side and roof colliders
    /// start 0.1 behind the goal line, level with the back of the posts, through a literal of their
    /// own that has to follow this.
    /// </summary>
    const float PostRadius = 0.1f;
    const float NetCell = 0.27f;

    /// <summary>Twelve dark pentagons among twenty white hexagons, for a <see cref="Shapes.Sphere"/>.</summary>
    public static Material Leather => Cache.Get(() =>
    {
        var (pentagons, hexagons) = PanelCentres();
        return Materials.Pictured(Texture.From(512, 256, uv => PanelColor(uv, pentagons, hexagons)), 0.35f);
    });

    /// <summary>Gives the object a ball's model; it has no collider.</summary>
    public static SceneObject Ball(SceneObject target, float radius) => target.Showing(Shapes.Sphere(radius), Leather);

    /// <summary>
    /// A solid goal that stands on its origin, open towards −z. Its children "Frame" and "Net" hold the colliders; the net deadens a ball.
    /// </summary>
    public static SceneObject Goal(SceneObject parent, float width, float height, float depth)
    {
        var goal = parent.Child("Goal");
        var (frame, net) = (goal.Child("Frame"), goal.Child("Net"));
        var half = width / 2;
        var paint = Materials.Enamel(Color.White);
        frame.Part("Posts", Shapes.Rod(new(half, 0, 0), new(half, height, 0), PostRadius, 0.6f).BothSides(), paint);
        frame.Part("Crossbar", Shapes.Rod(new(-half, height, 0), new(half, height, 0), PostRadius, 0.6f), paint);
        frame.Add(new CapsuleCollider(PostRadius, width, new(0, height, 0)) { Axis = Vector3.Right });
        var stay = Materials.Plastic(Palette.Paper);
        frame.Part("Stays", Shapes.Rod(new(half, height, 0), new(half, height, depth), 0.04f, 0.3f).BothSides(), stay);
        frame.Part("Back posts", Shapes.Rod(new(half, 0, depth), new(half, height, depth), 0.04f, 0.3f).BothSides(), stay);
        frame.Part("Ground bar", Shapes.Rod(new(-half, 0.04f, depth), new(half, 0.04f, depth), 0.05f, 0.3f), stay);

        var cord = Cache.Get(() => Materials.Matte(Color.White) with { DoubleSided = true });
        // Multiply takes the product of both surfaces' bounce, so a lively ball does not decide
        // the rebound alone.
        var slack = new Surface(0.9f) { BounceCombine = Combine.Multiply };
        net.Part("Back", Netting(width, height), cord, new(0, height / 2, depth));
        net.Part("Roof", Netting(width, depth).LaidFlat(), cord, new(0, height, depth / 2));
        // Centred 0.15 behind the net and 0.3 thick, so its front face is exactly where the net is
        // drawn and its thickness lies outside the goal.
        net.Add(new BoxCollider(new(width, height, 0.3f), new(0, height / 2, depth + 0.15f)) { Surface = slack });
        net.Add(new BoxCollider(new(width, 0.06f, depth), new(0, height, depth / 2 + 0.1f)) { Surface = slack });
        foreach (var (_, x) in Spread.Row(2, width))
        {
            frame.Add(new CapsuleCollider(PostRadius, height, new(x, height / 2, 0)));
            net.Part("Side", Netting(depth, height).Turned(0, 90, 0), cord, new(x, height / 2, depth / 2));
            net.Add(new BoxCollider(new(0.06f, height, depth), new(x, height / 2, depth / 2 + 0.1f)) { Surface = slack });
        }

        return goal;
    }

    static Mesh Netting(float width, float height) => Cache.Get((width, height), () =>
    {
        // Rounds down to whole cells, then stretches them to fit: a width of 3 gives 11 cells of
        // about 0.273 and 12 cords, the last on the edge. Each side must be at least NetCell, or
        // the count is zero and the spacing infinite.
        var (across, up) = ((int)(width / NetCell), (int)(height / NetCell));
        return Shapes.Merge(
            Shapes.Quad(0.028f, height).Repeated(across + 1, new(width / across, 0, 0)),
            Shapes.Quad(width, 0.028f).Repeated(up + 1, new(0, height / up, 0)));
    });

    /// <summary>The corners of an icosahedron and the middles of its faces.</summary>
    static (Vector3[] Pentagons, Vector3[] Hexagons) PanelCentres()
    {
        const float golden = 1.618034f;
        int[] signs = [-1, 1];
        // Cycling (0, ±1, ±golden) through the axes gives the 12 corners. At this scale neighbours
        // are 2 apart and the next nearest about 3.24, which is what Joined relies on, so the
        // corners are normalised only at the end.
        Vector3[] corners = [.. signs.SelectMany(a => signs.SelectMany(b => new Vector3[] { new(0, a, b * golden), new(a, b * golden, 0), new(b * golden, 0, a) }))];
        static bool Joined(Vector3 a, Vector3 b) => MathF.Abs(Vector3.Distance(a, b) - 2) < 0.01f;
        // Indices run strictly downwards (a > b > c), so each of the 20 faces is found once rather
        // than in six orders.
        var faces =
            from a in Enumerable.Range(0, 12)
            from b in Enumerable.Range(0, a)
            from c in Enumerable.Range(0, b)
            where Joined(corners[a], corners[b]) && Joined(corners[b], corners[c]) && Joined(corners[a], corners[c])
            select (corners[a] + corners[b] + corners[c]).Normalized;
        return ([.. corners.Select(corner => corner.Normalized)], [.. faces]);
    }

    static Color PanelColor(Vector2 uv, Vector3[] pentagons, Vector3[] hexagons)
    {
        // A pentagon lies a little further from the centre than a hexagon, and so is seen smaller.
        const float pentagonReach = 0.974f;
        // Angles are in degrees: uv.Y runs from +y to −y and uv.X once round, so (0, 0.5) looks
        // along +x.
        var ring = Maths.Sin(uv.Y * 180);
        var direction = new Vector3(ring * Maths.Cos(uv.X * 360), Maths.Cos(uv.Y * 180), ring * Maths.Sin(uv.X * 360));
        var (best, second, dark) = (-1f, -1f, false);
        for (var i = 0; i < pentagons.Length + hexagons.Length; i++)
        {
            var isPentagon = i < pentagons.Length;
            var nearness = isPentagon ? Vector3.Dot(direction, pentagons[i]) * pentagonReach : Vector3.Dot(direction, hexagons[i - pentagons.Length]);
            // The old best must drop to second when it is beaten, or the margin to the runner-up,
            // and so the seam, would depend on the order of the panels.
            if (nearness > best) (second, best, dark) = (best, nearness, isPentagon);
            else second = MathF.Max(second, nearness);
        }

        // The margin is zero where two panels meet: up to 0.002 it is pure seam, from 0.014 pure
        // panel, with a soft edge between.
        return Color.Lerp(Palette.SoftInk, dark ? Palette.Ink : Color.White, Maths.SmoothStep(0.002f, 0.014f, best - second));
    }
}
