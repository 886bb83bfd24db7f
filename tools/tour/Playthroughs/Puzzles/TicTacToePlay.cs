/*
 * Plays crosses against the computer by looking ahead through its actual replies. Before each turn
 * Play rates the free cells with BestOutcome and taps the best, until the controller reports the
 * end. Against Hard the best to be had is a draw, which the game counts as a failure.
 */
using Gameplay;

namespace Dawdle.Tour;

sealed class TicTacToePlay() : Playthrough("TicTacToe", Ending.Complete)
{
    const int Hard = 2;

    public override Ending EndingOf(int variation) => variation == Hard ? Ending.Failed : Ending.Complete;

    public override void Play(TestGame game)
    {
        var board = Find.The<TicTacToeBase>();
        for (var turn = 0; !board._gameController.EndGame; turn++)
        {
            var move = TicTacToeBase.FreeCells(board._board).MaxBy(cell => BestOutcome(board, board._board, cell));
            game.Tap(board.boxes[move.Row * 3 + move.Col]);
            game.Check(board._board[move.Row, move.Col] == TicTacToeBase.Player, "a tapped cell gets a cross");
            game.Wait(0.5f);
            if (turn == (game.Variation == Hard ? 3 : 1))
            {
                game.Snap();
                game.Pose();
            }

            game.Wait(1.2f);
        }

        if (game.Variation == Hard) game.Check(GameUIManager.instance.failedResultText.Value == "Its a draw ! Try Again", "the best game against Hard is a draw");
    }

    /// <summary>The most that any run of moves beginning with this one gets out of an opponent: above zero for a win, the more the sooner.</summary>
    public static int BestOutcome(TicTacToeBase opponent, char[,] before, Move move)
    {
        // Works on a copy, so neither the live board nor the sibling moves being rated are
        // disturbed.
        var board = (char[,])before.Clone();
        board[move.Row, move.Col] = TicTacToeBase.Player;
        // A win is multiplied by one more than the cells left: with four empty it counts five
        // times, on the last cell once. A draw stays at 0.
        if (IsOver(board)) return TicTacToeBase.Evaluate(board) * (1 + TicTacToeBase.FreeCells(board).Count());
        // Follows the one reply the opponent would choose instead of trying them all, so the
        // search branches on the player's moves alone.
        var answer = opponent.FindBestMove(board);
        board[answer.Row, answer.Col] = TicTacToeBase.Opponent;
        return IsOver(board) ? TicTacToeBase.Evaluate(board) : TicTacToeBase.FreeCells(board).Max(next => BestOutcome(opponent, board, next));
    }

    static bool IsOver(char[,] board) => TicTacToeBase.Evaluate(board) != 0 || !TicTacToeBase.IsMovesLeft(board);
}
