/*
 * Turns each new touch below the top tenth of the screen into a shot, provided that a ray through
 * it hits something. The ball starts at the camera and gets an impulse of size force. The count
 * rises only when UpdateScore is called from outside.
 */
namespace Dawdle.Arcade;

/// <summary>Fires a ball from the camera at whatever is tapped, and counts the goals.</summary>
sealed class SphereFire : Component
{
    public Template bulletObj = null!;
    public float force;
    public SoundClip fireSFX = null!;
    public Text? counterText;

    public int count { get; private set; }

    public static bool IsInUpper10Percent(Vector2 position) => position.Y > 0.9f * Screen.Height;

    public void UpdateScore()
    {
        count++;
        counterText?.Value = $"{count}";
    }

    /// <summary>Fires straight ahead of the camera, without aiming.</summary>
    public void InstantiateBullet()
    {
        var eye = Camera.Main.Owner;
        bulletObj.Spawn(eye.Position, eye.Rotation).Need<Body>().AddLocalForce(Vector3.Forward * 3000, ForceMode.Acceleration);
    }

    protected override void OnFrame() => FireBullet();

    void FireBullet()
    {
        if (Input.FirstTouch is not { Phase: TouchPhase.Began } touch || IsInUpper10Percent(touch.Position)) return;
        if (Physics.Pick(touch.Position) is not { } hit) return;
        var bullet = bulletObj.Spawn(Camera.Main.Owner.Position, Quaternion.Identity);
        Need<SoundSource>().PlayOneShot(fireSFX, 2);
        // The direction runs from this object and not from the camera, where the ball starts; an
        // owner placed below the camera therefore lifts the shot.
        bullet.Get<Body>()?.AddForce((hit.Point - Owner.Position).Normalized * force, ForceMode.Impulse);
    }
}
