/*
 * Holds the levels as text and finds the fewest moves that free block 0. Read turns the text into
 * boards as they are asked for. FindSolutionBFS spreads out from a board through GetLegalMoves,
 * linking each BoardMove to the one before it, and Retrace follows those links back to list the
 * boards in playing order.
 */
using static Dawdle.Puzzles.BlockOrientation;

namespace Dawdle.Puzzles;

sealed record BoardMove(Board Board, int MoveCount, BoardMove? PreviousMove);

/// <param name="Moves">The starting board on top, the solved one at the bottom.</param>
sealed record BoardSolution(int MoveCount, Stack<Board> Moves);

/// <summary>The levels and their solver. A block is written as its row, column, length and H or V.</summary>
static class Puzzle
{
    /// <summary>
    /// The first block of a level becomes block 0, the one to be freed. 212H is row 2, column 1,
    /// two cells long and horizontal.
    /// </summary>
    public static IEnumerable<Board> EasyPuzzles() => Read(
        "202H 023V 033V 142V 342V 312V 042H 422H",
        "202H 003H 123V 302V 503H 053V 332H 442V",
        "202H 002V 012V 022H 042H 142H 303H 502H 522H 442V 452V 242V 252V 233V",
        "212H 133V 143V 302H 322V 412V 522H",
        "222H 013V 043V 503H 322V 432V 332H 152V 352V",
        "202H 002V 012V 022H 042H 142H 303H 502H 522H 442V 452V 242V 252V 233V",
        "202H 033V 122V 152V 352V 412V 422H 522H 542H",
        "202H 002V 012H 032H 143V 152V 303H 422V 533H",
        "212H 043V 523H 202V 342H 402V 002H 412V 032V 232V 422H",
        "212H 133V 143V 322V 412V 302H 522H",
        "202H 033V 122V 152V 352V 412V 422H 522H 542H",
        "222H 143V 013V 332V 152V 513H 302H 122H 442H",
        "212H 133V 322V 412V 242V 012H 032H 432H 522H 542H",
        "202H 023V 053V 032V 042V 232V 312V 002H 422H");

    public static IEnumerable<Board> MediumPuzzles() => Read(
        "232H 003H 053V 122V 303H 333V 422V 542H",
        "202H 012V 122V 052V 302V 242V 252V 422V 432V 023H 313H 442H 542H",
        "202H 313V 002V 302V 122V 042V 052V 242V 432V 013H 322H 542H");

    public static IEnumerable<Board> HardPuzzles() => Read(
        "212H 003V 253V 022V 132V 033H 302H 402H 502H 322H 422H",
        "232H 003V 032V 042H 122V 153V 302H 322H 412V 422V 432V 542H",
        "202H 002V 032V 042H 112H 143V 232V 303H 352V 422V 432H 502H");

    /// <summary>A shortest way out, if there is one. Safe on any thread.</summary>
    public static BoardSolution? FindSolutionBFS(Board initial)
    {
        // First in, first out: boards one move away are tried before those two away, so the first
        // solved board has the fewest moves. A slide of several cells counts as one move.
        var waiting = new Queue<BoardMove>(1024);
        var seen = new HashSet<Board>();
        waiting.Enqueue(new(initial, 0, null));
        while (waiting.TryDequeue(out var move))
        {
            if (move.Board.IsSolved) return Retrace(move);
            foreach (var next in move.Board.GetLegalMoves())
            {
                // Boards are equal when their blocks are, whichever moved last, so only the first
                // route to a position is kept.
                if (seen.Add(next)) waiting.Enqueue(new(next, move.MoveCount + 1, move));
            }
        }

        return null;
    }

    static BoardSolution Retrace(BoardMove last)
    {
        var boards = new Stack<Board>(last.MoveCount + 1);
        // Pushed from the solved board backwards, which leaves the start on top. Three moves give
        // four boards, so the goal of step 0 is element 1.
        for (var move = last; move is not null; move = move.PreviousMove) boards.Push(move.Board);
        return new(last.MoveCount, boards);
    }

    static IEnumerable<Board> Read(params string[] levels) => levels.Select(level => new Board([.. level.Split(' ').Select(ReadBlock)]));

    static Block ReadBlock(string code) => new(code[3] == 'V' ? Orientation.Vertical : Orientation.Horizontal, code[0] - '0', code[1] - '0', code[2] - '0');
}
