/*
 * Tests wood turning from the cut itself up to a whole paid job. One test feeds random strokes
 * straight to the workpiece; the others drag the chisel through the running game to part off an
 * end, hit the centre or finish a piece. Start stores a level and gets past the start button, and
 * Drag moves the chisel by a distance in world units. Accuracy scoring and the sound switch are
 * checked on their own.
 */
using Dawdle.Craft;

namespace Dawdle.Modules.Tests;

public class WoodTurningTests
{
    static GameManager Game => GameManager.Instance;
    /// <summary>
    /// Looked up anew at each use, so it follows whatever targetGo the manager holds at that
    /// moment.
    /// </summary>
    static TurningController Workpiece => Game.targetGo.Need<TurningController>();

    [Theory]
    [InlineData("Gouge")]
    [InlineData("Point")]
    [InlineData("Scraper")]
    public void RandomStrokesOnlyRemoveWoodAndLeaveASoundMesh(string tool)
    {
        using var game = Start();
        game.Tap(tool);
        var (chisel, random) = (Find.The<TurningChisel>(), new Random(7));
        var (at, area) = (Vector2.Zero, Area());
        for (var stroke = 0; stroke < 3000; stroke++)
        {
            // Every 20 strokes the chisel jumps to a new place, with x from -9 to 9. Both here and
            // for the stroke's end, y is capped at -2.999.
            if (stroke % 20 == 0) at = new(random.NextSingle() * 18 - 9, MathF.Min(-2.999f, random.NextSingle() * 6 - 8.5f));
            // One of 24 directions, 15 degrees apart, and a length below 0.4. The next stroke
            // starts where this one ends, so the 20 form a connected path.
            var to = at + Vector2.FromAngle(random.Next(24) * 15) * random.NextSingle() * 0.4f;
            to.Y = MathF.Min(to.Y, -2.999f);
            chisel.BuildClipPolygon(at, to);
            at = to;
            Workpiece.Clip(chisel);

            var mesh = Workpiece.Need<Model>().Mesh;
            Assert.InRange(Area(), 0, area + 0.02f);
            Assert.True(Workpiece.Edge.Zip(Workpiece.Edge.Skip(1)).All(pair => pair.Second.X > pair.First.X - 0.02f), "the profile runs from left to right");
            Assert.True(mesh.Indices.TrueForAll(index => index >= 0 && index < mesh.Positions.Count) && mesh.Volume() >= 0);
            // ResetState can give wood back, so the area is measured again after it; otherwise the
            // next stroke would be compared with the cut piece and fail.
            if (stroke % 300 == 299) Workpiece.ResetState();
            area = Area();
        }

        // Area under the profile by trapezoids: from (0, 1) to (2, 3) adds 2 × (1 + 3) / 2 = 4.
        static float Area() => Workpiece.Edge.Zip(Workpiece.Edge.Skip(1), (a, b) => (b.X - a.X) * (a.Y + b.Y) / 2).Sum();
    }

    [Fact]
    public void APartedEndIsDrawnFliesOffAndIsCleared()
    {
        using var game = Start();
        Drag(game, new(4, 0), 0.5f);
        // Driving the chisel 8 up at this x cuts right through, so the wood to its right becomes a
        // separate object.
        Drag(game, new(0, 8), 4);
        var end = Find.Named("DetachedSubject")!;
        Assert.NotEmpty(end.Need<Model>().Mesh.Indices);
        Assert.True(end.Position.X > 0 && Workpiece.Edge[^1].X < 5.5f);
        game.Wait(7.6f);
        Assert.True(end.IsDestroyed);
    }

    [Fact]
    public void TheCentreEndsTheRunAndSilencesTheChisel()
    {
        using var game = Start();
        Drag(game, new(-1.4f, 0), 0.5f);
        // The same cut as for a parted end, but begun 1.4 to the left instead of 4 to the right,
        // loses the run.
        Drag(game, new(0, 8), 4);
        game.Until(() => UIManager.instance.tryAgain.IsActive, "the try-again screen");
        Assert.False(SoundManager.Instance.Need<SoundSource>().IsPlaying);
        game.Wait(0.5f);
        game.Tap("Try again");
        game.UntilReloaded();
        // After the reload nobody taps Start, so the clock and the canvas must come back without
        // it.
        game.Until(() => Clock.Scale == 1 && UIManager.instance.mainCanvas.Alpha == 1, "the game starts by itself");
    }

    /// <summary>
    /// A stored 0 goes on to level 2, not 1, and a stored 10 comes round to 1. Starting over keeps
    /// the level.
    /// </summary>
    [Theory]
    [InlineData(0, "Next phase", 2)]
    [InlineData(10, "Next phase", 1)]
    [InlineData(4, "Start over", 4)]
    public void CarelessWorkPaysLessAndTheGameGoesOnInTheWorkshop(int stored, string button, int level)
    {
        using var game = Start(stored);
        Drag(game, new(0, 1.5f), 1);
        Drag(game, new(-6, 0), 3);
        game.Tap("Next phase");
        game.Until(() => Game.Money > 0, "the countdown ends the painting and the piece is paid for", 36);
        Assert.InRange(Game.Money, 250, 440);

        game.Tap(button);
        Assert.Equal(level, Game.CurrentLevelIndex);
        Assert.True(UIManager.instance.endObject.IsActive && Game.cutterBtnPanel.IsActive && Find.Any<TurningChisel>() is not null);
    }

    [Fact]
    public void AccuracyFallsWithDistanceAndSurvivesUprightSegments()
    {
        Vector2[] pattern = [new(0, 1), new(1, 2), new(2, 1), new(3, 2), new(4, 1)];
        Assert.Equal(1, AccuracyEvaluator.CalculateAccuracy(pattern, pattern, 10), 4);
        // Every point is 1 too high against a tolerance of 10, which costs 1/10 and leaves 0.9.
        Assert.Equal(0.9, AccuracyEvaluator.CalculateAccuracy([.. pattern.Select(point => point + Vector2.Up)], pattern, 10), 4);
        // The x values turn back from 2 to 1 and then stand still, giving a segment of no width. A
        // division by that width could yield NaN, which the range check would reject.
        Vector2[] stepped = [new(0, 1), new(2, 1), new(1, 1), new(1, 3), new(4, 3), new(5, 3)];
        Assert.InRange(AccuracyEvaluator.CalculateAccuracy(stepped, stepped, 10), 0, 1);
    }

    [Fact]
    public void TheSoundSwitchFlipsBothKeysOnce()
    {
        using var game = TestGame.Open("WoodTurning");
        foreach (var stored in new[] { 0, 1 })
        {
            game.Tap("Sound switch");
            // The default of -1 tells a key that was never written from one that was set to 0.
            Assert.Equal((stored, stored), (Preferences.GetInt("MutePreference", -1), Preferences.GetInt("MusicPreference", -1)));
        }
    }

    static TestGame Start(int level = 1)
    {
        // The level must be stored before the scene opens, since the scene reads it while
        // starting.
        var game = TestGame.Open("WoodTurning", prepare: () => Preferences.SetInt("CurrentLevel", level));
        game.Tap("Start");
        return game;
    }

    static void Drag(TestGame game, Vector2 by, float seconds)
    {
        var from = Find.The<TurningChisel>().Owner.Position;
        game.Drag(game.PointOf(from), game.PointOf(from + by.AtZ()), seconds);
        game.Frames(2);
    }
}
