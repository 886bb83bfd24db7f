namespace Dawdle.Shell;

/// <summary>Raises one of four events for each stroke that is long enough. A perfect diagonal counts as vertical.</summary>
public sealed class SwipeDetector : Component
{
    public float minSwipeLength = 50;
    public Action? onSwipeUp, onSwipeDown, onSwipeLeft, onSwipeRight;

    Vector2 startTouchPosition;
    bool isSwiping;

    // The mouse is finger 0, so the touches cover it.
    protected override void OnFrame()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began) (startTouchPosition, isSwiping) = (touch.Position, true);
            if (touch.Phase != TouchPhase.Ended || !isSwiping) continue;
            isSwiping = false;
            Detect(touch.Position - startTouchPosition);
        }
    }

    void Detect(Vector2 travel)
    {
        if (travel.Length() < minSwipeLength) return;
        if (MathF.Abs(travel.X) > MathF.Abs(travel.Y)) (travel.X > 0 ? onSwipeRight : onSwipeLeft)?.Invoke();
        else (travel.Y > 0 ? onSwipeUp : onSwipeDown)?.Invoke();
    }
}
