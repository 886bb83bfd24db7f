using Dawdle.Toys;

namespace Dawdle.Modules.Tests;

public class FishTankTests
{
    /// <summary>Where the corners of a fish's touch box show, from 0 to 1 across and up the view.</summary>
    static (Vector2 Min, Vector2 Max) Extent(UnderwaterFish fish, Vector3 at)
    {
        var half = fish.Need<BoxCollider>().Size / 2;
        var corners = ((Vector3[])[new(-half.X, -half.Y, 0), new(half.X, half.Y, 0), new(-half.X, half.Y, 0), new(half.X, -half.Y, 0)])
            .Select(corner => Camera.Main.WorldToViewport(at + corner).XY).ToList();
        return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>Swimming, and not one that has only just been let in, which is still by its starting point past the edge.</summary>
    static bool InTank(UnderwaterFish fish) => fish.Owner.IsActive && MathF.Abs(fish.Owner.Position.X - fish.initialPosition.Position.X) > 1;

    [Fact]
    public void TheFishInTheTankAreWhollyInViewAndTheRestComeInFromPastTheEdge()
    {
        using var game = TestGame.Open("Fish");
        var fishes = Find.All<UnderwaterFish>(includeInactive: true);
        Assert.Equal(12, fishes.Count);
        foreach (var fish in fishes)
        {
            if (InTank(fish))
            {
                // Clear of the screen's sides and of the top bar.
                var (min, max) = Extent(fish, fish.Owner.Position);
                Assert.True(min.X > 0 && max.X < 1 && min.Y > 0 && max.Y < 0.85f, $"{fish.Owner.Position} shows at {min}–{max}");
            }
            var (from, to) = Extent(fish, fish.initialPosition.Position);
            Assert.True(fish.isRightSideFish ? from.X > 1 : to.X < 0, $"a fish waits in view at {fish.initialPosition.Position}");
        }
        Assert.InRange(fishes.Count(InTank), 3, 6);
    }
}
