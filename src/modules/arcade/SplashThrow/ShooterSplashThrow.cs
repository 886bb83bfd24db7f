/*
 * Gates the throwing of SwipeShooter with two flags that OnSpawned sets for each new ball. While
 * ball_generate is false, the base class gets neither its frame nor its step work; stop holds the
 * shot for wait seconds through HoldsShot. After 1.5 seconds the ball takes its colour and play
 * resumes. Restart sets stop too, shows Shater and reloads the scenes a second later.
 */
namespace Dawdle.Arcade;

/// <summary>Throws paint balls of random colours at the point where any low enough press is released.</summary>
sealed class ShooterSplashThrow : SwipeShooter
{
    const string SeenKey = "tutorialsall";
    const float HighestPress = 5.11f;

    public Material mat = null!;
    public Color[] RandomColors = [];
    public float wait;
    public SceneObject Tuturial = null!;
    public SceneObject Shater = null!;

    Vector3 spawnPosition;
    bool stop;

    public bool ball_generate { get; private set; } = true;

    public override bool HoldsShot => stop || spawnPosition.Y >= HighestPress;

    public void Restart()
    {
        stop = true;
        Shater.SetActive(true);
        After(1, Scenes.Reload);
    }

    protected override void OnStart()
    {
        timeoutForShot = float.PositiveInfinity;
        // Read before it is written, so the hint stays up on the first start and is hidden on
        // later ones.
        if (Preferences.GetInt(SeenKey) == 1) Tuturial.SetActive(false);
        Preferences.SetInt(SeenKey, 1);
        After(0.01f, () => objBall?.Need<Model>().Enabled = false);
        After(0.51f, () => objBall?.Need<Model>().Enabled = true);
    }

    protected override void OnFrame()
    {
        if (!ball_generate) return;
        // Stored before the base class runs, so that HoldsShot judges this press by its own
        // height.
        if (Input.MousePressed) spawnPosition = Camera.Main.ScreenToWorld(Input.MousePosition, 10);
        base.OnFrame();
    }

    protected override void OnStep()
    {
        if (ball_generate) base.OnStep();
    }

    protected override void OnSpawned(SceneObject ball)
    {
        (ball_generate, stop) = (false, true);
        After(wait, () => stop = false);
        After(1.5f, () =>
        {
            RandomColorSet(ball.Need<ShotSplashBall>()._Material);
            ball.TweenPunchScale(0.2f, 0.25f);
            ball_generate = true;
        });
    }

    /// <summary>There is no grab: the throw is timed from the ball's spawn.</summary>
    protected override void CheckTrigger()
    {
        startTime = Clock.Now;
        state = ShotState.DirectionAndPower;
    }

    protected override void OnLaunched(SceneObject ball) => Tuturial.SetActive(false);

    /// <summary>
    /// One pick goes to both materials, so mat always matches the ball.
    /// </summary>
    Color RandomColorSet(Material col) => mat.Color = col.Color = Chance.Pick(RandomColors);
}
