/*
 * Checks what the canvas draws for images, lists and text. Most tests add components under Root,
 * take the draw items from Drawn() and measure meshes, textures or item counts; the text tests
 * read measured sizes and the glyph atlas directly. Host and Root come from UiFixture, whose
 * Dispose also fails a test if the world counted an exception.
 */
namespace Dawdle.Platform.Tests;

public class UiDrawingTests : UiFixture
{
    /// <summary>
    /// The expected point is the centre of mass of the filled part, measured from the middle with y
    /// up. A quarter from the left spans x -50 to -25, so its centre is -37.5. Three quarters
    /// anticlockwise leave out the top right quadrant, centred on (25, 25): -2500 * 25 / 7500 = -25
    /// / 3.
    /// </summary>
    [Theory]
    [InlineData(FillMode.FromLeft, 0.25f, -37.5f, 0)]
    [InlineData(FillMode.FromTop, 0.5f, 0, 25)]
    [InlineData(FillMode.Clockwise, 0.25f, 25, 25)]
    [InlineData(FillMode.Anticlockwise, 0.75f, -25 / 3f, -25 / 3f)]
    public void AFilledImageCoversItsShareOnTheRightSide(FillMode mode, float fill, float x, float y)
    {
        Area(Root, 100, 100).Add(new Image { Sprite = new(new(4, 4)), FillMode = mode, Fill = fill });
        var mesh = Assert.Single(Drawn()).Mesh;
        var (area, moment) = (0f, Vector2.Zero);
        foreach (var triangle in mesh.Indices.Select(index => mesh.Positions[index] - Screen.Center.AtZ()).Chunk(3))
        {
            // Half the cross product's length is the triangle's area, which weights its centroid
            // so that the sum divided by the total area gives the centre of the whole mesh.
            var part = Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]).Length() / 2;
            (area, moment) = (area + part, moment + (triangle[0] + triangle[1] + triangle[2]).XY / 3 * part);
        }
        Assert.Equal(10000 * fill, area, 1f);
        Assert.InRange(Vector2.Distance(new(x, y), moment / area), 0, 0.1f);
    }

    [Fact]
    public void ALongListDrawsOnlyWhatShowsInFewBatchesAndAllocatesNothing()
    {
        List(122, row =>
        {
            row.With(new Image { Radius = 20 }, new Button());
            Area(row, 80, 80, x: -150).Add(new Image { Sprite = new(new(4, 4)) });
            Area(row, 200, 50).Add(new Text { Value = "Toy" });
        }).Normalized = new(0.501f);
        var items = Drawn();
        // The icons have a texture of their own per row, so they can't share a batch: five rows
        // show at this scroll position, which leaves two items for the remaining graphics.
        Assert.Equal(5, items.Count(item => item.Material.Texture?.Width == 4));
        Assert.Equal(7, items.Count);

        var canvas = Root.Need<Canvas>();
        long BytesOfAFrame()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Host.Frames();
            items.Clear();
            canvas.DrawOverlay(items);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The first frame warms up and its count is ignored. Clearing the list keeps its capacity,
        // so the second frame can fill it without allocating.
        BytesOfAFrame();
        Assert.Equal(0, BytesOfAFrame());
    }

    [Fact]
    public void BatchingNeverLiftsAGraphicOverOneThatCoversIt()
    {
        var sprite = new Sprite(new(4, 4));
        // The first and third images could share a batch, but merging them would move one across
        // the textured image between them, so three items must remain in this order.
        foreach (var shown in new[] { null, sprite, null }) Area(Root, 100, 100).Add(new Image { Sprite = shown });
        Assert.Equal([null, sprite.Texture, null], Drawn().Select(item => item.Material.Texture));
    }

    [Fact]
    public void TextWrapsAtSpacesAndShrinksToItsBox()
    {
        var text = Area(Root, 200, 50).Add(new Text { Value = "bubble bubble bubble", Size = 40 });
        var line = text.Measured;
        Assert.InRange(line.X, 380, 460);

        text.Wraps = true;
        // Two of the three words need about 250 of the 200 available, so each word gets its own
        // line.
        Assert.Equal(3 * line.Y, text.Measured.Y);
        Assert.InRange(text.Measured.X, line.X / 4, line.X / 3);

        (text.Wraps, text.Shrinks) = (false, true);
        Assert.InRange(text.Measured.X, 190, 200);
    }

    [Fact]
    public void LettersOfAHiddenPageAreMadeAhead()
    {
        var page = Area(Root, 400, 100);
        page.Add(new Text { Value = "Þæ", Weight = FontWeight.Regular });
        page.SetActive(false);
        var atlas = GlyphAtlas.Of(FontWeight.Regular).Material.Texture!;

        var before = atlas.Version;
        Text.MakeLettersAhead();

        Assert.True(atlas.Version > before, "The hidden page's letters were not made.");
    }

    [Fact]
    public void AGlyphIsSolidInItsStrokesAndClearInItsHole()
    {
        var atlas = GlyphAtlas.Of(FontWeight.Bold);
        var (uvs, texture) = (atlas.Glyph('O')!.Value.Uvs, atlas.Material.Texture!);
        var row = (int)(uvs.Center.Y * texture.Height);
        var solid = Enumerable.Range((int)(uvs.X * texture.Width), (int)(uvs.Width * texture.Width)).Select(x => texture[x, row].A > 0.5f).ToList();
        // Keeps the first sample and those that differ from their neighbour, reducing the middle
        // row to runs: clear, stroke, hole, stroke, clear.
        Assert.Equal([false, true, false, true, false], solid.Where((inside, x) => x == 0 || inside != solid[x - 1]));
    }
}
