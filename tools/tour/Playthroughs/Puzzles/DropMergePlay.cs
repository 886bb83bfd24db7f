/*
 * Tries the jar's limits, its two items and its dialogs, then drops fruit until the game is over
 * and checks the score and the payout. The item checks come first, while a single fruit lies in
 * the jar and can be told from the one waiting in merge.fruit.
 */
namespace Dawdle.Tour;

sealed class DropMergePlay() : Playthrough("DropMerge", Ending.Complete)
{
    public override void Play(TestGame game)
    {
        var merge = Find.The<Tessiva.Game>();
        game.Tap(new Vector2(540, 1400));
        game.Wait(0.6f);
        // The one fruit counted is the one still waiting to be dropped.
        game.Check(Find.All<Tessiva.Fruit>().Count == 1, "a tap above the jar drops nothing");

        Drop(game, 0);
        game.Wait(1.5f);
        var first = Find.All<Tessiva.Fruit>()[0];
        UseItem(game, "X2 Button", first);
        // Single fails unless exactly one fruit besides the waiting one is left, so the fruit that
        // grew must have taken the place of the first.
        var grown = Find.All<Tessiva.Fruit>().Single(fruit => fruit != merge.fruit);
        game.Check(grown.kind == first.kind + 1 && merge.score == first.score, "the x2 makes a fruit grow");
        UseItem(game, "Hammer Button", grown);
        game.Check(!grown.Owner.IsActive && merge.HammerItem.CountText.Value == "4", "the hammer removes a fruit");

        Show(game, "Shop", merge.ShopPanel);
        Show(game, "Options", merge.SettingsPanel);

        for (var drop = 0; drop < 400 && !merge.isGameOver; drop++)
        {
            // Steps through seven columns, 0.55 apart, in a scattered order: -1.65, 0, 1.65,
            // -0.55, 1.1, -1.1, 0.55, and round again.
            Drop(game, drop * 3 % 7 * 0.55f - 1.65f);
            if (drop != 50) continue;
            game.Wait(0.4f);
            game.Snap();
            game.Pose();
        }

        game.Check(merge.isGameOver && merge.score > 100, "merging scores until the jar is full");
        // Holds only if the run began without coins and without a higher best score; a second
        // payout would double the coins.
        game.Check(merge.highScoreText.Value == $"{merge.score}" && merge.totalCoinText.Value == $"{merge.score}", "the score is kept as the best and paid out once");
    }

    static void Show(TestGame game, string button, SceneObject dialog)
    {
        game.Tap(button);
        game.Wait(0.6f);
        game.Check(dialog.IsActive, $"{button} opens its dialog");
        game.Snap(button);
        game.Tap("Close");
        game.Until(() => !dialog.IsActive, "the dialog closes");
    }

    static void Drop(TestGame game, float x)
    {
        game.Tap(game.PointOf(new Vector3(x, 0.5f, 0)));
        game.Wait(0.55f);
    }

    /// <summary>The first tap on an empty item's button refills it, and the second takes one.</summary>
    static void UseItem(TestGame game, string button, Tessiva.Fruit target)
    {
        game.Tap(Find.Named(button)!, times: 2);
        game.Tap(target);
        game.Wait(0.8f);
    }
}
