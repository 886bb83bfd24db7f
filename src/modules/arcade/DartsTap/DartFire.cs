namespace Dawdle.Arcade;

/// <summary>Throws from the camera, along the line from its own object to whatever is tapped.</summary>
sealed class DartFire : Component
{
    public required Template bulletObj;
    public float force;

    public void InstantiateBullet()
    {
        var eye = Camera.Main.Owner;
        bulletObj.Spawn(eye.Position, eye.Rotation).SetActive(true).Need<Body>().AddLocalForce(new(0, 0, 3000), ForceMode.Acceleration);
    }

    protected override void OnFrame()
    {
        if (TapShot.Target() is not { } target) return;
        TapShot.Push(bulletObj.Spawn(Camera.Main.Owner.Position, Quaternion.Identity), Owner.Position, target, force, ForceMode.VelocityChange);
        Need<SoundSource>().Play();
    }
}
