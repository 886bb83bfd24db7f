/*
 * Runs the rounds of the bottle stall. The shooter calls InstantiateBall at each launch, and the
 * last ball starts two routines that close the shutter, swap the rack after a second and refill
 * the count. Stop is set meanwhile, and the shooter reads it to hold its shots.
 */
namespace Dawdle.Arcade;

/// <summary>Sets out bottles in a random arrangement, and another when the balls run out.</summary>
sealed class RandomBallsActive : Component
{
    const int BallsPerRound = 10;

    public Template[] GlassTypes = [];
    public SceneObject Shater = null!;
    public Text BallsText = null!;
    public SoundSource AS = null!;
    public ShooterBottleDestroy Shoot = null!;
    public SceneObject Tuturials = null!;

    SceneObject Glass = null!;

    public int NoofBalls { get; private set; }
    public bool Stop { get; private set; }

    public void BoolHandler(bool stop) => Stop = stop;

    public void InstantiateBall()
    {
        BallsText.Value = $"{--NoofBalls}";
        AS.Play();
        // Only exactly 0 starts the change, so no throw may get through while Stop is set, or the
        // count would fall below 0.
        if (NoofBalls == 0) BallsCounterNull();
    }

    protected override void OnStart()
    {
        RefillBalls();
        Run(SetOut());
    }

    protected override void OnFrame()
    {
        if (Input.MousePressed) Tuturials.SetActive(false);
    }

    void RefillBalls()
    {
        NoofBalls = BallsPerRound;
        BallsText.Value = $"{NoofBalls}";
    }

    /// <summary>Both routines act after a second, and in this order, so that the new arrangement is not cleared with the old.</summary>
    void BallsCounterNull()
    {
        Run(DeleteRecentGlass());
        Run(Updater());
    }

    IEnumerator<Wait> DeleteRecentGlass()
    {
        yield return Wait.Seconds(1);
        RefillBalls();
        Glass.DestroyNow();
        // Shoot.Balls holds the balls launched this round, so it is emptied along with them.
        foreach (var ball in Shoot.Balls) ball.Destroy();
        Shoot.Balls.Clear();
        yield return Wait.Seconds(2);
        Shater.SetActive(false);
        Stop = false;
    }

    IEnumerator<Wait> Updater()
    {
        Stop = true;
        // Switching off first makes the shutter start afresh even if it is still active.
        Shater.SetActive(false).SetActive(true);
        yield return Wait.Seconds(1);
        Run(SetOut());
    }

    IEnumerator<Wait> SetOut()
    {
        Glass = Chance.Pick(GlassTypes).Spawn();
        Stop = false;
        yield return Wait.RealSeconds(1);
        Shater.SetActive(false);
    }
}
