using Dawdle.Puzzles;

namespace Dawdle.Tour;

public sealed class CarPathsPlay() : Playthrough("CarPaths", Ending.Complete)
{
    /// <summary>Draws the known route of the level that is showing, and tries again if something that moves gets in the way.</summary>
    public static void Solve(TestGame game)
    {
        var manager = Find.The<ToiletManager>();
        var plan = CarLevels.All[manager.StoredLevel];
        var tries = plan.Map.Contains('x') || plan.Map.Contains('=') ? 12 : 1;
        for (var attempt = 0; attempt < tries && !manager.stop; attempt++)
        {
            game.Wait(attempt * 0.3f);
            game.Trace(plan.Route().Select(game.PointOf));
            game.Wait(1);
            game.Snap();
            game.Pose();
            game.Until(() => !Find.All<PathCar>().Exists(car => car.IsDriving), "the car comes to a stop");
            game.Within(2.2f, () => manager.stop);
        }
        game.Check(manager.stop, "the car parks at its toilet");
    }

    public override void Play(TestGame game)
    {
        Solve(game);
        game.Check(Find.All<COINS>().Count > 0, "coins on the way are picked up");
    }
}
