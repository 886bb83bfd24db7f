using Dawdle.Arcade;

namespace DartGame2;

/// <summary>For a dart that should not stay where it lands: any contact swaps the current dart for a new one.</summary>
sealed class DartPin : Component
{
    protected override void OnContactEnter(Contact contact)
    {
        var thrower = DartPinGenerator.instance!;
        thrower.DartPin?.Destroy();
        thrower.DartPin = null;
        thrower.DartPinCrearter();
    }
}
