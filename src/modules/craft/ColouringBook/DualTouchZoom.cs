namespace Dawdle.Craft;

/// <summary>Scales its object by a pinch, during which the scroll view stands still.</summary>
sealed class DualTouchZoom : Component
{
    public float zoomSpeed = 0.5f;
    public float minScale = 0.1f, maxScale = 10;

    /// <summary>The pixels by which the fingers' distance must change in one frame.</summary>
    public float minDistanceToZoom = 50;

    public required ScrollView scrollRect;
    public required Slider slider;

    float previousDistance;

    protected override void OnFrame()
    {
        scrollRect.Enabled = Input.TouchCount != 2;
        if (Input.Touches is not [var first, var second]) return;
        var distance = Vector2.Distance(first.Position, second.Position);

        // Either finger may be the later one, and the picture must not jump when it lands.
        if (first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began) previousDistance = distance;
        if (second.Phase != TouchPhase.Moved) return;
        if (MathF.Abs(distance - previousDistance) > minDistanceToZoom)
        {
            var scale = Maths.Clamp((distance - previousDistance) * zoomSpeed * Clock.Delta + Owner.LocalScale.X, minScale, maxScale);
            Owner.Scaled(scale, scale, Owner.LocalScale.Z);
            slider.Value = scale;
        }
        previousDistance = distance;
    }
}
