/*
 * Fires by tapping the screen point of a target, and checks that one shot brings down the row of
 * dominoes and that stacks of drums stand until shot and can then be cleared. Each offset and each
 * seed opens a game of its own, so nothing knocked over earlier helps a later shot.
 */
using Dawdle.Arcade;

namespace Dawdle.Modules.Tests;

public class FiringTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AShotAnywhereOnTheFirstDominoTopplesTheRow(int variation)
    {
        foreach (var offset in new Vector3[] { new(0, -0.5f, 0), new(0.25f, 0, 0), new(-0.25f, 0.6f, 0) })
        {
            using var game = TestGame.Open("Dominoes", variation);
            var row = Find.The<DominoParent>().dominoContainer;
            game.Tap(game.PointOf(row[0].PointToWorld(offset)));
            game.Until(() => row.Count == 0, $"a shot at {offset} topples the row");
        }
    }

    [Fact]
    public void EveryStackOfDrumsStandsUntilShotAndCanBeCleared()
    {
        var sizes = new HashSet<int>();
        for (var seed = 1; seed <= 10; seed++)
        {
            using var game = TestGame.Open("Cannon", seed: seed);
            game.Wait(3);
            // The list shrinks as drums go down, so the loop can keep aiming at the first one
            // left.
            var drums = Find.The<CanonTable>().drums;
            sizes.Add(drums.Count);
            for (var shot = 0; shot < 30 && drums.Count > 0; shot++)
            {
                game.Tap(game.PointOf(drums[0]));
                game.Wait(1);
            }
            Assert.Empty(drums);
        }
        // The ten seeds together must produce all three sizes. A stack that lost a drum in its
        // first three seconds could show up here as 9 or 14.
        Assert.Equal([10, 15, 16], sizes.Order());
    }
}
