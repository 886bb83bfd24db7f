/*
 * Builds the two result dialogs and stores their panels, texts and icons in the GameUIManager,
 * whose completion and failure routines show them. Modules may rewrite the texts or show the
 * two-player scores beforehand. The buttons lead back into the manager: on to the next module, to
 * the hub, or through a reload of the scene.
 */
namespace Dawdle.Shell;

/// <summary>The panels for a completed and a failed level.</summary>
static class ResultViews
{
    public static void Build(SceneObject canvas, GameUIManager ui)
    {
        BuildComplete(canvas.Dialog("Level complete", 960, Icons.Check), ui);
        BuildFailed(canvas.Dialog("Not this time", 780, Icons.Close, Palette.Coral), ui);
    }

    static void BuildComplete(Dialog dialog, GameUIManager ui)
    {
        var card = dialog.Card;
        ui.levelComplete = dialog.Owner;
        var icons = card.Panel("Icons", 0, 0).Place(Anchor.TopRight, -70, -30);
        // EnableCompleteModuleIcon picks an icon by its position in ScenesWithIcons, so a scene
        // without a card still gets an empty child. Dropping it would shift the later ones:
        // "paperthrow" must stay at index 4.
        ui.moduleIcons = [.. GameUIManager.ScenesWithIcons.Select(scene => ModuleShelf.CardOf(scene) is { } module
            ? ModuleTile.Thumbnail(icons, module, 170).Owner.Turned(0, 0, -8).Hidden()
            : icons.Child(scene).Hidden())];

        var lines = card.Column(10).Place(0, 36);
        ui.completeResultText = lines.Paragraph("Nicely done!", 720, 100);

        // Modules hide the row, or just its number; the slot also takes it away when they have written nothing.
        var slot = lines.Panel("Score slot", 600, 150);
        var row = slot.Panel("Score");
        row.Label("Score", 38, Widgets.QuietInk, FontWeight.Regular).Place(0, 50);
        var score = ui.completeScoreText = row.Label("", 88, weight: FontWeight.ExtraBold, width: 600).Place(0, -24);
        // The watcher sits on the column rather than on the slot that it hides, so it can bring
        // the slot back.
        lines.Add(new ShownWhile(slot, () => row.ActiveSelf && score.Owner.ActiveSelf && score.Value.Length > 0));

        var duel = ui.bottleFlipScoreParent = lines.Panel("Two players", 640, 130).Hidden();
        foreach (var (index, x) in Spread.Row(2, 330))
        {
            var side = duel.Pill(310, 96).Place(x, 0);
            // The number is added before the name because modules reach it as the pill's first
            // child.
            side.Label("0", 52).Place(Anchor.Right, -64);
            side.Label($"Player {index + 1}", 34, Widgets.QuietInk, FontWeight.SemiBold).Place(Anchor.Left, 108);
        }

        var coin = lines.Row(16);
        coin.Icon(Icons.Coin, 68);
        // A fixed text: the coin was already added and saved by LevelCompleteRoutine, so a change
        // to the amount there has to be made here too.
        coin.Label("+1", 48);
        card.WideButton("Next", ui.LoadNextModule).Place(Anchor.Bottom, 0, 250);
        card.RoundButton(Icons.Restart, ui.Restart).Named("Restart").Place(Anchor.Bottom, -90, 104);
        card.RoundButton(Icons.Home, ui.HomeButton).Named("Home").Place(Anchor.Bottom, 90, 104);
    }

    /// <summary>
    /// Failure pays nothing, so there is no coin row, and the wide button retries instead of moving
    /// on.
    /// </summary>
    static void BuildFailed(Dialog dialog, GameUIManager ui)
    {
        var card = dialog.Card;
        ui.levelFailedPanel = dialog.Owner;
        ui.failedResultText = card.Paragraph("So close. Have another go!", 720, 120).Place(0, 55);
        card.WideButton("Try again", ui.Restart, icon: Icons.Restart).Named("Restart").Place(Anchor.Bottom, 0, 250);
        card.RoundButton(Icons.Home, ui.HomeButton).Named("Home").Place(Anchor.Bottom, -90, 104);
        card.RoundButton(Icons.ArrowRight, ui.LoadNextModule).Named("Next").Place(Anchor.Bottom, 90, 104);
    }
}
