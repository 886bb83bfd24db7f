/*
 * Passes each pointer callback on to the action of the same name, so a scene can react to a
 * collider without a component class of its own. An action left null does nothing, and setting one
 * replaces the action that was there before.
 */
namespace Dawdle.Engine;

/// <summary>Binds what finger 0 does to an object's 3D or 2D collider to actions, for scenes.</summary>
public sealed class ColliderPointerRelay : Component
{
    public Action? Pressed { get; set; }
    public Action? Dragged { get; set; }
    public Action? Released { get; set; }
    public Action? Clicked { get; set; }
    public Action? Entered { get; set; }
    public Action? Exited { get; set; }

    protected internal override void OnPointerPressed() => Pressed?.Invoke();

    protected internal override void OnPointerDragged() => Dragged?.Invoke();

    protected internal override void OnPointerReleased() => Released?.Invoke();

    protected internal override void OnPointerClicked() => Clicked?.Invoke();

    protected internal override void OnPointerEntered() => Entered?.Invoke();

    protected internal override void OnPointerExited() => Exited?.Invoke();
}
