/*
 * Supplies a table of named recipes, each building a mesh together with the materials to show it
 * in. Names turns the table's keys into theory rows, while SwatchTests runs the recipes themselves
 * to fill its picture. Board and Dog hold the two constructions too long to sit in the table, and
 * are worked out when their recipe runs.
 */
namespace Dawdle.Kit.Tests;

/// <summary>One of every kind of solid, each about two units across, in a material that suits it.</summary>
static class Specimens
{
    /// <summary>
    /// The values are functions, so filling the table builds no mesh, and a caller pays for one
    /// each time it invokes a recipe. SwatchTests invokes each recipe twice, once for the mesh and
    /// once for the materials, so a recipe must give matching results on every call. The materials
    /// form an array because a mesh may need more than one: the tray takes wood and then felt.
    /// </summary>
    public static readonly Dictionary<string, Func<(Mesh Mesh, Material[] Materials)>> All = new()
    {
        ["box"] = () => (Shapes.Box(1.6f, 1.2f, 1.2f), [Materials.Wood(size: 2.5f)]),
        ["soft box"] = () => (Shapes.Box(1.8f, 0.8f, 1.2f, 0.4f), [Materials.Soap(Palette.Rose)]),
        ["cheap box"] = () => (Shapes.Cube(1.2f, detail: 0.3f), [Materials.Plastic(Palette.Sky)]),
        ["sharp box"] = () => (Shapes.Cube(1.3f, 0), [Materials.Brick(size: 2)]),
        ["sphere"] = () => (Shapes.Sphere(0.85f), [Materials.Chrome]),
        ["dome"] = () => (Shapes.Dome(0.95f), [Materials.Silicone(Palette.Coral)]),
        ["dial"] = () => (Shapes.Cylinder(0.85f, 0.8f, ridges: 18), [Materials.Plastic(Palette.Mint)]),
        ["cone"] = () => (Shapes.Cone(0.8f, 1.7f), [Materials.Cookie()]),
        ["capsule"] = () => (Shapes.Capsule(0.45f, 1.9f).Sideways().Striped(Vector3.Right, [.. Palette.Rainbow]), [Materials.Candy()]),
        ["torus"] = () => (Shapes.Torus(0.7f, 0.28f), [Materials.Gold]),
        ["ring"] = () => (Shapes.Ring(0.9f, 0.55f, 0.6f), [Materials.Steel]),
        ["cup"] = () => (Shapes.Cup(0.55f, 0.75f, 1.6f, 0.08f), [Materials.Glass()]),
        ["vase"] = () => (Shapes.Revolve("M0 0H.45C1.2 .8 .3 1.1 .3 1.5L.45 1.8H0", 0.06f), [Materials.Ceramic(Palette.Sky)]),
        ["heart"] = () => (Shapes.Extrude(Outline.Heart(1.8f), 0.5f), [Materials.Enamel(Palette.Coral)]),
        ["star"] = () => (Shapes.Pillow(Outline.Star(1.1f).Rounded(0.1f), 0.7f), [Materials.Plastic(Palette.Sun)]),
        ["flower"] = () => (Shapes.Pillow(Outline.Flower(1) - Outline.Circle(0.2f), 0.5f), [Materials.Felt(Palette.Lilac)]),
        ["gear"] = () => (Shapes.Gear(0.95f, 12, 0.35f, 0.25f), [Materials.Brass]),
        ["board"] = () => (Shapes.Extrude(Board, 0.3f).Striped(Vector3.Down, Palette.Coral, Palette.Sun, Palette.Mint), [Materials.Silicone()]),
        ["tray"] = () => (Shapes.Tray(Outline.Rectangle(1.9f, 1.6f, 0.3f), 0.5f, 0.16f), [Materials.Wood(Timber.Walnut, 2), Materials.Felt(Palette.Mint)]),
        ["loft"] = () => (Shapes.Loft((0, Outline.Rectangle(1.3f, 1.3f, 0.2f)), (0.9f, Outline.Circle(0.6f)), (1.7f, Outline.Circle(0.25f))), [Materials.Marble(size: 2)]),
        ["banana"] = () => (Shapes.Tube([new(-0.9f, 0.9f, 0), new(-0.3f, 0.1f, 0), new(0.9f, 0.2f, 0)], [0.06f, 0.27f, 0.3f, 0.26f, 0.07f]), [Materials.FruitSkin(Palette.Sun)]),
        ["spring"] = () => (Shapes.Spring(0.55f, 1.5f, 5, 0.08f), [Materials.Copper]),
        ["arc"] = () => (Shapes.Arc(0.75f, 0.2f, 0, 180), [Materials.Rubber(Palette.Ink)]),
        ["rock"] = () => (Shapes.Sphere(0.8f, 0.3f).Lumpy(0.25f, 0.7f).Faceted(), [Materials.Stone()]),
        ["twist"] = () => (Shapes.Box(0.7f, 1.8f, 0.7f, divisions: 12).Twisted(70).Bent(-3), [Materials.Slime(Palette.Mint)]),
        ["letters"] = () => (Shapes.Lettering("B8", 1.1f, 0.35f), [Materials.Plastic(Palette.Lilac)]),
        ["dog"] = () => (Dog.ToMesh(), [Materials.Skin()]),
    };

    /// <summary>
    /// Rows carry the key alone, so a theory looks its recipe up in All, and a new entry there
    /// becomes a new case without further work.
    /// </summary>
    public static TheoryData<string> Names => [.. All.Keys];

    /// <summary>
    /// Nine holes of radius 0.2 stand 0.55 apart, which leaves 0.15 of material between neighbours.
    /// A radius of 0.275 or more would make them touch.
    /// </summary>
    static Outline Board => Outline.Rectangle(1.8f, 1.8f, 0.3f) - Outline.Union(Spread.Grid(3, 3, new(0.55f)).Select(cell => Outline.Circle(0.2f, cell.At)));

    /// <summary>
    /// The order of the chain matters: Colour and Blend are set ahead of the shapes they apply to.
    /// BothSides comes after the shapes centred on x = 0 and ahead of those at x = 0.27 and 0.72,
    /// which need a twin on the other side.
    /// </summary>
    static Blob Dog => new Blob(Color.Hex(0xE9B478), 0.15f).Egg(default, new(0.7f, 0.62f, 0.6f))
        .Colour(Palette.Paper).Egg(new(0, -0.2f, -0.52f), new(0.36f, 0.26f, 0.3f))
        .Blend(0.03f).Colour(Palette.Ink).Egg(new(0, -0.08f, -0.8f), new(0.13f, 0.09f, 0.09f)).BothSides().Ball(new(0.27f, 0.17f, -0.5f), 0.09f)
        .Blend(0.1f).Colour(Color.Hex(0x9A6238)).Egg(new(0.72f, 0.08f, 0), new(0.16f, 0.45f, 0.28f), new(0, 0, 22));
}
