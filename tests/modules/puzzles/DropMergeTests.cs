/*
 * Runs the fruit-merging game through its shop and settings, checking what is shown against what
 * is stored in the preferences. Coins and hammers are seeded before the scene opens, and short
 * waits follow each tap that opens a panel, so that its buttons can be reached.
 */
namespace Dawdle.Modules.Tests;

public sealed class DropMergeTests
{
    /// <summary>
    /// One coin short changes nothing. With enough, the stock goes from 2 to 5, not 7: it is filled
    /// up, not added to.
    /// </summary>
    [Theory]
    [InlineData(999, 999, 2)]
    [InlineData(1000, 0, 5)]
    public void TheShopFillsTheStockForAThousandCoins(int coins, int left, int hammers)
    {
        using var game = TestGame.Open("DropMerge", prepare: () =>
        {
            Preferences.SetInt("totalCoin", coins);
            Preferences.SetInt("numHammer", 2);
        });
        game.Tap("Shop");
        game.Wait(0.6f);
        game.Tap("5 hammers for 1000");
        Assert.Equal((left, hammers), (Preferences.GetInt("totalCoin"), Preferences.GetInt("numHammer")));
    }

    [Fact]
    public void TheShopsBalanceKeepsUpWithTheScore()
    {
        using var game = TestGame.Open("DropMerge", prepare: () => Preferences.SetInt("totalCoin", 7));
        var merge = Find.The<Tessiva.Game>();
        // Which drops merge is not known beforehand, so it drops until something scores, at most
        // 60 times, over three nearby places.
        for (var drop = 0; drop < 60 && merge.score == 0; drop++)
        {
            game.Tap(new Vector2(540 + drop % 3 * 40, 800));
            game.Wait(0.6f);
        }
        Assert.NotEqual(0, merge.score);
        game.Tap("Shop");
        game.Wait(0.6f);
        Assert.Equal($"{7 + merge.score}", merge.totalCoinText.Value);
        Assert.Equal(7 + merge.score, Preferences.GetInt("totalCoin"));
    }

    [Fact]
    public void TheSettingsSilenceTheMusicAndRestartWithAnEmptyJar()
    {
        using var game = TestGame.Open("DropMerge");
        var merge = Find.The<Tessiva.Game>();
        game.Tap(new Vector2(540, 800));
        game.Wait(1);
        Assert.True(merge.audio.musicSource is { IsPlaying: true, Volume: 0.5f });
        // The module plays its own music, so the shell's must be silent meanwhile.
        Assert.Equal(0, Dawdle.Shell.AudioManager.Instance.musicSource.Volume);
        game.Tap("Options");
        game.Wait(0.6f);
        game.Drag(game.PointOf(merge._musicSlider), game.PointOf(merge._musicSlider) - new Vector2(400, 0));
        game.Tap("Restart");
        game.Wait(1);
        Assert.True(merge.audio.musicSource.Mute);
        // Reading with a default of 1 proves that the 0 was really saved.
        Assert.Equal(0, Preferences.GetFloat("MusicVolume", 1));
        Assert.Equal((1, 0), (Find.All<Tessiva.Fruit>().Count, merge.score));
    }
}
