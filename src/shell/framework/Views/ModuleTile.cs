/*
 * Builds a module's card as a soft-shadowed panel with the picture above the title, and cuts
 * square thumbnails from the same sprite that ModuleShelf supplies for the card.
 */
namespace Dawdle.Shell;

/// <summary>The card that shows a module's picture over its title.</summary>
static class ModuleTile
{
    public const float Width = 452;
    public const float Height = 478;

    public static SceneObject Face(SceneObject parent, ModuleCard card)
    {
        var face = parent.Panel("Face", Width, Height).With(new Image { Radius = Widgets.CardRadius, Shadow = Widgets.SoftShadow });
        PictureArea(face, "Picture").Add(new Image { Sprite = ModuleShelf.Tile(card), Radius = 36 });
        face.Label(card.Title, 38, weight: FontWeight.SemiBold, width: Width - 40).Place(Anchor.Bottom, 0, 50);
        return face;
    }

    public static SceneObject PictureArea(SceneObject tile, string name) => tile.Panel(name, 424, 364).Place(Anchor.Top, 0, -196);

    /// <summary>The middle square of the module's picture.</summary>
    public static Image Thumbnail(SceneObject parent, ModuleCard card, float size)
    {
        var tile = ModuleShelf.Tile(card);
        // The square takes its side from the area's height and keeps its centre, so a 400 by 300
        // area loses 50 at the left and at the right; the copy leaves the shelf's sprite
        // unchanged.
        var square = tile with { Area = Rect.Around(tile.Area.Center, new(tile.Area.Height)) };
        return parent.Panel(card.Scene, size, size).Add(new Image { Sprite = square, Radius = size * 0.19f });
    }
}
