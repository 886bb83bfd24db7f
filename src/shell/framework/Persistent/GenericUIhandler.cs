/*
 * Holds the references to the panels, buttons and dots of the UI that outlasts each scene, and
 * switches them between a few header states. HeaderView fills the header fields and sends its
 * button clicks to GenericClickHandler as command strings. One pop-up page at a time is tracked in
 * currentPopupPanel; ShowPopupPanel opens it and ClosePopupPanel brings the full header back.
 * MainSceneWakeCall and GameplayWakeCall put the layer into a known state for the hub and for
 * play. The fields must be filled before these methods run, since most are used without a null
 * check.
 */
using Kpx.Blocks;

namespace Dawdle.Shell;

/// <summary>The UI that lies over every scene for the whole run. This file holds its parts, the header and the pop-ups.</summary>
public sealed partial class GenericUIhandler : Component
{
    public static GenericUIhandler Instance = null!;
    public static bool dailyRewardClicked;
    public static bool spinWheelClicked;

    /// <summary>The modules' scene names in the hub's order.</summary>
    public List<string> allModuleList = [];

    /// <summary>The brick wall's video offers: needle speed, score multiplier and swords.</summary>
    public SceneObject[] bwUpgradeRWPanels = [];

    /// <summary>
    /// The highlight pills behind the hub's tabs, hidden when built; the clicks are taken by the
    /// tabs themselves, which call SelectCategory.
    /// </summary>
    public SceneObject[] categoryButtons = [];
    public SceneObject dailyRewardDot = null!;
    public SceneObject spinWheelDot = null!;
    public SceneObject marrowbyPanel = null!;
    public SceneObject pellwickPanel = null!;
    public SceneObject rewardedAdLoading = null!;
    public SceneObject variationRewardPanel = null!;
    public Image variationRewardHolder = null!;
    public SceneObject soundCross = null!;
    public SceneObject vibrationCross = null!;
    public SceneObject headerButtonPack = null!;
    public SceneObject dailyRewardHandler = null!;
    public SceneObject ticketPlusIcon = null!;
    /// <summary>
    /// Null before the first pop-up and after ClosePopupPanel. GameplayWakeCall hides the page but
    /// keeps the reference, so a set value does not mean that a page is showing.
    /// </summary>
    public SceneObject? currentPopupPanel;
    /// <summary>
    /// Whether this bar is active also decides where the header's BalanceRow puts the coins and
    /// tickets.
    /// </summary>
    public Image topBarBG = null!;
    public SceneObject settingPanel = null!;
    public SceneObject genericRewardCanvas = null!;
    public SceneObject RewardCanvas2x = null!;
    public SceneObject dailyRewardPanel = null!;
    public SceneObject spinWheelPanel = null!;
    public SceneObject headerRoot = null!;
    public SceneObject headerExtention = null!;
    public SceneObject settingsButton = null!;
    public SceneObject backButton = null!;
    public SceneObject favouritesTitle = null!;
    public SceneObject loadingPanel = null!;
    public SceneObject variationUnlockPanel = null!;
    public Image variationPlaceHolder = null!;
    public Text moduleTitleText = null!;
    public SoundSource ButtonClickSound = null!;
    public SceneObject NotEnoughCash = null!;

    public void LoadingToggle(bool status) => loadingPanel.SetActive(status);

    public void PlayBtnClickSFX() => ButtonClickSound.Play();

    /// <summary>
    /// CloseModulePanels must come before the header is switched on, because closing a variation
    /// panel switches headerRoot off.
    /// </summary>
    public void MainSceneWakeCall()
    {
        Log.Error("YES MainScene Wakeup");
        EnableDots();
        CloseModulePanels();
        headerRoot.SetActive(true);
        settingPanel.SetActive(false);
        ShowFullHeader();
        dailyRewardHandler.SetActive(true);
    }

    public void GameplayWakeCall()
    {
        CloseModulePanels();
        headerRoot.SetActive(false);
        settingPanel.SetActive(false);
        currentPopupPanel?.SetActive(false);
        LoadingToggle(false);
    }

    /// <summary>Shows the header with nothing but the two balances, as result panels want it.</summary>
    public void ResetUI()
    {
        headerRoot.SetActive(true);
        topBarBG.Owner.SetActive(false);
        ticketPlusIcon.SetActive(false);
        backButton.SetActive(false);
        headerExtention.SetActive(false);
        settingsButton.SetActive(false);
    }

    /// <summary>The gift's dot promises a gift, so it waits while none is due.</summary>
    public void EnableDots()
    {
        // A missing calendar counts as a gift being due, so only the click flag can hide the dot
        // then.
        dailyRewardDot.SetActive(!dailyRewardClicked && (DailyRewardsManager.instance is not { } calendar || calendar.HasClaimableReward()));
        spinWheelDot.SetActive(!spinWheelClicked);
    }

    /// <summary>
    /// Leaves the top bar to the caller: the wheel and the daily reward hide it first, while
    /// settings keeps it. The old page is hidden before the new one shows, so reopening the same
    /// page switches it off and on.
    /// </summary>
    public void ShowPopupPanel(SceneObject panel)
    {
        currentPopupPanel?.SetActive(false);
        currentPopupPanel = panel;
        panel.SetActive(true);
        ticketPlusIcon.SetActive(false);
        backButton.SetActive(true);
        headerExtention.SetActive(false);
    }

    public void ClosePopupPanel()
    {
        MainSceneHandler.Current?.PlayClickSFX();
        currentPopupPanel?.SetActive(false);
        currentPopupPanel = null;
        ShowFullHeader();
        EnableDots();
        // With the favourites showing, going back also leaves them and lists every module again.
        // This works with no page open, as the pop-up may be null.
        if (!favouritesTitle.ActiveSelf) return;
        favouritesTitle.SetActive(false);
        MainSceneHandler.Current?.ShowAllModules();
    }

    public void GenericClickHandler(string command)
    {
        if (MainSceneHandler.Current is not null) Log.Error("click");
        switch (command)
        {
            case "ShowSpinWheel":
                spinWheelClicked = true;
                topBarBG.Owner.SetActive(false);
                ShowPopupPanel(spinWheelPanel);
                break;
            case "ShowSettings":
                ShowPopupPanel(settingPanel);
                break;
            case "ShowGenericRewardCanvas":
                ShowPopupPanel(genericRewardCanvas);
                break;
            case "ShowDailyReward":
                dailyRewardClicked = true;
                topBarBG.Owner.SetActive(false);
                ShowPopupPanel(dailyRewardPanel);
                break;
            // Back closes the page only in the hub; elsewhere the next case just strips the header
            // to the balances and leaves any page open. An unknown command changes nothing.
            case "BackButton" when Scenes.CurrentName == HubScene.Name:
                ClosePopupPanel();
                break;
            case "BackButton":
                ResetUI();
                break;
            case "PrivacyPolicy":
                Links.OpenPrivacyPolicy();
                break;
        }
    }

    /// <summary>Asks for a rewarded video that pays the reward with this code, with the game paused under the loading overlay until it comes or is given up.</summary>
    public void UpgradeWithVideo(int index)
    {
        rewardedAdLoading.SetActive(true);
        // The request takes no argument, so the reward's code has to be in this static field
        // before the call.
        AdsManager.rewardedVideoIndex = index;
        AdsManager.Instance.ShowRewardedVideoAd();
    }

    public void SelectCategory(int index) => MainSceneHandler.Current?.MainScrollNavigation(index);

    public void LoadSceneAfterGiveing2x()
    {
        RewardCanvas2x.SetActive(false);
        Run(ShowLoadinScrrenBeforeSceneLoading());
    }

    /// <summary>
    /// Only clears the app-open ad flag; no link is opened here.
    /// </summary>
    public void OpenMarrowbyLink() => AdsManager.Instance.shouldShowAppOpenAd = false;

    public void OpenPellwickLink() => AdsManager.Instance.shouldShowAppOpenAd = false;

    /// <summary>Shows the loading panel with the picture and the title of the module that is coming.</summary>
    internal void ShowLoadingOf(string scene)
    {
        LoadingToggle(true);
        // CardOf gives null for a scene that is not a module, such as the hub, so Announce has to
        // accept null.
        loadingPanel.Need<LoadingScreen>().Announce(ModuleShelf.CardOf(scene));
    }

    protected override void OnWake() => this.KeepFirst(ref Instance);

    /// <summary>
    /// Does not touch headerRoot, so a caller coming from a hidden header must activate that
    /// itself.
    /// </summary>
    void ShowFullHeader()
    {
        topBarBG.Owner.SetActive(true);
        backButton.SetActive(false);
        settingsButton.SetActive(true);
        headerExtention.SetActive(true);
        ticketPlusIcon.SetActive(true);
    }

    // These belong to the module that opened them; left open in another scene they would keep it paused.
    void CloseModulePanels()
    {
        // After GrantReward only the reward panel is active, yet CloseVariationPanel is still
        // needed to set the time scale back to 1. It hides just the unlock panel, hence the
        // separate line for the reward panel.
        if (variationUnlockPanel.ActiveSelf || variationRewardPanel.ActiveSelf) CloseVariationPanel();
        variationRewardPanel.SetActive(false);
        foreach (var offer in bwUpgradeRWPanels) offer.SetActive(false);
    }

    IEnumerator<Wait> ShowLoadinScrrenBeforeSceneLoading()
    {
        LoadingToggle(true);
        yield return Wait.RealSeconds(2);
        LoadingToggle(false);
        // The instance is read after the wait, so it is the UI of whichever module is current by
        // then.
        GameUIManager.instance.LoadSceneAfterRewardedAd();
    }
}
