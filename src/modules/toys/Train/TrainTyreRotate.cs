/*
 * Turns its owner about Z each frame, scaled by Clock.Delta.
 */
namespace Dawdle.Toys;

sealed class TrainTyreRotate : Component
{
    public float speed = 300;

    protected override void OnFrame() => Owner.Rotate(new(0, 0, -speed * Clock.Delta));
}
