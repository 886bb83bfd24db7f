using Dawdle.Arcade;

namespace Dawdle.Modules.Tests;

public class ThrownBallTests
{
    /// <summary>
    /// A thrown ball stays long after it comes to rest rather than shrinking away on a timer. The baseball is left out: its belts carry
    /// off what lands on them.
    /// </summary>
    [Theory]
    [InlineData("paperthrow", 10)]
    [InlineData("SwipeFootball", 10)]
    [InlineData("Hoop", 10)]
    [InlineData("BallThrow", 24)]
    [InlineData("TapFire", 10)]
    [InlineData("Cannon", 10)]
    public void AThrownBallStaysWhileItLiesInThePlayArea(string scene, float seconds)
    {
        using var game = TestGame.Open(scene);
        game.Wait(1.5f);
        var shooter = Find.Any<SwipeShooter>();
        if (shooter is not null) game.Until(() => shooter.state == ShotState.Ready, "a ball on the shot point");
        var before = Balls();
        var loads = Scenes.LoadCount;

        if (shooter is not null) game.Drag(game.PointOf(shooter.objBall!), new(540, 1150), 0.25f);
        else game.Tap(scene == "TapFire" ? game.PointOf(Find.Tagged(FootballObj.GoalTag)!.Position) : new(540, 1100));
        game.Wait(seconds);

        Assert.Equal(loads, Scenes.LoadCount);
        Assert.Equal(before + 1, Balls());
    }

    static int Balls() => Find.All<SphereCollider>().Count(sphere => sphere.Owner.Get<Body>() is { IsKinematic: false });

    /// <summary>Balls at rest on a floor, handed over one at a time, with one that drifts slowly and one that has fallen far below.</summary>
    [Fact]
    public void OnlyTheFirstBallsToLieStillGoPastTheCapAndOneThatLeavesThePlayAreaGoesAtOnce()
    {
        var balls = new List<SceneObject>();
        using var host = HeadlessHost.Of(() => new SceneObject("Floor") { Position = new(0, -0.5f, 0) }.Add(new BoxCollider(new(200, 1, 200))));
        SceneObject Throw(Vector3 at, Vector3 velocity)
        {
            var ball = new SceneObject("Ball") { Position = at }.With(new SphereCollider(0.2f), new Body { Velocity = velocity });
            ThrownBalls.Keep(ball);
            balls.Add(ball);
            host.Wait(1.5f);
            return ball;
        }

        var slow = Throw(new(0, 5, -50), new(0, 0, 0.2f));
        slow.Need<Body>().UsesGravity = false;
        for (var i = 0; i < ThrownBalls.MostAtRest + 2; i++) Throw(new(i, 0.2f, 0), default);
        var fallen = Throw(new(0, -8, 5), default);
        host.Wait(0.5f);

        Assert.False(slow.IsDestroyed);
        Assert.True(fallen.IsDestroyed);
        Assert.Equal([.. balls.Skip(3).Take(ThrownBalls.MostAtRest)], balls.Where(ball => !ball.IsDestroyed && ball != slow));
    }

    /// <summary>A scene that keeps one still ball lets each earlier one go as the next comes to rest, and never the one still rolling.</summary>
    [Fact]
    public void AKeeperOfOneStillBallLetsTheEarlierOnesGo()
    {
        using var host = HeadlessHost.Of(() =>
        {
            new SceneObject("Floor") { Position = new(0, -0.5f, 0) }.Add(new BoxCollider(new(200, 1, 200)));
            new SceneObject("Keeper").Add(new ThrownBalls { MostStill = 1 });
        });
        SceneObject Throw(float x, Vector3 velocity)
        {
            var ball = new SceneObject("Ball") { Position = new(x, 0.2f, 0) }.With(new SphereCollider(0.2f), new Body { Velocity = velocity });
            ThrownBalls.Keep(ball);
            host.Wait(1.5f);
            return ball;
        }

        var rolling = Throw(-20, new(0, 0, 0.3f));
        rolling.Need<Body>().UsesGravity = false;
        var (first, second, third) = (Throw(0, default), Throw(1, default), Throw(2, default));
        host.Wait(0.5f);

        Assert.Equal([false, true, true, false], new[] { rolling, first, second, third }.Select(ball => ball.IsDestroyed));
    }
}
