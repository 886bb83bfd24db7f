using Dawdle.Craft;

namespace Dawdle.Modules.Tests;

public sealed class PowerSawTests
{
    /// <summary>
    /// Dragged as far as it goes every way, the tool stays whole on the screen and below the top bar, and nothing of it but the disc
    /// dips to the stock: its guard, motor and grip never pass through a log or bar. The spinning disc itself is left out, since its
    /// turning box overstates it; the guard is wider than the disc.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheToolStaysOnTheScreenAndOnlyItsDiscReachesTheStock(int variation)
    {
        using var game = TestGame.Open("CutterConveyor", variation);
        game.Wait(0.6f);
        var tool = Find.The<PieceCutter>().Owner;
        var stockTop = Find.AllNamed("Stock").Max(stock => stock.Need<Model>().Bounds.Max.Y);
        var body = tool.GetAllBelow<Model>().Where(model => model.Owner.Name is not ("Disc" or "Marks")).ToList();
        Assert.NotEmpty(body);

        game.Press(Screen.Center);
        foreach (var corner in (Vector2[])[new(0, 0), new(Screen.Width, 0), new(0, Screen.Height), new(Screen.Width, Screen.Height)])
        {
            game.MoveTo(corner, 0.3f);
            game.Wait(1.5f);
            foreach (var model in body)
            {
                var bounds = model.Bounds;
                Assert.True(bounds.Min.Y >= stockTop - 0.01f, $"{model.Owner.Name} reaches down to {bounds.Min.Y:0.00}, into the stock below {stockTop:0.00}");
                for (var i = 0; i < 8; i++)
                {
                    var pixel = game.PointOf(new Vector3(i % 2 == 0 ? bounds.Min.X : bounds.Max.X, i / 2 % 2 == 0 ? bounds.Min.Y : bounds.Max.Y, i < 4 ? bounds.Min.Z : bounds.Max.Z));
                    Assert.InRange(pixel.X, 0, Screen.Width);
                    Assert.InRange(pixel.Y, 0, Stage.AboveRow.Max.Y);
                }
            }
        }
        game.Release();
        Assert.Equal(0, game.World.ExceptionCount);
    }
}
