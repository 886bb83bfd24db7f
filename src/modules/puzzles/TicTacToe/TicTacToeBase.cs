/*
 * Keeps the noughts-and-crosses board, runs the turns and searches for the opponent's answer. A
 * click on a Box reaches OnClickBox, which marks an X, checks for an end and starts Answer; that
 * waits a second, asks the subclass's FindBestMove for a cell and marks an O. Score rates a cell
 * for the subclasses by running Minimax on the board it is given, and both empty the cells they
 * try. Mark changes the board, the drawing and the turn together.
 */
namespace Gameplay;

/// <summary>The board and its turns. The player is X and goes first; a subclass chooses the answers.</summary>
abstract class TicTacToeBase : Component
{
    public const char Player = 'X';
    public const char Opponent = 'O';
    public const char Empty = '_';
    /// <summary>
    /// Outside the search's scores of -10, 0 and 10, so the first value found replaces either
    /// bound.
    /// </summary>
    protected const int MAX = 1000;
    protected const int MIN = -1000;
    const int Win = 10;

    /// <summary>
    /// Cell n is row n / 3 and column n % 3, so cell 5 is row 1, column 2. Lines and boxes use the
    /// same numbers.
    /// </summary>
    static readonly Move[] Cells = [.. Enumerable.Range(0, 9).Select(cell => new Move(cell / 3, cell % 3))];
    static readonly int[][] Lines = [[0, 1, 2], [3, 4, 5], [6, 7, 8], [0, 3, 6], [1, 4, 7], [2, 5, 8], [0, 4, 8], [2, 4, 6]];

    public readonly char[,] _board = { { Empty, Empty, Empty }, { Empty, Empty, Empty }, { Empty, Empty, Empty } };

    /// <summary>Row by row.</summary>
    public Box[] boxes = [];
    public GameController _gameController = null!;

    /// <summary>The mark that the search's maximising side tries; the other side tries the other.</summary>
    protected virtual char Maximiser => Player;

    /// <summary>Above zero when the player has a line, below when the opponent has.</summary>
    public static int Evaluate(char[,] board) => FullLine(board) is not { } line ? 0 : At(board, line[0]) == Player ? Win : -Win;

    /// <summary>
    /// Read lazily while the levels score cells on the same board, which works because Score
    /// empties a cell before the next is looked at.
    /// </summary>
    public static IEnumerable<Move> FreeCells(char[,] board) => Cells.Where(cell => board[cell.Row, cell.Col] == Empty);

    public static bool IsMovesLeft(char[,] board)
    {
        for (var cell = 0; cell < Cells.Length; cell++)
        {
            if (At(board, cell) == Empty) return true;
        }

        return false;
    }

    public static void REST() => Scenes.Reload();

    public void DebugBoard() => Log.Info(string.Join('\n', Enumerable.Range(0, 3).Select(row => $"{_board[row, 0]} | {_board[row, 1]} | {_board[row, 2]}")));

    public abstract Move FindBestMove(char[,] board);

    protected override void OnStart()
    {
        foreach (var box in boxes) box.OnClick += OnClickBox;
        DebugBoard();
    }

    /// <summary>How the game would go after a nought in a cell.</summary>
    protected int Score(char[,] board, Move move, bool isMax)
    {
        board[move.Row, move.Col] = Opponent;
        // Each cell is searched with the full range, so its score is exact and can be compared
        // with the others.
        var score = Minimax(board, isMax, MIN, MAX);
        board[move.Row, move.Col] = Empty;
        return score;
    }

    static char At(char[,] board, int cell) => board[cell / 3, cell % 3];

    static int[]? FullLine(char[,] board)
    {
        foreach (var line in Lines)
        {
            var mark = At(board, line[0]);
            if (mark != Empty && mark == At(board, line[1]) && mark == At(board, line[2])) return line;
        }

        return null;
    }

    int Minimax(char[,] board, bool isMax, int alpha, int beta)
    {
        var score = Evaluate(board);
        // Depth is not counted: a win now and a win three marks later both score 10.
        if (score != 0 || !IsMovesLeft(board)) return score;
        var best = isMax ? MIN : MAX;
        foreach (var (row, col) in Cells)
        {
            if (board[row, col] != Empty) continue;
            // With Player as Maximiser, the maximising side places X. With Opponent it places O
            // and the minimising side X, while Evaluate still scores a line of X above zero.
            board[row, col] = isMax == (Maximiser == Player) ? Player : Opponent;
            var value = Minimax(board, !isMax, alpha, beta);
            board[row, col] = Empty;
            best = isMax ? Math.Max(best, value) : Math.Min(best, value);
            if (isMax) alpha = Math.Max(alpha, best);
            else beta = Math.Min(beta, best);
            // The other side already has a choice at least this good for it, so the remaining
            // cells cannot change the result.
            if (alpha >= beta) break;
        }

        return best;
    }

    void OnClickBox(int row, int col)
    {
        // The opponent's winning mark is announced half a second late, and the board is closed meanwhile.
        if (_gameController.EndGame || Evaluate(_board) != 0 || _board[row, col] != Empty) return;
        Mark(new(row, col), Player);
        CheckEndGame();
        Run(Answer());
    }

    IEnumerator<Wait> Answer()
    {
        yield return Wait.RealSeconds(1);
        // When the player's X fills the ninth cell, there is none left to choose.
        if (_gameController.EndGame) yield break;
        var move = FindBestMove(_board);
        Mark(move, Opponent);
        After(0.5f, CheckEndGame);
        Log.Info($"The AI Move is :\nROW: {move.Row} COL: {move.Col}");
    }

    void Mark(Move move, char mark)
    {
        _board[move.Row, move.Col] = mark;
        boxes[move.Row * 3 + move.Col].UpdateBoxUI(mark == Opponent);
        AudioManager.Instance.PlaySfx("Pencil-Stroke");
        DebugBoard();
        _gameController.SwitchState();
    }

    void CheckEndGame()
    {
        var score = Evaluate(_board);
        // The first check to find an end reports it. If the player wins within half a second of an
        // O, the delayed check finds the game already ended and does nothing.
        if (_gameController.EndGame || (score == 0 && IsMovesLeft(_board))) return;
        Log.Info(score > 0 ? "<color=yellow> Player Win </color>" : score < 0 ? "<color=yellow> AI Win </color>" : "<color=green> Draw </color>");
        _gameController.SetEndGame(true);
        if (FullLine(_board) is { } line) _gameController.ShowLine(boxes[line[0]], boxes[line[2]], score < 0);
        var ui = GameUIManager.instance;
        if (score > 0)
        {
            ui.ShowLevelComplete();
            return;
        }

        ui.failedResultText.Value = score < 0 ? "You have lost ! Try Again" : "Its a draw ! Try Again";
        ui.ShowLevelFail();
    }
}
