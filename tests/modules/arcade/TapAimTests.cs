/*
 * Measures how forgiving the tap games are: a tap 40 px off its aim must score at least once in
 * eight tries, and a stray tap never in three. Aims describes each scene, and Shoot plays one tap
 * in a new game: it gets the scene ready, notes the state to compare with, taps and watches for
 * success. That order matters, since the success check may depend on what it found just before the
 * tap.
 */
using Dawdle.Arcade;
using Xunit.Abstractions;

namespace Dawdle.Modules.Tests;

public class TapAimTests(ITestOutputHelper output)
{
    /// <summary>How each tap game is aimed: where a player taps, where a stray tap lands, and what shows that the shot succeeded.</summary>
    sealed record Aim(Func<TestGame, Vector2> At, Func<TestGame, Vector2> Stray, Func<Func<bool>> Succeeds, float Seconds, Action<TestGame>? Ready = null);

    /// <summary>
    /// Each Succeeds is a function that returns another. The outer one runs before the tap and
    /// looks up what to watch, such as the drums with their positions, and the inner one is then
    /// asked repeatedly. The "is var" pattern always matches and serves to name the found object
    /// inside an expression, so the null branch is not reached.
    /// </summary>
    static readonly Dictionary<string, Aim> Aims = new()
    {
        ["TapKick"] = new(
            game => game.PointOf(PenaltyArea.Spot) + new Vector2(110, 240),
            game => game.PointOf(PenaltyArea.Spot) + new Vector2(-300, 20),
            () => Find.The<SwipeFootBall>() is var ball ? () => ball.isCollided : null!,
            2,
            game => game.Until(() => Find.Named("Keeper")!.Position.X > 1.9f, "the keeper at the right post")),
        ["TapFire"] = new(
            game => game.PointOf(Find.AllNamed("Target")[1]),
            game => game.PointOf(new Vector3(5.5f, 0, 1)),
            () => Find.The<SphereFire>() is var gun ? () => gun.count > 0 : null!,
            2),
        ["Cannon"] = new(
            game => game.PointOf(Find.The<CanonTable>().drums[0]),
            game => game.PointOf(FairStall.Table + new Vector3(0, 6, 0)),
            () => Find.AllTagged(CanonTable.DrumTag).Select(drum => (drum, drum.Position)).ToList() is var drums
                ? () => drums.Any(pair => Vector3.Distance(pair.drum.Position, pair.Position) > 0.05f)
                : null!,
            1.5f,
            game => game.Wait(2.5f)),
        ["DartsTap"] = new(
            game => game.PointOf(Find.AllTagged(DartPin.BoardTag)[0]),
            game => new Vector2(60, 1440),
            () => Find.The<DartGameModule>() is var darts ? () => darts.count > 0 : null!,
            1),
    };

    [Theory]
    [InlineData("TapKick")]
    [InlineData("TapFire")]
    [InlineData("Cannon")]
    [InlineData("DartsTap")]
    public void ATapSomewhatOffStillScoresSometimesAndAStrayOneDoesNot(string scene)
    {
        var aim = Aims[scene];
        // Eight taps spaced 45 degrees apart on a circle of 40 px round the aim, so errors in all
        // directions are tried, each in its own game.
        var near = Enumerable.Range(0, 8).Count(turn => Shoot(scene, aim, game => aim.At(game) + Vector2.FromAngle(turn * 45) * 40));
        var stray = Enumerable.Range(0, 3).Count(turn => Shoot(scene, aim, game => aim.Stray(game) + Vector2.FromAngle(turn * 120) * 20));
        output.WriteLine($"{scene}: {near} of 8 taps 40 px off score, {stray} of 3 stray ones");
        Assert.InRange(near, 1, 8);
        Assert.Equal(0, stray);
    }

    static bool Shoot(string scene, Aim aim, Func<TestGame, Vector2> at)
    {
        using var game = TestGame.Open(scene);
        // Comes before the state is noted: drums still settling could otherwise move more than
        // 0.05 and pass for a hit.
        aim.Ready?.Invoke(game);
        var succeeds = aim.Succeeds();
        game.Tap(at(game));
        // True as soon as the check holds within the aim's seconds, so a shot that takes longer
        // counts as a miss.
        return game.Within(aim.Seconds, succeeds);
    }
}
