/*
 * Spins the wheel and keeps its own totals of hints and undos to compare with the stored ones
 * after each spin. The totals start at 0, so the stored counts must as well.
 */
using Zantoric;

namespace Dawdle.Tour;

sealed class FortuneWheelPlay() : Playthrough("FortuneWheel")
{
    public override void Play(TestGame game)
    {
        var wheel = Find.The<FortuneWheel>();
        var (hints, undos) = (0, 0);
        // Four spins at least, and more until some booster has been won.
        for (var spin = 0; spin < 4 || hints + undos == 0; spin++)
        {
            game.Tap(wheel.spinButton);
            game.Wait(3);
            if (spin == 0) game.Snap();
            game.Check(wheel.spinning && wheel.selectedText.Value != "", "the wheel turns and shows the prize under the pointer");
            game.Wait(5.5f);

            // The pointer is at the top, so the winning segment is the one whose label is highest.
            // The label's first character is dropped before its number is read.
            var top = Find.All<WheelPart>().MaxBy(part => part.valueText.Owner.Position.Y)!;
            var amount = top.IsBooster ? int.Parse(top.valueText.Value[1..]) : 0;
            if (FortuneWheel.PaysHints(top.myIndex)) hints += amount;
            else undos += amount;
            game.Check((hints, undos) == (Preferences.GetInt("free_hint_count"), Preferences.GetInt("free_undo_count")), "the segment on top pays its label");
        }
        game.Check(wheel.Coins == 3000 && Balance.Coins.Amount == 0, "no coins change hands");
    }
}
