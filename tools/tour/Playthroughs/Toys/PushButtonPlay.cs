/*
 * Checks that the shell latches, springs back in time, and can be let up early by a second tap.
 */
using Dawdle.Toys;

namespace Dawdle.Tour;

sealed class PushButtonPlay() : Playthrough("PushButton")
{
    public override void Play(TestGame game)
    {
        var button = Find.The<BugButtonHandler>();
        bool IsDown() => button.Owner.LocalPosition.Y < 0.45f;

        game.Tap(button);
        game.Wait(0.3f);
        game.Snap();
        game.Wait(2);
        game.Check(IsDown(), "the shell latches down");
        game.Until(() => !IsDown(), "it springs back by itself", 1.2f);
        game.Tap(button, times: 2);
        game.Wait(0.3f);
        // The watch lasts 3.5 seconds, as long as the 0.3 + 2 + 1.2 allowed for springing back
        // above.
        game.Check(!game.Within(3.5f, IsDown), "a shell let up by hand stays up");
    }
}
