/*
 * Exercises painted pictures, icons and interactive widgets as a user would see them. The picture
 * tests read texels straight from textures. The others build a canvas in a headless host, send
 * taps and drags in screen coordinates and let time pass before they read the widgets' state.
 */
namespace Dawdle.Kit.Tests;

public class WidgetTests
{
    [Fact]
    public void APictureIsUprightAndItsClearPartsTakeTheColourBeside()
    {
        // Scale 2 makes a texture of 16 by 16 with its rows counted from the bottom, so the red
        // upper half starts at row 8. Row 7 is clear but must still carry red, or filtering across
        // the edge would mix in a dark fringe.
        var texture = Pictures.Svg(8, 8, """<rect width="8" height="4" fill="#F00"/>""", scale: 2).Texture;
        Assert.Equal(new Color(1, 0, 0), texture[15, 8]);
        Assert.Equal(new Color(1, 0, 0, 0), texture[15, 7]);
    }

    [Fact]
    public void PaintersThatCaptureDifferentValuesAreNotMixedUp()
    {
        // Both calls pass the same lambda with a different captured colour. A picture reused by
        // the lambda's method and size alone would come back white the second time.
        static Sprite Flat(Color color) => Pictures.Paint(2, 2, canvas => canvas.Clear(color.ToSkia()));
        Assert.Equal(Color.White, Flat(Color.White).Texture[0, 0]);
        Assert.Equal(Color.Black, Flat(Color.Black).Texture[0, 0]);
    }

    [Fact]
    public void EveryIconPaintsSomething() =>
        Assert.All(typeof(Icons).GetProperties().Select(property => property.GetValue(null)).OfType<Sprite>(), icon => Assert.Contains(icon.Texture.Pixels.Chunk(4), texel => texel[3] == 255));

    [Fact]
    public void AShapeIconFillsTheOutlineAndLeavesItsHolesClear()
    {
        var frame = Icons.Shape(Outline.Rectangle(4, 4) - Outline.Rectangle(2, 2), Palette.Sky).Texture;
        var size = frame.Width;
        // Each arm of the frame is a quarter of its width, so a point a sixth of the way in lies
        // on an arm and the middle lies in the hole. The last two probes, one or two pixels from
        // the edge, require a clear margin.
        Assert.Equal(1, frame[size / 2, size / 6].A, 0.01f);
        Assert.Equal(1, frame[size / 6, size / 2].A, 0.01f);
        Assert.Equal(0, frame[size / 2, size / 2].A, 0.01f);
        Assert.Equal(0, frame[1, 1].A, 0.01f);
        Assert.Equal(0, frame[size / 2, 2].A, 0.01f);
    }

    [Fact]
    public void ADialogWorksWhilePausedAndShieldsWhatIsBehind()
    {
        using var host = HeadlessHost.Of(() => { });
        var ui = Widgets.Canvas();
        var swatches = ui.Swatches(Palette.Rainbow).Place(Anchor.Bottom, 0, 200);
        var dialog = ui.Dialog("Paused", 600);
        var close = dialog.CloseButton();
        // With scaled time stopped, the card reaches full size only if its opening runs on
        // unscaled time.
        Clock.Scale = 0;
        dialog.Open();
        host.Wait(0.5f);
        Assert.Equal(Vector3.One, dialog.Card.LocalScale);

        var fourth = swatches.Options[3].Owner.Position.XY;
        // This tap must be stopped by the dialog. Repeating it at the same point after closing
        // selects index 3, which proves that the first one was aimed at a swatch.
        host.Tap(fourth);
        Assert.Equal(0, swatches.Selected);
        host.Tap(close.Owner.Position.XY);
        host.Tap(fourth);
        Assert.Equal(3, swatches.Selected);
    }

    [Fact]
    public void ADropdownsListLiesOverLaterWidgetsAndClosesOnAChoice()
    {
        using var host = HeadlessHost.Of(() => { });
        var ui = Widgets.Canvas();
        var dropdown = ui.Dropdown(["Low", "High"]);
        // Added after the dropdown, so by plain drawing order the card would cover the list and
        // take the tap meant for "High".
        ui.Card(600, 600).Place(0, -360);
        host.Tap(Screen.Center);
        host.Tap(Find.Named("High")!.Position.XY);
        Assert.Equal((1, "High", false), (dropdown.Value, dropdown.Caption!.Value, dropdown.List!.IsActive));
    }

    /// <summary>
    /// Each row blocks the heights expected in the rows above it, which fixes the order of
    /// preference: 400, then 1520, then 640, then 1100. The last row's buttons at 380, 1540 and 660
    /// rule out the first three.
    /// </summary>
    [Theory]
    [InlineData(new float[0], 400)]
    [InlineData(new float[] { 400 }, 1520)]
    [InlineData(new float[] { 420, 1500 }, 640)]
    [InlineData(new float[] { 380, 1540, 660 }, 1100)]
    public void AToastStandsWhereItCoversNoButton(float[] buttons, float height)
    {
        using var host = HeadlessHost.Of(() => { });
        var ui = Widgets.Canvas();
        foreach (var at in buttons) ui.WideButton($"At {at}").Place(Anchor.Bottom, 0, at);
        host.Frames();
        Device.ShowToast("This page is not available yet");
        host.Wait(0.3f);

        var toast = Find.Named("Toast")!.GetBelow<Text>()!.Owner.Parent!.Need<Box>().ScreenRect;
        Assert.Equal(height, toast.Center.Y, 1);
        Assert.DoesNotContain(Find.All<Button>(), button => button.Box.ScreenRect.Overlaps(toast));
    }

    [Fact]
    public void AScrollbarShowsWhileTheListIsDraggedButNotAtRestOrWhenTheProgramMovesIt()
    {
        using var host = HeadlessHost.Of(() => { });
        var ui = Widgets.Canvas();
        var view = ui.ScrollArea(800, 1200);
        view.Content.Size = new(800, 4000);
        var handle = ui.Scrollbar(view, 1100).Place(Anchor.Right, -40, 0).Handle!.Owner.Need<Image>();
        host.Wait(0.5f);
        Assert.Equal(0, handle.Alpha);

        // Moves the content to its middle without a touch, which must not bring the handle into
        // view.
        view.Normalized = new(0, 0.5f);
        host.Wait(0.2f);
        Assert.Equal(0, handle.Alpha);

        host.Press(Screen.Center);
        host.MoveTo(Screen.Center + new Vector2(0, 300));
        Assert.True(handle.Alpha > 0.3f);
        host.Release();
        host.Wait(1);
        Assert.True(handle.Alpha > 0.3f, "it stays while the list coasts");
        // Long enough for the list to stop coasting and for the handle to fade away completely.
        host.Wait(5);
        Assert.Equal(0, handle.Alpha);
    }
}
