/*
 * Passes each trigger callback, with the other collider, to the action set for it at that moment;
 * while that action is null, the callback does nothing.
 */
namespace Dawdle.Engine;

/// <summary>Binds an object's 3D trigger events to actions, for scenes.</summary>
public sealed class TriggerRelay : Component
{
    public Action<Collider>? Entered { get; set; }
    public Action<Collider>? Stayed { get; set; }
    public Action<Collider>? Exited { get; set; }

    protected internal override void OnTriggerEnter(Collider other) => Entered?.Invoke(other);

    protected internal override void OnTriggerStay(Collider other) => Stayed?.Invoke(other);

    protected internal override void OnTriggerExit(Collider other) => Exited?.Invoke(other);
}
