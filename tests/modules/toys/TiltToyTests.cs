/*
 * Covers how MagnetHold counts balls, first by feeding it touches by hand and then by tilting the
 * real scene. The count itself changes at once, while the pill's text is read only after a frame
 * has run.
 */
using Dawdle.Toys;

namespace Dawdle.Modules.Tests;

public class TiltToyTests
{
    [Fact]
    public void ABallOnTwoMagnetsCountsOnceAndIsLetGoOnlyWhenItLeavesBoth()
    {
        using var game = TestGame.Open("TiltMagnets");
        // A second count on the scene's pill, fed by hand, while the scene's own is switched off.
        var scenes = Find.The<MagnetHold>();
        scenes.Enabled = false;
        var hold = new SceneObject("Hold").Add(new MagnetHold { Counter = scenes.Counter, Balls = 5 });
        var (ball, other) = (new SceneObject("Ball"), new SceneObject("Ball"));
        game.Frames(1);
        Assert.Equal((0, "0/5"), (hold.Held, hold.Counter.Text.Value));

        (int Change, SceneObject Ball, int Held)[] steps = [(1, ball, 1), (1, ball, 1), (1, other, 2), (-1, ball, 2), (-1, other, 1), (-1, ball, 0), (-1, ball, 0), (1, ball, 1)];
        foreach (var (change, which, held) in steps)
        {
            // The count follows the ball, not the touches: the second touch by the same ball
            // leaves it at 1, and one leave of two changes nothing. The surplus leave near the end
            // must not be remembered, or the final touch would give 0 instead of 1.
            hold.Touched(which, change);
            Assert.Equal(held, hold.Held);
        }
        game.Frames(1);
        Assert.Equal("1/5", hold.Counter.Text.Value);
    }

    [Fact]
    public void BallsRolledOntoTheMagnetsAreCounted()
    {
        using var game = TestGame.Open("TiltMagnets");
        var hold = Find.The<MagnetHold>();
        game.Tilt(Vector2.Left, 1.2f);
        game.Tilt(Vector2.Zero);
        game.Frames(1);
        // How many balls reach a magnet is left to the physics, so only a range is asked for, and
        // the text must agree with it.
        Assert.InRange(hold.Held, 1, 5);
        Assert.Equal($"{hold.Held}/5", hold.Counter.Text.Value);
    }
}
