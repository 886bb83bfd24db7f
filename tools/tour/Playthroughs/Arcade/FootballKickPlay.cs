/*
 * Fails the first level on purpose by kicking at a defender, then plays the levels of
 * KickLevels.All in order, scoring with each kick. Kick holds the aim until the runners leave a
 * gap, and GoOn leaves a panel by its Restart button and waits until the new pitch can be played.
 * The manager is looked up at each use, because the scene is loaded anew between levels.
 */
using Dawdle.Arcade;

namespace Dawdle.Tour;

sealed class FootballKickPlay() : Playthrough("FootballKick", Ending.Complete)
{
    static Brannock.GameManager Manager => Brannock.GameManager.instance;

    public override void Play(TestGame game)
    {
        game.Until(() => Manager.canPlay, "the iris opens");
        game.Drag(new(540, 900), game.PointOf(new Vector3(-4, 0, 13)));
        game.Until(() => Manager.Segment.Owner.GetAllBelow<Tackle>().Any(tackle => tackle.HasFallen), "the ball bowls the defender over", 2);
        game.Wait(1.3f);
        game.Snap("felled");
        game.Until(() => GameUIManager.instance.levelFailedPanel.IsActive, "a kick at a defender fails the level");
        GoOn(game, GameUIManager.instance.levelFailedPanel);

        for (var level = 0; level < KickLevels.All.Length; level++)
        {
            game.Check(Manager.levelIndex == level, $"level {level + 1} follows");
            foreach (var (index, layout) in KickLevels.All[level].Index())
            {
                game.Until(() => Manager.canPlay && Manager.segmenIndex == index, "the next kicker is ready");
                Kick(game, layout, level);
                game.Until(() => Manager.isGoal, $"kick {index + 1} of level {level + 1} goes in", 2.4f);
                game.Wait(1.2f);
                game.Snap("goal");
            }

            game.Until(() => GameUIManager.instance.levelComplete.IsActive, "the level is complete");
            // The panel of the last level is left showing, as the playthrough must end with the
            // level complete.
            if (level < KickLevels.All.Length - 1) GoOn(game, GameUIManager.instance.levelComplete);
        }

        game.Check(Preferences.GetInt(Brannock.GameManager.CoinKey) > 30, "the coins on the way are collected and kept");
    }

    static void GoOn(TestGame game, SceneObject panel)
    {
        game.Wait(1);
        // Counted before the tap, so that a load which follows at once is not missed.
        var loads = Scenes.LoadCount;
        game.Tap(panel.GetAllBelow<Button>().First(button => button.Owner.Name == "Restart"));
        game.Until(() => Scenes.LoadCount > loads, "the pitch is set up again", 30);
        game.Until(() => Manager.canPlay, "the iris opens", 30);
    }

    /// <summary>Aims along the coins, and lets go once every runner will be clear of that line.</summary>
    static void Kick(TestGame game, KickLayout layout, int level)
    {
        var origin = Manager.Segment.Owner.Position;
        // Any point on the line gives the same direction; this one lies 0.4 of the way to the
        // goal.
        game.Press(game.PointOf(origin + new Vector3(layout.Line, 0, KickPitch.GoalZ) * 0.4f));
        game.Wait(0.2f);
        if (level == 3) game.Snap();
        if (level == 1) game.Pose();
        var runners = Manager.Segment.Owner.GetAllBelow<MovingRagdoll>();
        game.Until(() => runners.All(runner =>
        {
            var at = runner.Owner.Position - origin;
            // Where the ball will be across the pitch when it is level with the runner. Its
            // straight line is folded back at BounceX on either side: if that were 5, a straight 7
            // would become PingPong(12, 10) − 5 = 3.
            var ballX = Maths.PingPong(layout.Line * at.Z / KickPitch.GoalZ + KickPitch.BounceX, KickPitch.BounceX * 2) - KickPitch.BounceX;
            // The gap allows for 0.62 s of running in either direction on top of a fixed 1.7
            // units: a runner at speed 2 must be more than 2.94 away.
            return MathF.Abs(at.X - ballX) > 1.7f + runner.speed * 0.62f;
        }), $"a gap opens in level {level + 1}", 60);
        game.Release();
    }
}
