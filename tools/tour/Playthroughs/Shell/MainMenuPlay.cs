/*
 * Walks the hub through its daily reward and wheel pages, the sound setting, favourites and the
 * workshop tab. Each page is closed again before the next step, which taps buttons on the hub
 * itself.
 */
namespace Dawdle.Tour;

sealed class MainMenuPlay() : Playthrough(HubScene.Name)
{
    public override void Play(TestGame game)
    {
        var layer = GenericUIhandler.Instance;
        // The daily reward page may open by itself; it is closed here so that it does not cover
        // the hub.
        if (game.Within(3, () => layer.dailyRewardPanel.IsActive)) Press("Back");

        foreach (var (button, panel, picture) in new[] { ("Daily reward", layer.dailyRewardPanel, "gifts"), ("Spin wheel", layer.spinWheelPanel, "wheel") })
        {
            Press(button);
            game.Check(panel.IsActive, $"{button} opens its page");
            game.Snap(picture);
            Press("Back");
        }

        Press("Settings");
        Press("Sound");
        game.Check(Mixer.Volume == 0, "the sound goes off");
        game.Snap("settings");
        // The second press undoes the mute.
        Press("Sound");
        Press("Close");

        var tiles = MainSceneHandler.instance.moduleButton;
        var favourite = tiles.Find(tile => game.CanReach(tile) && !tile.Children[1].IsActive);
        if (favourite is not null) game.Tap(game.PointOf(favourite), seconds: 1.5f);
        Press("Favourites");
        // If no tile qualified, favourite is null and equals no tile, so the check then expects an
        // empty list.
        game.Check(tiles.All(tile => tile.IsActive == (tile == favourite)), "only the favourite is listed");
        game.Snap("favourites");
        Press("Back");
        game.Check(tiles.All(tile => tile.IsActive), "every module is listed again");

        Press("Workshop");
        game.Check(layer.categoryButtons[1].IsActive, "the workshop's tab is lit");
        game.Snap();
        game.Drag(new(540, 400), new(540, 1200));
        game.Wait(2);
        Press("Toys");

        void Press(string name)
        {
            game.Tap(name);
            game.Wait(0.7f);
        }
    }
}
