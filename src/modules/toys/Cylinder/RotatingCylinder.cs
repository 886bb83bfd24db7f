namespace Dawdle.Toys;

/// <summary>Turns at a steady rate the way a finger that began on it is moving, and clicks every ten degrees.</summary>
sealed class RotatingCylinder : Component
{
    const float DegreesPerClick = 10;

    public float rotationSpeed = 100;

    bool isDragging;
    Vector2 dragOrigin;
    float cumulativeRotation;

    protected override void OnFrame()
    {
        if (Input.FirstTouch is not { } touch) return;
        if (!touch.IsDown) isDragging = false;
        else if (touch.Phase == TouchPhase.Began) isDragging = Physics.Pick(touch.Position)?.Object == Owner;
        else if (isDragging) Turn(MathF.Sign(touch.Position.X - dragOrigin.X) * rotationSpeed * Clock.Delta);
        dragOrigin = touch.Position;
    }

    void Turn(float angle)
    {
        Owner.Rotate(new(0, 0, angle));
        cumulativeRotation += MathF.Abs(angle);
        if (cumulativeRotation < DegreesPerClick) return;
        cumulativeRotation = 0;
        Get<SoundSource>()?.Play();
    }
}
