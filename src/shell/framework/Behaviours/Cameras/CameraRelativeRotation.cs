namespace Dawdle.Shell;

/// <summary>Leans its object away from a camera's rotation by the two input axes, within limits.</summary>
public sealed class CameraRelativeRotation : Component
{
    public required SceneObject cameraTransform;
    public float rotationSpeed = 10;
    public float minYAngle = -45, maxYAngle = 45;
    public float minZAngle = -45, maxZAngle = 45;

    float currentYRotation, currentZRotation;

    protected override void OnFrame()
    {
        var turn = Input.Axes * rotationSpeed * Clock.Delta;
        currentYRotation = Maths.Clamp(currentYRotation + turn.Y, minYAngle, maxYAngle);
        currentZRotation = Maths.Clamp(currentZRotation + turn.X, minZAngle, maxZAngle);
        Owner.Rotation = cameraTransform.Rotation * Quaternion.Euler(currentYRotation, 0, currentZRotation);
    }
}
