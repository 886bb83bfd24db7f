namespace Dawdle.Arcade;

/// <summary>Logs whatever strikes its object.</summary>
sealed class GameControllerGlass : Component
{
    protected override void OnContactEnter(Contact contact) => Log.Info(contact.Object.Name);
}
