using Dawdle.Toys;

namespace Dawdle.Modules.Tests;

public sealed class ScreenBreakTests
{
    /// <summary>The art's y points down and a texture's v up: a relief read the wrong way round would light the cracks as ridges, off their lines.</summary>
    [Fact]
    public void Beside_every_crack_the_glass_tips_down_into_it()
    {
        using var game = TestGame.Open("ScreenBreak");
        foreach (var seed in Enumerable.Range(0, 5))
        {
            var web = CrackArt.Web.Of(seed);
            var (checkedSides, sinking) = (0, 0);
            foreach (var crack in web.Cracks.Where(crack => Vector2.Distance(crack.From, crack.To) > 40))
            {
                var across = Vector2.Normalize(new Vector2(crack.To.Y - crack.From.Y, crack.From.X - crack.To.X));
                foreach (var side in (float[])[-1, 1])
                {
                    var texel = CrackArt.TipAt(web, (crack.From + crack.To) / 2 + across * side * 4);
                    var tip = new Vector2(texel.R * 2 - 1, texel.G * 2 - 1);
                    var towardsLine = new Vector2(-across.X, across.Y) * side;
                    checkedSides++;
                    if (Vector2.Dot(tip, towardsLine) > 0.2f) sinking++;
                }
            }
            Assert.True(checkedSides > 40 && sinking > checkedSides * 0.9f, $"crack {seed}: {sinking} of {checkedSides} sides sink into their crack");
        }
    }
}
