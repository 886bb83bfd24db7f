/*
 * Lays out a cookie, cloth and needle with no start step. The glaze array is indexed by variation,
 * so it needs an entry for each of the four in Card.
 */
namespace Dawdle.Craft;

/// <summary>The chosen cookie on a plate, to be carved straight away.</summary>
sealed class CookieEndlessScene : ModuleScene<CookieModuleManager>
{
    public const string Hint = "Chip round the shape";

    public override ModuleCard Card { get; } = new("CookieEndless", "Cookie Carving", Palette.Sky, Hint) { Variations = 4 };

    protected override void Build(Stage stage, CookieModuleManager manager)
    {
        Color[] glazes = [Palette.Sky, Palette.Rose, Palette.Lilac, Palette.Mint];
        stage.Flat(CookieArt.View);
        CookieArt.Cloth(stage.Root, glazes[manager.StoredVariation]);
        CookieArt.Needle(stage.Root, new NeedleController());
        // The manager's OnStart and CookieRoot both branch on this.
        manager.isEndlessCookie = true;
        manager.Variations((root, shape) => CookieArt.Build(root, shape, glazes[shape]));
    }
}
