/*
 * Tests the sliding-block puzzle from its solver up to the stored progress. The first tests call
 * FindSolutionBFS on bare boards; the rest open the scene, ask for a hint and follow it move by
 * move. Hints come from a search that takes time, so these tests wait for HintMode before making a
 * move. Levels are stored from 0 but labelled from 1.
 */
using Dawdle.Puzzles;
using Blocks = Dawdle.Puzzles.GameController;

namespace Dawdle.Modules.Tests;

public sealed class SlidingBlocksTests
{
    [Fact]
    public void EveryLevelIsSolvedInTheFewestMoves()
    {
        var boards = Puzzle.EasyPuzzles().Concat(Puzzle.MediumPuzzles()).Concat(Puzzle.HardPuzzles());
        // A breadth-first search meets the shortest solution first, so any change to a board or to
        // what counts as a move shows up in these numbers.
        Assert.Equal([18, 14, 15, 16, 15, 15, 15, 16, 20, 16, 15, 18, 8, 19, 18, 25, 22, 34, 26, 23], boards.Select(board => Puzzle.FindSolutionBFS(board)!.MoveCount));
    }

    [Fact]
    public void ABlockAtTheGateLeavesInOneMoveAndAWalledInOneNever()
    {
        var player = new Block(BlockOrientation.Orientation.Horizontal, 2, 4, 2);
        Assert.Equal(1, Puzzle.FindSolutionBFS(new([player]))!.MoveCount);
        // The first block in the list is the one that has to leave. Its twin stands in the same
        // row, between it and the gate, and can never step aside.
        Assert.Null(Puzzle.FindSolutionBFS(new([player.MovedTo(0), player])));
    }

    [Fact]
    public void AHintForABoardThatHasChangedIsSearchedAgain()
    {
        using var game = TestGame.Open("SlidingBlocks");
        var puzzle = Find.The<Blocks>();
        game.Tap("Hint");
        game.Until(() => puzzle.HintMode, "a hint");
        var firstStep = puzzle.hintObj.Position;
        SlidingBlocksPlay.FollowHint(game, puzzle);

        // Starts a search on the board after the first move, then undoes that move. The hint that
        // appears must belong to the restored board, so it points to the first step again and not
        // to the second.
        puzzle.Run(puzzle.GetSolution());
        game.Frames();
        puzzle.Undo();
        game.Wait(0.2f);
        Assert.True(puzzle.HintMode);
        Assert.Equal(firstStep, puzzle.hintObj.Position);
    }

    [Fact]
    public void AClearStoresTheNextLevelOnceWhileTheModulesOwnMusicPlays()
    {
        using var game = TestGame.Open("SlidingBlocks", prepare: () => Preferences.SetInt(Blocks.LevelKey, 12));
        var puzzle = Find.The<Blocks>();
        game.Tap("Hint");
        game.Until(() => puzzle.HintMode, "a hint");
        for (var move = 0; move < 12 && !puzzle.GameBoard.IsSolved; move++) SlidingBlocksPlay.FollowHint(game, puzzle);
        // The next level is stored as soon as the board is solved. Reading it again after the
        // clear has played out shows that it is not raised twice.
        Assert.Equal(13, Preferences.GetInt(Blocks.LevelKey));
        game.Wait(2);
        Assert.Equal((13, 50 + 20, 1), (Preferences.GetInt(Blocks.LevelKey), Preferences.GetInt("Coins"), Preferences.GetInt("Sound")));
        Assert.True(puzzle.music.Need<SoundSource>() is { IsPlaying: true, Mute: false });
        Assert.Equal(0, AudioManager.Instance.musicSource.Volume);

        // Leaving the module has to give the shell its music back.
        Scenes.LoadNow("MainMenu");
        game.Wait(1.5f);
        Assert.Equal(0.5f, AudioManager.Instance.musicSource.Volume);
    }

    [Theory]
    [InlineData(0, "Level 2")]
    [InlineData(12, "Level 14")]
    public void TheModuleReopensOnTheLevelAfterTheOneCleared(int stored, string reopened)
    {
        using var game = TestGame.Open("SlidingBlocks", prepare: () => Preferences.SetInt(Blocks.LevelKey, stored));
        var puzzle = Find.The<Blocks>();
        game.Tap("Hint");
        game.Until(() => puzzle.HintMode, "a hint");
        // The limit only keeps a hint that leads nowhere from looping for ever.
        for (var move = 0; move < 40 && !puzzle.GameBoard.IsSolved; move++) SlidingBlocksPlay.FollowHint(game, puzzle);
        Assert.Equal(stored + 1, Preferences.GetInt(Blocks.LevelKey));
        game.Wait(2.5f);
        Scenes.LoadNow("SlidingBlocks");
        game.Wait(0.5f);
        // A stored 0 becomes 1 when cleared, and index 1 is labelled "Level 2".
        Assert.Equal(reopened, Find.The<Blocks>().levelLabel.Value);
    }

    /// <summary>
    /// The valid indices are 0 to 13, so these lie just past the end and below the start; the label
    /// must still read 1 to 14.
    /// </summary>
    [Theory]
    [InlineData(14)]
    [InlineData(-3)]
    public void ALevelStoredPastEitherEndOpensSomeRealLevel(int stored)
    {
        using var game = TestGame.Open("SlidingBlocks", prepare: () => Preferences.SetInt(Blocks.LevelKey, stored));
        Assert.InRange(int.Parse(Find.The<Blocks>().levelLabel.Value["Level ".Length..]), 1, 14);
    }

    [Fact]
    public void UndoingPastTheHintFreesTheBoard()
    {
        using var game = TestGame.Open("SlidingBlocks", prepare: () => Preferences.SetInt(Blocks.LevelKey, 99));
        var puzzle = Find.The<Blocks>();
        // Two hints are asked for, with one move made after each. Undoing both moves goes back
        // beyond the board the second hint was made for, so hint mode must end rather than hold
        // the board.
        for (var request = 0; request < 2; request++)
        {
            game.Tap("Hint");
            game.Wait(0.2f);
            SlidingBlocksPlay.FollowHint(game, puzzle);
        }

        game.Tap(Find.Named("Undo")!, times: 2);
        Assert.False(puzzle.HintMode);
    }
}
