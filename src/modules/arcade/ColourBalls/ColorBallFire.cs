/*
 * Answers each tap by squashing the barrel and spawning a random ball at the mouth. Two impulses
 * send it off, one upwards by force and one of fixed size to a random side, so the ball's mass
 * decides how far it drifts.
 */
namespace Dawdle.Arcade;

/// <summary>A cannon that throws a ball up, and to one of three sides, at each tap.</summary>
sealed class ColorBallFire : Component
{
    public const float RestScale = 0.347f;

    static readonly Vector3[] Sides = [Vector3.Left, Vector3.Right, Vector3.Forward];

    public required Template[] bulletObj;
    public float force;
    public required SceneObject spawnPoint, canonFire;
    public required SoundClip fireClip;

    SoundSource audioSource = null!;

    protected override void OnStart() => audioSource = Need<SoundSource>();

    protected override void OnFrame()
    {
        if (TapShot.Target() is null) return;
        // Squashes the height to 0.299 and back to RestScale, so canonFire must already rest at
        // that scale.
        canonFire.TweenScaleY(0.299f, 0.15f).Linear().OnComplete(() => canonFire.TweenScaleY(RestScale, 0.1f));
        var body = Chance.Pick(bulletObj).Spawn(spawnPoint.Position, Quaternion.Identity).Get<Body>();
        audioSource.PlayOneShot(fireClip);
        Effects.Confetti(0.9f).Bursting(10).PlayAt(spawnPoint.Position);
        body?.AddForce(Vector3.Up * force, ForceMode.Impulse);
        body?.AddForce(Chance.Pick(Sides) * 100, ForceMode.Impulse);
    }
}
