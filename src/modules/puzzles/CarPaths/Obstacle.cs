namespace ToiletModule;

/// <summary>A loose obstacle, which is put back with a crashed car.</summary>
sealed class Obstacle : Component
{
    Vector3 starpos;

    public void resetmyobstacleposition()
    {
        (Owner.Position, Owner.Rotation) = (starpos, Quaternion.Identity);
        Get<Body>()?.Halt();
    }

    protected override void OnStart() => starpos = Owner.Position;
}
