/*
 * Checks that a claim and its payment are both in the store as soon as the claim is made. Each
 * case plays one claim on a temporary folder, ends the game a moment later, then opens a second
 * host on the same folder and compares what it reads with what is expected. Four switches on the
 * same claim text choose the setting, the presses, the values read and the values expected, so a
 * new case has to be considered in all four; their default arms take the cases not named.
 */
using static Dawdle.Shell.Tests.RewardsRig;

namespace Dawdle.Shell.Tests;

/// <summary>Whatever is spent or claimed is stored with what it buys: a game that ends at once after it keeps both.</summary>
public sealed class ClaimTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so no two cases share a store.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("dawdle-claims-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("calendar day")]
    [InlineData("wheel turn")]
    [InlineData("variation for coins")]
    [InlineData("coin bar mark")]
    [InlineData("level-complete coin")]
    [InlineData("ad-free day")]
    [InlineData("fortune wheel spin")]
    public void AGameEndedRightAfterAClaimKeepsItsPayment(string claim)
    {
        (string Scene, CoinBar? Bar, ServiceSettings? Services) setting = claim switch
        {
            "coin bar mark" or "level-complete coin" => (Toy, CoinBar.Tap(0.4f), null),
            "variation for coins" => (Toy, null, new() { Offline = true }),
            "fortune wheel spin" => ("FortuneWheel", null, null),
            _ => (HubScene.Name, null, null),
        };
        // The block ends the game before the folder is read again, so only what was already stored
        // or is stored on shutdown can count.
        using (var game = new RewardsRig(setting.Scene, setting.Bar, setting.Services, folder))
        {
            switch (claim)
            {
                case "calendar day":
                    game.Tap("Daily reward");
                    // The wait is far shorter than the 4.5 s other tests give a claim, so the game
                    // ends while its display is still going on.
                    game.Tap("Claim", thenWait: 0.2f);
                    break;
                case "wheel turn":
                    Balance.Tickets.Add(1);
                    game.Tap("Spin wheel");
                    game.Tap("Spin for 1 ticket", thenWait: 0.2f);
                    break;
                case "variation for coins":
                    // Exactly the price is added, so a balance of 0 afterwards proves the payment
                    // was stored, and Toy_2 proves the purchase was.
                    Balance.Coins.Add(GenericUIhandler.VariationPrice);
                    // With no video to be had, the loading overlay gives up after its 3 s before the offer can be pressed.
                    game.Tap("Variation button 2", thenWait: 3.2f);
                    game.Tap($"Unlock for {GenericUIhandler.VariationPrice}", thenWait: 0.2f);
                    break;
                case "coin bar mark":
                    // One tap fills 0.4 of the bar, which passes the first mark and pays 2 coins.
                    game.Tap(Screen.Center);
                    game.Frames();
                    break;
                case "level-complete coin":
                    GameUIManager.instance.ShowLevelComplete();
                    game.Frames();
                    break;
                case "ad-free day":
                    Balance.Coins.Add(GenericUIhandler.OneDayPrice);
                    game.Tap("Settings");
                    game.Tap($"{GenericUIhandler.OneDayPrice}", thenWait: 0.1f);
                    break;
                case "fortune wheel spin":
                    // The button is found through its component and pressed by position, as no
                    // object name is relied on here.
                    game.Tap(Box.Of(Find.The<Zantoric.FortuneWheel>().spinButton.Owner).ScreenRect.Center);
                    game.Wait(0.5f);
                    break;
            }
        }

        // The cast gives the switch the type object, since its arms yield tuples, numbers and
        // truth values. The wheel's prize is not known beforehand, so that arm tests a range: a
        // ticket spent with nothing paid would leave 0 + 0 and fail.
        object kept = Stored(folder, () => claim switch
        {
            "calendar day" => (object)(Held, Preferences.GetInt("RewardClaimed_1"), Preferences.Has("LastClaimedDate")),
            "wheel turn" => Held.Tickets + Held.Coins > 0 && Held.Tickets < 2,
            "variation for coins" => (Held.Coins, Preferences.GetInt("Toy_2")),
            "coin bar mark" => Held.Coins,
            "level-complete coin" => Held.Coins,
            "ad-free day" => (Held.Coins, Preferences.GetInt("RemoveAds"), StoredDate.Read("RemoveAdsTime") > Clock.CalendarUtc),
            _ => FortunePaid(),
        });
        // Each arm must have the same shape and element types as its counterpart above, because
        // the two are compared as plain objects.
        object expected = claim switch
        {
            "calendar day" => ((5, 0), 1, true),
            "wheel turn" => true,
            "variation for coins" => (0, 1),
            "coin bar mark" => 2,
            "level-complete coin" => 1,
            "ad-free day" => (0, 1, true),
            _ => true,
        };
        Assert.Equal(expected, kept);
    }

    /// <summary>One of the gift box's three pictures is chosen, and a booster's count is there exactly when its picture is.</summary>
    static bool FortunePaid()
    {
        var (hint, undo, coins) = (Preferences.GetInt(GiftBoxAnimation.HintFlag), Preferences.GetInt(GiftBoxAnimation.UndoFlag), Preferences.GetInt("coins_reward_anim"));
        // With the hint chosen, the flags add up to 1, the hint count must be above zero and the
        // undo count must not; with coins chosen, both counts must be empty.
        return hint + undo + coins == 1 && (Preferences.GetInt("free_hint_count") > 0) == (hint == 1) && (Preferences.GetInt("free_undo_count") > 0) == (undo == 1);
    }
}
