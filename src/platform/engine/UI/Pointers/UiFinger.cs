/*
 * Turns the successive states of one touch into down, up, click, drag, drop, enter and exit calls.
 * Follow runs Press, Move or Lift according to the touch's phase, and Abandon ends a press whose
 * touch has disappeared. The takers of click and drag are chosen at the press and kept until the
 * lift, unless a drag forfeits the click. Every call receives the same PointerEvent, so its fields
 * must be set before each Send.
 */
namespace Dawdle.Engine;

/// <summary>Follows one finger from press to release and tells the objects it meets.</summary>
sealed class UiFinger(int id)
{
    readonly PointerEvent pointer = new(id);
    /// <summary>
    /// Holds the object under the finger and its ancestors, whether or not they have handlers, so
    /// that enter and exit are sent only on a change.
    /// </summary>
    readonly List<SceneObject> entered = [];
    SceneObject? clickable;
    SceneObject? draggable;
    bool isDown;

    public int Id => id;

    public void Follow(Touch touch, SceneObject? over)
    {
        (pointer.Position, pointer.Delta, pointer.Over) = (touch.Position, touch.Delta, over);
        if (touch.Phase == TouchPhase.Began) Press();
        else if (isDown) Move();
        // Comes after Move, so the last movement reaches the drag before the release is handled.
        if (isDown && !touch.IsDown) Lift(cancelled: touch.Phase == TouchPhase.Cancelled);
    }

    /// <summary>The finger is not reported, which happens in mid-press when multi-touch is switched off.</summary>
    public void Abandon()
    {
        if (isDown) Lift(cancelled: true);
    }

    static SceneObject? Taker<T>(SceneObject? from) => Handler<T>(from)?.Owner;

    static Component? Handler<T>(SceneObject? from)
    {
        for (var at = from; at is not null; at = at.Parent)
        {
            for (var i = 0; i < at.Components.Count; i++)
            {
                var component = at.Components[i];
                // For a component other than PointerEvents the comparison sees null and passes; a
                // PointerEvents is skipped when nothing is bound for T, and the search continues
                // upwards.
                if (component is T && component.IsRunning && (component as PointerEvents)?.Takes(typeof(T)) != false) return component;
            }
        }
        return null;
    }

    void Press()
    {
        var over = pointer.Over;
        (isDown, pointer.PressPosition, pointer.IsCancelled) = (true, pointer.Position, false);
        (clickable, draggable) = (Taker<IPointerClick>(over), Taker<IDrag>(over));
        // An object with only a click or up handler can still own the press, and so receives the
        // matching up.
        pointer.Pressed = Taker<IPointerDown>(over) ?? clickable ?? Taker<IPointerUp>(over);
        Hover(over);
        Send<IPointerDown>(pointer.Pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    void Move()
    {
        Hover(pointer.Over);
        if (pointer.Delta == Vector2.Zero || draggable is null) return;
        if (pointer.Dragged is null)
        {
            // With the default threshold of 10, a press at (100, 100) starts dragging at (106,
            // 108), exactly 10 pixels away. The handler is looked up again because it may have
            // stopped running since the press.
            if (Handler<IDrag>(draggable) is not IDrag taker || Vector2.Distance(pointer.Position, pointer.PressPosition) < taker.DragThreshold) return;
            pointer.Dragged = draggable;
            // Dragging a different object, such as a list around a button, gives up the click; an
            // object that takes both can still be clicked after its drag.
            if (clickable != draggable) clickable = null;
            if (pointer.Pressed != draggable) EndPress(cancelled: true);
            Send<IBeginDrag>(draggable, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }
        Send<IDrag>(draggable, static (handler, pointer) => handler.OnDrag(pointer));
    }

    void Lift(bool cancelled)
    {
        // A click needs the release to resolve to the same taker as the press, though the finger
        // may be over another child of it.
        var clicked = !cancelled && Taker<IPointerClick>(pointer.Over) == clickable ? clickable : null;
        EndPress(cancelled);
        // EndPress resets the flag, so it is set again for the end of the drag and the exits.
        pointer.IsCancelled = cancelled;

        // Another finger may have pressed elsewhere since, and a click's handlers expect their own control to be the selected one.
        if (clicked?.Get<Control>() is { AcceptsTouches: true }) Ui.Selected = clicked;
        Send<IPointerClick>(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (pointer.Dragged is not null && !cancelled) Send<IDrop>(Taker<IDrop>(pointer.Over), static (handler, pointer) => handler.OnDrop(pointer));
        Send<IEndDrag>(pointer.Dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        // Exits go out before the fields are cleared, so their handlers can still read Dragged and
        // Over.
        Hover(null);
        (isDown, clickable, draggable, pointer.Dragged, pointer.Over) = (false, null, null, null, null);
    }

    void EndPress(bool cancelled)
    {
        pointer.IsCancelled = cancelled;
        Send<IPointerUp>(pointer.Pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        (pointer.Pressed, pointer.IsCancelled) = (null, false);
    }

    void Hover(SceneObject? over)
    {
        for (var i = 0; i < entered.Count; i++)
        {
            var left = entered[i];
            if (over?.IsWithin(left) == true) continue;
            // Stepping back keeps the loop from skipping the entry that moves into the freed
            // place.
            entered.RemoveAt(i--);
            Send<IPointerExit>(left, static (handler, pointer) => handler.OnPointerExit(pointer));
        }
        for (var at = over; at is not null; at = at.Parent)
        {
            if (entered.Contains(at)) continue;
            entered.Add(at);
            Send<IPointerEnter>(at, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    void Send<T>(SceneObject? target, Action<T, PointerEvent> call)
    {
        // A null target makes the comparison false, so nothing is sent.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is not ({ IsRunning: true } component and T handler)) continue;
            Log.Guard(static sent => sent.call(sent.handler, sent.pointer), (call, handler, pointer), component);
        }
    }
}
