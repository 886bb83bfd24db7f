/*
 * Hands each contact callback that the component receives to the matching action with the contact
 * unchanged. An action left null ignores its event, and setting one replaces whatever was there.
 */
namespace Dawdle.Engine;

/// <summary>Binds an object's 2D contacts to actions, for scenes.</summary>
public sealed class ContactRelay2D : Component
{
    public Action<Contact2D>? Entered { get; set; }
    public Action<Contact2D>? Stayed { get; set; }
    public Action<Contact2D>? Exited { get; set; }

    protected internal override void OnContactEnter2D(Contact2D contact) => Entered?.Invoke(contact);

    protected internal override void OnContactStay2D(Contact2D contact) => Stayed?.Invoke(contact);

    protected internal override void OnContactExit2D(Contact2D contact) => Exited?.Invoke(contact);
}
