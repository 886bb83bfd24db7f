namespace Dawdle.Shell;

// The settings panel: the two switches and the ad-free days.
public sealed partial class GenericUIhandler
{
    internal const int OneDayPrice = 1500;
    internal const int TwoDaysPrice = 2500;
    internal const int ThreeDaysPrice = 3500;

    const string AdsOffKey = "RemoveAds";
    const string AdsOffUntilKey = "RemoveAdsTime";

    string parsedText = "";
    DateTime? parsedEnd;

    /// <summary>The end of the running ad-free period in UTC, if there is one. An end that cannot be read has passed.</summary>
    internal DateTime? AdFreeUntil
    {
        get
        {
            if (Preferences.GetInt(AdsOffKey) == 0) return null;
            var text = Preferences.GetString(AdsOffUntilKey, "");
            if (text != parsedText) (parsedText, parsedEnd) = (text, StoredDate.Parse(text) ?? DateTime.MinValue);
            return parsedEnd;
        }
    }

    /// <summary>True switches sound off.</summary>
    public void MusicToggle(bool off)
    {
        soundCross.SetActive(off);
        Switches.SetSound(!off);
    }

    public void MusicSwitch() => MusicToggle(!soundCross.IsActive);

    /// <summary>True switches vibration off.</summary>
    public void HapticsToggle(bool off)
    {
        vibrationCross.SetActive(off);
        Preferences.SetInt(Switches.VibrationKey, off ? 0 : 1);
    }

    public void VibrationSwitch() => HapticsToggle(!vibrationCross.IsActive);

    public void SetRemoveAdsForOneDay() => BuyAdFreeDays(1, OneDayPrice);

    public void SetRemoveAdsForTwoDays() => BuyAdFreeDays(2, TwoDaysPrice);

    public void SetRemoveAdsForThreeDays() => BuyAdFreeDays(3, ThreeDaysPrice);

    protected override void OnFrame()
    {
        if (AdFreeUntil is not { } end || Clock.CalendarUtc < end) return;
        Preferences.SetInt(AdsOffKey, 0);
        Preferences.Save();
    }

    /// <summary>Days bought while the ads are off follow on from the end of the running period.</summary>
    void BuyAdFreeDays(int days, int price)
    {
        if (!Balance.Coins.TrySpend(price))
        {
            NotEnoughCash.SetActive(false);
            Run(ShowNotEnoughCashPopUP());
            return;
        }
        var start = AdFreeUntil is { } end && end > Clock.CalendarUtc ? end : Clock.CalendarUtc;
        StoredDate.Write(AdsOffUntilKey, start.AddDays(days));
        Preferences.SetInt(AdsOffKey, 1);
        adsManager1.Instance.HideBannerAd();
        AdsManager.Instance.HideBannerAd();
        Preferences.Save();
    }

    IEnumerator<Wait> ShowNotEnoughCashPopUP()
    {
        NotEnoughCash.SetActive(true);
        yield return Wait.Seconds(2);
        NotEnoughCash.SetActive(false);
    }
}
