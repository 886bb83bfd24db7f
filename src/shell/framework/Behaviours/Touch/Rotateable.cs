namespace Dawdle.Shell;

/// <summary>Lets a scene's events turn the object about its own y axis.</summary>
public sealed class Rotateable : Component
{
    public void RotateObject(float rotationAmount) => Owner.Rotate(new(0, rotationAmount, 0));
}
