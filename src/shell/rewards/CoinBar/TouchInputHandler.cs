/*
 * Reads the touches at each frame and moves the CoinBarHandler on the same object one step for a
 * counted press or stroke. One finger is followed at a time, and a newer accepted press takes over
 * from it. Shortly after the start, the mode and the size of a step are copied once from a
 * ToysGameManager, if one is found.
 */
namespace Dawdle.Shell;

/// <summary>Turns taps and strokes into steps of the coin bar. It watches the touches rather than taking them, so the toy gets them too.</summary>
public sealed class TouchInputHandler : Component
{
    public enum InputMode
    {
        TapOnly,
        DragOnly,
        Both,
    }

    public InputMode inputMode = InputMode.Both;
    public float dragThreshold = 30;
    public float dragCooldown = 0.3f;
    /// <summary>
    /// Added to the bar's fill, where 1 is full, at each counted press or stroke; it is 0 until
    /// set, so earlier input moves nothing.
    /// </summary>
    public float scoreMultiplier;

    /// <summary>Where on the screen a press counts.</summary>
    public required Rect area;

    bool isDragging;
    Vector2 lastDragStartPos;
    float lastDragTime;
    string? lastDirection;
    int finger;

    /// <summary>
    /// A tie goes to the vertical, so (30, 30) is Up.
    /// </summary>
    public static string GetDirection(Vector2 delta) =>
        MathF.Abs(delta.X) > MathF.Abs(delta.Y) ? delta.X > 0 ? "Right" : "Left" : delta.Y > 0 ? "Up" : "Down";

    public void SetInputMode(int mode)
    {
        if (!Enum.IsDefined((InputMode)mode))
        {
            Log.Warning("Invalid input mode! Use 0 for Tap, 1 for Drag, 2 for Both.");
            return;
        }
        inputMode = (InputMode)mode;
        Log.Info($"Input mode set to: {inputMode}");
    }

    protected override void OnStart() => Run(FollowManager());

    protected override void OnFrame()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began) OnPress(touch);
            else if (isDragging && touch.FingerId == finger && !touch.IsDown) OnDragEnd();
            else if (isDragging && touch.FingerId == finger && touch.Phase == TouchPhase.Moved) OnMove(touch.Position);
        }
    }

    IEnumerator<Wait> FollowManager()
    {
        yield return Wait.RealSeconds(0.2f);
        if (Find.Any<ToysGameManager>() is not { } manager) yield break;
        SetInputMode(manager.inputType);
        scoreMultiplier = manager.scoreMultiplier;
    }

    void OnPress(Touch touch)
    {
        // A press on a pop-up or on the loading panel is not play.
        if (!area.Contains(touch.Position) || Clock.Scale == 0 || Ui.Cast(touch.Position) is { IsPersistent: true }) return;
        // In Both, a press counts at once and the stroke that follows can count as well.
        if (inputMode != InputMode.DragOnly) OnTouch();
        (isDragging, finger, lastDragStartPos, lastDirection, lastDragTime) = (true, touch.FingerId, touch.Position, null, Clock.Now);
    }

    void OnMove(Vector2 position)
    {
        var delta = position - lastDragStartPos;
        if (inputMode == InputMode.TapOnly || delta.Length() < dragThreshold) return;
        var direction = GetDirection(delta);
        // A stroke that goes on the same way waits out the cooldown between steps, while a turn
        // past the threshold counts at once. A refused move leaves the start where it was, so its
        // distance is kept: after Right at 0.1 seconds, Right at 0.2 is refused and counts from
        // 0.4, but Left at 0.2 counts.
        if (direction == lastDirection && Clock.Now - lastDragTime < dragCooldown) return;
        (lastDirection, lastDragStartPos, lastDragTime) = (direction, position, Clock.Now);
        OnDirectionDrag(direction);
    }

    void OnTouch()
    {
        Log.Info("Touch detected!");
        Need<CoinBarHandler>().UpdateProgressBar(scoreMultiplier);
    }

    void OnDirectionDrag(string direction)
    {
        Log.Info("Drag in direction: " + direction);
        Need<CoinBarHandler>().UpdateProgressBar(scoreMultiplier);
    }

    void OnDragEnd()
    {
        if (inputMode != InputMode.TapOnly) Log.Info("Drag ended!");
        (lastDirection, isDragging) = (null, false);
    }
}
