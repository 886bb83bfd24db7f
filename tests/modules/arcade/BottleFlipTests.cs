/*
 * Plays the bottle scenes with simulated swipes and checks how often the bottle lands, which drags
 * leave it ready, how upright it must stand to score and what a bounce does to the turns. The
 * landing rate is a matter of chance, so it is counted over 40 swipes and held to a range, while
 * the other tests set up one exact situation each.
 */
using Dawdle.Arcade;
using Xunit.Abstractions;

namespace Dawdle.Modules.Tests;

public class BottleFlipTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData("BottleFlip", 0, 0.5f)]
    [InlineData("BottleFlip", 1, 0.35f)]
    [InlineData("BottleFlip", 2, 0.2f)]
    [InlineData("BottleSolo", 0, 0.5f)]
    public void ScatteredSwipesLandSomeOfTheTime(string scene, int variation, float slowest)
    {
        using var game = TestGame.Open(scene, variation);
        if (scene == "BottleSolo") game.Tap("Start");
        game.Wait(2);
        // Both batches run in the same game, the decent one first. They differ only in the
        // shortest length and the longest time that a swipe may have.
        var (decent, wild) = (Landings(700, slowest), Landings(150, 1));
        output.WriteLine($"{scene} {variation}: decent {decent}/40, wild {wild}/40");
        // That is 32.5 to 50 % of the 40. The halving below is in whole numbers, so 13 decent
        // landings allow at most 6 wild ones.
        Assert.InRange(decent, 13, 20);

        // Some wild swipes have a decent speed by luck.
        Assert.True(wild <= decent / 2);

        // Counts a landing by how far the flight's own counter rises during the seven seconds
        // after a flick. The speed is the length divided by a random time: 700 px in 0.35 s makes
        // 2000 px/s, and the same length in 0.1 s makes 7000.
        int Landings(float shortest, float longestTime)
        {
            var landed = 0;
            for (var i = 0; i < 40; i++)
            {
                var flight = Find.The<BottleFlight>();
                var (before, length) = (flight.Landings, Chance.Range(shortest, 1000));
                game.Flick(length / Chance.Range(0.1f, longestTime), Chance.Range(12f, 32f), length);
                game.Wait(7);
                landed += flight.Landings - before;
            }
            return landed;
        }
    }

    /// <summary>
    /// The three drags go nowhere, downwards and up by a mere 15 px. None may use up the bottle,
    /// which is proved by the real flick that follows: it has to carry the bottle above a height of
    /// 2 within 0.4 s.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-400)]
    [InlineData(15)]
    public void ASwipeThatLiftsNothingLeavesTheBottleReady(float rise)
    {
        using var game = TestGame.Open("BottleFlip");
        game.Drag(new(540, 900), new(540, 900 + rise));
        game.Wait(0.3f);
        game.Flick(2800);
        game.Wait(0.4f);
        Assert.True(Find.The<BottleFlipController3D>().Owner.Position.Y > 2);
    }

    /// <summary>
    /// Angles wrap round at 360, so 359.5 is as close to upright as 0.5 is and scores too, whereas
    /// 358 is two degrees off and does not.
    /// </summary>
    [Theory]
    [InlineData(359.5f, 1)]
    [InlineData(0.5f, 1)]
    [InlineData(358, 0)]
    public void UprightIsWithinADegreeEitherWay(float angle, int score)
    {
        using var game = TestGame.Open("BottleSolo");
        game.Tap("Start");
        var bottle = Find.The<SwipeDetection>();
        bottle.Owner.LocalEuler = new(0, 0, angle);
        // Called with no frame in between, so that physics cannot turn the bottle away from the
        // angle just set.
        bottle.Reset();
        Assert.Equal(score, BottleManager.instance.p1Score);
    }

    [Fact]
    public void ABounceEndsOnlyOneTurn()
    {
        using var game = TestGame.Open("BottleDuel");
        game.Tap("Start");
        game.Wait(2);
        var body = Find.The<SwipeDetection>().Need<Body>();
        game.Flick(2600);
        // The upward velocity has to be set just as the angular drag rises above zero, so that it
        // acts as a bounce. The three seconds after it leave time for the bottle to come down
        // again before the turns are read.
        game.Until(() => body.AngularDrag > 0, "the bottle comes down");
        body.Velocity = Vector3.Up * 4;
        game.Wait(3);
        Assert.Equal((4, 4), (BottleManager.instance.p1Turns, BottleManager.instance.p2Turns));
    }
}
