/*
 * Sorts the beads of one zone into those that belong and those that don't, and tracks how full the
 * zone is. AddBall files a bead by its ballID, and only a belonging bead moves the progress on.
 * While an object tagged "knife" stays in the trigger, the finger decides the direction: down,
 * GiveBead sends one stray bead to the pipe per interval; up, the pipe is asked to drop one here.
 * Beads in matchingBalls are not taken out again.
 */
namespace Dawdle.Puzzles;

/// <summary>One zone of a shape. Beads leave it for the pipe above while the finger is down, and fall into it while the finger is up.</summary>
sealed class TriggerZoneHandler : Component
{
    const float Interval = 0.1f;

    /// <summary>The beads here that belong elsewhere.</summary>
    public readonly List<SceneObject> balls = [];

    public readonly List<SceneObject> matchingBalls = [];
    public Text percentageText = null!;
    public ColorID zoneID;
    public SceneObject p1 = null!, p2 = null!;
    public float progress;
    public int totalMatchingBalls;
    public bool isCompleted;

    float timer = Interval;
    float dropTimer = Interval;

    public event Action? Filled;

    static AirSuckerPipeHandler Pipe => AirSuckerPipeHandler.instance;

    public void AddBall(SceneObject bead)
    {
        var belongs = bead.Need<AirSuckerBall>().ballID == zoneID;
        (belongs ? matchingBalls : balls).Add(bead);
        if (belongs) UpdateProgress(matchingBalls.Count);
    }

    public void UpdateProgress(float count)
    {
        // The float count keeps the division fractional: 1 of 3 shows 33%. A full zone gives
        // exactly 1 * 100, so the equality test below holds.
        progress = count / totalMatchingBalls * 100;
        percentageText.Value = Maths.RoundToInt(progress) + "%";
        if (progress != 100) return;
        isCompleted = true;
        Owner.GetAbove<ASLeveGenerator>()!.RemoveColor(zoneID);
        Filled?.Invoke();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag != "knife") return;
        if (TouchMove.isTouching)
        {
            if (IsDue(ref timer)) GiveBead();
        }
        else if (IsDue(ref dropTimer))
        {
            Log.Error("Dropping");
            Pipe.DropBall(this);
        }
    }

    static bool IsDue(ref float secondsLeft)
    {
        secondsLeft -= Clock.Delta;
        // The small margin absorbs float residue, such as five steps of 0.02 s not summing to
        // quite 0.1.
        if (secondsLeft > 0.001f) return false;
        secondsLeft = Interval;
        return true;
    }

    void GiveBead()
    {
        // With no stray of the pipe's colour here nothing moves, though the interval is already
        // spent.
        if (balls.Find(static bead => bead.Need<AirSuckerBall>().ballID == Pipe.currentPipeID) is not { } taken) return;
        balls.Remove(taken);
        taken.SetParent(Pipe.Owner);
        taken.Need<Collider>().Enabled = false;
        taken.Need<AirSuckerBall>().GotoPipe(p1, p2);
    }
}
