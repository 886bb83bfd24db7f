/*
 * Drives scratching and painting with a pointer on a headless screen and checks what reaches the
 * surface's own picture and its counters. Open builds the camera, the sheet and a brush tied to
 * the surface; the stroke tests then drag in pixels and read shares or single texels. Their
 * expected numbers rest on the scale set in Open, so a change to its camera, sheet or radius
 * shifts them.
 */
namespace Dawdle.Platform.Tests;

public class BrushTests
{
    /// <summary>A sheet ten units square, 960 pixels on the screen, under a brush of radius 1.</summary>
    static HeadlessHost Open(BrushedSurface surface, Component look, bool projects = true, float hardness = 1) => HeadlessHost.Of(() =>
    {
        // Ten units take 960 pixels, so a unit is 96. A full sheet spans x 60 to 1020 and y 480 to
        // 1440, and radius 1 makes a stroke 192 pixels wide.
        new SceneObject("Camera") { Tag = Camera.MainTag, Position = new(0, 0, -10) }.Add(new Camera { Orthographic = true, OrthographicSize = 10 });
        new SceneObject("Sheet") { LocalScale = new(5) }.With(look, surface);
        new SceneObject("Brush").Add(new Brush { Surfaces = [surface], Radius = 1, Hardness = hardness, Color = Color.Black, Projects = projects });
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScratchingCountsOnlyWhatWasVisible(bool restores)
    {
        var leftHalf = Texture.From(200, 200, uv => uv.X < 0.5f ? Color.White : Color.Clear);
        var (surface, reported, goals) = (new ScratchSurface { Restores = restores, Goal = 0.3f }, -1f, 0);
        surface.ProgressChanged += erased => reported = erased;
        surface.GoalReached += () => goals++;
        using var host = Open(surface, new SpriteView(new(leftHalf)));

        host.Drag(new(780, 300), new(780, 1600));
        Assert.Equal((restores ? 1 : 0, 0), (surface.Erased, goals));

        // The stroke covers 192 of the visible half's 480 pixels, which is 0.4; when restoring,
        // Erased falls from 1 to 0.6 instead. The earlier stroke at x 780 ran over clear texels
        // and counted for nothing.
        host.Drag(new(300, 300), new(300, 1600), seconds: 0);
        Assert.Equal(restores ? 0.6f : 0.4f, reported, 0.02f);
        host.Drag(new(100, 300), new(100, 1600));
        Assert.Equal(1, goals);
        // Texel 50 lies under the stroke at x 300, yet the source texture keeps its alpha, because
        // the surface works on a picture of its own.
        Assert.Equal(1, leftHalf[50, 100].A);

        surface.EraseAll();
        Assert.Equal(1, reported);
    }

    /// <summary>Strokes pass by what they have finished with; a reset surface must be worked in full again, and go as far as the first time.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AResetSurfaceCanBeWorkedAgain(bool restores)
    {
        var surface = new ScratchSurface { Restores = restores };
        using var host = Open(surface, new SpriteView(new(Texture.From(100, 100, _ => Color.White))));

        host.Drag(new(540, 200), new(540, 1700));
        host.Drag(new(540, 1700), new(540, 200));
        var (first, strip) = (surface.Erased, surface.Picture[50, 50].A);
        Assert.Equal(restores ? 1 : 0, strip);
        // Goes back to where the mode begins: a restoring surface starts fully erased, a scratched
        // one whole.
        if (restores) surface.EraseAll();
        else surface.RestoreAll();
        Assert.Equal(restores ? 1 : 0, surface.Erased);

        host.Drag(new(540, 200), new(540, 1700));
        host.Drag(new(540, 1700), new(540, 200));
        Assert.Equal((first, strip), (surface.Erased, surface.Picture[50, 50].A));
    }

    [Fact]
    public void AnUnevenEdgeLeavesMoreWhereItGivesWayLater()
    {
        const int Size = 100;
        var (picture, edge) = (Texture.From(Size, Size, _ => Color.White), new float[Size * Size]);
        // The division gives the row, so bands of ten rows alternate: row 45 (45 % 20 = 5) gets
        // 0.2, row 55 (55 % 20 = 15) gets 0.8.
        for (var texel = 0; texel < edge.Length; texel++) edge[texel] = texel / Size % 20 < 10 ? 0.2f : 0.8f;
        var surface = new ScratchSurface { Edge = edge };
        using var host = Open(surface, new SpriteView(new(picture)), hardness: 0);

        host.Drag(new(540, 200), new(540, 1700), seconds: 0);
        // At hardness 0 the brush weakens away from its middle line. There both bands are cleared;
        // five texels beside it the strength is partial, and the edge value decides how much
        // stays.
        var (middle, beside) = (Size / 2, Size / 2 + 5);
        var (early, late) = (surface.Picture[beside, 45].A, surface.Picture[beside, 55].A);
        Assert.Equal((0f, 0f), (surface.Picture[middle, 45].A, surface.Picture[middle, 55].A));
        Assert.True(late - early > 0.3f, $"the texel that gives way late kept {late}, the early one {early}");
    }

    [Fact]
    public void AFlickPaintsAnUnbrokenLineThatCanBeCleared()
    {
        var quad = new Mesh { Positions = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)], Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)] };
        quad.AddQuad(0, 1, 2, 3);
        var (canvas, shared) = (new PaintCanvas { Resolution = 100 }, new Material());
        using var host = Open(canvas, new Model(quad, shared), projects: false);

        // Row 75 comes from (1200 - 480) / 960 = 0.75. The pointer jumps in zero seconds, so the
        // gap must be filled in; a stroke 20 rows high out of 100 gives the coverage of 0.2.
        host.Drag(new(70, 1200), new(1010, 1200), seconds: 0);
        Assert.All(Enumerable.Range(0, 100), x => Assert.Equal(Color.Black, canvas.Picture[x, 75]));
        Assert.Equal(0.2f, canvas.Coverage, 0.02f);
        Assert.Null(shared.Texture);

        canvas.Clear();
        Assert.Equal(0, canvas.Coverage);
    }

    /// <summary>A bump map laid on by the mesh's own coordinates still fits the surface's new picture; one that is tiled or projected would not.</summary>
    [Theory]
    [InlineData(1f, 0f, true)]
    [InlineData(3f, 0f, false)]
    [InlineData(1f, 0.5f, false)]
    public void ASurfaceKeepsOnlyTheBumpsThatStillFit(float tiling, float projected, bool kept)
    {
        var quad = new Mesh { Positions = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)], Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)] };
        quad.AddQuad(0, 1, 2, 3);
        var bumps = Texture.From(8, 8, _ => new Color(0.5f, 0.5f, 1), isData: true);
        var model = new Model(quad, new Material { Texture = Texture.From(8, 8, _ => Color.White), Bumps = bumps, Tiling = new(tiling), ProjectedTiling = projected });
        using var host = Open(new ScratchSurface { Resolution = 16 }, model);

        Assert.NotSame(bumps, model.Material.Texture);
        // The two rejected rows each change one setting, so either tiling or projection must be
        // enough to drop the map.
        Assert.Equal(kept ? bumps : null, model.Material.Bumps);
    }
}
