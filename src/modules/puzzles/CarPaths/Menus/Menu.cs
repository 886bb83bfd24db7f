namespace Dawdle.Puzzles;

/// <summary>A title screen's way on to the scene after it.</summary>
sealed class Menu : Component
{
    public void loadnextlevel() => Scenes.Load(Scenes.CurrentIndex + 1);
}
