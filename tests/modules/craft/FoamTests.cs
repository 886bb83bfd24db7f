using Dawdle.Craft;

namespace Dawdle.Modules.Tests;

public sealed class FoamTests
{
    /// <summary>
    /// Bubbles are the foam's opaque parts (the film between them is faint). None may cross the edge of the shape the foam lies on,
    /// round or with an inner corner, and they must still cover most of it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FoamHeapsKeepWithinTheShapeAndCoverIt(bool corner)
    {
        var outline = corner ? Outline.Rectangle(4, 1.5f).Moved(0, -1.25f) + Outline.Rectangle(1.5f, 4).Moved(-1.25f, 0) : Outline.Circle(2);
        var bounds = outline.Bounds;
        var picture = Suds.On(Shapes.Sheet(outline).PictureMapped()).Picture;
        var (inside, covered) = (0, 0);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var at = bounds.Min + new Vector2((x + 0.5f) / picture.Width, (y + 0.5f) / picture.Height) * bounds.Size;
                var bubble = picture[x, y].A > 0.5f;
                Assert.False(bubble && outline.Depth(at) < 0, $"a bubble crosses the edge at {at}");
                inside += outline.Contains(at) ? 1 : 0;
                covered += bubble ? 1 : 0;
            }
        }
        Assert.InRange(covered, inside * 0.5f, inside);
    }

    /// <summary>
    /// The middle of a stroke is at full strength, and a texel's softness runs 0.15 either side of where it gives way: anything that
    /// gives way later is never wiped clean and is left behind as faint specks along every stroke.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMiddleOfAStrokeWipesEveryTexelClean(bool foam)
    {
        var edge = foam ? Suds.On(Shapes.Sheet(Outline.Circle(2)).PictureMapped()).Edge : Grime.Clumps;
        Assert.InRange(edge.Max(), 0, 0.85f);
        Assert.True(edge.Max() - edge.Min() > 0.5f, "a stroke's edge wanders over a wide band");
    }
}
