/*
 * Switches a ball between rest and flight: Launch turns the trail, gravity and component on before
 * it pushes the body, and ResetValues turns them off and puts the body to sleep.
 */
namespace Quillane;

/// <summary>A ball that leaves a trail once it is launched.</summary>
abstract class Ball : MonoBase
{
    public const string Tag = "ball";

    public ForceMode _ForceModeLaunch = ForceMode.Acceleration;
    public bool _BallLaunched;

    public Trail? pTrailRenderer { get; private set; }

    public void Launch(Vector3 inDirection, float force)
    {
        SetFlying(true);
        Body.AddForce(inDirection * force, _ForceModeLaunch);
    }

    public void ResetValues()
    {
        SetFlying(false);
        Body.Sleep();
    }

    protected override void OnWake() => pTrailRenderer = Owner.GetBelow<Trail>();

    protected override void OnDestroyed() => Log.Info(" The ball is destroyed");

    void SetFlying(bool flying)
    {
        pTrailRenderer?.Enabled = flying;
        // BattingRange reads _BallLaunched as a ball leaves, to tell a hit from a miss.
        Enabled = Body.UsesGravity = _BallLaunched = flying;
    }
}
