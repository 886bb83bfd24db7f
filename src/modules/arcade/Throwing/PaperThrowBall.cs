namespace Dawdle.Arcade;

/// <summary>The thrower's companion: it can suspend it, and counts the seconds played over the whole run.</summary>
sealed class PaperThrowBall : Component
{
    const float HighestDrop = 1.5f;

    public static int TimeCount;

    public bool isTimerRunning = true;
    public float forceAmount = 10;

    float timer;
    bool stop;

    public bool CompleteGame { get; set; }
    public Template? Ball { get; init; }
    public float ZPosition { get; init; }
    public float CameraZPosition { get; init; }
    public List<SceneObject> Balls { get; } = [];

    public void Timeer() => timer = 0;

    /// <summary>Pushes a ball away from under the pointer, if that is low enough, and then rests for a moment.</summary>
    public IEnumerator<Wait> InstantiateBall()
    {
        if (stop) yield break;
        stop = true;
        var spawnPosition = Camera.Main.ScreenToWorld(Input.MousePosition, CameraZPosition);
        if (spawnPosition.Y > ZPosition && spawnPosition.Y < HighestDrop && Ball?.Spawn(spawnPosition) is { } ball)
        {
            Balls.Add(ball);
            ball.Need<Body>().AddForce(Camera.Main.Owner.Forward * forceAmount, ForceMode.Impulse);
        }

        yield return Wait.Seconds(0.2f);
        stop = false;
    }

    protected override void OnStart() => timer = TimeCount;

    protected override void OnFrame()
    {
        if (!isTimerRunning) return;
        timer += Clock.Delta;
        TimeCount = Maths.FloorToInt(timer);
    }
}
