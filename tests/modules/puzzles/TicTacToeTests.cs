/*
 * Checks the strength of the three opponents by trying out the player's moves, and then checks in
 * the running game that a finished round takes no more marks.
 */
using Gameplay;
using Gameplay.Level;

namespace Dawdle.Modules.Tests;

public sealed class TicTacToeTests
{
    [Fact]
    public void OnlyTheHardOpponentCannotBeBeatenByAnyRunOfMoves()
    {
        TicTacToeBase[] opponents = [new EasyLevel(), new MediumLevel(), new HardLevel()];
        // Tries each opening move; an outcome above 0 is a win for the player.
        static bool CanLose(TicTacToeBase level) => TicTacToeBase.FreeCells(level._board).Any(move => TicTacToePlay.BestOutcome(level, level._board, move) > 0);
        Assert.Equal([true, true, false], opponents.Select(CanLose));
    }

    [Fact]
    public void ATapJustAfterTheOpponentsLineCannotStealTheGame()
    {
        using var game = TestGame.Open("TicTacToe", variation: 2);
        var board = Find.The<TicTacToeBase>();
        // The opponent needs cell 6 for the bottom row. Once the player has cell 1, cell 2 would
        // complete the top row, so a late tap there must be ignored.
        foreach (var (cell, mark) in "X____X_OO".Index()) board._board[cell / 3, cell % 3] = mark;

        game.Tap(board.boxes[1]);
        game.Until(() => TicTacToeBase.Evaluate(board._board) < 0, "the opponent completes the bottom row");
        game.Tap(board.boxes[2]);
        game.Wait(2.5f);
        Assert.Equal(Ending.Failed, game.Outcome);
        Assert.Equal(TicTacToeBase.Empty, board._board[0, 2]);
    }
}
