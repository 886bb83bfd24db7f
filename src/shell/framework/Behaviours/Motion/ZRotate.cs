namespace Dawdle.Shell;

/// <summary>Spins about its own z axis, in degrees a second.</summary>
public sealed class ZRotate : Component
{
    public float speed;

    protected override void OnFrame() => Owner.Rotate(new(0, 0, speed * Clock.Delta));
}
