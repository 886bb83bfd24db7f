/*
 * Builds the scenery of a lathe from simple shapes: the machine, the bench with its drawers, the
 * pegboard and three hand tools. Each method hangs its parts under the parent it is given and none
 * calls another, so what ties them together is a shared set of coordinates. The log's axis is y =
 * z = 0, smaller z is nearer the viewer, and BenchY is the level on which the machine stands. The
 * wall and the tools are returned, so that the caller can go on to place or change them.
 */
namespace Dawdle.Craft;

/// <summary>The machine and the room round it, for a log that lies along x through the origin.</summary>
static class LatheShop
{
    /// <summary>From the middle to each of the points that hold the log.</summary>
    public const float HalfLength = 8;

    /// <summary>
    /// The bench, 7.6 deep about z = 4.9, reaches back to 8.7 and so runs into the wall, leaving no
    /// gap between them.
    /// </summary>
    public const float WallZ = 8;

    /// <summary>
    /// The top of the bench. Feet, shelves, cabinet and wall are placed from it, but the bed, the
    /// stocks and the drawers have heights of their own and must be moved by hand if it changes.
    /// </summary>
    const float BenchY = -9.4f;

    public static void Machine(SceneObject parent, Color color)
    {
        var (enamel, dark) = (Materials.Enamel(color), Materials.Plastic(Color.Hex(0x565B78)));
        var stock = Outline.Path("M-1.3 2.2 H1.3 V-4 L1.7 -7.4 H-1.7 L-1.3 -4 Z").Rounded(0.6f);
        // Moved out to x = 10.4 before being mirrored, as a shift after the mirroring would carry
        // both stocks the same way.
        parent.Part("Stocks", Shapes.Extrude(stock, 3.6f, 0.45f, 0.6f).Moved(10.4f, 0, 0.4f).BothSides(), enamel);
        // The motor is mostly hidden behind the stock, and the knob is a few dozen pixels across.
        parent.Part("Motor", Shapes.Cylinder(2.5f, 3, 0.5f, 0.5f, 18).Sideways(), enamel, new(-10.9f, 0.6f, 1.6f));
        parent.Part("Chuck", Shapes.Cylinder(2, 0.9f, 0.2f).Sideways(), LatheTools.Steel, new(-8.55f, 0, 0));
        parent.Part("Centre", Shapes.Cone(1, 1.4f, 0.25f, detail: 0.6f).Turned(0, 0, 90), LatheTools.Steel, new(8.5f, 0, 0));
        parent.Part("Collar", Shapes.Cylinder(1.25f, 0.4f, detail: 0.6f).Sideways(), Materials.Brass, new(9.1f, 0, 0));
        parent.Part("Lever", Shapes.Rod(new(10.3f, 2, 0), new(10.8f, 3.8f, -0.6f), 0.18f, 0.5f), LatheTools.Steel);
        parent.Part("Knob", Shapes.Sphere(0.6f, 0.4f), Materials.Enamel(Palette.Ink), new(10.8f, 3.9f, -0.6f));

        var wheel = parent.Part("Handwheel", Shapes.Torus(1, 0.2f, 0.6f).Facing(), Materials.Brass, new(10.2f, -3.6f, -1.9f));
        wheel.Part("Spokes", Shapes.Rod(Vector3.Zero, Vector3.Up, 0.13f, 0.4f).Around(5, Vector3.Forward), Materials.Brass);
        var panel = parent.Part("Switches", Shapes.Slab(1.6f, 2.9f, 0.3f, 0.4f), Materials.Plastic(Palette.Paper), new(-10.3f, -4.4f, -1.45f));
        panel.Part("On", Shapes.Dome(0.48f, 0.35f, 0.5f).Facing(), Materials.Plastic(Color.Hex(0x58C26B)), new(0, 0.65f, -0.15f));
        panel.Part("Off", Shapes.Dome(0.48f, 0.35f, 0.5f).Facing(), Materials.Plastic(Color.Hex(0xF0524A)), new(0, -0.65f, -0.15f));

        parent.Part("Ways", Shapes.Cylinder(0.4f, 20, detail: 0.5f).Sideways(), LatheTools.Steel, new(0, -6.4f, 1.4f));
        parent.Part("Bed", Shapes.Box(25, 1.4f, 3.4f, 0.4f), enamel, new(0, -7.8f, 2.3f));
        parent.Part("Feet", Shapes.Box(4.2f, 2.2f, 4.6f, 0.5f).Moved(10.6f, BenchY + 1.1f, 0.8f).BothSides(), dark);
        parent.Part("Bolts", Shapes.Dome(0.26f, 0.2f, 0.3f).Facing().Repeated(7, new(2.4f, 0, 0)), LatheTools.Steel, new(0, -7.8f, 0.6f));
    }

    /// <summary>The bench stands behind the plane in which the tools move.</summary>
    public static void Bench(SceneObject parent)
    {
        var top = Materials.Wood(Timber.Oak, 18);
        parent.Part("Bench", Shapes.Box(60, 1.6f, 7.6f, 0.3f), top, new(0, BenchY - 0.8f, 4.9f));
        // These carry the feet, which stand further forward than the bench's front edge at z =
        // 1.1, and leave the space between them open.
        parent.Part("Shelves", Shapes.Box(4.6f, 1.6f, 4, 0.3f).Moved(10.8f, BenchY - 0.8f, 0.2f).BothSides(), top);
        parent.Part("Cabinet", Shapes.Quad(60, 24), Materials.Matte(Color.Hex(0xC99A66)), new(0, BenchY - 13, 2.2f)).Shadowless();
        foreach (var (_, _, at) in Spread.Grid(3, 3, new(11.4f, 5.2f)))
        {
            // Steps of 11.4 by 5.2 leave gaps of 0.6 between fronts of 10.8 by 4.6.
            var drawer = parent.Part("Drawer", Shapes.Box(10.8f, 4.6f, 0.6f, 0.25f, 0.4f), Materials.Matte(Color.Hex(0xF0D2A4)), new(at.X, at.Y - 19.2f, 2)).Shadowless();
            drawer.Part("Pull", Shapes.Box(3, 0.5f, 0.6f, 0.24f, 0.4f), Materials.Matte(Color.Hex(0xB9854F)), new(0, 1.2f, -0.4f)).Shadowless();
        }
    }

    /// <summary>A pegboard.</summary>
    public static SceneObject Wall(SceneObject parent, Color color)
    {
        // One tile is white with a dot darkened by 22% in its middle, full within 0.07 of a tile
        // and gone at 0.1. It holds no wall colour, so one cached picture serves them all and the
        // tint below colours it.
        var holes = Cache.Get(() => Textures.Tile(64, uv => Color.White.Darker(0.22f * Maths.SmoothStep(0.1f, 0.07f, (uv - new Vector2(0.5f)).Length()))));
        // 68 / 40 and 44 / 26 are both about 1.7 units, which keeps the holes round.
        var board = new Material { Texture = holes, Tiling = new(40, 26), Roughness = 0.9f };
        var wall = parent.Part("Wall", Shapes.Quad(68, 44), board, new(0, BenchY + 21.5f, WallZ)).Shadowless();
        wall.Need<Model>().Tint = color.Lighter(0.6f);
        return wall;
    }

    public static SceneObject Mallet(SceneObject parent)
    {
        var mallet = parent.Part("Mallet", Shapes.Capsule(0.36f, 5.4f, 0.5f), Materials.Wood(Timber.Maple, 6, upright: true));
        mallet.Part("Head", Shapes.Cylinder(0.95f, 3, 0.3f, 0.6f).Sideways(), Materials.Wood(Timber.Cherry, 5), new(0, 2.2f, 0));
        return mallet;
    }

    public static SceneObject Square(SceneObject parent)
    {
        var square = parent.Part("Square", Shapes.Extrude(Outline.Path("M0 -2.2 H3.6 L0 3.8 Z").Rounded(0.2f).Border(0.7f), 0.25f, detail: 0.5f), Materials.Plastic(Palette.Coral));
        square.Part("Peg", Shapes.Sphere(0.22f, 0.4f), Materials.Brass, new(0.95f, 0.6f, -0.2f));
        return square;
    }

    public static SceneObject Saw(SceneObject parent)
    {
        // Points 0.3 apart run from x = -7 to 5, and the odd ones drop 0.35 further to make 20
        // teeth. The line under them slopes from -0.4 to -1.8, so the blade deepens towards the
        // grip. The two corners of the back follow from right to left, which closes the outline
        // without crossing it.
        var teeth = Enumerable.Range(0, 41).Select(i => new Vector2(-7 + i * 0.3f, -0.4f - i * 0.035f - i % 2 * 0.35f));
        var saw = parent.Part("Saw", Shapes.Extrude(Outline.Polygon([.. teeth, new(5, 1.5f), new(-7, 1)]), 0.12f, 0.01f, 0.3f), LatheTools.Steel);
        var grip = Outline.Rectangle(3.6f, 3.8f, 1.1f) - Outline.Rectangle(1.1f, 2.3f, 0.5f).Moved(0.4f, 0);
        saw.Part("Grip", Shapes.Extrude(grip, 0.7f, detail: 0.6f), Materials.Enamel(Palette.Coral), new(5.7f, -0.1f, -0.1f));
        return saw;
    }
}
