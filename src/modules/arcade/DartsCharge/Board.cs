using Dawdle.Arcade;

namespace DartModule;

/// <summary>Brings the next dart when it is hit. On the wall and the floor, it keeps the game going after a miss.</summary>
sealed class Board : Component
{
    protected override void OnContactEnter(Contact contact) => DartPinGenerator.instance!.DartPinCrearter();
}
