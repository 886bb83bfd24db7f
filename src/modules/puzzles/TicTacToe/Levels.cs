namespace Gameplay.Level;

/// <summary>Plays the cell that suits the player best.</summary>
sealed class EasyLevel : TicTacToeBase
{
    public override Move FindBestMove(char[,] board) => FreeCells(board).MaxBy(move => Score(board, move, isMax: true));
}

/// <summary>Looks ahead with the two sides mixed up, so it takes a win but overlooks threats.</summary>
sealed class MediumLevel : TicTacToeBase
{
    protected override char Maximiser => Opponent;

    public override Move FindBestMove(char[,] board) => FreeCells(board).MinBy(move => Score(board, move, isMax: false));
}

/// <summary>Never loses.</summary>
sealed class HardLevel : TicTacToeBase
{
    public override Move FindBestMove(char[,] board) => FreeCells(board).MinBy(move => Score(board, move, isMax: true));
}
