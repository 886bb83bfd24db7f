using Dawdle.Arcade;
using Xunit.Abstractions;

namespace Dawdle.Modules.Tests;

public class ThrowTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData("paperthrow", 0, 2, 4.5f)]
    [InlineData("Hoop", 0, 2.87f, 4.5f)]
    [InlineData("SwipeFootball", 1.5f, 1.5f, 9)]
    public void DecentSwipesOftenScoreAndWildOnesRarely(string scene, float x, float y, float z)
    {
        var (decent, wild) = (Hits(40), Hits(500));
        output.WriteLine($"{scene}: decent {decent}/36, wild {wild}/36");
        Assert.InRange(decent, 10, 32);
        Assert.True(wild <= decent / 2);

        int Hits(float scatter)
        {
            using var game = TestGame.Open(scene);
            game.Wait(1.5f);
            for (var i = 0; i < 36; i++)
            {
                game.Throw(game.PointOf(new Vector3(x, y, z)) + Chance.InCircle * scatter * 1.5f, Chance.Range(0.1f, 0.5f));
                game.Wait(2.5f);
            }

            return Find.Any<GoalArea>()?.score ?? Find.The<ThrowScoreModule>().score;
        }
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
