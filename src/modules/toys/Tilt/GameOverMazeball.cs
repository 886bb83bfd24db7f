namespace Dawdle.Toys;

/// <summary>A hole: touching it starts the maze again.</summary>
sealed class GameOverMazeball : Component
{
    protected override void OnContactEnter(Contact contact) => Scenes.Reload();
}
