namespace Dawdle.Arcade;

/// <summary>Lets the cue ball be pushed only while it rests, counts pots, and draws the camera back during a long drag.</summary>
sealed class SnookerHandler : ToysGameManager
{
    public const float RestSize = 20;

    public static SnookerHandler instance = null!;

    public Text _scoreText = null!;
    public DragLine dragLine = null!;
    public DragPush cueBallMover = null!;
    public Body rb = null!;

    /// <summary>From the drag line's width to the camera's size.</summary>
    public float divideFactor;

    /// <summary>How quickly the camera follows.</summary>
    public float time;

    int _score;
    Line? lineRenderer;

    /// <summary>The cue ball is rolling.</summary>
    public bool stop { get; private set; }

    public static void ResetGame() => DestroySnookerBall.Counter = 0;

    public void UpdateScore() => _scoreText.Value = $"{++_score}";

    public void GetLineRenderer() => lineRenderer = dragLine.Line;

    /// <summary>Takes a drag's line off the table. The next drag draws it again.</summary>
    public void RemoveLines()
    {
        Log.Info("Here");
        dragLine.Line.Enabled = false;
    }

    public void RestartGame() => Run(Reload());

    public IEnumerator<Wait> Reload()
    {
        yield return Wait.Seconds(1);
        GameEnd();
    }

    public void GameEnd()
    {
        GameUIManager.instance.ShowLevelComplete();
        GameUIManager.instance.completeScoreText.Value = $"{_score}";
        ResetGame();
    }

    public override void OnVariationSelection(int variationIndex) => StoreVariation(variationIndex);

    protected override void OnStart()
    {
        (instance, Input.MultiTouch) = (this, false);

        // Pots of an abandoned game must not end this one early.
        ResetGame();
    }

    protected override void OnFrame()
    {
        if (Input.MouseHeld && !stop && lineRenderer is null) GetLineRenderer();
        stop = rb.Velocity.Length() >= 0.5f;
        cueBallMover.Multiplier = stop ? 0 : 0.2f;
        if (!stop) dragLine.Enabled = true;
        if (Input.MouseReleased) After(0.016f, PutLineAway);
    }

    protected override void OnStep()
    {
        var size = dragLine.IsHeld && !stop && lineRenderer is { } line ? Maths.Clamp(line.StartWidth * divideFactor, RestSize, RestSize + 1) : RestSize;
        Camera.Main.OrthographicSize = Maths.Lerp(Camera.Main.OrthographicSize, size, Clock.Delta * time);
    }

    void PutLineAway() => dragLine.Enabled = false;
}
