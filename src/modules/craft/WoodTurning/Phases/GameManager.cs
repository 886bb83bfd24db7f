/*
 * Drives a level as a state machine that goes from turning to painting to evaluating and round
 * again. CreateOrChangeToNextState picks the successor by the type of the current state, and
 * SetState carries out the change. OnStart makes the first call; the painting timer and the HUD's
 * next button make later ones. OnFrame passes on to the current state's Update. The level number
 * and the money are kept in Preferences, not in fields.
 */
namespace Dawdle.Craft;

/// <summary>Takes each level of the lathe game through turning, painting and evaluating.</summary>
sealed class GameManager : Component
{
    static GameManager? instance;

    public SceneObject happyFace = null!;
    public SceneObject patternParent = null!;
    public SceneObject cutterBtnPanel = null!;
    public LevelStartValueCache startValueCache = null!;

    /// <summary>The pattern's silhouette over the workpiece.</summary>
    public SceneObject patternProjGo_1 = null!;

    /// <summary>The pattern's silhouette over the workpiece's flat projection, and behind the finished piece.</summary>
    public SceneObject patternProjGo_2 = null!;

    public SceneObject targetProjGo = null!;
    public SceneObject targetGo = null!;
    public SceneObject painterGo = null!;

    PlayState? currentState;

    /// <summary>
    /// A destroyed instance counts as none: the scene is searched again, and a bare manager is
    /// created only if that finds nothing.
    /// </summary>
    public static GameManager Instance =>
        instance is { IsDestroyed: false } ? instance : instance = Find.Any<GameManager>() ?? new SceneObject("PlaySystem").Add<GameManager>();

    public int CurrentLevelIndex
    {
        get => Preferences.GetInt("CurrentLevel", 1);
        set => Preferences.SetInt("CurrentLevel", value);
    }

    /// <summary>The game's own money, which is not the shared coin balance.</summary>
    public int Money
    {
        get => Preferences.GetInt("Money");
        set => Preferences.SetInt("Money", value);
    }

    public PlayState? GetState() => currentState;

    public void SetState(PlayState? state)
    {
        // The old phase cleans up before the new one sets up, since both may switch the same
        // objects. The field changes in between, so GetState already gives the new phase during
        // its Enter.
        currentState?.Exit();
        currentState = state;
        state?.Enter();
    }

    public void CreateOrChangeToNextState()
    {
        switch (currentState)
        {
            case TurningState:
                cutterBtnPanel.SetActive(false);
                SetState(new ColorPaintingState(this, targetGo.Need<PaintingController>(), painterGo.Need<Painter>()));
                break;
            case ColorPaintingState:
                SetState(new EvaluatingState(this, targetGo, patternProjGo_2));
                break;
            case EvaluatingState:
                happyFace.SetActive(false);
                patternParent.SetActive(true);
                // Leaves the evaluation before the level loads, so no phase is current until
                // StartLevel sets the turning one.
                SetState(null);
                StartLevel();
                break;
            case null:
                StartLevel();
                break;
        }
    }

    /// <summary>Undoes the work of this phase; after the evaluation, plays the same level again.</summary>
    public void ResetState()
    {
        if (currentState is not EvaluatingState evaluation)
        {
            currentState?.Reset();
            return;
        }
        // A passed evaluation has already moved the level on. After level 3 the stored number is
        // 4; it goes back to 3 here, and the call below then starts level 3 afresh.
        if (evaluation.PlayerPassed) CurrentLevelIndex--;
        CreateOrChangeToNextState();
    }

    public void Restart() => GameUIManager.instance.Restart();

    public void Claim2XReward() => GameUIManager.instance.WatchAdToClaim2x();

    /// <summary>
    /// Subtracting from 1 swaps 0 and 1. A missing setting counts as 1, so the first toggle stores
    /// 0.
    /// </summary>
    public void ToggleVibrate() => Preferences.SetInt(SwitchToggle.VibrationKey, 1 - Preferences.GetInt(SwitchToggle.VibrationKey, 1));

    protected override void OnWake()
    {
        if (instance is { IsDestroyed: false } && instance != this) Owner.Destroy();
        else instance = this;
    }

    protected override void OnStart() => CreateOrChangeToNextState();

    protected override void OnFrame() => currentState?.Update();

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    void StartLevel()
    {
        // Must come before the turning state is entered, which builds its silhouettes from
        // PatternShape.Current. Loading also sets a level number without a pattern back to 1.
        LevelManager.Instance.Load(forceLoading: true);
        UIManager.instance.OnStartLevel();
        (targetGo.Position, targetGo.Rotation) = (startValueCache.targetSpawnTransform.Position, startValueCache.targetSpawnTransform.Rotation);
        targetGo.Need<TurningController>().ResetState();
        targetGo.Need<PaintingController>().ResetState();
        targetGo.SetActive(true);
        painterGo.Need<Painter>().brushTexture = startValueCache.painterTexture;
        UIManager.instance.UpdateMoney(Money);
        (patternProjGo_1.Position, patternProjGo_1.Rotation) = (targetGo.Position, targetGo.Rotation);
        SetState(new TurningState(this, targetGo, startValueCache.chiselSpawnTransform, targetProjGo, patternProjGo_1, patternProjGo_2));
        cutterBtnPanel.SetActive(true);
    }
}
