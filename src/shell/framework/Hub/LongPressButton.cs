/*
 * Arms on pointer down, counts in OnFrame and ends in one of three ways: release before
 * longPressDuration clicks, reaching it raises the long press, and leaving, cancelling or
 * disabling drops the press.
 */
namespace Dawdle.Shell;

/// <summary>A button that tells a tap from a long press.</summary>
public class LongPressButton : Element, IPointerDown, IPointerUp, IPointerExit
{
    public float longPressDuration = 1;
    public Action? onLongPress;
    public Action? onClick;
    public bool isPointerDown;
    public bool longPressTriggered;
    public float pointerDownTimer;

    /// <summary>The press may still become a click or a long press.</summary>
    public virtual bool IsUndecided => isPointerDown && !longPressTriggered;

    public virtual void OnPointerDown(PointerEvent pointer) => (isPointerDown, longPressTriggered, pointerDownTimer) = (true, false, 0);

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        // Must come before the flag is cleared, since IsUndecided reads it.
        if (IsUndecided && !pointer.IsCancelled) Raise(onClick);
        isPointerDown = false;
    }

    public void OnPointerExit(PointerEvent pointer) => isPointerDown = false;

    protected virtual void Raise(Action? handler) => handler?.Invoke();

    protected override void OnFrame()
    {
        if (!IsUndecided) return;
        pointerDownTimer += Clock.Delta;
        if (pointerDownTimer < longPressDuration) return;
        // Set before raising, so one press raises it once and its release does not click.
        longPressTriggered = true;
        Raise(onLongPress);
    }

    protected override void OnDisabled() => isPointerDown = false;
}
