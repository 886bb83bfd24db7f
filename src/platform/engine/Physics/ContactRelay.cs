/*
 * Passes each contact callback on to the matching action and ignores those left null; a property
 * holds one delegate, so plain assignment replaces earlier handlers while += adds to them.
 */
namespace Dawdle.Engine;

/// <summary>Binds an object's 3D contacts to actions, for scenes.</summary>
public sealed class ContactRelay : Component
{
    public Action<Contact>? Entered { get; set; }
    public Action<Contact>? Stayed { get; set; }
    public Action<Contact>? Exited { get; set; }

    protected internal override void OnContactEnter(Contact contact) => Entered?.Invoke(contact);

    protected internal override void OnContactStay(Contact contact) => Stayed?.Invoke(contact);

    protected internal override void OnContactExit(Contact contact) => Exited?.Invoke(contact);
}
