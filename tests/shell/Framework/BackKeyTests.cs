/*
 * Checks what the Escape key does in the hub and in a module. Each press should undo the topmost
 * thing, first an ad, then a panel, and leave a module when nothing is open; in the hub that last
 * press has no effect.
 */
namespace Dawdle.Shell.Tests;

public class BackKeyTests
{
    [Fact]
    public void EscapeClosesEachOfTheHubsPanelsButNeverLeavesTheHub()
    {
        using var game = new ShellRig("MainMenu");
        foreach (var (button, panel) in new[] { ("Settings", ShellRig.Layer.settingPanel), ("Spin wheel", ShellRig.Layer.spinWheelPanel), ("Favourites", ShellRig.Layer.favouritesTitle) })
        {
            game.Tap(button);
            Assert.True(panel.IsActive);
            Escape(game);
            Assert.False(panel.IsActive, button);
        }
        Escape(game);
        Assert.Equal((HubScene.Name, false), (Scenes.CurrentName, ShellRig.Layer.loadingPanel.IsActive));
    }

    [Fact]
    public void InAModuleEscapeLeavesTheAdThenEachPanelAndOnlyThenTheModule()
    {
        using var game = new ShellRig("Toy0");
        game.Tap("Variation button 2");
        Assert.NotNull(Services.Screen.FullScreen);
        Escape(game);
        Assert.Equal((null, true), (Services.Screen.FullScreen, ShellRig.Layer.variationUnlockPanel.IsActive));
        Escape(game);
        // A time scale of 1 shows that closing the panel also leaves the game running at normal
        // speed.
        Assert.Equal((false, 1f), (ShellRig.Layer.variationUnlockPanel.IsActive, Clock.Scale));

        game.Tap("Variation button 1");
        Assert.True(ShellRig.ModuleUi.getCoinsWithVideoPanel.IsActive);
        Escape(game);
        Assert.Equal(("Toy0", false), (Scenes.CurrentName, ShellRig.ModuleUi.getCoinsWithVideoPanel.IsActive));

        // Pressed without the helper's wait, as Arrive follows the change of scene from here.
        game.PressKey(Key.Escape);
        game.Arrive(HubScene.Name);
    }

    /// <summary>
    /// Waits 0.6 seconds after the key so that whatever it closes has time to go before the checks.
    /// </summary>
    static void Escape(ShellRig game)
    {
        game.PressKey(Key.Escape);
        game.Wait(0.6f);
    }
}
