/*
 * Moves one finger from a button to the next and lifts it, checking which of them is shrunk.
 */
using Dawdle.Toys;

namespace Dawdle.Tour;

sealed class LightButtonsPlay() : Playthrough("LightButtons")
{
    public override void Play(TestGame game)
    {
        var buttons = Find.All<LightButtonsModule>();
        bool IsIn(int index) => buttons[index].Owner.LocalScale.X < 0.6f;

        game.Press(game.PointOf(buttons[0]));
        game.Wait(0.3f);
        game.Check(IsIn(0) && !IsIn(1), "the button under the finger shrinks");
        // The finger is not lifted on the way, so the first button must spring back merely because
        // the finger has left it.
        game.MoveTo(game.PointOf(buttons[1]));
        game.Wait(0.25f);
        game.Check(!IsIn(0) && IsIn(1), "sliding across swaps them");
        game.Snap();
        game.Release();
        game.Until(() => !IsIn(1), "lifting lets it spring back", 0.4f);
    }
}
