namespace Dawdle.Toys;

/// <summary>Sits on a muzzle flash: each time that shows, the gun recoils and its shot flies.</summary>
sealed class ToyGunKick(SceneObject gun, Particles shot) : Component
{
    protected override void OnEnabled()
    {
        gun.KillTweens(complete: true);
        gun.TweenPunchPosition(new(-46, 0, 0), 0.22f, 6, 0.3f);
        gun.TweenPunchRotation(new(0, 0, 5), 0.26f, 6, 0.3f);
        shot.Play();
    }
}
