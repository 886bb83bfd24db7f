/*
 * Runs a throw as a cycle of states, stepped once a frame. ChargeBall spawns a ball and rolls it
 * to the shot point, CheckTrigger waits for a grab and then for the pointer to move, and CheckShot
 * throws the ball or destroys it on a timeout, which starts the cycle again. Subclasses change the
 * input, the template and the hooks around spawning and launching. The camera, the shot point and
 * the templates must be set before the first frame.
 */
namespace Dawdle.Arcade;

/// <summary>
/// Charging comes first and is thus the default, so a new shooter begins by spawning a ball.
/// </summary>
enum ShotState
{
    Charging,
    Ready,
    DirectionAndPower,
}

/// <summary>
/// The throw that the swipe games share: a ball rolls in, a finger takes it, and it flies towards the point where the finger lifts,
/// the harder the shorter the swipe lasted.
/// </summary>
abstract class SwipeShooter : Component
{
    const float ArrivalDistance = 0.2f;
    const float GrabReach = 100;

    public Camera cameraForShooter = null!;
    public Template[] ballTemplate = [];
    public SceneObject shotPoint = null!;
    public float targetZ = 12;
    public float shotPowerMin = 3;
    public float shotPowerMax = 12;
    /// <summary>
    /// Divided by the shot's speed to raise the aim: 100 / 12 lifts it by about 8.3, and 100 / 3 by
    /// about 33.3.
    /// </summary>
    public float offsetY = 100;
    public float shotTimeMin = 0.2f;
    public float shotTimeMax = 0.55f;
    public float torque = 30;
    public float offsetZShotPoint = 1;
    public float powerToRoll = 2;
    public float timeoutForShot = 5;
    public SoundSource? PlayAudio;

    protected float startTime;
    Body ballRigidbody = null!;

    /// <summary>Where the ball was grabbed, until the swipe begins.</summary>
    Vector2? touchPos;

    public float shotPower { get; private set; }
    public Vector3 direction { get; private set; }
    public SceneObject? objBall { get; private set; }
    public ShotState state { get; protected set; }

    protected virtual int TemplateIndex => 0;
    protected virtual Vector2? Pointer => Input.MousePosition;
    protected virtual bool Pressed => Input.MousePressed;
    protected virtual bool Released => Input.MouseReleased;

    /// <summary>While set, a swipe under way is neither released nor timed out.</summary>
    public virtual bool HoldsShot => false;

    /// <summary>
    /// The speeds run from max to min, so a longer swipe is slower: 0.2 s gives 12, 0.375 s gives
    /// 7.5 and 0.55 s gives 3.
    /// </summary>
    public float SpeedFor(float elapseTime) => Maths.Lerp(shotPowerMax, shotPowerMin, Maths.InverseLerp(shotTimeMin, shotTimeMax, elapseTime));

    protected override void OnFrame()
    {
        if (state == ShotState.Charging) ChargeBall();
        // This also runs while Charging, so a ball can be grabbed before it has finished rolling
        // in.
        if (state != ShotState.DirectionAndPower) CheckTrigger();
        else if (!HoldsShot) CheckShot();
    }

    protected override void OnStep()
    {
        // Holds the ball against gravity and knocks until it is thrown. While Charging it must be
        // free to roll, and before the first spawn there is no body to halt.
        if (state != ShotState.Charging) ballRigidbody.Halt();
    }

    /// <summary>
    /// An override must still add a ShotBall, because Grab recognises a ball by it.
    /// </summary>
    protected virtual void OnSpawned(SceneObject ball) => ball.Add<ShotBall>();

    protected virtual void OnLaunched(SceneObject ball) { }

    protected virtual void CheckTrigger()
    {
        if (Pointer is not { } pointer) return;
        if (touchPos is null)
        {
            if (Pressed) Grab(pointer);
        }
        else if (pointer != touchPos)
        {
            touchPos = null;
            // The swipe is timed from the first movement, not from the press, so holding the ball
            // still costs no speed.
            startTime = Clock.Now;
            state = ShotState.DirectionAndPower;
        }
    }

    void ChargeBall()
    {
        if (objBall is null)
        {
            var start = shotPoint.PointToWorld(shotPoint.LocalPosition + Vector3.Back * offsetZShotPoint);
            objBall = ballTemplate[TemplateIndex].Spawn(start, shotPoint.Rotation).OnLayer(ThrowLayers.Waiting);
            ballRigidbody = objBall.Need<Body>();
            ballRigidbody.AddForce(shotPoint.Forward * powerToRoll, ForceMode.Impulse);
            OnSpawned(objBall);
        }

        if (Vector3.Distance(objBall.Position, shotPoint.Position) > ArrivalDistance) return;
        objBall.Position = shotPoint.Position;
        state = ShotState.Ready;
    }

    void Grab(Vector2 pointer)
    {
        // A miss, an object without a ShotBall and a ball already grabbed all end here.
        if (Physics.Raycast(cameraForShooter.RayThrough(pointer), GrabReach)?.Object.Get<ShotBall>() is not { isActive: false } ball) return;
        ball.ChangeActive();
        shotPower = 0;
        touchPos = pointer;
    }

    void CheckShot()
    {
        var elapsed = Clock.Now - startTime;
        if (Released) ShootBall(objBall!, elapsed);
        else if (elapsed > timeoutForShot) objBall!.Destroy();
        else return;
        state = ShotState.Charging;
        // Forgetting the ball makes ChargeBall spawn the next one on the following frame.
        objBall = null;
    }

    void ShootBall(SceneObject ball, float elapseTime)
    {
        shotPower = SpeedFor(elapseTime);
        PlayAudio?.Play();
        var aim = cameraForShooter.ScreenToWorld(Input.MousePosition, targetZ) + Vector3.Up * (offsetY / shotPower);
        // Normalized, so the lift changes only the angle and shotPower alone sets the speed.
        direction = (aim - shotPoint.Position).Normalized;
        ball.OnLayer(ThrowLayers.Loose);
        ballRigidbody.Velocity = direction * shotPower;
        ballRigidbody.AddTorque(-torque * shotPoint.Right);
        OnLaunched(ball);
    }
}
