/*
 * Stores the touched glass's name before the base class handles the contact; IsCounted is
 * GlassCount's mark.
 */
namespace Dawdle.Arcade;

/// <summary>A glass of the stack.</summary>
sealed class @detectball : FragileGlass
{
    public bool IsCounted;

    protected override void OnContactEnter(Contact contact)
    {
        Preferences.SetString("GlassName", Owner.Name);
        base.OnContactEnter(contact);
    }
}
