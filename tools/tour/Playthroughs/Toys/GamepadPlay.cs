/*
 * Presses each button cap, then leads the stick round in four directions with one unbroken press.
 */
using Dawdle.Toys;

namespace Dawdle.Tour;

sealed class GamepadPlay() : Playthrough("Gamepad")
{
    public override void Play(TestGame game)
    {
        foreach (var cap in Find.AllNamed("Button cap"))
        {
            // Caps may rest at different heights, so sinking and rising are measured from each
            // one's own.
            var rest = cap.Position.Y;
            game.Tap(cap);
            game.Until(() => cap.Position.Y < rest - 0.2f, "the button sinks", 0.5f);
            game.Until(() => cap.Position.Y > rest - 0.01f, "the button rises", 0.6f);
        }
        var stick = Find.The<GameRemoteToyManager>().joyStick;
        var middle = game.PointOf(stick);
        game.Press(middle);
        foreach (var (_, _, push) in Spread.Ring(4, 1))
        {
            game.MoveTo(middle + push * 100);
            game.Wait(0.25f);
            // The dot product takes the lean along the push; a stick leaning the opposite way
            // gives a negative value.
            game.Check(Vector2.Dot(stick.Up.XZ, push) > 0.4f, "the stick leans after the finger");
        }
        game.Snap();
        game.Release();
        // This allows a lean of about 2.5 degrees.
        game.Until(() => stick.Up.Y > 0.999f, "the stick centres itself", 0.5f);
    }
}
