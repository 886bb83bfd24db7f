/*
 * Turns a swipe into a jump and decides whether the bottle landed upright. Each frame Read follows
 * the finger, and at its lift Swiped works out a power from length and time, which JumpWithForce
 * snaps to a band and applies. WatchLanding then waits for stillness, and either scores or puts
 * the bottle back through EndGame. Stop suspends all of this for two seconds after a score. The
 * subclasses differ in start height, in the share of the swipe that counts and in how they treat a
 * resting finger.
 */
namespace Dawdle.Arcade;

/// <summary>Launches the bottle with a swipe's power, snapped to bands, and judges it once it has been still for a while. It plays at double speed.</summary>
abstract class BandedFlip(float startHeight, float lengthShare) : Component
{
    public const int SlipperyLayer = 6;
    public const float TimeScale = 2;
    const float MAX_ERROR = 0.001f;
    const float FORCE_MULTIPLIER = 0.1f;
    const float MIN_LENGTH = Screen.Height / 6f;

    public SceneObject AudioObject = null!, Balancer = null!;
    public Surface BX = null!;
    public SoundSource AS = null!;
    public Action? Scored;

    Body rb = null!;
    bool gamestarted;
    /// <summary>
    /// IsMoving holds the seconds for which the bottle has been still, and the other two the pose
    /// that it is compared with.
    /// </summary>
    float IsMoving, lastRot, lastPos;
    Vector2 startpos, touchPositions;

    public float StartHeight => startHeight;
    public int score { get; private set; }
    public bool IsJumping { get; private set; }
    public bool Stop { get; private set; }
    public float powerused { get; private set; }

    protected bool SW { get; set; }
    protected float endtime { get; private set; }

    /// <summary>
    /// Powers outside the bands pass unchanged: 7200 becomes 7800, 9500 stays 9500, and 13000 or
    /// more becomes 12000.
    /// </summary>
    public static float Band(float power) => power switch
    {
        > 7000 and < 8000 => 7800,
        >= 8000 and < 9000 => 8100,
        > 10500 and < 12000 => 11350,
        >= 13000 => 12000,
        _ => power,
    };

    public void StartGame()
    {
        gamestarted = true;
        (Owner.Position, Owner.Rotation) = (Vector3.Up * startHeight, Quaternion.Identity);
    }

    public void RestartGame()
    {
        (powerused, IsJumping) = (0, false);
        Clock.Scale = TimeScale;
        rb = Need<Body>();
        (lastPos, lastRot) = (Owner.Position.Y, Owner.Rotation.Z);
        StartGame();
    }

    public void EndGame()
    {
        gamestarted = false;
        RestartGame();
    }

    public void JumpWithForce(float power)
    {
        powerused = Band(power);
        // The test uses the raw power, so a weak swipe still sets powerused but does not launch.
        if (power < 5000) return;
        AudioObject.Need<SoundSource>().Play();
        Trace($"{powerused}");
        Owner.Position = Vector3.Up * (Owner.Position.Y + 2);
        rb.AddForce(Vector3.Up * powerused * FORCE_MULTIPLIER);
        rb.AddTorque(Vector3.Forward * powerused * FORCE_MULTIPLIER);
        (IsMoving, IsJumping) = (0, true);
    }

    /// <summary>
    /// Z is a quaternion component, not an angle: it is the sine of half the turn, so the bottle
    /// may lean only about 0.11 degrees. Whole flips also bring it back to 0.
    /// </summary>
    public bool Standing() => MathF.Abs(Owner.LocalRotation.Z) < MAX_ERROR;

    public bool HasLanded()
    {
        if (MathF.Abs(rb.AngularVelocity.Z) < MAX_ERROR) return true;
        Log.Info($"{rb.Velocity.Y}   {Owner.Position.Y}   {rb.AngularVelocity.Z}");
        return false;
    }

    public void ApplyMaterial()
    {
        if (!IsJumping && !Stop) AS.Play();
    }

    protected virtual void Trace(string line) { }

    protected virtual void OnFingerRests() { }

    protected override void OnStart() => RestartGame();

    protected override void OnFrame()
    {
        // Keeps the last known position when no finger is down, and is updated even during Stop.
        touchPositions = Input.FirstTouch?.Position ?? touchPositions;
        if (Stop) return;
        if (Input.FirstTouch is { } touch) Read(touch);
        Balancer.SetActive(IsJumping);
        if (IsJumping) WatchLanding();
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Object.Layer == SlipperyLayer) BX.Friction = 0;
    }

    protected override void OnContactExit(Contact contact)
    {
        if (contact.Object.Layer == SlipperyLayer) BX.Friction = 1;
    }

    void Read(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                (SW, startpos, endtime) = (false, touch.Position, 0);
                break;
            case TouchPhase.Moved:
                SW = true;
                // Only frames in which the finger moves add time, so a rest in mid-swipe does not
                // lower the power.
                endtime += Clock.Delta;
                Trace($"{endtime}");
                break;
            case TouchPhase.Ended:
                Trace($"SWW_{SW}");
                if (SW) Swiped(Vector2.Distance(startpos, touch.Position) * lengthShare);
                break;
            default:
                OnFingerRests();
                break;
        }
    }

    void Swiped(float length)
    {
        Trace("here");
        // The length has already been scaled, so with a share of 0.5 the finger must cover more
        // than a third of the screen's height.
        if (length <= MIN_LENGTH || IsJumping || !gamestarted) return;
        Trace($"SwipeVal_{length / endtime}");
        // A length of 600 in 0.3 s gives 2000 × 4.2 = 8400, which Band turns into 8100 and
        // JumpWithForce into a force of 810.
        powerused = length / endtime * 4.2f;
        if (touchPositions.Y > 500) JumpWithForce(powerused);
    }

    void WatchLanding()
    {
        var (height, turn) = (Owner.Position.Y, Owner.Rotation.Z);
        // The reference pose changes only when the bottle has left it, so a slow creep adds up and
        // restarts the wait too.
        if (MathF.Abs(height - lastPos) < MAX_ERROR && MathF.Abs(turn - lastRot) < MAX_ERROR) IsMoving += Clock.Delta;
        else (IsMoving, lastPos, lastRot) = (0, height, turn);
        if (IsMoving <= 0.75f) return;
        IsJumping = false;
        if (!Standing())
        {
            // A fallen bottle goes back to the start, but the score is kept.
            EndGame();
            return;
        }
        score++;
        (Owner.Position, Owner.Rotation) = (Vector3.Up * height, Quaternion.Identity);
        Scored?.Invoke();
        Run(ParticlesComplete());
    }

    IEnumerator<Wait> ParticlesComplete()
    {
        Stop = true;
        yield return Wait.Seconds(2);
        Stop = false;
    }
}

/// <summary>Counts half of a swipe's length, and forgives a finger that rests before it lifts.</summary>
sealed class BottleFlip() : BandedFlip(-4.24f, 0.5f)
{
    protected override void Trace(string line) => Log.Error(line);

    protected override void OnStart()
    {
        Device.TargetFrameRate = 60;
        base.OnStart();
    }
}

/// <summary>Counts the whole swipe, which must still be moving when it ends.</summary>
sealed class BottleScript() : BandedFlip(1, 1)
{
    /// <summary>
    /// Moving again sets SW once more, so only a rest just before the lift cancels the swipe.
    /// </summary>
    protected override void OnFingerRests() => SW = false;
}
