/*
 * Runs an innings from start to result. StartGame clears the last run and starts the countdown,
 * whose end opens play, starts the clock and schedules SpawnBall. LaunchBall turns the latest
 * swipe from Flick into a push on the ball, then scores it and tells the scene through Struck.
 * OnFrame counts the time down, and at zero it stops the bowling and runs the result screen after
 * a pause. The flag mIsGameRunning gates both bowling and hitting, while mGameTimerActive gates
 * only the clock.
 */
using Dawdle.Arcade;

namespace Quillane;

/// <summary>One timed innings: the countdown, the bowling, the hit and the result.</summary>
sealed class GameManager : ToysGameManager
{
    public static GameManager mInstance = null!;

    public bool isCricketModule;
    public SceneObject startButton = null!, scoreHud = null!;
    public float _GameTime = 40;
    public float mGameTimer;
    public float _WarningTime = 10;
    public Text TimerCountDown = null!;
    public SceneObject? HUD;
    public Template _ball = null!;
    public SceneObject spawnPoint = null!;
    public MinMax bowlingForce = new(10, 12);
    public Vector3 bowlingDirection = new(0, 0, -1);
    public float bolwingInterval = 3;
    public SceneObject? _ballOnPitch;
    public MinMax _AirDragForce = new(0.1f, 20);
    public float spin = 10;
    public float _AngleOfHit = 60;
    public Action? Bowled;

    /// <summary>A ball was hit, for so many runs.</summary>
    public Action<SceneObject, int>? Struck;

    readonly List<SceneObject> mObjectPool = [];
    CricketBall? _ballScript;
    bool mGameTimerActive;
    bool mIsGameRunning;

    public bool pIsGameRunning => mIsGameRunning;

    static HUDManager Display => HUDManager.GetInstance();
    static ScoreManager Score => ScoreManager.GetInstance();

    public override void OnVariationSelection(int variationIndex) => StoreVariation(variationIndex);

    public void StartGame()
    {
        startButton.SetActive(false);
        // The reset stops all routines, so it has to come before the countdown, which is itself a
        // routine.
        ResetGame();
        StartCountdown();
        // The clock is held until OnCountdownComplete, so the countdown takes nothing from the
        // playing time.
        StartTimer(false);
        SetTimer(_GameTime);
        TimerCountDown.Color = Color.White;
        HUD?.FindChild("GameOver")?.SetActive(false);
    }

    /// <summary>
    /// Zero is kept as a valid time, and only a negative value falls back to the full game time.
    /// </summary>
    public void SetTimer(float time) => mGameTimer = time >= 0 ? time : _GameTime;

    public float GetTimer() => mGameTimer;

    public void StartTimer(bool bActive) => mGameTimerActive = bActive;

    public void LaunchBall()
    {
        Log.Error("Yes Here Hit Ball");
        if (_ballOnPitch is not null) _ballScript = _ballOnPitch.Get<CricketBall>();
        if (_ballScript is null || !mIsGameRunning)
        {
            Log.Error(" Theres no ball on the pitch  wait for the ball");
            return;
        }

        var (swipe, force) = (Flick.pFlickVector, Flick.pFlickForce);
        // A swipe up the screen becomes depth and a swipe across stays sideways, while height
        // comes from the timing's angle alone. The vector is then taken from the camera's axes to
        // the world's.
        var direction = new Vector3(swipe.X, Maths.Sin(_AngleOfHit), swipe.Y).Normalized;
        _ballScript.Launch(Camera.Main.Owner.DirectionToWorld(direction), force);
        // Besides the spin, this call switches gravity on for the body.
        _ballScript.AddTorque(_ballScript.Owner.Right, force);
        var runs = Score.CalculateScore(_AngleOfHit, force);
        Score.AddToScore(runs);
        Display.DisplayScoreOnScreen(runs, "Score");
        Struck?.Invoke(_ballScript.Owner, runs);
    }

    protected override void OnWake()
    {
        mInstance = this;
        if (HUD is null) Log.Error("canvas reference is empty in gameManager");
    }

    protected override void OnStart()
    {
        GameState.ChangeState(GameState.States.IDLE);
        // From here on the vector holds strength as well as direction, between 10 and 12 by
        // default. It is drawn once, so all balls get the same push, and their variety comes from
        // the sideways force in SpawnBall.
        bowlingDirection = bowlingDirection.Normalized * Chance.Range(bowlingForce.Min, bowlingForce.Max);
        SetTimer(_GameTime);
        // While the start panel is showing, the innings waits for StartGame to be called.
        // Otherwise it begins at once.
        if (GameUIManager.instance.startPanel.ActiveSelf) return;
        Clock.Scale = 1;
        StartGame();
    }

    protected override void OnFrame()
    {
        Display.timerText.Value = mGameTimer.ToString("0");
        Display.scoreText.Value = Score.GetCurrentScore().ToString();
        if (!mGameTimerActive || !isCricketModule) return;
        mGameTimer -= Clock.Delta;
        OnTimerUpdate();
        if (mGameTimer > 0) return;
        // The subtraction can overshoot below zero, so the value is set back before the board
        // shows it on the next frame.
        mGameTimer = 0;
        OnTimerExpired();
        StartTimer(false);
    }

    protected override void OnDestroyed() => DestroyAllBalls();

    static Vector3 GetRandVectorInXYPlain() => new Vector3(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f), 0).Normalized;

    void ResetGame()
    {
        Score.ResetScore();
        CancelCalls(SpawnBall);
        StopRoutines();
        DestroyAllBalls();
        Display.UpdateText("GameOver/Panel/TextResult", "");
    }

    void DestroyAllBalls()
    {
        foreach (var ball in mObjectPool) ball.Destroy();
        mObjectPool.Clear();
    }

    void StartCountdown()
    {
        GameState.ChangeState(GameState.States.COUNTDOWN);
        Run(PrintCountDown());
    }

    IEnumerator<Wait> PrintCountDown()
    {
        // Three numbers and "Ready Go" last a second each, so play opens four seconds after the
        // start.
        for (var count = 3; count > 0; count--)
        {
            Display.FlashText("CountDown", $"{count}");
            yield return Wait.Seconds(1);
        }

        Display.FlashText("Ready", "Ready Go");
        yield return Wait.Seconds(1);
        OnCountdownComplete();
    }

    void OnCountdownComplete()
    {
        mIsGameRunning = true;
        StartTimer(true);
        GameState.ChangeState(GameState.States.PLAYING);
        Every(bolwingInterval, SpawnBall, 0);
    }

    void SpawnBall()
    {
        if (!mIsGameRunning) return;
        var ball = _ball.Spawn(spawnPoint.Position, Quaternion.Identity);
        var body = ball.Need<Body>();
        // The force lies in x and y only, so it makes the ball stray without adding to or taking
        // from its pace along the pitch.
        var airDrag = GetRandVectorInXYPlain() * Chance.Range(_AirDragForce.Min, _AirDragForce.Max);
        body.AddForce(bowlingDirection, ForceMode.Impulse);
        body.AddForce(airDrag);
        body.AddTorque(Vector3.Left * spin, ForceMode.Impulse);
        // Spawned balls are kept here so that a reset, or the manager's own end, can destroy them.
        mObjectPool.Add(ball);
        Bowled?.Invoke();
    }

    void OnTimerUpdate()
    {
        if (mGameTimer < _WarningTime) Log.Info(" Show warning that timer is about finish");
        else TimerCountDown.Color = Color.White;
    }

    void OnTimerExpired()
    {
        mIsGameRunning = false;
        OnGameOver();
    }

    void OnGameOver()
    {
        CancelCalls(SpawnBall);
        Run(ShowResultScreen());
    }

    IEnumerator<Wait> ShowResultScreen()
    {
        yield return Wait.Seconds(2);
        GameState.ChangeState(GameState.States.RESULTSCREEN);
        // The best score is raised before the text is made, so a record innings is shown as the
        // best straight away.
        Score.SetBestScore(Math.Max(Score.GetBestScore(), Score.GetCurrentScore()));
        var ui = GameUIManager.instance;
        ui.completeScoreText.Value = $"{Score.GetCurrentScore()}";
        ui.completeResultText.Value = $"Your best score is {Score.GetBestScore()}";
        ui.ShowLevelComplete();
        scoreHud.SetActive(false);
    }
}
