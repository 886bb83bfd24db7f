/*
 * Describes the three trays as flat outlines, added, cut and intersected from simple pieces.
 * BeadArt.Tray raises the board, cuts the pockets out of it and stacks the inlays in their order,
 * while the scene turns each pocket into a zone and hands the levels to the generator. Plan x and
 * y become x and z in the world.
 */
namespace Dawdle.Puzzles;

/// <summary>A sorting tray seen from above.</summary>
/// <param name="Levels">The beads in each pocket, level by level.</param>
/// <param name="Pockets">The middle and, as z, the radius of each round pocket.</param>
/// <param name="Board">What the tray has besides the rims of its pockets.</param>
/// <param name="Inlays">Painted pieces glued on top, each over the one before.</param>
sealed record BeadShape(string Name, int[] Levels, Vector3[] Pockets, Outline Board, params (Outline Piece, Color Paint)[] Inlays);

static class BeadShapes
{
    /// <summary>
    /// Must agree with At, where each index above 1 gives the flower, so a new shape needs a higher
    /// count and an arm of its own.
    /// </summary>
    public const int Count = 3;

    public static BeadShape At(int index) => Cache.Get(index, () => index switch { 0 => Cone(), 1 => Butterfly(), _ => Flower() });

    static BeadShape Cone()
    {
        var cone = Outline.Polygon(new(-3.7f, -1.2f), new(0, -7.2f), new(3.7f, -1.2f)).Rounded(0.5f);
        var wafer = cone.Offset(-0.3f) - Outline.Circle(2.6f, new(2.35f, 0)).BothSides();
        // Turned by 45 degrees the grid becomes a lattice of diamonds, which the wafer later trims
        // to the cone.
        var squares = Outline.Union(Spread.Grid(8, 8, new(1)).Select(cell => Outline.Rectangle(0.82f, 0.82f, 0.1f).Moved(cell.At.X, cell.At.Y))).Turned(45)
            .Moved(0, -3.4f);
        // Strawberry cream runs down from under the bowls, with sprinkles on it.
        var bowls = Outline.Circle(2.6f, new(2.35f, 0)).BothSides();
        // Gives a point on the lower edge of the bowls, lowered by beyond. 6.76 is 2.6 squared,
        // the bowls' radius, so x 2.35 gives -2.6 and x 0 about -1.11. The maximum with 0 keeps
        // the root real for x beyond the bowls.
        static Vector2 UnderBowl(float x, float beyond) => new(x, -MathF.Sqrt(MathF.Max(0, 6.76f - MathF.Pow(MathF.Abs(x) - 2.35f, 2))) - beyond);
        (float X, float Length)[] runs = [(-2.5f, 0.4f), (-1.55f, 1.2f), (-0.6f, 0.6f), (0.45f, 1.6f), (1.5f, 0.8f), (2.45f, 0.3f)];
        // A band 0.75 wide round the bowls, plus runs that each end in a round drop slightly wider
        // than the stroke.
        var drips = Outline.Union([bowls.Offset(0.75f), .. runs.Select(run =>
            Outline.Stroke(0.6f, UnderBowl(run.X, 0), UnderBowl(run.X, 0.45f + run.Length)) + Outline.Circle(0.38f, UnderBowl(run.X, 0.45f + run.Length)))]);
        var cream = (cone.Offset(-0.18f) & drips) - bowls;
        Outline Sprinkles(int set) => Outline.Union(Enumerable.Range(0, 4).Select(i =>
        {
            // The three sets interleave along x: set 0 starts at -1.5 and steps by 0.81, set 1
            // starts at -1.23, so no two sprinkles share a place.
            var at = UnderBowl(-1.5f + (i * 3 + set) * 0.27f, 0.3f + 0.22f * ((i + set) % 3));
            return Outline.Rectangle(0.4f, 0.13f, 0.065f).Turned(i * 53 + set * 67).Moved(at.X, at.Y);
        }));
        // The name is also part of the preference key for the stored level and the cache key of
        // the mesh, so renaming a shape loses its progress.
        return new("Sundae", [12, 18, 24], [new(0, 4, 2), new(-2.35f, 0, 2), new(2.35f, 0, 2)],
            cone + Outline.Circle(1.6f, new(0, 1)) + Outline.Circle(0.85f, new(1.9f, 6.1f)),
            ((wafer & squares).Rounded(0.08f), Color.Hex(0xE9A24F)), (Outline.Circle(0.62f, new(1.9f, 6.1f)), Color.Hex(0xF2545B)),
            (cream.Rounded(0.1f), Color.Hex(0xFF9EBB)), (Sprinkles(0) & cream, Palette.Sun), (Sprinkles(1) & cream, Palette.Sky), (Sprinkles(2) & cream, Color.White));
    }

    static BeadShape Butterfly()
    {
        var body = Outline.Stroke(1, new(0, -3.6f), new(0, 3)) + Outline.Circle(0.85f, new(0, 4.2f)) + Outline.Circle(0.5f, new(0, 3.4f));
        var feelers = (Outline.Stroke(0.3f, "M.3 4.6Q.5 6 1.4 6.3") + Outline.Circle(0.36f, new(1.5f, 6.3f))).BothSides();
        var tails = (Outline.Stroke(1.1f, new(3, -3.6f), new(3.7f, -5.3f)) + Outline.Circle(1, new(4.1f, 4.1f))).BothSides();
        var face = Outline.Circle(0.14f, new(0.32f, 4.4f)).BothSides() + Outline.Stroke(0.11f, "M-.3 4Q0 3.7 .3 4");
        var spots = (Outline.Circle(0.36f, new(3.65f, -5.2f)) + Outline.Circle(0.33f, new(4.42f, 4.42f))).BothSides();
        // The middle disc of radius 2 ties the wings together, as the pockets begin about 1.46 and
        // 1.65 from the centre. The board is wider than the painted body by 0.2, which leaves a
        // wooden border.
        return new("Butterfly", [14, 19, 24], [new(-2.75f, 2.1f, 2), new(2.75f, 2.1f, 2), new(-2.5f, -2.3f, 1.75f), new(2.5f, -2.3f, 1.75f)],
            body.Offset(0.2f) + feelers + tails + Outline.Circle(2), (body + feelers.Offset(-0.06f), Color.Hex(0x6F66A8)), (spots, Palette.Rose),
                (face, Color.White));
    }

    static BeadShape Flower()
    {
        var stalk = Outline.Stroke(0.7f, "M0 -1Q.3 -4 0 -6.6") + Outline.Path("M0 -6.2Q.6 -4 3.4 -4.6Q2.6 -7 0 -6.2Z").BothSides();
        var face = Outline.Circle(0.13f, new(0.38f, 1.45f)).BothSides() + Outline.Stroke(0.12f, "M-.42 .95Q0 .5 .42 .95");
        // Neighbouring petals lie about 3.94 apart, so pockets of radius 1.65 leave some 0.64 of
        // board between them. The shift of 1.2 must match the disc and the face.
        return new("Flower", [14, 18, 22], [.. Spread.Ring(5, 3.35f).Select(petal => new Vector3(petal.At.X, petal.At.Y + 1.2f, 1.65f))],
            stalk.Offset(0.2f) + Outline.Circle(3, new(0, 1.2f)),
            (stalk - Outline.Circle(2.1f, new(1.97f, -1.5f)).BothSides(), Color.Hex(0x6CC471)), (Outline.Circle(1.2f, new(0, 1.2f)), Palette.Sun),
                (face, Palette.Ink));
    }
}
