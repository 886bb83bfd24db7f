/*
 * Checks how Wood cuts its contour, first with exact polygons and then under long random use. The
 * random test picks a tool by its button, moves the carriage directly and hands the cutter's
 * contour to CutContour. After each step that cut something, it inspects the profile and the mesh
 * made from it.
 */
using Dawdle.Craft;

namespace Dawdle.Modules.Tests;

public class WoodCarvingTests
{
    [Fact]
    public void AFlatToolLeavesANotchOfItsOwnShape()
    {
        using var game = TestGame.Open("WoodCarving");
        var wood = Find.The<Wood>();
        // The log fills y from -Size.Y to 0. A tip at -2 misses it and reports no cut, while a tip
        // at -0.5 that is 1 wide takes out 1 × (Size.Y - 0.5).
        Assert.False(wood.CutContour([new(0, -5), new(0, -2), new(1, -2), new(1, -5)]));
        Assert.True(wood.CutContour([new(0, -5), new(0, -0.5f), new(1, -0.5f), new(1, -5)]));
        Assert.Equal(wood.Size.Y - 0.5f, wood.totalWoodArea - wood.remainingWoodArea, 0.001f);
    }

    [Theory]
    [InlineData("Gouge")]
    [InlineData("Point")]
    [InlineData("Flat")]
    [InlineData("Beader")]
    public void RandomStrokesLeaveAProfileThatCanBeRevolved(string tool)
    {
        using var game = TestGame.Open("WoodCarving");
        game.Tap(tool);
        var (carriage, random) = (MoveCutter.moveCutter, new Random(3));
        var (wood, goal, cuts) = (Find.The<Wood>(), Vector3.Zero, 0);
        for (var step = 0; step < 12000; step++)
        {
            // A nearly used-up log is swapped for a fresh one and the tool is drawn back below it,
            // so that later strokes still have wood to cut.
            if (wood.remainingWoodArea < 2)
            {
                wood = new SceneObject("Wood").Add(new Wood { Size = wood.Size, MaterialIn = wood.MaterialIn, MaterialOut = wood.MaterialOut });
                carriage.Owner.Position = new(0, -3.4f, 0);
            }
            // Taking off MaxY puts the tool's top, not its origin, at the chosen height, which
            // lies between -1.9 and 0.
            if (step % 12 == 0) goal = new(random.NextSingle() * 6 - 3, MathF.Min(0, 0.1f - random.NextSingle() * 2) - carriage.MaxY, 0);
            carriage.Owner.Position = carriage.Owner.Position.MoveTowards(goal, random.NextSingle() / 6);
            if (!wood.CutContour(carriage.cutter!.GetAllContour())) continue;
            cuts++;
            var mesh = wood.Owner.GetBelow<Model>()!.Mesh;
            Assert.True(wood.contour.Zip(wood.contour.Skip(1)).All(pair => pair.Second.X >= pair.First.X), $"x never decreases (step {step})");
            Assert.True(wood.contour.TrueForAll(point => point.Y <= 0.01f && point.Y >= -wood.Size.Y - 0.01f),
                $"the profile stays within the log: {string.Join(" ", wood.contour)}");
            Assert.True(mesh.Indices.TrueForAll(index => index < mesh.Positions.Count) && mesh.Volume() >= 0);
        }
        Assert.True(cuts > 1000, $"only {cuts} cuts");
    }
}
