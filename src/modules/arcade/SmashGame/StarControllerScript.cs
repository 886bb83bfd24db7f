namespace Dawdle.Arcade;

/// <summary>Spins its first child, in degrees a second.</summary>
sealed class StarControllerScript : Component
{
    public float rotationSpeed;

    protected override void OnFrame() => Owner.Children[0].Rotate(Vector3.Forward * rotationSpeed * Clock.Delta);
}
