/*
 * Clicks both buttons, spins the wheel, then slides the mouse by its palm and checks that the
 * cable keeps both its ends.
 */
using Dawdle.Toys;

namespace Dawdle.Tour;

sealed class MousePlay() : Playthrough("Mouse")
{
    public override void Play(TestGame game)
    {
        var mouse = Find.The<MouseController>();
        var wheel = Find.Named("Wheel")!;
        foreach (var (index, name) in ((string[])["Left button", "Right button"]).Index())
        {
            game.Tap(name);
            // With index 0 the other system is 1 - 0 = 1, and with index 1 it is 0.
            game.Check(mouse.PS[index].IsAlive && !mouse.PS[1 - index].IsAlive, "only the button touched clicks");
            game.Wait(0.15f);
            game.Snap();
            // The next round demands that this button's stars are dead, so they must fade before
            // it starts.
            game.Until(() => !mouse.PS[index].IsAlive, "its stars fade");
        }
        game.Tap(wheel);
        game.Until(() => wheel.LocalRotation.AngleTo(Quaternion.Identity) > 45, "the wheel spins", 0.5f);

        var palm = game.PointOf(Find.Named("Palm")!);
        game.Drag(palm, palm + new Vector2(-200, -100), 0.6f);
        game.Wait(1);
        // The slide goes left and up, so X ends near -2 and Y just above 0.
        game.Check(mouse.MouseHandler.Owner.Position is { X: < -1.5f and > -2.5f, Y: > 0 and < 0.3f }, "the mouse stays on the pad where it was slid");
        game.Check(Vector3.Distance(mouse.linerenderer.Points[0], mouse.Point1.Position) < 0.01f, "the cable follows it");
        game.Check(Vector3.Distance(mouse.linerenderer.Points[^1], mouse.Point5.Position) < 0.01f, "the cable stays plugged in");
    }
}
