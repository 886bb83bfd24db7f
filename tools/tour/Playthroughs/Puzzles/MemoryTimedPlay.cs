/*
 * Clears the timed board from known pairs, after checking that taps are ignored during the
 * countdown and that a wrong pair turns back. Grouping by picture name gives the solution, so the
 * tour never has to guess.
 */
using Dawdle.Puzzles;

namespace Dawdle.Tour;

sealed class MemoryTimedPlay() : Playthrough("MemoryTimed", Ending.Complete)
{
    public override void Play(TestGame game)
    {
        var manager = Find.The<MemoryGameManager>();
        var pairs = Find.All<MemoryCardElement>().GroupBy(card => card.PictureName).Select(pair => pair.ToArray()).ToArray();
        game.Tap(pairs[0][0]);
        // Must come before the wait for the clock, as the same tap afterwards does turn the card.
        game.Check(!pairs[0][0].isFlipping, "the cards wait for the countdown");
        game.Until(() => manager.timerDisplay.Value == "0", "the clock starts");
        game.Tap(pairs[0][0]);
        game.Tap(pairs[1][0]);
        game.Wait(1.2f);
        game.Check(!pairs[0][0].isFlipping && !pairs[1][0].isFlipping, "two different cards turn back");

        foreach (var (index, pair) in pairs.Index())
        {
            game.Tap(pair[0]);
            game.Wait(0.5f);
            if (index == 3) game.Pose();
            game.Tap(pair[1]);
            game.Wait(0.22f);
            if (index == 3) game.Snap();
            game.Until(() => pair[0].isCompleted && pair[1].isCompleted, "a pair stays open");
        }

        // The two texts agree only if the clock stopped with the last pair.
        game.Check(GameUIManager.instance.completeScoreText.Value == manager.timerDisplay.Value, "the time is the score");
    }
}
