/*
 * Runs the daily rewards from two stored facts: the moment of the first visit and a claimed flag
 * for each day. The static methods answer from the store, and the cells and the claim button are
 * redrawn from those answers. A claim sets the flag, tells the quests, shows the result and then
 * refills the cells, which moves the selection to a day still waiting.
 */
using Dawdle.Shell;

namespace Kestrova;

/// <summary>Rewards that become ready by the days since the first visit. It records the claims and pays nothing.</summary>
public sealed class DailyRewardsWindow : Component
{
    public const string SignUpKey = "sign_up_time";

    public required ClaimResult ResultPanel;
    public required Button ClaimButton;
    public required RewardData[] rewards;
    public required DailyRewardItem[] rewardItemComponents;

    public static int GetDaysSinceSignUp()
    {
        // The first question about days also records the first visit, and so yields 0.
        if (Preferences.GetString(SignUpKey) == "") StoredDate.Write(SignUpKey, Clock.CalendarUtc);
        // Days counts full 24-hour spans and not calendar dates: 47 hours give 1, so day 2 is not
        // ready yet.
        return (Clock.CalendarUtc - StoredDate.ReadPast(SignUpKey))?.Days ?? 0;
    }

    public static bool IsDailyRewardClaimed(int day) => Preferences.GetInt(ClaimedKey(day)) == 1;

    public static bool IsDailyRewardReadyToCollect(int day) => GetDaysSinceSignUp() >= day;

    public static void ClaimDailyReward(int day)
    {
        Preferences.SetInt(ClaimedKey(day), 1);
        QuestManager.instance.OnAchieveQuestGoal(QuestManager.QuestGoals.COLLECT_DAILY_REWARDS);
    }

    public void Init() => ApplyValues();

    public void ApplyValues()
    {
        foreach (var (cell, reward) in rewardItemComponents.Zip(rewards)) cell.SetData(reward);
        // This comes after the cells, since filling them can change the selection that the button
        // depends on.
        RefreshClaimButton();
    }

    public void RefreshClaimButton() => ClaimButton.Interactable = DailyRewardItem.selectedItem is { } cell && IsClaimable(cell.day);

    /// <summary>Lets the player pick another of the days that are waiting.</summary>
    public void OnClickCell(DailyRewardItem cell)
    {
        if (IsClaimable(cell.day)) cell.SetSelected(true);
        RefreshClaimButton();
    }

    public void OnClickClaimButton()
    {
        // Ends when nothing is selected or the day is already claimed, as a claimed cell stays
        // selected if no other day is waiting.
        if (DailyRewardItem.selectedItem?.GetDay() is not { } day || IsDailyRewardClaimed(day)) return;
        ClaimDailyReward(day);
        // Days count from 1 and rewards from 0, so day 3 shows rewards[2]; the list must therefore
        // be in day order.
        ShowResult(day - 1);
        ApplyValues();
    }

    public void ShowResult(int resultIndex)
    {
        // An index outside the list shows no panel, but the sound still plays.
        if (rewards.ElementAtOrDefault(resultIndex) is { } reward) Run(ResultPanel.Show(reward.icon, reward.count));
        SoundController.instance.PlaySoundEffect("collection", loop: false, volume: 1);
    }

    public void HideResult() => ResultPanel.Owner.SetActive(false);

    /// <summary>Starts the week afresh from today.</summary>
    public void Forget()
    {
        // The next question about days writes a new first visit. The cells keep their old look
        // until ApplyValues runs.
        Preferences.Delete(SignUpKey);
        foreach (var reward in rewards) Preferences.Delete(ClaimedKey(reward.day));
        DailyRewardItem.selectedItem = null;
    }

    public void OnClickCloseButton() => Close();

    public void Close() => Main.instance.ShowDailyRewardsWindow(false);

    /// <summary>
    /// Closing the window can cut off the routine that hides the result, so a leftover panel is
    /// cleared on opening.
    /// </summary>
    protected override void OnEnabled() => HideResult();

    static string ClaimedKey(int day) => $"reward_claimed_{day}";

    static bool IsClaimable(int day) => IsDailyRewardReadyToCollect(day) && !IsDailyRewardClaimed(day);

    public sealed record RewardData(Sprite icon, int count, int day);
}
