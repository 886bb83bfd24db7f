/*
 * Solves the first board by following hints, after checking that undo restores both the board and
 * the hint. FollowHint carries out one hinted move and needs hint mode to be on, with a single
 * block marked.
 */
using Blocks = Dawdle.Puzzles.GameController;

namespace Dawdle.Tour;

sealed class SlidingBlocksPlay() : Playthrough("SlidingBlocks", Ending.Complete)
{
    public override void Play(TestGame game)
    {
        var puzzle = Find.The<Blocks>();
        // A snapshot is kept because the live board changes with each move and could not be
        // compared with its own past.
        var start = puzzle.GameBoard.Snapshot();
        game.Tap("Hint");
        game.Until(() => puzzle.HintMode, "a hint appears");
        FollowHint(game, puzzle);
        game.Check(puzzle.GameBoard != start, "the hinted block has moved");
        game.Tap("Undo");
        game.Check(puzzle.GameBoard == start && puzzle.HintMode, "undo steps the board and the hint back");

        for (var move = 0; move < 18; move++)
        {
            if (move == 6) game.Snap();
            FollowHint(game, puzzle);
        }

        game.Check(puzzle.GameBoard.IsSolved, "eighteen hints free the red block");
        game.Wait(2.5f);
        // Levels are stored from 0 but shown from 1, so a stored 1 goes with "Level 2".
        game.Check(Preferences.GetInt(Blocks.LevelKey) == 1 && puzzle.levelLabel.Value == "Level 2", "the stored level moves on once and the next board comes");
    }

    /// <summary>Pulls the hinted block, and lets go when it is nearly on its ghost.</summary>
    public static void FollowHint(TestGame game, Blocks puzzle)
    {
        var block = puzzle.gameObjs.Single(block => block.isthiscurrHintObj);
        var way = (puzzle.hintObj.Position - block.Owner.Position).Normalized;
        var grip = block.Look.Position;
        game.Press(game.PointOf(grip));
        // Drags a fifth of a cell beyond one whole cell, so the finger does not stop short of the
        // ghost.
        game.MoveTo(game.PointOf(grip + way * puzzle.Cell * 1.2f), 0.15f);
        // Measures what is left along the direction of the pull; a block that has slid past gives
        // a negative number and also ends the wait.
        game.Until(() => Vector3.Dot(puzzle.hintObj.Position - block.Owner.Position, way) < 0.2f, "the block slides towards its ghost");
        game.Release();
        game.Wait(0.3f);
    }
}
