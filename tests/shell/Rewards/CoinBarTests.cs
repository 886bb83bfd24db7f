/*
 * Checks how presses and strokes fill the coin bar and what its marks pay. Each test sets the
 * bar's step through the rig, so that a known number of inputs reaches a known fill.
 */
using static Dawdle.Shell.Tests.RewardsRig;

namespace Dawdle.Shell.Tests;

public class CoinBarTests
{
    static float Fill => Find.Any<CoinBarHandler>(includeInactive: true)!.fillbar.Fill;

    [Fact]
    public void TheMarksPayTwoThreeAndFiveAndThePilesGo()
    {
        using var game = new RewardsRig(Toy, CoinBar.Tap(0.4f));
        // Steps of 0.4 give 0.4, 0.8, a full bar, then 0.4 again, paying 2, 3, 5 and 2. The
        // overshoot past full is dropped, or the last fill would be 0.6.
        foreach (var coins in new[] { 2, 5, 10, 12 })
        {
            game.Tap(Screen.Center);
            game.Wait(1.5f);
            Assert.Equal(coins, Held.Coins);
        }
        Assert.Equal(0.4f, Fill);
        Assert.Empty(Find.All<CoinReward>(includeInactive: true));
    }

    [Fact]
    public void AFullBarPaysOnceEvenIfTheGameEndsUnderItsPiles()
    {
        // One tap passes all three marks: 2 + 3 + 5 = 10.
        using var game = new RewardsRig(Toy, CoinBar.Tap(1));
        game.Tap(Screen.Center);
        game.Tap(Screen.Center);
        GameUIManager.instance.GameEnd();
        game.Wait(2);
        Assert.Equal((10, 0f), (Held.Coins, Fill));
    }

    /// <summary>
    /// A 29-pixel drag is too short to count, longer strokes earn more steps with time, and Both
    /// adds the tap's step to the drag's.
    /// </summary>
    [Theory]
    [InlineData(CoinInput.Tap, 400, 0.1f, 1)]
    [InlineData(CoinInput.Drag, 29, 0.1f, 0)]
    [InlineData(CoinInput.Drag, 400, 0.2f, 1)]
    [InlineData(CoinInput.Drag, 400, 0.9f, 3)]
    [InlineData(CoinInput.Both, 400, 0.2f, 2)]
    [InlineData((CoinInput)3, 400, 0.2f, 2)]
    public void AStrokeCountsByTheModulesInput(CoinInput input, float pixels, float seconds, int steps)
    {
        using var game = new RewardsRig(Toy, new(input, 0.1f));
        game.Drag(Screen.Center, Screen.Center + new Vector2(pixels, 0), seconds);
        Assert.Equal(steps * 0.1f, Fill, 0.001f);
    }

    [Fact]
    public void TheShellsButtonsAndPanelsDoNotFillIt()
    {
        using var game = new RewardsRig(Toy, CoinBar.Tap(0.1f));
        game.Tap("Variation button 1");
        game.Tap(Screen.Center);
        // The open panel proves the first press worked, so the empty bar is not due to presses
        // that missed.
        Assert.Equal((true, 0f), (Shows("Need coins?"), Fill));
    }
}
