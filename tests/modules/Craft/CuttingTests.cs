/*
 * Plays the cutting scenes through simulated touches and checks what the player's cuts leave
 * behind. Each test opens its scene with TestGame, presses, moves or taps, and then reads the
 * world through Find or the scene's static state. Several tests sample over many frames, and they
 * also count their sightings where an empty sample would otherwise pass.
 */
using Dawdle.Craft;

namespace Dawdle.Modules.Tests;

public sealed class CuttingTests
{
    static readonly Vector2 Low = new(540, 700);

    [Theory]
    [InlineData("ConveyorSlicer")]
    [InlineData(VegetableBeltScene.Name)]
    [InlineData("CutterConveyor")]
    public void TenMinutesOnABeltLeaveTheNumberOfObjectsLevel(string scene)
    {
        using var game = TestGame.Open(scene);
        game.Press(Low);

        // Thirty sweeps of two seconds make the minute. The touch alternates between x = 200 and x
        // = 900 while its height cycles through 400, 520 and 640, so the path repeats every six
        // sweeps. The result is the largest object count seen after any sweep.
        int MostInAMinute() => Enumerable.Range(0, 30).Max(sweep =>
        {
            game.MoveTo(new(sweep % 2 == 0 ? 200 : 900, 400 + sweep % 3 * 120), 2);
            return World.Current.Roots.Sum(Count);
        });

        int[] peaks = [.. Enumerable.Range(0, 10).Select(_ => MostInAMinute())];
        // A leak would make the last minute's peak climb past the early ones. If the highest of
        // the first three is 200, the last may reach 230.
        Assert.InRange(peaks[^1], 1, peaks[..3].Max() * 1.15);
        Assert.Equal(0, game.World.ExceptionCount);
    }

    [Fact]
    public void RoundsKnockedOffTheVegetableBeltSettleBetweenItsRailsRatherThanAcrossThem()
    {
        using var game = TestGame.Open(VegetableBeltScene.Name);
        game.Press(Low);
        var rails = Find.AllNamed("Rail");
        Assert.Equal(2, rails.Count);
        // Distance from the belt's middle at x = 0 to the inner face of a rail, taking the nearer
        // of the two.
        var inside = rails.Min(rail => MathF.Abs(rail.Position.X) - rail.Need<Model>().Bounds.Extents.X);
        var (settled, widest) = (0, 0f);
        for (var look = 0; look < 30; look++)
        {
            game.Wait(0.5f);
            // A round lying flat and at rest: its box is its true extent across the belt.
            foreach (var round in Find.AllTagged(KnifeCutOld.SliceTag))
            {
                var body = round.Need<Body>();
                // Skips rounds that are still held, moving, or tilted by more than about 6
                // degrees, since a tilted or tumbling round's box does not show its width at rest.
                if (body.IsKinematic || body.Velocity.Length() > 0.1f || MathF.Abs(round.Forward.Y) < 0.995f) continue;
                settled++;
                var box = round.Need<Model>().Bounds;
                // The further of the two sides from x = 0: a box from -0.8 to 0.5 gives 0.8.
                widest = MathF.Max(widest, MathF.Max(box.Max.X, -box.Min.X));
            }
        }
        // Without any settled round, widest would stay 0 and pass the range check below. The count
        // is of sightings, so one round may be counted at several looks.
        Assert.True(settled > 15, $"only {settled} sightings of settled rounds");
        Assert.InRange(widest, 0, inside + 0.03f);
    }

    [Fact]
    public void TheSlicerKnifeMovesAndComesBackAndTheOtherBeltOpens()
    {
        using var game = TestGame.Open("ConveyorSlicer");
        var home = Find.The<Slicer>().Owner.Position;
        game.Tap("Move knife");
        Assert.NotEqual(home, Find.The<Slicer>().Owner.Position);
        game.Tap("Move knife");
        game.Wait(0.5f);
        Assert.Equal(home, Find.The<Slicer>().Owner.Position);
        game.Tap("Other belt");
        game.Wait(0.5f);
        Assert.Equal(VegetableBeltScene.Name, Scenes.CurrentName);
    }

    [Fact]
    public void PlayTimeSurvivesAReloadButNotAVisitElsewhere()
    {
        using var game = TestGame.Open("VegetableKnife");
        game.Wait(3);
        Scenes.LoadNow("VegetableKnife");
        game.Frames(2);
        // The three seconds played before the reload must still be there, as a restarted count
        // would be close to 0.
        Assert.InRange(CarrotKnife.TimeCount, 3, 4);

        Scenes.LoadNow("VegetableSlicer");
        Scenes.LoadNow("VegetableKnife");
        game.Frames(2);
        Assert.Equal(0, CarrotKnife.TimeCount);
    }

    /// <summary>
    /// The counts sit on either side of two thresholds, 144 and 288. At the second one the new
    /// guides replace the old ones, with index 11 alone staying on.
    /// </summary>
    [Theory]
    [InlineData(143, new int[0])]
    [InlineData(144, new[] { 0, 2, 4, 6, 8, 11 })]
    [InlineData(287, new[] { 0, 2, 4, 6, 8, 11 })]
    [InlineData(288, new[] { 1, 3, 5, 7, 9, 11 })]
    public void TheSoapGuidesFollowTheCount(int cubes, int[] shown)
    {
        using var game = TestGame.Open("SoapCubes");
        var soap = SoapCutting._instance;
        for (var i = 0; i < cubes; i++) soap.CountCube();
        Assert.Equal(shown, Enumerable.Range(0, 12).Where(index => soap.KnifePositionColliders[index].ActiveSelf));
    }

    [Fact]
    public void OnlyAHeldKnifeKnocksCubesOff()
    {
        using var game = TestGame.Open("SoapCubes");
        var knife = SoapCutting._instance.Knife;
        var rest = knife.Position;
        // Sends the knife through the cubes and back with no touch held. Each wait outlasts its
        // tween by 0.2 seconds, so the knife is back at rest before the held pass starts from
        // there.
        knife.TweenMove(rest with { Z = -4 }, 0.6f);
        game.Wait(0.8f);
        knife.TweenMove(rest, 0.6f);
        game.Wait(0.8f);
        Assert.Equal(0, SoapCutting.NoofSoap);

        game.Press(game.PointOf(knife.Position));
        game.MoveTo(game.PointOf(knife.Position with { X = 0, Z = -4 }), 0.6f);
        game.Until(() => SoapCutting.NoofSoap >= SoapCutting.CubesPerStage, "the top layer flies off");
        game.Release();
    }

    [Fact]
    public void LooseSoapCubesNeitherSinkIntoTheBarNorIntoEachOther()
    {
        using var game = TestGame.Open("SoapCubes");
        var knife = SoapCutting._instance.Knife;
        game.Press(game.PointOf(knife.Position));
        game.MoveTo(game.PointOf(knife.Position with { X = -0.4f, Z = -4 }), 0.6f);
        // A loose cube at rest over the bar has its middle a cube's height above the layer left bare under it.
        const float Cube = 0.4f, LyingOnBare = (SoapCutting.Stages - 0.5f) * Cube;
        var (deepest, sunk, seen) = (0f, 0, 0);
        for (var frame = 0; frame < 120; frame++)
        {
            game.Frames(1);
            // Loose cubes are those flagged Rotate whose body is no longer kinematic. The list is
            // rebuilt each frame because cubes keep joining it.
            var loose = Find.All<KnifeTrigger>().Where(cube => cube.Rotate && cube.Owner.Get<Body>() is { IsKinematic: false }).Select(cube => cube.Owner).ToList();
            foreach (var (index, cube) in loose.Index())
            {
                // Skipping past index measures each pair once. Centres 0.35 apart give a depth of
                // 0.05, and the limit at the end is 0.08. Cubes whose centres are nearer than one
                // edge overlap however they are turned.
                foreach (var other in loose.Skip(index + 1)) deepest = MathF.Max(deepest, Cube - Vector3.Distance(cube.Position, other.Position));
                var overBar = MathF.Abs(cube.Position.X) < 1.7f && MathF.Abs(cube.Position.Z) < 3.1f;
                // Counts only cubes nearly at rest, so one that is merely falling past the bar's
                // edge is not taken for sunk.
                if (overBar && cube.Position.Y < LyingOnBare - 0.05f && cube.Need<Body>().Velocity.Length() < 0.05f) sunk++;
                seen++;
            }
        }
        game.Release();
        Assert.True(seen > 1000, $"only {seen} sightings of loose cubes");
        Assert.Equal(0, sunk);
        Assert.InRange(deepest, 0, Cube * 0.2f);
    }

    /// <summary>
    /// Counts the object itself and everything below it, so a childless object gives 1.
    /// </summary>
    static int Count(SceneObject root) => 1 + root.Children.Sum(Count);
}
