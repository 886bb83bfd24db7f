namespace Dawdle.Shell;

/// <summary>The UI that frames every module. This file holds its parts, its set-up and the ways out of a module.</summary>
public sealed partial class GameUIManager : Component
{
    public static GameUIManager instance = null!;

    /// <summary>Modules left by the home and next buttons since the hub last asked for a rating.</summary>
    public static int rateUSCount;

    public SceneObject getCoinsWithVideoPanel = null!;
    public SceneObject moduleNextParent = null!;
    public SceneObject coinBarParent = null!;

    /// <summary>Holds one icon for each module, named by its scene.</summary>
    public SceneObject nextModuleButton = null!;

    /// <summary>Holds <see cref="scoreText"/> and <see cref="highScoreText"/>, which stay hidden until scoring is enabled.</summary>
    public SceneObject genericScoreParent = null!;

    /// <summary>Hidden at first. The first child of its first child is player 1's label, that of its second child player 2's.</summary>
    public SceneObject bottleFlipScoreParent = null!;

    /// <summary>Hidden until a module shows it.</summary>
    public SceneObject resetGameButton = null!;

    public SceneObject[] moduleIcons = [];

    /// <summary>Its parent is the complete panel's score row, which also stays out of sight while this text is empty or hidden.</summary>
    public Text completeScoreText = null!;

    public SceneObject levelFailedPanel = null!;
    public Text failedResultText = null!;
    public Text completeResultText = null!;

    /// <summary>Hidden until a module shows its parent.</summary>
    public Text xFactorText = null!;

    /// <summary>Hidden until a module shows its parent.</summary>
    public Image fillBar = null!;

    public SceneObject levelComplete = null!;
    public Text scoreText = null!;
    public Text highScoreText = null!;
    public SceneObject videoNotFoundText = null!;
    public Text tutorialText = null!;
    public SceneObject gameplayPanel = null!;
    public SceneObject coreGameplayPanel = null!;
    public SceneObject endParticle = null!;

    /// <summary>Shown from the hub's opening of the module until the first touch.</summary>
    public SceneObject startPanel = null!;

    public SceneObject musicON = null!;
    public SceneObject musicOFF = null!;
    public SceneObject[] variationButtons = [];
    public ToysGameManager toysGameManager = null!;
    public int lockedVariationIndex;
    public bool isGameCompleted;
    public string nextModuleName = "";

    static GenericUIhandler Layer => GenericUIhandler.Instance;

    /// <summary>True switches sound off.</summary>
    public void MusicToggle(bool status)
    {
        musicON.SetActive(!status);
        musicOFF.SetActive(status);
        Switches.SetSound(!status);
    }

    public void EnableNextModuleButton()
    {
        nextModuleName = Scenes.CurrentName;
        var modules = Layer.allModuleList;
        if (modules.IndexOf(nextModuleName) is var place and >= 0)
        {
            nextModuleName = modules[(place + 1) % modules.Count];
            Log.Error(nextModuleName + "______________");
        }
        foreach (var icon in nextModuleButton.Children) icon.SetActive(icon.Name == nextModuleName);
    }

    public void LoadNextModule()
    {
        Leave();
        Run(LoadDelayed());
    }

    public void HomeButton()
    {
        InputManager.TouchInputEnabled = false;
        Leave();
        Preferences.SetInt("GotoHome", 1);
    }

    /// <summary>Asks for the ads between modules, and loads the hub unless another scene comes first.</summary>
    public void ShowInterstitialAd()
    {
        adsManager1.Instance.ShowRectBannerAd();
        AdsManager.Instance.ShowInterstitialAd();
        Run(LoadMenuScene());
    }

    /// <summary>Reloads after a second behind the loading panel, with a paced interstitial.</summary>
    public void Restart() => Run(RestartCoroutine());

    /// <summary>Clicks and reloads at once.</summary>
    public void ResetGame()
    {
        Layer.PlayBtnClickSFX();
        Scenes.Reload();
    }

    public void LoadSceneAfterRewardedAd() => Scenes.Reload();

    protected override void OnWake() => instance = this;

    protected override void OnEnabled()
    {
        toysGameManager = Find.The<ToysGameManager>();
        adsManager1.Instance.HideRectBannerAd();
        if (MainSceneHandler.isLoadedFromMainScene) startPanel.SetActive(true);
        else Clock.Scale = 1;
        MusicToggle(Preferences.GetInt(Switches.SoundKey) == 0);
        Layer.GameplayWakeCall();
    }

    protected override void OnStart() => Run(SetUp());

    IEnumerator<Wait> SetUp()
    {
        yield return Wait.RealSeconds(0.01f);
        if (toysGameManager.hasCoinBar) coinBarParent.SetActive(true);
        tutorialText.Value = toysGameManager.tutorialLine.ToUpperInvariant();
        if (toysGameManager.totalVariations > 0) ShowVariationRow();
        EnableNextModuleButton();
        yield return Wait.RealSeconds(0.5f);
        MainSceneHandler.isLoadedFromMainScene = false;
        yield return Wait.RealSeconds(4.5f);
        moduleNextParent.SetActive(true);
    }

    void Leave()
    {
        Layer.PlayBtnClickSFX();
        rateUSCount++;
        Clock.Scale = 0;
        ShowInterstitialAd();
    }

    IEnumerator<Wait> LoadDelayed()
    {
        Layer.ShowLoadingOf(nextModuleName);
        yield return Wait.RealSeconds(2.05f);
        Scenes.Load(nextModuleName);
    }

    IEnumerator<Wait> LoadMenuScene()
    {
        Layer.LoadingToggle(true);
        yield return Wait.RealSeconds(4);
        Scenes.Load(BuildIndex.Hub);
    }

    IEnumerator<Wait> RestartCoroutine()
    {
        Layer.LoadingToggle(true);
        AdsManager.Instance.ShowInterstitialAd();
        yield return Wait.RealSeconds(1);
        Scenes.Reload();
    }
}
