/*
 * Runs one level of the wall game from stored numbers. OnStart loads the level, caps the upgrades
 * and sets out the swords. From then on a broken block calls UpdateScore, whose coin flight ends
 * in BankCoin, and the buttons go through Buy to Apply. Score and upgrades each write a share of
 * the bar to Preferences, and OnFrame adds the two shares until the level is complete. After that
 * isLevelComplete stops scoring, banking and granted upgrades, since the store already belongs to
 * the next level.
 */
namespace Dawdle.Arcade;

/// <summary>The points that fill half of a level's bar, and the number of upgrades that would fill the other half.</summary>
readonly record struct BW_LevelData(int scoreTarget, int totatUpdates);

/// <summary>Keeps the wall game's level, score, coins and upgrades, all stored as they change, and makes the wall longer.</summary>
sealed class BrickWallManager : Component, IVideoUpgrades
{
    public const float CoinRise = 850;
    public static readonly Vector3 CoinStart = new(-96, 0, 0);

    const string LevelKey = "BRCurrentLevel";
    const string CoinsKey = "BrickWallCoin";
    const string ScoreKey = "BrickWallScore";
    const string ScoreShareKey = "BW_PM1";
    const string UpgradeShareKey = "BW_PM2";
    const string ProgressKey = "levelProgress";
    /// <summary>
    /// Level one has a target of 60 and 12 updates. Three upgrades with three raises each give 9 ×
    /// 0.5 / 12 = 0.375, so the score has to bring about 0.575, which is some 69 points.
    /// </summary>
    const float CompleteAt = 0.95f;

    public static BrickWallManager instance = null!;

    public readonly WallUpgrade speed = new("BWSpeedUpgrade", "SpeedUpgradePrice", 1);
    public readonly WallUpgrade multiplier = new("BWSMultiplier", "ScoreUpgradePrice", 2);
    public readonly WallUpgrade swords = new("BWNeedUpgrade", "SwordsUpgradePrice", 3);

    public required BW_LevelData[] levelData;
    public required Color[] levelColors;
    public required Material targetMaterial;
    public Text levelText = null!, coinsText = null!, scoreMultText = null!;
    public Image levelFillBar = null!;
    public SceneObject gameCanvas = null!, tutorialCanvas = null!, animatedCoinObj = null!;
    public SceneObject[] gameData = [], needleOBJ = [];
    public Template brickBlock = null!;
    public SceneObject currentBlock = null!;
    public float difference = 6.1f;

    int level;
    bool isLevelComplete;

    public static int Coins => Preferences.GetInt(CoinsKey);

    /// <summary>
    /// Counts start at 1, so a cap of 12 / 3 = 4 leaves three raises for each upgrade.
    /// </summary>
    int UpgradesMax => levelData[level].totatUpdates / 3;

    /// <summary>In the order of their offer panels.</summary>
    WallUpgrade[] Upgrades => [speed, multiplier, swords];

    public void StartGame()
    {
        gameCanvas.SetActive(true);
        tutorialCanvas.SetActive(false);
        foreach (var part in gameData) part.SetActive(true);
        Clock.Scale = 1;
    }

    public void UpgradeSpeed() => Buy(speed);

    public void UpdgradeScoreMultiplier() => Buy(multiplier);

    public void UnlockNeedle() => Buy(swords);

    /// <summary>
    /// Gives an upgrade without taking coins, though its next price still doubles. After completion
    /// it must do nothing, because the counts have been deleted and a raise would be stored for the
    /// next level.
    /// </summary>
    public void GrantUpgrade(int panel)
    {
        if (!isLevelComplete && !Upgrades[panel].IsFull) Apply(Upgrades[panel]);
    }

    public void InitNeedle()
    {
        // With a cap of 4, a count of 1 shows one sword, 2 or 3 show two, and 4 shows all three.
        // Swords already out are only turned to their new angles, such as 0, 120 and 240.
        var shown = swords.Count >= UpgradesMax ? 3 : swords.Count >= UpgradesMax / 2 ? 2 : 1;
        BrickWallParent.stepMultiplier = shown;

        // Evenly spaced, or a block could slip through the widest gap.
        for (var index = 0; index < shown; index++) needleOBJ[index].Turned(360f * index / shown, 0, 0).SetActive(true);
    }

    public void UpdateScore()
    {
        // The swords turn on behind the complete panel, and must not score for the next level.
        if (isLevelComplete) return;
        var score = Preferences.GetInt(ScoreKey) + multiplier.Count;
        Preferences.SetInt(ScoreKey, score);
        // The score's share is not held to half, so points beyond the target can stand in for
        // upgrades that were not bought.
        Preferences.SetFloat(ScoreShareKey, 0.5f * score / levelData[level].scoreTarget);
        animatedCoinObj.SetActive(true).TweenLocalMoveY(CoinRise, 0.3f).Linear().OnComplete(BankCoin);
    }

    /// <summary>
    /// Measures from the newest block, not from the one that asked, so the gap stays the same
    /// however many blocks are ahead.
    /// </summary>
    public void GenerateBlock() => currentBlock = brickBlock.Spawn(currentBlock.Position + Vector3.Right * difference);

    public void ResetProgress()
    {
        foreach (var upgrade in Upgrades) upgrade.Forget();
        foreach (var key in new[] { ProgressKey, CoinsKey, RotatingNeedle.SpeedKey, ScoreShareKey, UpgradeShareKey, ScoreKey }) Preferences.Delete(key);
        // This is static and would otherwise outlive the scene. The last level repeats, as the
        // stored index stops at the end of levelData.
        BrickWallParent.stepMultiplier = 1;
        Preferences.SetInt(LevelKey, Math.Min(level + 1, levelData.Length - 1));
    }

    /// <summary>Adds one upgrade's share to the bar.</summary>
    public void GiveReward() => Preferences.SetFloat(UpgradeShareKey, Preferences.GetFloat(UpgradeShareKey) + 0.5f / levelData[level].totatUpdates);

    protected override void OnStart()
    {
        instance = this;
        level = Math.Clamp(Preferences.GetInt(LevelKey), 0, levelData.Length - 1);
        if (!Preferences.Has(ProgressKey)) Preferences.SetFloat(ProgressKey, 0);
        levelText.Value = $"Lvl {level + 1}";
        targetMaterial.Color = levelColors[level];
        // Needs the level to be set, and must come before anything asks IsFull: until Begin sets
        // the cap it is 0 and every upgrade counts as full.
        foreach (var upgrade in Upgrades) upgrade.Begin(UpgradesMax);
        (coinsText.Value, scoreMultText.Value) = ($"{Coins}", $"+{multiplier.Count}");
        InitNeedle();

        GameUIManager.instance.startPanel.SetActive(false);
        // Coming from the main scene, the clock stands still behind the tutorial until StartGame
        // sets it going.
        if (MainSceneHandler.isLoadedFromMainScene) Clock.Scale = 0;
        else StartGame();
    }

    protected override void OnFrame()
    {
        if (isLevelComplete) return;
        levelFillBar.Fill = Preferences.GetFloat(ScoreShareKey) + Preferences.GetFloat(UpgradeShareKey);
        if (levelFillBar.Fill < CompleteAt) return;

        isLevelComplete = true;
        GameUIManager.instance.completeScoreText.Value = $"{levelData[level].scoreTarget}";
        ResetProgress();
        gameCanvas.SetActive(false);
        GameUIManager.instance.ShowLevelComplete();
    }

    void Buy(WallUpgrade upgrade)
    {
        if (upgrade.IsFull) return;
        if (Coins < upgrade.Price)
        {
            GenericUIhandler.Instance.bwUpgradeRWPanels[Array.IndexOf(Upgrades, upgrade)].SetActive(true);
            return;
        }
        // Pay first: Apply doubles the stored price, so the other way round a price of 1 would
        // cost 2.
        AddCoins(-upgrade.Price);
        Apply(upgrade);
    }

    void Apply(WallUpgrade upgrade)
    {
        upgrade.Raise();
        if (upgrade == speed) Find.The<RotatingNeedle>().SetRotationSpeed();
        else if (upgrade == multiplier) scoreMultText.Value = $"{multiplier.Count}";
        else InitNeedle();
        GiveReward();
        Mixer.PlayOneShot(Sounds.Correct);
    }

    void BankCoin()
    {
        // Back to the start, so that the next coin has the whole way to fly. The multiplier is
        // read on landing, so an upgrade bought during the flight already counts.
        animatedCoinObj.Hidden().LocalPosition = CoinStart;
        if (isLevelComplete) return;
        AddCoins(multiplier.Count);
        scoreMultText.Value = $"+{multiplier.Count}";
        Mixer.PlayOneShot(Sounds.Coin, 0.5f);
    }

    void AddCoins(int amount)
    {
        Preferences.SetInt(CoinsKey, Coins + amount);
        coinsText.Value = $"{Coins}";
    }
}
