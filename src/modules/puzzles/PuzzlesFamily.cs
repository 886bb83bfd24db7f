namespace Dawdle.Puzzles;

public static class PuzzlesFamily
{
    /// <summary>One module a line, in the order of the hub.</summary>
    public static ModuleScene[] Modules =>
    [
        new SlidingBlocksScene(),
        new MemoryCardsScene(),
        new MemoryTimedScene(),
        new TicTacToeScene(),
        new DropMergeScene(),
        new PetRescueScene(),
        new CarPathsScene(),
        new ColourBeadsScene(),
    ];
}
