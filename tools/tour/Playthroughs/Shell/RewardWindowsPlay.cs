/*
 * Plays the daily rewards, quests and wheel windows one after another in one scene. Claim taps a
 * button, looks for the amount in the result and pauses before the next tap. Coins must still be
 * zero after the first two windows, and the balance above zero after the wheel.
 */
using Kestrova;

namespace Dawdle.Tour;

sealed class RewardWindowsPlay() : Playthrough("RewardWindows")
{
    public override void Play(TestGame game)
    {
        game.Tap("Daily rewards");
        var daily = Find.The<DailyRewardsWindow>();
        game.Check(!daily.ClaimButton.Interactable, "no day is ready on the first visit");
        for (var day = 0; day < 3; day++) game.Tap("Next day");
        // No day was ready at first, so three steps forward make day 3 the latest.
        game.Check(DailyRewardItem.selectedItem?.day == 3, "the latest ready day is chosen");
        game.Tap("Day 1");
        Claim(game, daily.ClaimButton.Owner, "x20");
        game.Tap("Day 2");
        Claim(game, daily.ClaimButton.Owner, "x2");
        game.Check(daily.rewardItemComponents.Where(cell => cell.TickMark.IsActive).Select(cell => cell.day).SequenceEqual([1, 2]), "days 1 and 2 are ticked");
        game.Check(DailyRewardItem.selectedItem?.day == 3 && daily.ClaimButton.Interactable, "day 3 waits to be claimed");
        game.Snap();
        game.Tap("Back");

        game.Tap("Quests");
        game.Wait(0.3f);
        var quests = Find.All<QuestItem>();
        for (var step = 0; step < 3; step++) game.Tap(quests[0].GoButton);
        // Three presses on the first quest also bring the fourth to 2/2, though its own button is
        // not tapped.
        game.Check(quests[0].ProgressText.Value == "3/3" && quests[3].ProgressText.Value == "2/2", "two quests are done");
        Claim(game, quests[3].ClaimButton, "x1");
        // Compares the rows with the list found earlier, so a row replaced or moved by the claim
        // would fail.
        game.Check(quests[3].ClaimedLabel.IsActive && Find.All<QuestItem>().SequenceEqual(quests), "the same row now reads as claimed");
        game.Check(Balance.Coins.Amount == 0, "the windows pay nothing");
        game.Tap("Back");

        game.Tap("Spin the wheel");
        game.Tap("Watch and spin");
        game.Wait(16);
        game.Check(Balance.Coins.Amount + Balance.Tickets.Amount > 0, "a video buys a turn that pays");
        game.Tap("No thanks");
        game.Tap("Quests");
        game.Wait(0.5f);
    }

    static void Claim(TestGame game, SceneObject button, string amount)
    {
        game.Tap(button);
        // Comparing with true turns a missing result window into a failed check.
        game.Check(Find.Named("Result")?.GetAllBelow<Text>().Exists(text => text.Value == amount) == true, $"the result shows {amount}");
        game.Wait(3.5f);
    }
}
