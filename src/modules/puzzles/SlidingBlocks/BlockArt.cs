/*
 * Builds the meshes of the sliding blocks and fits the hint's ghost to a target block. A piece's
 * origin is a corner, so Dress and ShapeGhost both use Middle to centre their shapes on the cells
 * that Extent measures. Nothing is kept between calls; the sizes follow from the block and the
 * cell size passed in.
 */
namespace Dawdle.Puzzles;

/// <summary>The wooden blocks and the hint's ghost, each hanging from the top left corner of its first cell.</summary>
static class BlockArt
{
    public const float Thickness = 0.4f;
    const float Gap = 0.05f;

    public static Outline Arrow => Outline.Stroke(0.11f, "M-.24 0 H.24 M.06 .18 L.24 0 L.06 -.18");

    public static Vector2 Extent(Block block, float cell) => (block.IsVertical ? new Vector2(1, block.Length) : new Vector2(block.Length, 1)) * cell;

    public static SceneObject Dress(SceneObject piece, Block block, int index, float cell)
    {
        // The look is built lying along x and then turned for a vertical block, so the trim below
        // needs no second case. With a cell of 0.76, a block of two is 1.47 long and 0.71 wide.
        var (length, width) = (block.Length * cell - Gap, cell - Gap);
        var wood = index == 0 ? Materials.Matte(Color.Hex(0xF0483E)) : Materials.Wood(block.Length == 2 ? Timber.Maple : Timber.Oak, 2.2f);
        var look = piece.Part("Look", Shapes.Box(length, width, Thickness, 0.09f, 0.7f), wood, Middle(block, cell)).Turned(0, 0, block.IsVertical ? 90 : 0);
        var face = new Vector3(0, 0, -Thickness / 2);
        if (index == 0)
        {
            var chevrons = Shapes.Extrude(Outline.Stroke(0.09f, "M-.08 .16 L.08 0 L-.08 -.16"), 0.05f, detail: 0.4f).Repeated(3, new(0.3f, 0, 0));
            look.Part("Chevrons", chevrons, Materials.Plastic(Color.White), face);
            return look;
        }

        var inlay = Shapes.Slab(length - 0.62f, 0.13f, 0.03f, 0.06f);
        look.Part("Inlay", inlay, Materials.Matte(block.IsVertical ? Palette.Sky : Palette.Mint), face).Shadowless();
        look.Part("Pins", Shapes.Ellipsoid(0.05f, 0.05f, 0.025f, 0.3f).Repeated(2, new(length - 0.36f, 0, 0)), Materials.Brass, face).Shadowless();
        return look;
    }

    public static void ShapeGhost(SceneObject ghost, Block block, float cell)
    {
        var size = Extent(block, cell) - new Vector2(Gap);
        var outline = Outline.Rectangle(size.X, size.Y, 0.1f);
        // At 0.12 the glow lies within the depth of a block, which reaches from -0.2 to 0.2, while
        // the rim at -0.22 stays in front of one.
        ghost.FindChild("Glow")!.At(Middle(block, cell) with { Z = 0.12f }).Need<Model>().Mesh = Shapes.Sheet(outline);
        ghost.FindChild("Rim")!.At(Middle(block, cell) with { Z = -0.22f }).Need<Model>().Mesh = Shapes.Sheet(outline.Border(0.055f));
    }

    /// <summary>
    /// Rows grow downwards, hence the negative y.
    /// </summary>
    static Vector3 Middle(Block block, float cell) => (Extent(block, cell) * new Vector2(0.5f, -0.5f)).AtZ();
}
