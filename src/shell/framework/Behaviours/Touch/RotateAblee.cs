namespace Dawdle.Shell;

/// <summary>A wheel that turns about its z axis in whole steps as a finger moves up or down.</summary>
public class RotateAblee : Component
{
    public float rotationSpeed = 5;
    public float stepSize = 15;

    float accumulatedRotation;
    Vector2 touchStartPos;

    protected override void OnFrame()
    {
        if (Input.FirstTouch is not { Phase: TouchPhase.Began or TouchPhase.Moved } touch) return;
        if (touch.Phase == TouchPhase.Moved) Turn(touch.Position.Y - touchStartPos.Y);
        touchStartPos = touch.Position;
    }

    void Turn(float pixels)
    {
        accumulatedRotation += rotationSpeed * pixels * 0.01f;
        if (MathF.Abs(accumulatedRotation) < stepSize) return;
        var degrees = MathF.Floor(accumulatedRotation / stepSize) * stepSize;
        Owner.Rotate(new(0, 0, degrees));
        accumulatedRotation -= degrees;
    }
}
