/*
 * Gives UI tests a headless host with one canvas, and helpers to fill and draw it. The constructor
 * builds the world before the test body runs, Area and List add boxes under Root, and Drawn
 * collects the resulting draw items. Dispose closes the world after checking it.
 */
namespace Dawdle.Platform.Tests;

/// <summary>An empty overlay in a running world.</summary>
public abstract class UiFixture : IDisposable
{
    protected UiFixture()
    {
        Host = HeadlessHost.Of(() => { });
        Root = new SceneObject("Canvas").With(new Canvas());
    }

    protected HeadlessHost Host { get; }
    protected SceneObject Root { get; }

    public void Dispose()
    {
        // Exceptions inside the world are counted, so without this check a test could pass
        // although a component had thrown.
        Assert.Equal(0, Host.World.ExceptionCount);
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Area(SceneObject parent, float width, float height, float x = 0, float y = 0) =>
        parent.Child("Area").With(new Box { Size = new(width, height), Position = new(x, y) });

    /// <summary>A masked view 400 square in the middle of the screen, over a column of rows 100 tall.</summary>
    protected ScrollView List(int rows, Action<SceneObject> fill)
    {
        var view = Area(Root, 400, 400).With(new Mask());
        var top = Anchor.Top.Point;
        // Anchor and pivot both sit at the top, so the content grows downwards as the layout fits
        // its height to the rows.
        var content = view.Child("Content").Add(new Box { AnchorMin = top, AnchorMax = top, Pivot = top, Size = new(400) });
        content.Owner.Add(new StackLayout { Vertical = true, FitsHeight = true });
        for (var i = 0; i < rows; i++) fill(Area(content.Owner, 400, 100));
        var list = view.Add(new ScrollView(content));
        // Runs the world once more so that callers get a list that has been laid out.
        Host.Frames();
        return list;
    }

    protected List<DrawItem> Drawn()
    {
        var items = new List<DrawItem>();
        Root.Need<Canvas>().DrawOverlay(items);
        return items;
    }
}
