namespace Dawdle.Arcade;

/// <summary>Fires a pellet from the camera at whatever is tapped above the screen's bottom quarter.</summary>
sealed class DominoBulletFire : Component
{
    public required Template bulletObj;
    public float force;
    public required SoundClip fireSFX;

    public int count { get; private set; }

    protected override void OnFrame()
    {
        if (TapShot.Target(0.25f) is not { } target) return;
        var eye = Camera.Main.Owner.Position;
        TapShot.Push(bulletObj.Spawn(eye, Quaternion.Identity), eye, target, force);
        Need<SoundSource>().PlayOneShot(fireSFX, 2);
        count++;
    }
}
