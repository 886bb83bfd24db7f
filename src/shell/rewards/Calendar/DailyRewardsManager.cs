using Dawdle.Shell;

namespace Kpx.Blocks;

/// <summary>
/// The seven-day calendar: one claim every 24 hours, strictly in order. A claim and its payment are stored together, and the reward canvas
/// only shows what was paid. It lives outside its panel, since the canvas plays after that has closed.
/// </summary>
public sealed class DailyRewardsManager : Component
{
    public static DailyRewardsManager instance = null!;

    public required SceneObject[] rewardDays;
    public int totalDays = 7;
    public required Text timerText;
    public TimeSpan rewardInterval = TimeSpan.FromHours(24);
    public required Button claimButton;
    public string lastClaimedDateKey = "LastClaimedDate";
    public string currentDayKey = "CurrentDay";

    /// <summary>The next day to claim, from 1.</summary>
    public int currentDay = 1;

    /// <summary>The face of a day that has been claimed, and of one that has not.</summary>
    public required Sprite brownSprite;

    /// <inheritdoc cref="brownSprite"/>
    public required Sprite plainSprite;

    DateTime lastClaimedDate;
    bool alreadycalled;
    Routine? timer;

    static GenericUIhandler Layer => GenericUIhandler.Instance;

    public static Prize PrizeOf(int day) => day switch
    {
        1 => new(Coins: 5),
        2 or 3 => new(Coins: 10),
        4 => new(Tickets: 2),
        5 or 6 => new(Coins: 15),
        7 => new(Coins: 15, Tickets: 2),
        _ => default,
    };

    /// <summary>A claim dated later than now, or not dated at all, counts as made now.</summary>
    public bool HasClaimableReward() => StoredDate.ReadPast(lastClaimedDateKey) is not { } last || Clock.CalendarUtc - last >= rewardInterval;

    public void EnabelDailyRewardsPanel() => CheckDailyReward();

    public void CheckDailyReward()
    {
        if (alreadycalled) return;
        alreadycalled = true;
        After(1, ResetBool);
        timer?.Stop();

        var hasClaimed = Preferences.Has(lastClaimedDateKey);
        currentDay = hasClaimed && Preferences.GetInt(currentDayKey, 1) is var stored and > 0 && stored <= totalDays ? stored : 1;
        if (!HasClaimableReward())
        {
            lastClaimedDate = StoredDate.ReadPast(lastClaimedDateKey)!.Value;
            AwaitNextDay();
            return;
        }
        OfferDay();

        // A frame later, since the hub closes any pop-up as it opens.
        if (hasClaimed) After(0, OpenCalendar);
    }

    public void ClaimReward(int day)
    {
        if (day != currentDay || !HasClaimableReward()) return;
        StoredDate.Write(lastClaimedDateKey, lastClaimedDate = Clock.CalendarUtc);
        Preferences.SetInt(currentDayKey, ++currentDay);
        Preferences.SetInt(ClaimedKey(day), 1);
        PrizeOf(day).Pay();
        if (day == 7) Preferences.AddInt("remove_ads_days", 1);
        if (currentDay > totalDays) ResetRewards();
        Preferences.Save();
        AwaitNextDay();
        Layer.GenericClickHandler("BackButton");
        Run(ShowRewardPanel(day));
    }

    protected override void OnWake()
    {
        instance = this;
        claimButton.Clicked += () => ClaimReward(currentDay);
        foreach (var (index, day) in rewardDays.Index()) day.Need<Button>().Clicked += () => ClaimReward(index + 1);
    }

    protected override void OnStart() => EnableTick();

    static string ClaimedKey(int day) => $"RewardClaimed_{day}";

    // It must not spring up over a module; the check at the next hub visit opens it.
    static void OpenCalendar()
    {
        if (MainSceneHandler.Current is not null && !Layer.dailyRewardPanel.ActiveSelf) Layer.GenericClickHandler("ShowDailyReward");
    }

    void ResetBool() => alreadycalled = false;

    void OfferDay()
    {
        EnableReward(currentDay);
        SetButtonStates(true);
        timerText.Value = "You can claim your reward!";
    }

    void AwaitNextDay()
    {
        EnableReward(null);
        SetButtonStates(false);
        timer?.Stop();
        timer = Run(UpdateTimer());
    }

    void EnableReward(int? day)
    {
        foreach (var (index, cell) in rewardDays.Index()) cell.FindChild("Glow")?.SetActive(index + 1 == day);
        EnableTick();
    }

    void EnableTick()
    {
        foreach (var (index, cell) in rewardDays.Index())
        {
            var claimed = Preferences.GetInt(ClaimedKey(index + 1)) == 1;
            cell.FindChild("tick")?.SetActive(claimed);
            cell.Need<Image>().Sprite = claimed ? brownSprite : plainSprite;
        }
    }

    void SetButtonStates(bool isClaimable)
    {
        claimButton.Interactable = isClaimable;
        foreach (var cell in rewardDays) cell.Need<Button>().Interactable = isClaimable;
    }

    void ResetRewards()
    {
        Preferences.SetInt(currentDayKey, currentDay = 1);
        for (var day = 1; day <= totalDays; day++) Preferences.Delete(ClaimedKey(day));
    }

    IEnumerator<Wait> ShowRewardPanel(int day)
    {
        var gift = Layer.genericRewardCanvas;
        gift.Need<GiftBoxAnimation>().Announce(PrizeOf(day));
        Layer.GenericClickHandler("ShowGenericRewardCanvas");
        yield return Wait.RealSeconds(4);

        // The back key may have closed it already, and something else may be open by now.
        if (gift.ActiveSelf) Layer.GenericClickHandler("BackButton");
    }

    // A clock put back while the countdown runs moves the claim back with it.
    DateTime LastClaim() => lastClaimedDate = lastClaimedDate <= Clock.CalendarUtc ? lastClaimedDate : StoredDate.ReadPast(lastClaimedDateKey) ?? Clock.CalendarUtc;

    IEnumerator<Wait> UpdateTimer()
    {
        while (rewardInterval - (Clock.CalendarUtc - LastClaim()) is var remaining && remaining > TimeSpan.Zero)
        {
            // The timer runs in every scene, so it makes its text only while that is seen.
            var isSeen = timerText.Owner.IsActive;
            if (isSeen) timerText.Value = $"Next reward available in {remaining.Hours:D2}:{remaining.Minutes:D2}:{remaining.Seconds:D2}";
            yield return isSeen ? Wait.Seconds(1) : Wait.Frame;
        }
        OfferDay();
        OpenCalendar();
    }
}
