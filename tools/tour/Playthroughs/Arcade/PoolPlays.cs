namespace Dawdle.Tour;

/// <summary>Clears a table as a fair player would: the straightest pot with a clear path, again and again.</summary>
abstract class PoolPlay(string scene, float radius) : Playthrough(scene, Ending.Complete)
{
    const int MostShots = 90;

    public override void Play(TestGame game)
    {
        var balls = Find.AllNamed("Ball");
        var white = balls.Single(ball => ball.Tag is "WhiteBall" or "Player");
        balls.Remove(white);
        var snapped = false;
        for (var shot = 0; balls.Count > 0; shot++)
        {
            game.Check(shot < MostShots, "the table is cleared in a fair number of shots");
            var aim = BestAim(Plan(white), balls.ConvertAll(Plan), shot);

            // The picture shows a shot from the second on, once the cue drawn back behind the ball lies clear of the others.
            var clear = shot >= 2 && Framed(aim) && balls.All(ball => DistanceToSegment(Plan(ball), Plan(white), Plan(white) - aim * 24) > 2.2f);
            Shoot(game, white, aim, () =>
            {
                if (shot == 0) game.Pose();
                if (snapped || !(clear || shot == 8 || (ShowsBreak && shot == 0))) return;
                game.Snap();
                snapped = true;
            });
            var all = Find.All<Arcade.PoolCloth>();
            game.Until(() => all.All(AtRest) && white.LocalScale.X > 0.9f, "the balls come to rest");
            game.Wait(0.5f);
            game.Until(() => white.LocalScale.X > 0.9f, "the cue ball is on the table");
            balls.RemoveAll(ball => ball.IsDestroyed || ball.LocalScale.X < 0.9f);
        }
    }

    /// <summary>Whether the picture shows the first shot, with the rack still whole.</summary>
    protected virtual bool ShowsBreak => false;

    /// <summary>An object's place on the table's plan, in ball radii.</summary>
    protected virtual Vector2 Plan(SceneObject ball) => ball.Position.XY / radius;

    /// <summary>Whether a shot along <paramref name="aim"/> shows well in the picture.</summary>
    protected virtual bool Framed(Vector2 aim) => true;

    protected abstract void Shoot(TestGame game, SceneObject white, Vector2 aim, Action aimed);

    /// <summary>Moves to a point of the world, following it while the camera zooms.</summary>
    protected static void Settle(TestGame game, Vector3 point)
    {
        for (var i = 0; i < 8; i++) game.MoveTo(game.PointOf(point), 0.1f);
    }

    static bool AtRest(Component ball) => ball.IsDestroyed || (ball.Get<Body2D>()?.Velocity.Length() ?? ball.Need<Body>().Velocity.Length()) < 0.01f;

    static Vector2 BestAim(Vector2 white, List<Vector2> balls, int shot)
    {
        bool Clear(Vector2 from, Vector2 to, Vector2 except) => balls.All(ball => ball == except || DistanceToPath(ball, from, to) > 2);
        var pots = from ball in balls
                   from pocket in Arcade.PoolTable.Pockets
                   let way = (pocket - ball).Normalized
                   let ghost = ball - way * 2
                   let straightness = Vector2.Dot((ghost - white).Normalized, way)
                   where straightness > 0.3f && (pocket.X != 0 || MathF.Abs(way.Y) > 0.6f) && Clear(white, ghost, ball) && Clear(ball, pocket, ball)
                   orderby straightness / (6 + Vector2.Distance(ball, pocket)) descending
                   select ghost;
        return (pots.FirstOrDefault(balls[shot % balls.Count] + new Vector2(0, 0.4f)) - white).Normalized;
    }

    static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to) =>
        Vector2.Distance(point, from.LerpTo(to, Maths.Clamp01(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to))));

    static float DistanceToPath(Vector2 point, Vector2 from, Vector2 to) =>
        Vector2.Distance(point, from.LerpTo(to, Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to)));
}

sealed class SnookerModulePlay() : PoolPlay("SnookerModule", 0.2f)
{
    /// <summary>A shot up the table, whose cue lies over the table's foot rather than under the top bar.</summary>
    protected override bool Framed(Vector2 aim) => aim.X > 0.3f;

    protected override void Shoot(TestGame game, SceneObject white, Vector2 aim, Action aimed)
    {
        var count = white.Need<Arcade.SnookerController2D>().text!;
        var before = int.Parse(count.Value);
        game.Tap(white);
        game.Press(game.PointOf(white));
        // The picture is taken as the pull begins, before the camera has drawn back to show the whole room.
        game.MoveTo(game.PointOf(white.Position - aim.AtZ() * 1.7f), 0);
        aimed();
        Settle(game, white.Position - aim.AtZ() * 1.7f);
        game.Release();
        game.Check(count.Value == $"{before + 1}", "a pull counts as a shot, and a tap does not");
    }
}

sealed class CueStickPlay() : PoolPlay("CueStick", 0.36f)
{
    protected override void Shoot(TestGame game, SceneObject white, Vector2 aim, Action aimed)
    {
        var cue = Find.The<Arcade.Snooker2D>();
        game.Tap(cue.slider.Box.ScreenRect.At(new(0.5f, 0.5f)));
        game.Check(cue.follow, "setting the strength is no shot");
        game.Press(Screen.Center + Vector2.Up * 100);
        game.MoveTo(game.PointOf(white.Position + aim.AtZ() * 1.2f));
        game.Check(Find.Named("Circle")!.Need<Line>().Enabled, "the ghost ball shows");
        aimed();
        game.Release();
    }
}

sealed class Snooker3DPlay() : PoolPlay("Snooker3D", Arcade.Snooker3DScene.Radius)
{
    public override void Play(TestGame game)
    {
        base.Play(game);
        game.Until(() => GameUIManager.instance.completeScoreText.Value == "15", "all fifteen are scored");
    }

    protected override bool ShowsBreak => true;

    protected override Vector2 Plan(SceneObject ball) => new Vector2(ball.Position.Z, -ball.Position.X) / Arcade.Snooker3DScene.Radius;

    protected override void Shoot(TestGame game, SceneObject white, Vector2 aim, Action aimed)
    {
        game.Press(game.PointOf(white));
        Settle(game, white.Position - Arcade.Snooker3DScene.OnTable(aim) * 9.5f);
        aimed();
        game.Release();
    }
}
