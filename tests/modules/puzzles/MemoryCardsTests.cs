/*
 * Sends one card of the memory game to the gathering point and checks that it arrives and fades
 * out while its neighbour keeps its full colour.
 */
using Dawdle.Puzzles;

namespace Dawdle.Modules.Tests;

public sealed class MemoryCardsTests
{
    [Fact]
    public void ACardGlidesToTheGatheringPointAndFadesAlone()
    {
        using var game = TestGame.Open("MemoryCards");
        var table = Find.The<MemoryCardModule>();
        table.LerpingEnd = new(1, -2);
        table.cards[0].LerpingTrue = true;
        table.cards[0].Inactive();
        // Long enough for both the glide and the fade to finish.
        game.Wait(6);
        Assert.InRange(Vector2.Distance(table.cards[0].Owner.Position.XY, table.LerpingEnd), 0, 0.05f);
        Assert.Equal((Color.Clear, Color.White), (table.cards[0].Need<Model>().Tint, table.cards[1].Need<Model>().Tint));
        Assert.Equal(0, game.World.ExceptionCount);
    }
}
