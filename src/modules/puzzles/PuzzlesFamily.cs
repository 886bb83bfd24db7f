namespace Dawdle.Puzzles;

public static class PuzzlesFamily
{
    /// <summary>One module a line, in the order of the hub.</summary>
    public static ModuleScene[] Modules =>
    [
        new SlidingBlocksScene(),
        new DropMergeScene(),
        new PetRescueScene(),
        new MemoryTimedScene(),
        new ColourBeadsScene(),
        new TicTacToeScene(),
        new CarPathsScene(),
        new MemoryCardsScene(),
    ];
}
