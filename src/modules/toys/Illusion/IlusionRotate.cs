/*
 * Turns its owner each frame by RotationSpeed times the frame's length, whatever the frame rate.
 */
namespace Dawdle.Toys;

sealed class IlusionRotate : Component
{
    /// <summary>Degrees a second, clockwise.</summary>
    public float RotationSpeed;

    protected override void OnFrame() => Owner.Rotate(new(0, 0, -RotationSpeed * Clock.Delta));
}
