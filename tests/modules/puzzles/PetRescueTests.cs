/*
 * Plays the pet-rescue drawing puzzle, where a drawn line has to hold off bees. Every level is
 * tried with its solution and with a useless tap, and one test follows a single stroke through the
 * states from DRAWING to PLAYING. Open fixes the random seed, so that a run can be repeated.
 */
using Dawdle.Puzzles;
using State = Morvatel.GameController.STATE;

namespace Dawdle.Modules.Tests;

public class PetRescueTests
{
    public static TheoryData<int> Levels => [.. Enumerable.Range(0, 16)];

    static Morvatel.GameController Game => Morvatel.GameController.instance;

    [Theory]
    [MemberData(nameof(Levels))]
    public void ALevelIsWonByItsSolutionHoweverTheBeesFly(int level)
    {
        // The bees' flight depends on the seed and the drawing time on the pen speed, so a
        // solution must hold for three pairs of them.
        foreach (var (seed, speed) in new[] { (1, 900), (2, 600), (3, 1200) })
        {
            using var game = Open(level, seed);
            PetRescuePlay.Solve(game, speed);
            game.Until(() => game.Outcome != Ending.Endless, "the level ends");
            // The seed stands on both sides only so that a failure shows which run it was.
            Assert.Equal((seed, Ending.Complete, level + 1, 0), (seed, game.Outcome, Preferences.GetInt("CurrentLevelQW"), game.World.ExceptionCount));
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void ALevelIsLostWhenNothingUsefulIsDrawn(int level)
    {
        using var game = Open(level);
        game.Tap(new Vector2(1040, 1580));
        game.Until(() => game.Outcome != Ending.Endless, "the level ends");
        Assert.Equal((Ending.Failed, level, 0), (game.Outcome, Preferences.GetInt("CurrentLevelQW"), game.World.ExceptionCount));
    }

    [Fact]
    public void AStrokeStopsAtLandAndOneThatEndsOnAButtonStartsNothing()
    {
        // The levels run from 0 to 15, so 16 is past the end and shows as the first.
        using var game = Open(16);
        Assert.Equal("LEVEL 1", Game.uiManager.levelText.Value);
        var pen = Find.The<DrawingManager>();
        game.Press(new(200, 1000));
        game.MoveTo(game.PointOf(Find.Named("Replay")!), 0.6f);
        Assert.True(pen.blockLine.Enabled);
        // The pointer has gone on to the button, but the line's last point stays where land
        // stopped it.
        Assert.InRange(pen.newVerticies[^1].Y, -3, -2.6f);

        game.Release();
        game.Wait(0.2f);
        // A release over a button discards the stroke: no body is made and the player can still
        // draw.
        Assert.Equal(State.DRAWING, Game.currentState);
        Assert.Null(Find.Named("Drawing0"));

        PetRescuePlay.Solve(game);
        Assert.Equal(State.PLAYING, Game.currentState);
        Assert.Equal(BodyKind.Dynamic, Find.Named("Drawing0")!.Need<Body2D>().Kind);
        Assert.False(pen.Owner.IsActive);
    }

    static TestGame Open(int level, int seed = 1) => TestGame.Open("PetRescue", seed: seed, prepare: () => Preferences.SetInt("CurrentLevelQW", level));
}
