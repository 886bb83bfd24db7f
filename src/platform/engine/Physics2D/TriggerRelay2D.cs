/*
 * Passes its object's three 2D trigger callbacks on to actions that can be set at any time, so a
 * scene can react without a component class of its own; null actions are skipped.
 */
namespace Dawdle.Engine;

/// <summary>Binds an object's 2D trigger events to actions, for scenes.</summary>
public sealed class TriggerRelay2D : Component
{
    public Action<Collider2D>? Entered { get; set; }
    public Action<Collider2D>? Stayed { get; set; }
    public Action<Collider2D>? Exited { get; set; }

    protected internal override void OnTriggerEnter2D(Collider2D other) => Entered?.Invoke(other);

    protected internal override void OnTriggerStay2D(Collider2D other) => Stayed?.Invoke(other);

    protected internal override void OnTriggerExit2D(Collider2D other) => Exited?.Invoke(other);
}
