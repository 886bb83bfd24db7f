namespace Dawdle.Toys;

/// <summary>A nut that is dragged along its bolt, or moved by the vertical axis, and turns as the pointer moves sideways.</summary>
sealed class NutInteractions : Component
{
    public required SceneObject bolt, nut;

    /// <summary>Half the height of each.</summary>
    public float boltRadius = 1, nutRadius = 1;

    public float rotationSpeed = 100;
    public float moveSpeed = 1;

    bool isDragging;
    Vector2 dragOrigin;

    protected override void OnPointerPressed() => (isDragging, dragOrigin) = (true, Input.MousePosition);

    protected override void OnPointerReleased() => isDragging = false;

    protected override void OnFrame()
    {
        var y = isDragging ? Physics.Pick(Input.MousePosition)?.Point.Y ?? nut.Position.Y : nut.Position.Y + Input.Axes.Y * moveSpeed * Clock.Delta;
        var reach = boltRadius - nutRadius;
        nut.Position = nut.Position with { Y = Maths.Clamp(y, bolt.Position.Y - reach, bolt.Position.Y + reach) };
        if (!isDragging) return;
        Owner.Rotate(new(0, 0, MathF.Sign(Input.MousePosition.X - dragOrigin.X) * rotationSpeed * Clock.Delta));
        dragOrigin = Input.MousePosition;
    }
}
