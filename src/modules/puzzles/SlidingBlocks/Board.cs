namespace Dawdle.Puzzles;

/// <summary>The blocks in the tray; block 0 is the one to be freed. Copies of a board share its array.</summary>
/// <param name="HighlightIndex">The block whose move made this board, or −1.</param>
readonly record struct Board(int HighlightIndex, Block[] Blocks)
{
    public const int Width = 6;
    public const int Height = 6;
    public const int HoleRow = 2;

    public Board(Block[] blocks) : this(-1, blocks) { }

    public bool IsSolved => Blocks[0].Column >= Width - 1;

    public Board Snapshot() => new([.. Blocks]);

    /// <summary>Slides a block in place, for every copy of the board.</summary>
    public Block AddNewValue(int index, int val) => Blocks[index] = Blocks[index].MovedTo(val);

    public Movement CalculateMovement(int index)
    {
        var others = Blocks.ExceptElement(index);
        var (back, ahead) = (FreeRun(index, others, -1), FreeRun(index, others, 1));
        return Blocks[index].IsVertical ? new(0, 0, back, ahead) : new(back, ahead, 0, 0);
    }

    /// <summary>Block by block, up before down and right before left, the farthest first. The order decides between equally short solutions.</summary>
    public IEnumerable<Board> GetLegalMoves()
    {
        for (var index = 0; index < Blocks.Length; index++)
        {
            var block = Blocks[index];
            var others = Blocks.ExceptElement(index);
            var step = block.IsVertical ? -1 : 1;
            for (var side = 0; side < 2; side++, step = -step)
            {
                var run = FreeRun(index, others, step);
                foreach (var cells in Extensions.ReverseRange(run, run))
                {
                    yield return new(index, Blocks.ReplaceElement(index, block.MovedTo(block.Place + step * cells)));
                }
            }
        }
    }

    public bool Equals(Board other) => Blocks.AsSpan().SequenceEqual(other.Blocks);

    public override int GetHashCode()
    {
        var hash = 0;
        foreach (var block in Blocks) hash ^= block.GetHashCode();
        return hash;
    }

    int FreeRun(int index, Block[] others, int step)
    {
        var block = Blocks[index];
        var last = (block.IsVertical ? Height : Width) - block.Length + (index == 0 ? 1 : 0);
        var cells = 0;
        for (var place = block.Place + step; Block.IsInRange(place, 0, last) && IsFree(block.MovedTo(place), others); place += step) cells++;
        return cells;
    }

    static bool IsFree(Block moved, Block[] others)
    {
        foreach (var other in others)
        {
            if (other.Intersects(moved)) return false;
        }

        return true;
    }

    /// <summary>How many cells a block can slide each way.</summary>
    public readonly record struct Movement(int Left, int Right, int Up, int Down);
}
