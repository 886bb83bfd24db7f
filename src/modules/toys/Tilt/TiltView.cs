namespace Dawdle.Toys;

/// <summary>Leans the camera as the device tilts, so that the board seems to dip the way the ball will roll.</summary>
sealed class TiltView : Component
{
    const float Lean = 7;

    Vector3 restPosition;
    Quaternion restRotation;

    protected override void OnStart() => (restPosition, restRotation) = (Owner.Position, Owner.Rotation);

    protected override void OnLateFrame()
    {
        var lean = Quaternion.Euler(-Input.Axes.Y * Lean, Input.Axes.X * Lean, 0);
        (Owner.Position, Owner.Rotation) = (lean * restPosition, lean * restRotation);
    }
}
