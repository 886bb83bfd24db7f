/*
 * Answers the hub's buttons. A module opens through a coroutine that raises the loading panel,
 * shows an advertisement and loads the scene after fixed waits; these waits use real time, so
 * Clock.Scale does not stretch them. Handlers that act on one tile take it from LongPressButton1's
 * static fields. A rewarded video passes through Layer with a code, and UnlockModuleResult stores
 * the outcome for a tile.
 */
namespace Dawdle.Shell;

// Opening modules, the hub's videos, the rating panel and the links.
public sealed partial class MainSceneHandler
{
    const string RatedKey = "RateUSClicked";
    const int ExitsBeforeRating = 5;

    /// <summary>
    /// Set as a module starts to load, so that EndLoading leaves the loading panel up.
    /// </summary>
    bool isLeaving;

    /// <summary>Opens the module whose button was tapped last.</summary>
    public void LoadLevel()
    {
        Run(LoadDelayed(LongPressButton1.buttonName));
        Find.The<ScrollbarController>().SaveValue();
    }

    public void LoadRandom()
    {
        Log.Error("AAAAA");
        PlayClickSFX();
        // Caps the pick by the number of tiles built, so with 10 of them limit is at most
        // FirstModule + 10.
        var limit = Math.Min(BuildIndex.LastRandom + 1, BuildIndex.FirstModule + moduleButton.Count);
        randomModule = Chance.Range(BuildIndex.FirstModule, limit);
        Run(LoadRandomDelayed());
    }

    /// <summary>Whether a video has uncovered the module's tile for good.</summary>
    public static bool IsUnlocked(string scene) => Preferences.GetInt(UnlockKey(scene)) != 0;

    public void UnlockModuleWithRW() => Run(ShowRewardedAD(RewardCode.HubModule));

    public void UnlockModuleResult()
    {
        Layer.rewardedAdLoading.SetActive(false);
        // The selection was made when the cover was pressed; Children[1] is that cover.
        LongPressButton1.selectedButton?.Children[1].SetActive(false);
        Preferences.SetInt(UnlockKey(LongPressButton1.buttonName), 1);
        Log.Error("ModuleUnlockled");
    }

    /// <summary>
    /// The suffix keeps this apart from the favourite number, which is stored under the bare scene
    /// name.
    /// </summary>
    static string UnlockKey(string scene) => scene + "Status";

    public void GiveSpinWithVideo() => Run(ShowRewardedAD(RewardCode.WheelTurn));

    public void SettingToggle(bool shown) => ShowWithClick(settingPanel, shown);

    public void RateUSToggle(bool shown) => ShowWithClick(rateUsPanel, shown);

    /// <summary>Offers the rating panel after every fifth module left, until the player has rated.</summary>
    public void ShowRateUS()
    {
        if (Preferences.GetInt(RatedKey) != 0 || GameUIManager.rateUSCount < ExitsBeforeRating) return;
        // Starting the count again means another five exits before the next offer.
        GameUIManager.rateUSCount = 0;
        rateUsPanel.SetActive(true);
        ShowStars(0);
        rateUsButton.SetActive(false);
        thanksButton.SetActive(false);
    }

    public void StarHandler(int index)
    {
        PlayClickSFX();
        ShowStars(index);
        // Four or five stars lead to the store page, three or fewer to Thanks.
        rateUsButton.SetActive(index > 3);
        thanksButton.SetActive(index <= 3);
    }

    public void RateUS()
    {
        RateUsClose();
        // Stored here and not in Thanks, so a low rating lets the panel be offered again.
        Preferences.SetInt(RatedKey, 1);
        Links.OpenStorePage();
    }

    /// <summary>Thanks the player for a low rating and closes the panel, as there is nothing more to do on it.</summary>
    public void Thanks() => RateUsClose();

    public void RateUsClose() => RateUSToggle(false);

    public void PrivacyLink()
    {
        Links.OpenPrivacyPolicy();
        PlayClickSFX();
    }

    public void CpOnClick(int index)
    {
        PlayClickSFX();
        if (index == 0) Layer.marrowbyPanel.SetActive(true);
        if (index == 1) Layer.pellwickPanel.SetActive(true);
    }

    public void GenericUIHandlerClicker(string command) => Layer.GenericClickHandler(command);

    public void PlayClickSFX() => audioSource.PlayOneShot(clickSFX, 2);

    public void PlayBtnClickSound() => PlayClickSFX();

    static IEnumerator<Wait> ShowRewardedAD(int rewardCode)
    {
        yield return Wait.RealSeconds(0.01f);
        Layer.UpgradeWithVideo(rewardCode);
    }

    void ShowWithClick(SceneObject panel, bool shown)
    {
        panel.SetActive(shown);
        PlayClickSFX();
    }

    void ShowStars(int count)
    {
        // A count of 3 shows stars 0 to 2 and hides the rest; 0 hides them all.
        for (var i = 0; i < stars.Length; i++) stars[i].SetActive(i < count);
    }

    IEnumerator<Wait> LoadDelayed(string scene)
    {
        isLeaving = true;
        Layer.ShowLoadingOf(scene);
        adsManager1.Instance.ShowRectBannerAd();
        // The module loads 5 seconds after the tap, with the interstitial asked for after the
        // first.
        yield return Wait.RealSeconds(1);
        AdsManager.Instance.ShowInterstitialAd();
        yield return Wait.RealSeconds(4);
        PlayClickSFX();
        isLoadedFromMainScene = true;
        Scenes.Load(scene);
    }

    IEnumerator<Wait> LoadRandomDelayed()
    {
        isLeaving = true;
        Layer.ShowLoadingOf(World.Current.Options.Scenes[randomModule].Name);
        yield return Wait.RealSeconds(2.05f);
        UIHandlerFB.Instance.IncrementCounter();
        AdsManager.Instance.ShowInterstitialAd();
        PlayClickSFX();
        isLoadedFromMainScene = true;
        Scenes.Load(randomModule);
    }
}
