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

    /// <summary>
    /// An end that lands on another end already riding the belt rides along on it, rather than being left behind while the lower one is
    /// slid through it.
    /// </summary>
    [Fact]
    public void AnEndLyingOnAnotherRidesTheBeltWithIt()
    {
        using var game = TestGame.Open("CutterConveyor", 0);
        game.Wait(0.3f);
        var band = Find.Tagged(CutingObjects.GroundTag)!;
        var (top, size) = (band.Need<Model>().Bounds.Max.Y, 0.5f);
        // The belt runs along the workshop, which is turned to face the camera.
        var along = Find.AllNamed("Shop").Single().Right;
        var start = band.Need<Model>().Bounds.Center with { Y = top + size / 2 + 0.01f } - along * 1.5f;
        SceneObject Block(SceneObject parent, Vector3 at)
        {
            var block = parent.Child("Block").With(new BoxCollider(new(size)), new Body { Mass = 1 });
            block.Position = at;
            return block;
        }
        var lower = Block(band, start);
        var upper = Block(band.Parent!, start + Vector3.Up * (size + 0.01f));

        game.Wait(2);
        var (lowerMoved, upperMoved) = (Vector3.Dot(lower.Position - start, along), Vector3.Dot(upper.Position - start, along));
        Assert.True(lowerMoved > 0.4f, $"the belt moved the lower end only {lowerMoved:0.00}");
        Assert.True(Math.Abs(upperMoved - lowerMoved) < 0.25f, $"the upper end moved {upperMoved:0.00}, the one beneath it {lowerMoved:0.00}");
        Assert.True(upper.Position.Y - lower.Position.Y > size * 0.9f, "the upper end sank into the lower");
        Assert.Equal(0, game.World.ExceptionCount);
    }
}
