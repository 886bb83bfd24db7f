/*
 * Plays the car-parking puzzle by drawing paths with the pointer. Each level is solved by
 * CarPathsPlay, and further tests cover a crash, the recall of a moving car and odd stored values.
 * Open writes the level to the preferences before the scene loads, as the game picks its level
 * from there.
 */
using Dawdle.Puzzles;

namespace Dawdle.Modules.Tests;

public class CarPathsTests
{
    public static TheoryData<int> Levels => [.. Enumerable.Range(0, 19)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void ALevelIsWonByItsRoute(int level)
    {
        using var game = Open(level);
        CarPathsPlay.Solve(game);
        game.Until(() => game.Outcome == Ending.Complete, "the complete panel");
        // Below level 18 both bounds equal level + 1, so the value is exact. After level 18 there
        // is no next one, and any level from 0 to 18 will do.
        Assert.InRange(Preferences.GetInt("ToiletLevel"), level < 18 ? level + 1 : 0, Math.Min(level + 1, 18));
        Assert.Equal(0, game.World.ExceptionCount);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void DrivingIntoAHedgeOrAnotherCarSendsTheCarBackWithoutItsPath(int level)
    {
        using var game = Open(level);
        var car = Find.The<Car1>();
        var (start, crashes) = (car.Owner.Position, 0);
        car.Crashed += () => crashes++;
        var goal = game.PointOf(start + (level == 1 ? new Vector3(0, 0, 7) : new Vector3(5, 0, 1.7f)));
        // Where there is a second car, it is first given a path to a spot that the first car's
        // route to its goal runs through.
        if (Find.Any<Car2>() is { } other) game.Drag(game.PointOf(other), game.PointOf(start + new Vector3(1.7f, 0, 1.7f)));
        game.Trace([game.PointOf(start), game.PointOf(start + Vector3.Forward * 1.7f), goal], 600);
        game.Until(() => car.path.Count == 0, "the path is rubbed out");
        game.Wait(0.5f);
        // One crash must be reported just once, and the manager must not be stopped, so the player
        // can draw again.
        Assert.Equal(1, crashes);
        Assert.True(Vector3.Distance(start, car.Owner.Position) < 0.01f);
        Assert.False(Find.The<ToiletManager>().stop);
    }

    [Fact]
    public void BeginningASecondPathRecallsTheFirstCarAndBothThenDrive()
    {
        using var game = Open(15);
        var (first, second) = (Find.The<Car2>(), Find.The<Car3>());
        var start = first.Owner.Position;
        game.Drag(game.PointOf(start), game.PointOf(start + new Vector3(-1.7f, 0, 3.4f)));
        game.Wait(1.5f);
        game.Press(game.PointOf(second));
        game.MoveTo(game.PointOf(second.Owner.Position + new Vector3(1.7f, 0, 3.4f)));
        // Checked while the finger is still down: the press alone brings the first car home, and
        // the release then sends off both.
        Assert.True(Vector3.Distance(start, first.Owner.Position) < 0.01f);
        game.Release();
        game.Frames(3);
        Assert.True(first.IsDriving && second.IsDriving);
    }

    [Fact]
    public void TwoCarsParkingInOneFrameCompleteTheLevelAndAStrayStoredLevelIsTheFirst()
    {
        using var game = Open(40);
        // Sets the count straight to 2, as if it had skipped 1, so the win test must not depend on
        // seeing each number. The stored 40 plays as level 0, hence 1 afterwards.
        Find.The<ToiletManager>().count = 2;
        game.Until(() => game.Outcome == Ending.Complete, "the complete panel");
        Assert.Equal(1, Preferences.GetInt("ToiletLevel"));
    }

    static TestGame Open(int level) => TestGame.Open("CarPaths", prepare: () => Preferences.SetInt("ToiletLevel", level));
}
