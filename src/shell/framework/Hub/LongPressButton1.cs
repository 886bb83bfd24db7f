/*
 * Adds two things to the long press. Select stores the button in static fields before a handler
 * runs, so the hub's handlers, which take no arguments, know which module is meant. Pointer and
 * drag events also go to the ScrollView above, if there is one, so a tile does not block
 * scrolling.
 */
namespace Dawdle.Shell;

/// <summary>A module's button in the hub: it notes itself as the one pressed last, and hands drags on to the list.</summary>
public sealed class LongPressButton1 : LongPressButton, IBeginDrag, IDrag, IEndDrag
{
    public static SceneObject? selectedButton;
    public static string buttonName = "";

    public float myYValue;
    public float dragThreshold = 5;
    public bool isDragging;
    public Vector2 initialPosition;
    public ScrollView? parentScrollRect;

    /// <summary>
    /// A drag rules out a click or long press until the next pointer down clears it.
    /// </summary>
    public override bool IsUndecided => base.IsUndecided && !isDragging;

    float IDrag.DragThreshold => dragThreshold;

    public void Select() => (selectedButton, buttonName) = (Owner, Owner.Name);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        isDragging = false;
        OnBeginDrag(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        OnEndDrag(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        initialPosition = pointer.PressPosition;
        parentScrollRect?.OnBeginDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Vector2.Distance(pointer.Position, initialPosition) <= dragThreshold) return;
        isDragging = true;
        parentScrollRect?.OnDrag(pointer);
    }

    public void OnEndDrag(PointerEvent pointer) => parentScrollRect?.OnEndDrag(pointer);

    protected override void OnStart()
    {
        // MainSceneHandler's Arrange reuses this height when it moves the button to another row.
        myYValue = Owner.LocalPosition.Y;
        parentScrollRect = Owner.GetAbove<ScrollView>();
    }

    protected override void Raise(Action? handler)
    {
        if (handler is null) return;
        Select();
        handler();
    }
}
