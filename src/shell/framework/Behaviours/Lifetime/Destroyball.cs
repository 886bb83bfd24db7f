namespace Dawdle.Shell;

/// <summary>Destroys what bounces off it, and freezes what stays on it for a second.</summary>
public sealed class Destroyball : Component
{
    protected override void OnContactEnter(Contact contact) => Run(FreezeLater(contact.Object));

    protected override void OnContactExit(Contact contact) => contact.Object.Destroy();

    static IEnumerator<Wait> FreezeLater(SceneObject other)
    {
        yield return Wait.Seconds(1);
        if (!other.IsDestroyed) other.Get<Body>()?.Constraints = Freeze.All;
    }
}
