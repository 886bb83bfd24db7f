/*
 * Tests the bead-sorting puzzle: the order of its levels, the random deal and the pipe that
 * carries beads between zones. The level run reloads the scene after each win, so progress has to
 * survive in storage. The pipe test works through presses and holds and compares bead counts
 * before and after.
 */
using Dawdle.Puzzles;

namespace Dawdle.Modules.Tests;

public class ColourBeadsTests
{
    [Fact]
    public void AllNineLevelsAreWonInTurnAndThenTheFirstComesAgain()
    {
        using var game = TestGame.Open("ColourBeads");
        for (var played = 0; played < 9; played++)
        {
            var shape = Find.The<ASLeveGenerator>();
            // Three levels to a shape: the sixth game, played = 5, is shape 1 at level 2.
            Assert.Equal((BeadShapes.At(played / 3).Name, played % 3), (shape.Owner.Name, shape.Level));
            ColourBeadsPlay.Solve(game);
            game.Until(() => GameUIManager.instance.levelComplete.IsActive, "the complete panel");
            game.Wait(0.6f);
            Scenes.Reload();
            game.UntilReloaded();
        }
        Assert.Equal(("Sundae", 0, 0), (Find.The<ASLeveGenerator>().Owner.Name, Find.The<ASLeveGenerator>().Level, game.World.ExceptionCount));
    }

    [Fact]
    public void EvenTheSmallestDealHoldsEveryColourAndNoneInItsOwnZone()
    {
        using var game = TestGame.Open("ColourBeads");
        var colors = Find.The<ASLeveGenerator>().levelColors;
        // The deal is random, so it is repeated. With one entry per zone, the colours must be a
        // rearrangement that leaves none in its own place.
        for (var i = 0; i < 50; i++)
        {
            var deal = ASLeveGenerator.Deal(colors, 1);
            Assert.All(colors, color => Assert.Contains(deal, zone => zone[0] == color));
            Assert.All(deal.Zip(colors), zone => Assert.NotEqual(zone.Second, zone.First[0]));
        }
    }

    [Fact]
    public void BeadsStayInThePipeOverNoZoneAndCanBeTakenBackFromAWrongOne()
    {
        using var game = TestGame.Open("ColourBeads");
        var pipe = Find.The<AirSuckerPipeHandler>();
        var (start, wrong) = (game.PointOf(pipe), Find.All<TriggerZoneHandler>().Last(zone => zone.zoneID != pipe.currentPipeID));
        game.Press(start);
        game.MoveTo(game.PointOf(wrong));
        // Held over the wrong zone, the pipe fills up. It is then let go back at its start, where
        // no zone takes the beads, so they stay in it.
        game.Wait(2);
        game.MoveTo(start);
        game.Release();
        game.Wait(1);
        var (held, left) = (pipe.collectedBalls.Count, wrong.balls.Count);
        Assert.True(held > 0);

        // Let go over the zone, the pipe empties into it; holding at the start then draws the same
        // number back out.
        game.Drag(start, game.PointOf(wrong));
        game.Wait(2);
        Assert.Equal((0, left + held), (pipe.collectedBalls.Count, wrong.balls.Count));
        game.Tap(start, seconds: 2);
        Assert.Equal(left, wrong.balls.Count);
    }
}
