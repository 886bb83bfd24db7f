/*
 * Keeps turns, scores and the turn timer, and ends the duel. The clock stands still from OnStart
 * until StartGame, which opens player 1's first turn. In a duel each turn ends through SwitchSet,
 * called by the timer when it runs out or by SwipeDetection after a flip, and that either starts
 * the other player's turn or finishes the match. Solo play skips the turn logic and only counts
 * landings in p1Score.
 */
namespace Dawdle.Arcade;

/// <summary>Runs the bottle game: an endless count for one player, or five timed turns each for two.</summary>
sealed class BottleManager : ToysGameManager
{
    public const string TimerId = "TimerID1";
    public const int Turns = 5;

    public static BottleManager instance = null!;

    public SceneObject bottleController = null!;
    public SoundSource audioSource = null!;
    public SoundClip clickSFX = null!;
    public SceneObject levelCompletePanel = null!, startTutorialPanel = null!;
    public bool isMultiplayer;
    public Text p1ScoreTextComplete = null!, p2ScoreTextComplete = null!;
    public Image fillBarP1 = null!, fillBarP2 = null!;
    public SceneObject? turn1Text, turn2Text;
    public Text player1ScoreText = null!, player2ScoreText = null!;
    public SceneObject[] p1TurnIndicators = [], p2TurnIndicators = [];

    public bool isPlayer1Turn { get; private set; }
    public int p1Score { get; private set; }
    public int p2Score { get; private set; }
    /// <summary>
    /// Turns not yet begun, rather than not yet finished: SetTurn takes one off as a turn starts.
    /// </summary>
    public int p1Turns { get; private set; } = Turns;
    public int p2Turns { get; private set; } = Turns;

    static GameUIManager Shell => GameUIManager.instance;

    public void StartGame(float clickLevel)
    {
        SetTurn(1);
        // The panel's parent is hidden too, which takes away whatever else stands beside the panel
        // before the start.
        startTutorialPanel.SetActive(false).Parent!.SetActive(false);
        bottleController.SetActive(true);
        audioSource.PlayOneShot(clickSFX, clickLevel);
        Clock.Scale = 1;
    }

    public void SetTurn(int playerIndex)
    {
        if (!isMultiplayer) return;
        Log.Error($"P1{p1Turns}");
        Log.Error($"P2{p2Turns}");
        // The count drops before it is used as an index, so markers go out from the last to the
        // first: 5 becomes 4 and hides marker 4. The player must have a turn left, or the index
        // would be -1.
        isPlayer1Turn = playerIndex == 1;
        (isPlayer1Turn ? p1TurnIndicators[--p1Turns] : p2TurnIndicators[--p2Turns]).SetActive(false);
        turn1Text?.SetActive(isPlayer1Turn);
        turn2Text?.SetActive(!isPlayer1Turn);
        fillBarP1.Owner.Parent!.SetActive(isPlayer1Turn);
        fillBarP2.Owner.Parent!.SetActive(!isPlayer1Turn);
        var bar = isPlayer1Turn ? fillBarP1 : fillBarP2;
        bar.Fill = 1;
        // The id lets a swipe pause this countdown, so the turn can't run out while the bottle is
        // in the air.
        bar.TweenFill(0, 20).Linear().WithId(TimerId).OnComplete(SwitchSet);
    }

    public void SwitchSet()
    {
        if (isMultiplayer && !CheckIfTurnsCompleted()) SetTurn(isPlayer1Turn ? 2 : 1);
    }

    /// <summary>
    /// Does more than check: once both counts are 0 it stops input, fills in the scores and shows
    /// the end screen. After the ninth turn the counts are 0 and 1, so play goes on; after the
    /// tenth both are 0.
    /// </summary>
    public bool CheckIfTurnsCompleted()
    {
        if (p1Turns > 0 || p2Turns > 0) return false;

        // A flip during the confetti would otherwise be an eleventh turn.
        bottleController.Need<SwipeDetection>().Enabled = false;
        var sides = Shell.bottleFlipScoreParent.SetActive(true).Children;
        Shell.genericScoreParent.SetActive(false);
        sides[0].Children[0].Need<Text>().Value = $"{p1Score}";
        sides[1].Children[0].Need<Text>().Value = $"{p2Score}";
        Shell.ShowLevelComplete();
        return true;
    }

    /// <summary>
    /// Credits whoever isPlayer1Turn names, so it has to run before SwitchSet passes the turn.
    /// </summary>
    public void UpdateScore()
    {
        if (!isMultiplayer)
        {
            Shell.scoreText.Value = $"{++p1Score}";
            Shell.UpdateHighScore(p1Score);
            return;
        }
        Log.Info($"{isPlayer1Turn}");
        if (isPlayer1Turn) player1ScoreText.Value = $"{++p1Score}";
        else player2ScoreText.Value = $"{++p2Score}";
    }

    public IEnumerator<Wait> LevelComplete()
    {
        Tween.PauseAllOf(TimerId);
        (p1ScoreTextComplete.Value, p2ScoreTextComplete.Value) = ($"{p1Score}", $"{p2Score}");
        bottleController.Need<SwipeDetection>().Enabled = false;
        Shell.endParticle.SetActive(true);
        // Real seconds, so the wait doesn't depend on Clock.Scale.
        yield return Wait.RealSeconds(2);
        Shell.endParticle.SetActive(false);
        levelCompletePanel.SetActive(true).Parent!.SetActive(true);
    }

    public void Restart() => Scenes.Reload();

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        // Holds the game until StartGame sets the scale back to 1.
        Clock.Scale = 0;
        if (isMultiplayer) Shell.startPanel.SetActive(false);
        else Shell.EnableScoring();
        if (isMultiplayer && !MainSceneHandler.isLoadedFromMainScene) Run(StartUnasked());
    }

    /// <summary>
    /// Starts a duel that wasn't opened from the main scene without waiting for the button, and
    /// with the click at volume 0. The wait is in real seconds because the clock is stopped here
    /// and scaled time would never pass.
    /// </summary>
    IEnumerator<Wait> StartUnasked()
    {
        startTutorialPanel.SetActive(false);
        GenericUIhandler.Instance.LoadingToggle(true);
        yield return Wait.RealSeconds(1);
        GenericUIhandler.Instance.LoadingToggle(false);
        StartGame(0);
    }
}
