namespace Dawdle.Shell;

/// <summary>Spins about its own y axis, in degrees a second.</summary>
public class bladeRotate : Component
{
    public float rotateSpeed = 30;

    protected override void OnFrame() => Owner.Rotate(new(0, rotateSpeed * Clock.Delta, 0));
}
