/*
 * Checks the pool camera by its orthographic size, which must settle at 8 while the cue ball is
 * held back and at 5 after the release.
 */
using Dawdle.Arcade;

namespace Dawdle.Modules.Tests;

public class PoolTests
{
    [Fact]
    public void PullingTheCueBallBackZoomsOutToTheWholeRoomAndLettingGoComesBackIn()
    {
        using var game = TestGame.Open("SnookerModule");
        var white = Find.The<SnookerController2D>();
        game.Tap(white);
        game.Press(game.PointOf(white));
        game.MoveTo(game.PointOf(white.Owner.Position + new Vector3(0.3f, 0, 0)), 0.2f);
        // The press is still held here, so the zoom is measured during the pull.
        game.Wait(2);
        Assert.Equal(8, Camera.Main.OrthographicSize, 0.05f);
        game.Release();
        game.Wait(2);
        Assert.Equal(5, Camera.Main.OrthographicSize, 0.05f);
    }
}
