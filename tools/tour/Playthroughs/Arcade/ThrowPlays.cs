using Dawdle.Arcade;

namespace Dawdle.Tour;

static class Throws
{
    /// <summary>
    /// Waits until the next ball can be thrown and swipes it to a pixel. The paint thrower takes no grab, and is tapped where the ball is to go.
    /// </summary>
    public static void Throw(this TestGame game, Vector2 to, float seconds = 0.2f)
    {
        var shooter = Find.The<SwipeShooter>();
        if (shooter is ShooterSplashThrow splash)
        {
            game.Until(() => splash is { ball_generate: true, objBall: not null }, "a coloured ball");
            game.Tap(to);
            return;
        }

        game.Until(() => shooter.state == ShotState.Ready && !shooter.HoldsShot, "a ball on the shot point");
        game.Drag(game.PointOf(shooter.objBall!), to, seconds);
    }

    /// <summary>
    /// Throws at a place with swipes of a length until the level is complete. The picture is taken after the fourth flight, or, given
    /// <paramref name="snap"/>, that many seconds into the first flight once the next-module card is up.
    /// </summary>
    public static void ScoreForty(this TestGame game, Func<Vector3> target, float swipe, float flight, float? snap = null)
    {
        var module = Find.The<ThrowScoreModule>();
        var shooter = Find.The<SwipeShooter>();
        for (var thrown = 0; thrown < 120; thrown++)
        {
            game.Until(() => shooter.state == ShotState.Ready || !shooter.Enabled, "the next ball");
            if (!shooter.Enabled) break;
            game.Throw(game.PointOf(target()), swipe);
            var now = snap is null ? thrown == 3 : thrown >= 3 && Find.Named("Next module") is not null;
            var glimpse = now ? Math.Min(snap ?? flight, flight) : flight;
            game.Wait(glimpse);
            if (now) game.Snap();
            game.Wait(flight - glimpse);
        }

        game.Check(module.score >= 40 && GameUIManager.instance.scoreText.Value == $"{module.score}", $"forty points on the label, not {module.score}");
    }
}

sealed class PaperThrowPlay() : Playthrough("paperthrow", Ending.Complete)
{
    public override void Play(TestGame game) => game.ScoreForty(() => Find.Named("Bin")!.Position + Vector3.Up * 2, 0.3f, 0.85f, snap: 0.6f);
}

sealed class SwipeFootballPlay() : Playthrough("SwipeFootball", Ending.Complete)
{
    public override void Play(TestGame game) => game.ScoreForty(() => new(Find.Named("Keeper")!.Position.X > 0 ? 2.2f : -2.2f, 1.6f, 9), 0.2f, 0.7f);
}

sealed class HoopPlay() : Playthrough("Hoop")
{
    public override void Play(TestGame game)
    {
        for (var i = 0; i < 3; i++)
        {
            game.Throw(game.PointOf(Find.Named("Rim")!), 0.28f);
            game.Wait(1.45f);
            game.Snap();
            game.Pose();
            game.Wait(1.2f);
        }

        game.Check(Find.The<GoalArea>().score == 3, $"three baskets, not {Find.The<GoalArea>().score}");
    }
}

sealed class TapKickPlay() : Playthrough("TapKick")
{
    public override void Play(TestGame game)
    {
        var spot = game.PointOf(PenaltyArea.Spot);
        var ball = Find.The<SwipeFootBall>();
        var miss = ball.MissText;
        game.Until(() => Find.Named("Keeper")!.Position.X > 1.9f, "the keeper at the right post");
        game.Tap(spot + new Vector2(110, 240));
        game.Until(() => ball.isCollided, "a goal");
        game.Until(() => Find.All<SwipeFootBall>().Count > 1, "the next ball on the spot");
        game.Wait(0.4f);
        game.Check(ball.Owner.Position.X < 0, "a ball sent away from the tap");
        game.Wait(0.4f);
        game.Check(!miss.IsActive, "no miss after a goal");
        game.Until(() => ball.Owner.IsDestroyed, "the scored ball cleared away");
        game.Snap();
        game.Tap(spot + new Vector2(-300, 20));
        game.Until(() => miss.IsActive, "the miss message", 2);
        game.Wait(0.3f);
    }
}

sealed class TapFirePlay() : Playthrough("TapFire")
{
    public override void Play(TestGame game)
    {
        var gun = Find.The<SphereFire>();
        var targets = Find.AllNamed("Target");
        // The picture is of the first hit alone, before the other balls are in the air.
        game.Tap(game.PointOf(targets[0]));
        game.Until(() => gun.count >= 1, "the first ball in the net");
        game.Wait(0.15f);
        game.Snap();
        game.Pose();
        foreach (var target in targets.Skip(1))
        {
            game.Tap(game.PointOf(target));
            game.Wait(0.2f);
        }

        game.Wait(1);
        game.Check(gun.count >= 3 && gun.counterText!.Value == $"{gun.count}", "three goals on the counter");
        game.Wait(5);
        game.Check(Find.All<FootballObj>().Count == targets.Count, "every ball stays where it came to rest");
    }
}
