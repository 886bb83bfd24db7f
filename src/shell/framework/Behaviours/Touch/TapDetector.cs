namespace Dawdle.Shell;

/// <summary>Swings a bat once for each stroke, as soon as the finger has travelled far enough.</summary>
public sealed class TapDetector : Component
{
    public required Animator batController;
    public float swipeThreshold = 50;

    Vector2 touchStartPos;
    bool swipeDetected;

    protected override void OnFrame()
    {
        if (Input.FirstTouch is not { IsDown: true } touch) return;
        if (touch.Phase == TouchPhase.Began) (touchStartPos, swipeDetected) = (touch.Position, false);
        if (swipeDetected || Vector2.Distance(touch.Position, touchStartPos) <= swipeThreshold) return;
        batController.SetTrigger("Hit");
        Log.Info("Swipe detected!");
        swipeDetected = true;
    }
}
