namespace Dawdle.Kit.Tests;

public class NoiseTests
{
    static readonly Func<Vector2, float>[] Tiling =
    [
        uv => Noise.Tiled(uv, 7, 5, 3, seed: 2),
        uv => Noise.Cells(uv, 13, 9, seed: 1),
        uv => Noise.Borders(uv, 22, 30, seed: 2),
    ];

    [Fact]
    public void TexturesMatchAcrossTheirEdges()
    {
        foreach (var noise in Tiling)
        {
            for (var i = 0; i < 40; i++)
            {
                var uv = new Vector2(Noise.Hash(i, 1), Noise.Hash(i, 2));
                Assert.Equal(noise(uv), noise(uv + Vector2.UnitX), 0.001f);
                Assert.Equal(noise(uv), noise(uv + new Vector2(-1, 2)), 0.001f);
            }
        }
    }

    [Fact]
    public void BordersDrawThinLinesBetweenTheCells()
    {
        var samples = Enumerable.Range(0, 4096).Select(i => Noise.Borders(new Vector2(i % 64, i / 64) / 64, 8, 8)).ToList();
        Assert.All(samples, value => Assert.InRange(value, 0, 1));
        // Most of a cell lies well away from its border; a thin share lies close to it.
        Assert.InRange(samples.Count(value => value < 0.05f) / 4096f, 0.02f, 0.3f);
        Assert.True(samples.Average() > 0.08f);

        // Walking from one cell's point to the next crosses a border between them, and starts well away from it.
        var (from, to) = (Point(3, 3), Point(4, 3));
        var walk = Enumerable.Range(0, 201).Select(step => Noise.Borders(Vector2.Lerp(from, to, step / 200f) / 8, 8, 8)).ToList();
        Assert.True(walk.Min() < 0.01f);
        Assert.True(walk[0] > 0.1f);

        static Vector2 Point(int x, int y) => new(x + Noise.Hash(x, y, 0, 0), y + Noise.Hash(x, y, 1, 0));
    }
}
