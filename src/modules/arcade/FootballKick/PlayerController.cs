/*
 * Carries one kick of a football level from aiming to result. OnFrame steps through currentState:
 * Aim fixes launchVelocity when the finger lifts, RunUp moves the kicker to shootPoint and kicks,
 * and FINISH starts one coroutine that judges the shot. The goal itself is reported by Wang, which
 * sets isGoal on the shared game manager; this class only reads it.
 */
namespace Dawdle.Arcade;

/// <summary>The kicker: aims while the finger is down, runs up when it lifts, kicks, and waits for the verdict.</summary>
sealed class PlayerController : Component
{
    public enum STATE { IDLE, RUNING, FINISH }

    const float KickSpeed = 100;

    public required SceneObject ball;
    public int groundMask;
    public required LevelSegment levelSegment;
    public float moveSpeed = 10;
    public STATE currentState;
    public Action? Kicked;

    Animator mAnimator = null!;
    Vector3 launchVelocity;
    Vector3 shootPoint;
    bool isCheckFinish;

    static Brannock.GameManager Manager => Brannock.GameManager.instance;
    static Brannock.AudioManager Audio => Brannock.AudioManager.instance;

    /// <summary>The kick is flat, and a point behind the ball is mirrored to the front.</summary>
    public static Vector3 GetDirection(Vector3 start, Vector3 end) => (start.Z <= end.Z ? end - start : start - end).Normalized with { Y = 0 } * KickSpeed;

    /// <summary>In degrees to the left of straight ahead.</summary>
    public static float GetAngle(Vector3 start, Vector3 end)
    {
        // For start (0, 0, 0) and end (3, 0, 4) the direction is (60, 0, 80), so the result is
        // about -36.9. The mirrored end (-3, 0, -4) gives the same.
        var direction = GetDirection(start, end);
        return -Maths.Atan2(direction.X, direction.Z);
    }

    protected override void OnStart()
    {
        mAnimator = Need<Animator>();
        // At the kicker's own height, so that the run stays level, and one unit behind the spot.
        shootPoint = levelSegment.shootPoint.Position with { Y = Owner.Position.Y } + Vector3.Back;
    }

    protected override void OnFrame()
    {
        // Only the kicker of the current segment acts. A pointer over the UI holds up the run and
        // the start of the verdict as well as the aim.
        if (Manager.segmenIndex != levelSegment.segmentID || !Manager.canPlay || isClickOnUI()) return;
        switch (currentState)
        {
            case STATE.IDLE:
                Aim();
                break;
            case STATE.RUNING:
                RunUp();
                break;
            default:
                if (Manager.isGoal) mAnimator.SetBool("Success", true);
                if (!isCheckFinish) CheckLevel();
                break;
        }
    }

    static bool isClickOnUI() => Ui.IsUnderPointer();

    void Aim()
    {
        // A finger that lifts away from the ground hits nothing, so the state stays IDLE and the
        // next touch can aim again.
        if (Input.FirstTouch is not { } touch || Physics.Pick(touch.Position, 200, groundMask) is not { } hit) return;
        var spot = levelSegment.shootPoint.Position;
        if (touch.Phase == TouchPhase.Ended)
        {
            Manager.dot.SetActive(false);
            ball.Position = spot;
            launchVelocity = GetDirection(spot, hit.Point);
            currentState = STATE.RUNING;
        }
        else if (touch.Phase is TouchPhase.Moved or TouchPhase.Stationary)
        {
            Manager.dot.SetActive(true).Position = spot;
            Manager.dot.Euler = new(90, 0, GetAngle(spot, hit.Point));
        }
    }

    void RunUp()
    {
        Owner.Position = Owner.Position.MoveTowards(shootPoint, moveSpeed * Clock.Delta);
        var arrived = Vector3.Distance(Owner.Position, shootPoint) < 0.02f;
        mAnimator.SetBool("Run", !arrived);
        if (!arrived) return;
        moveSpeed = 0;
        // An aim with no flat direction gives no kick, yet the state still moves on, so the
        // attempt is judged like any other.
        if (launchVelocity.LengthSquared() >= 1e-10f) Kick(launchVelocity);
        currentState = STATE.FINISH;
    }

    void Kick(Vector3 force)
    {
        ball.Need<Body>().AddForce(force, ForceMode.VelocityChange);
        Audio.shootSfx.Play();
        Kicked?.Invoke();
    }

    void CheckLevel()
    {
        isCheckFinish = true;
        Run(CheckFinishIE());
    }

    IEnumerator<Wait> CheckFinishIE()
    {
        yield return Wait.Seconds(2);
        // Read once, so that the Fail flag, the sound and the outcome agree even if isGoal changes
        // during the second wait.
        var scored = Manager.isGoal;
        mAnimator.SetBool("Fail", !scored);
        (scored ? Audio.levelWinSfx : Audio.levelFailSfx).Play();
        yield return Wait.Seconds(2);
        if (scored) Manager.NextLevelSegment();
        else Manager.uiManager.ShowLevelFail();
        Manager.SaveCoin();
    }
}
