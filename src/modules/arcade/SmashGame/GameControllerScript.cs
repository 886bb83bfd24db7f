/*
 * Carries a run from setup to result. SetUp fills in the target and the shell's score widgets,
 * which the scoring methods need; StartGame then lets OnFrame spawn items at random intervals
 * until the score reaches the target, when it sends the end line and stops. Reaching the target
 * clears IsGamePlaying, while a separate flag governs spawning. StopAllObjects freezes the belt
 * and leads to GameEnd; GameOver is the losing way out. Power-up flags change what is spawned and
 * how fast the spawned items move.
 */
namespace Dawdle.Arcade;

/// <summary>Runs a level of a smash game: sends things down the belt, keeps the score and its multiplier, and brings in the end line.</summary>
sealed class GameControllerScript : ToysGameManager
{
    public const float NormalSpeed = 5;
    public const float SlowSpeed = 3;
    /// <summary>
    /// Scroll is a quarter of the matching speed in both pairs, 1.25 for 5 and 0.75 for 3, so belt
    /// and items slow down in step.
    /// </summary>
    public const float NormalScroll = 1.25f;
    const float SlowScroll = 0.75f;
    const int BombPenalty = 10;
    const int PlaysOfSecondSet = 3;

    /// <summary>Nothing outside the smash games, which is how a blade knows whom to score for.</summary>
    public static GameControllerScript? instance;

    /// <summary>
    /// Static, so the count outlives the scene: 3, 2 and 1 give the second set, then 0 gives the
    /// first set and goes back to 3.
    /// </summary>
    static int fruitCounter = PlaysOfSecondSet;

    public Template[] smashableSet1 = [], smashableSet2 = [], smashableTemplates = [];
    public Template endingLine = null!, starTemplate = null!, bombTemplate = null!;
    public Template powerUpStarFrenzyTemplate = null!, powerUpSlowMotionTemplate = null!;
    public Animator? hammerAnimator;
    public SceneObject hammerHolder = null!, itemSpawnPosition = null!;
    public int[] levelCompleteCriteria = [];

    /// <summary>Entry m − 1 is the score to exceed for the multiplier to rise from m.</summary>
    public int[] scoreXCriteria = [];

    public float minSpawnTimeInterval, maxSpawnTimeInterval;
    public int score;
    public int scoreMultiplyer = 1;

    readonly List<SceneObject> items = [];
    Image levelFillBar = null!;
    Text scoreText = null!, scoreMultiplyerText = null!;
    int currentLevel;
    float spawnTimeInterval, lastSpawnTime;
    bool spawnItems;

    public bool IsGamePlaying { get; set; }
    public bool IsScoreMultiplayer { get; private set; }
    public bool IsStarFrenzy { get; private set; }
    public bool IsSlowMotion { get; private set; }

    /// <summary>All that was spawned since play started; some may be destroyed.</summary>
    public List<SceneObject> Items => items;

    public int Target => levelCompleteCriteria[currentLevel];

    static GameUIManager Shell => GameUIManager.instance;
    static int StoredLevel => Preferences.GetInt("Level_" + Scenes.CurrentName);

    public static float NormalizeSliderVal(float value, float min, float max)
    {
        // Not clamped: 30 in the range 0 to 120 gives 0.25, and a score past the target gives more
        // than 1.
        if (max != min) return (value - min) / (max - min);
        Log.Warning("Min and Max values are the same. Division by zero avoided.");
        return 0;
    }

    /// <summary>The target that follows the stored level, read before the framework first stores one: the first play already aims at the second.</summary>
    public static int LevelIndex(int storedLevel, int levels) => (int)Math.Clamp(storedLevel + 1L, 0, levels - 1);

    public void StartGame()
    {
        IsGamePlaying = spawnItems = true;
        items.Clear();
    }

    public void UpdateScore()
    {
        score += scoreMultiplyer;
        scoreText.Value = $"{score}";
        // Points still count after the target is met, but this method then leaves the bar and the
        // multiplier alone.
        if (!IsGamePlaying) return;

        levelFillBar.Fill = NormalizeSliderVal(score, 0, Target);
        // At most one step a call. With entries 10, 30 and 60, a score of 11 lifts X1 to X2 and 31
        // lifts X2 to X3, where the length check stops it.
        if (scoreMultiplyer < scoreXCriteria.Length && score > scoreXCriteria[scoreMultiplyer - 1])
        {
            scoreMultiplyerText.Value = $"X{++scoreMultiplyer}";
            scoreMultiplyerText.Owner.KillTweens(complete: true);
            scoreMultiplyerText.Owner.TweenPunchScale(1.5f, 0.5f);
        }
        if (score >= Target) IsGamePlaying = false;
    }

    public void DecrementScore()
    {
        // A score of 7 drops to 0, not to -3; the multiplier is kept.
        score = Math.Max(0, score - BombPenalty);
        scoreText.Value = $"{score}";
        levelFillBar.Fill = NormalizeSliderVal(score, 0, Target);
    }

    public void StopAllObjects()
    {
        After(1, GameEnd);
        Shell.coreGameplayPanel.SetActive(false);
        Find.Any<KnifeController>()?.PlayEndingAnimation();
        if (hammerAnimator is not null)
        {
            hammerAnimator.Enabled = true;
            HammerControllerScript.instance!.Owner.LocalEuler = new(0, 0, 45);
            // The swing script sets the hammer's rotation while a strike runs, so it is switched
            // off to leave the pose to the animator.
            HammerControllerScript.instance.Enabled = false;
        }
        Find.Any<ChangeMaterialYOffset>()?.scrollSpeed = 0;
        // Searches the scene instead of the item list, because the end line is not added to that
        // list.
        foreach (var mover in Find.All<MoverScript>()) (mover.moveForward, mover.MovementSpeed) = (false, 0);
    }

    public void GameEnd()
    {
        Shell.UpdatePlayerLevel();
        Shell.ShowLevelComplete();
        Shell.completeScoreText.TweenText($"{score}", 2, scrambleDigits: true).Linear();
        Shell.completeResultText.Value = $"LEVEL {StoredLevel}";
        Shell.EnableCompleteModuleIcon();
    }

    public void GameOver()
    {
        // Ends a run once only, and not after the target has been met.
        if (!IsGamePlaying) return;
        IsGamePlaying = false;
        PowerUpManagerScript.instance.DisableAllPowerUps();
        DisableAllPowerUps();
        Run(ShowGameOver());
    }

    public void ChangeSpeedOfItems()
    {
        // A power-up that runs out after the end line must not start the belt again.
        if (MoverScript.stopMoving) return;
        spawnTimeInterval = IsSlowMotion ? 1 : 0.7f;
        Find.Any<ChangeMaterialYOffset>()?.scrollSpeed = IsSlowMotion ? SlowScroll : NormalScroll;
        foreach (var item in items)
        {
            // Destroyed items stay in the list and must be skipped; the others each need a
            // MoverScript, cracks from the hammer included.
            if (!item.IsDestroyed) item.Need<MoverScript>().MovementSpeed = IsSlowMotion ? SlowSpeed : NormalSpeed;
        }
    }

    public void EnableStarFrenzy() => IsStarFrenzy = true;

    public void DisableStarFrenzy() => IsStarFrenzy = false;

    public void Enable2xMultiplier() => IsScoreMultiplayer = true;

    public void Disable2xMultiplier() => IsScoreMultiplayer = false;

    public void EnableSlowMotion()
    {
        IsSlowMotion = true;
        ChangeSpeedOfItems();
    }

    public void DisableSlowMotion()
    {
        IsSlowMotion = false;
        ChangeSpeedOfItems();
    }

    public void DisableAllPowerUps()
    {
        DisableStarFrenzy();
        Disable2xMultiplier();
        DisableSlowMotion();
    }

    public override void OnVariationSelection(int variationIndex)
    {
        if (toysVariations.Count > 0) SwitchToVariation(variationIndex);
    }

    protected override void OnWake()
    {
        instance = this;
        // Static, so a stop from the previous scene would otherwise carry over and
        // ChangeSpeedOfItems would do nothing.
        MoverScript.stopMoving = false;
    }

    protected override void OnDestroyed()
    {
        // Another controller may have woken first, and its claim must stand.
        if (instance == this) instance = null;
    }

    protected override void OnStart() => Run(SetUp());

    protected override void OnFrame()
    {
        if (!spawnItems || Clock.Now < lastSpawnTime + spawnTimeInterval) return;
        // Checked only when a spawn is due, so the end line keeps its distance from the last item.
        if (score >= Target)
        {
            Spawn(endingLine);
            spawnItems = false;
            return;
        }

        lastSpawnTime = Clock.Now;
        spawnTimeInterval = Chance.Range(minSpawnTimeInterval, maxSpawnTimeInterval) + (IsSlowMotion ? 0.2f : 0);
        items.Add(Spawn(ChooseItem()));
    }

    IEnumerator<Wait> SetUp()
    {
        InitVariationData();
        if (Scenes.CurrentName == FruitCuttingScene.Name) ChooseFruitSet();
        currentLevel = LevelIndex(StoredLevel, levelCompleteCriteria.Length);

        Shell.EnableLevelScoring();
        (levelFillBar, scoreText, scoreMultiplyerText) = (Shell.fillBar, Shell.scoreText, Shell.xFactorText);
        scoreMultiplyerText.Value = $"X{scoreMultiplyer}";
        scoreMultiplyerText.Owner.Parent!.SetActive(true);
        levelFillBar.Owner.Parent!.SetActive(true);
        levelFillBar.Fill = 0;

        if (Preferences.GetInt(UIManagerScript.RestartKey) == 1)
        {
            // Cleared at once, so that one restart skips the start panel once.
            Preferences.SetInt(UIManagerScript.RestartKey, 0);
            Shell.startPanel.SetActive(false);
            UIManagerScript.instance.OnPlay();
        }

        // Real time, since the clock may still stand at scale 0 here.
        yield return Wait.RealSeconds(0.1f);
        var waitsForPlayer = Shell.startPanel.IsActive;
        Clock.Scale = waitsForPlayer ? 0 : 1;
        // A restart may have begun play above; otherwise a hidden start panel means that play
        // begins here.
        if (!waitsForPlayer && !IsGamePlaying) UIManagerScript.instance.OnPlay();
        if (!MainSceneHandler.isLoadedFromMainScene) Shell.startPanel.SetActive(false);
    }

    void ChooseFruitSet()
    {
        smashableTemplates = fruitCounter >= 1 ? smashableSet2 : smashableSet1;
        fruitCounter = fruitCounter >= 1 ? fruitCounter - 1 : PlaysOfSecondSet;
    }

    Template ChooseItem()
    {
        if (IsStarFrenzy) return starTemplate;
        if (Chance.Range(0, 10) >= 2) return Chance.Pick(smashableTemplates);
        // With exclusive upper bounds, one draw in five gets here: 6 of 15 are bombs, or 8 % of
        // all draws, and each power-up has 1 of 15, about 1.3 %.
        return Chance.Range(0, 15) switch
        {
            0 or 2 or 5 or 7 or 9 or 10 => bombTemplate,
            4 => powerUpStarFrenzyTemplate,
            8 => powerUpSlowMotionTemplate,
            _ => Chance.Pick(smashableTemplates),
        };
    }

    SceneObject Spawn(Template template)
    {
        var made = template.Spawn();
        // Only z comes from the spawn point; x and y are the template's own.
        made.Position = made.Position with { Z = itemSpawnPosition.Position.Z };
        return made;
    }

    IEnumerator<Wait> ShowGameOver()
    {
        yield return Wait.Seconds(0.3f);
        hammerHolder.SetActive(false);
        UIManagerScript.instance.OnGameOver();
    }
}
