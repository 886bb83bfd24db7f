using Dawdle.Arcade;
using Xunit.Abstractions;

namespace Dawdle.Modules.Tests;

public class ThrowTests(ITestOutputHelper output)
{
    const int Tries = 36;

    /// <summary>For each throwing toy: the point that a try aims at, and a count that goes up when a try succeeds.</summary>
    static readonly Dictionary<string, (Func<Vector3> At, Func<int> Count)> Aims = new()
    {
        // A point for paper in the bin.
        ["paperthrow"] = (() => Find.Named("Bin")!.Position + Vector3.Up * 2, () => Find.The<ThrowScoreModule>().score),

        // A basket.
        ["Hoop"] = (() => Find.Named("Rim")!.Position, () => Find.The<GoalArea>().score),

        // A goal, aimed at one side of the goalmouth, wherever the keeper is.
        ["SwipeFootball"] = (() => new(1.5f, 1.5f, 9), () => Find.The<ThrowScoreModule>().score),

        // A toy knocked off the table, aimed at any toy still standing.
        ["BallThrow"] = (() => Chance.Pick(Find.AllTagged("toy").FindAll(toy => !toy.Need<Collider>().IsTrigger)).Position,
            () => Find.The<ResetBalls>().Counter),

        // A bottle broken, aimed at any whole one.
        ["BottleDestroy"] = (() => Chance.Pick(Find.All<FragileGlass>().FindAll(bottle => !bottle.IsBroken)).Owner.Position,
            () => Find.All<FragileGlass>().Count(bottle => bottle.IsBroken)),

        // Paint on the canvas.
        ["SplashThrow"] = (() => Find.The<PaintCanvas>().Owner.Position, () => Find.The<PaintCanvas>().Picture.Version),

        // A splash on the wall.
        ["ColourSplash"] = (() => Find.Named("Wall")!.Position, () => Find.The<ColorSplashModule>().layerIndex),
    };

    /// <summary>
    /// The games are tuned for a decent try to succeed 33 to 50 % of the time and a wild one at most a third as often; the bounds, out of
    /// 72 tries, add some two standard deviations. A wild throw at the stall of toys still lands on one of them often, for the stall fills
    /// much of the screen and the ball is as wide as a toy. The paint toys are not games: their paint goes where it is aimed.
    /// </summary>
    [Theory]
    [InlineData("paperthrow", 20, 40, 14)]
    [InlineData("Hoop", 20, 40, 14)]
    [InlineData("SwipeFootball", 20, 40, 14)]
    [InlineData("BottleDestroy", 20, 40, 14)]
    [InlineData("BallThrow", 20, 40, 22)]
    [InlineData("SplashThrow", 70, 72, 36)]
    [InlineData("ColourSplash", 70, 72, 72)]
    public void DecentThrowsSucceedAsOftenAsPlannedAndWildOnesLess(string scene, int fewest, int most, int mostWild)
    {
        var (decent, wild) = (Successes(scene, 40), Successes(scene, 500));
        output.WriteLine($"{scene}: decent {decent}/{2 * Tries}, wild {wild}/{2 * Tries}");
        Assert.InRange(decent, fewest, most);
        Assert.InRange(wild, 0, mostWild);
    }

    /// <summary>
    /// How many of the tries, in two games of <see cref="Tries"/>, succeed when they miss the aim by <paramref name="miss"/> pixels on average,
    /// each swipe lasting 0.1 to 0.5 s. A try succeeds when the count goes up during its flight. Where the toy is tapped rather than
    /// swiped, a tap that would land on the shell's buttons is not made, and fails.
    /// </summary>
    static int Successes(string scene, float miss, int seed = 1)
    {
        var (at, count) = Aims[scene];
        var successes = 0;
        for (var run = seed; run < seed + 2; run++)
        {
            using var game = TestGame.Open(scene, seed: run);
            game.Wait(1.5f);
            for (var i = 0; i < Tries; i++)
            {
                var to = game.PointOf(at()) + Chance.InCircle * miss * 1.5f;
                var seconds = Chance.Range(0.1f, 0.5f);
                if (Find.Any<SwipeShooter>() is not null) game.Throw(to, seconds);
                else if (Ui.Cast(to) is null) game.Tap(to);
                var (before, rose) = (count(), false);
                game.Within(2.4f, () => (rose |= count() > before) && false);
                if (rose) successes++;
            }
        }

        return successes;
    }

    [Fact]
    public void TheGlassTowersStandUntilTheyAreHit()
    {
        using var game = TestGame.Open("GlassBreaker", prepare: () => Preferences.SetInt(GlassGUII.LevelKey, 4));
        game.Tap(new Vector2(1000, 1400));
        game.Wait(20);
        Assert.Equal(6, Find.All<detectball>().Count(glass => !glass.IsBroken));
    }

    [Fact]
    public void RunningOutOfThrowsFailsAndKeepsTheGlassLevel()
    {
        using var game = TestGame.Open("GlassBreaker", prepare: () => Preferences.SetInt(GlassGUII.LevelKey, 5));
        for (var i = 0; i < 3; i++) game.Throw(new(1050, 1500));
        game.Until(() => GameUIManager.instance.levelFailedPanel.IsActive, "the failed panel");
        Assert.Equal(5, Preferences.GetInt(GlassGUII.LevelKey));
    }
}
