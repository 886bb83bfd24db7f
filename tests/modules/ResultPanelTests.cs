/*
 * Opens each listed module, shows the level-complete panel through GameUIManager and checks it by
 * geometry. The two cash balances on the persistent canvas may overlap no small visible graphic on
 * a lower canvas, and a button that can be reached must have its centre inside the dialog's card.
 * Both checks compare screen rectangles, so they come only after the panel is active and a further
 * second has passed.
 */
namespace Dawdle.Modules.Tests;

/// <summary>The level-complete panel over modules that keep their own pills and buttons at the top and round the edges.</summary>
public class ResultPanelTests
{
    public static TheoryData<string> Modules => ["PetRescue", "CarPaths", "DartsCharge", "BrickWall", "ColourBeads", "SlidingBlocks", "WoodTurning"];

    [Theory]
    [MemberData(nameof(Modules))]
    public void TheBalancesCoverNothingOfTheModuleAndNothingBesideTheCardCanBePressed(string scene)
    {
        using var game = TestGame.Open(scene);
        Clock.Scale = 1;
        GameUIManager.instance.ShowLevelComplete();
        game.Until(() => GameUIManager.instance.levelComplete.IsActive, "the panel opens");
        game.Wait(1);

        var balances = Find.All<UpdateCash>().Where(cash => Order(cash) == UiOrder.Persistent).Select(cash => cash.Owner.Need<Box>().ScreenRect).ToList();
        Assert.Equal(2, balances.Count);
        // Graphics that take up a quarter of the screen or more are passed over, since a backdrop
        // of that size lies under the balances without anything being hidden.
        var beneath = Find.All<Graphic>()
            .Where(graphic => graphic.IsRunning && graphic.Alpha > 0 && Order(graphic) < UiOrder.Persistent)
            .Select(graphic => (graphic.Owner.Name, Rect: graphic.Owner.Need<Box>().ScreenRect))
            .Where(each => each.Rect.Width * each.Rect.Height < Screen.Width * Screen.Height / 4);
        Assert.Empty(beneath.Where(each => balances.Any(balance => balance.Overlaps(each.Rect))).Select(each => each.Name));

        var card = GameUIManager.instance.levelComplete.Need<Dialog>().Card.Need<Box>().ScreenRect;
        var pressable = Find.All<Button>().Where(button => game.CanReach(button.Owner) && !card.Contains(button.Box.ScreenRect.Center));
        Assert.Empty(pressable.Select(button => button.Owner.Name));
    }

    /// <summary>
    /// Layers are told apart by the nearest canvas above a part, so a part with no canvas above it
    /// makes this throw.
    /// </summary>
    static int Order(Component part) => part.Owner.GetAbove<Canvas>()!.SortingOrder;
}
