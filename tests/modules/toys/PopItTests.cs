using Dawdle.Toys;

namespace Dawdle.Modules.Tests;

public class PopItTests
{
    public static TheoryData<string, int> Boards => new()
    {
        { "PopIt", 0 }, { "PopIt", 1 }, { "PopIt", 2 },
        { "PopItShapes", 0 }, { "PopItShapes", 1 }, { "PopItShapes", 2 },
    };

    /// <summary>Each board comes back with an empty coin bar, so one board of single presses has to reach the first mark.</summary>
    [Theory]
    [MemberData(nameof(Boards))]
    public void PoppingOneBoardPaysTheFirstMark(string scene, int variation)
    {
        using var game = TestGame.Open(scene, variation);
        var bubbles = Find.All<PopitToy>();
        foreach (var bubble in bubbles.SkipLast(1)) game.Tap(bubble.Need<Model>());
        game.Wait(1.5f);
        Assert.True(Balance.Coins.Amount >= 2, $"{bubbles.Count} presses paid {Balance.Coins.Amount} coins");
    }
}
