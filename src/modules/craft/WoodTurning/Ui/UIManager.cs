/*
 * Shows and hides the panels of a level and holds the game clock still until play begins. OnWake
 * sets the clock scale to 0 and StartGame sets it to 1, which StartAfterReload does by itself when
 * the scene was not entered from the main scene. The Enter and Exit methods swap each phase's
 * tools, StartEvaluating(float) trades the workshop for the small result view, and OnStartLevel
 * undoes that trade. GameEnd leads to the try-again screen instead.
 */
namespace Dawdle.Craft;

/// <summary>The lathe game's own panels: the start, each phase's tools, the money, the result and the try-again screen.</summary>
sealed class UIManager : Component
{
    public static readonly Vector3 ResultPosition = new(0, -1.779f, -23.599f);
    /// <summary>
    /// The wood's closing animation ends at this same scale, so changing one means changing the
    /// other.
    /// </summary>
    public const float ResultScale = 0.05f;

    public static UIManager instance = null!;

    public Group mainCanvas = null!;
    public SceneObject startPanel = null!;
    public SceneObject nextButton = null!;
    public SceneObject timerText = null!;
    public SceneObject targetWood = null!;

    /// <summary>The workshop, which gives way to the result and to the try-again screen.</summary>
    public SceneObject endObject = null!;

    public SceneObject turningToolsGroup = null!;
    public SceneObject colorPaintingToolsGroup = null!;
    public SceneObject nextStateButton = null!;
    public SceneObject resetStateButton = null!;
    public SceneObject resultText = null!;
    public EvaluatingPanel evaluatingPanel = null!;
    public SceneObject tryAgain = null!;
    public Text moneyText = null!;

    public void StartGame()
    {
        ButtonClickSound();
        mainCanvas.Alpha = 1;
        startPanel.SetActive(false);
        Clock.Scale = 1;
    }

    public void ButtonClickSound() => GenericUIhandler.Instance.PlayBtnClickSFX();

    public void OnStartLevel()
    {
        // Undoes the shrinking and moving done for the result.
        PlaceWood(Vector3.Zero, 1);
        // The panel is active only after a result, so it tells whether there is anything to bring
        // back.
        if (evaluatingPanel.Owner.ActiveSelf) LeaveResult();
        foreach (var part in new[] { turningToolsGroup, colorPaintingToolsGroup, timerText, resultText, tryAgain }) SetActiveTarget(part, false);
        SetActiveTarget(nextStateButton, true);
        SetActiveTarget(resetStateButton, true);
    }

    public void EnableStateButtons(bool enabled) => nextStateButton.Need<Button>().Interactable = resetStateButton.Need<Button>().Interactable = enabled;

    public void SetActiveTarget(SceneObject target, bool active) => target.SetActive(active);

    public void SetText(Text text, string value) => text.Value = value;

    public void UpdateMoney(int amount) => SetText(moneyText, $"${amount}");

    public void EnterTurning() => ShowTools(true, turningToolsGroup);

    public void ExitTurning() => ShowTools(false, turningToolsGroup);

    public void EnterColorPainting() => ShowTools(true, colorPaintingToolsGroup, timerText);

    public void ExitColorPainting() => ShowTools(false, colorPaintingToolsGroup, timerText);

    /// <summary>
    /// Only reveals the result text; the overload with an accuracy switches the view and starts the
    /// count.
    /// </summary>
    public void StartEvaluating() => resultText.SetActive(true);

    public void StartEvaluating(float accuracy)
    {
        endObject.SetActive(false);
        PlaceWood(ResultPosition, ResultScale);
        // Made active before its own StartEvaluating is called, because that runs a coroutine on
        // the panel.
        evaluatingPanel.Owner.SetActive(true);
        GameUIManager.instance.coreGameplayPanel.SetActive(false);
        GenericUIhandler.Instance.ResetUI();
        evaluatingPanel.StartEvaluating(accuracy);
        nextButton.SetActive(false);
    }

    public void CanRestartOrGoNext() => EnableStateButtons(true);

    public void LetTryAgain() => tryAgain.SetActive(true);

    public void GameEnd()
    {
        // Locks the buttons at once, so that neither can be pressed during the half second before
        // the try-again screen.
        EnableStateButtons(false);
        Run(GameEnded());
    }

    protected override void OnWake()
    {
        // A destroyed instance left from an earlier scene is replaced, while a live one is kept.
        if (instance is not { IsDestroyed: false }) instance = this;
        Clock.Scale = 0;
    }

    protected override void OnStart()
    {
        if (!MainSceneHandler.isLoadedFromMainScene) Run(StartAfterReload());
    }

    IEnumerator<Wait> StartAfterReload()
    {
        startPanel.SetActive(false);
        GenericUIhandler.Instance.LoadingToggle(true);
        // Real time, because the clock scale is still 0 here and game time would not advance.
        yield return Wait.RealSeconds(1);
        GenericUIhandler.Instance.LoadingToggle(false);
        StartGame();
    }

    IEnumerator<Wait> GameEnded()
    {
        yield return Wait.RealSeconds(0.5f);
        endObject.SetActive(false);
        LetTryAgain();
        targetWood.SetActive(false);
    }

    // Brings back what the result hid, or the next level would be played in an empty room.
    void LeaveResult()
    {
        evaluatingPanel.Owner.SetActive(false);
        endObject.SetActive(true);
        nextButton.SetActive(true);
        GameUIManager.instance.coreGameplayPanel.SetActive(true);
        GenericUIhandler.Instance.headerRoot.SetActive(false);
    }

    void PlaceWood(Vector3 position, float scale) => targetWood.At(position).Turned(Quaternion.Identity).Scaled(scale);

    void ShowTools(bool shown, params ReadOnlySpan<SceneObject> tools)
    {
        foreach (var tool in tools) tool.SetActive(shown);
        // The next and reset buttons follow the tools: usable while a phase shows its tools,
        // locked once it puts them away.
        EnableStateButtons(shown);
    }
}
