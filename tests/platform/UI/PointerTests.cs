/*
 * Checks which object a touch reaches and what follows from it: clicks, selection, drags,
 * scrolling and sliders. Tests lay out objects around the screen's centre, play fingers through
 * Host, and then read the results. Buttons made by Counting share the clicks field, so one total
 * covers all the buttons in a test.
 */
namespace Dawdle.Platform.Tests;

public class PointerTests : UiFixture
{
    int clicks;

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("decoration", 1)]
    [InlineData("panel", 0)]
    [InlineData("panel that lets rays through", 1)]
    [InlineData("higher canvas", 0)]
    [InlineData("lower canvas", 1)]
    [InlineData("group that is off", 0)]
    [InlineData("holder", 0)]
    public void AButtonIsClickedUnlessSomethingStopsIt(string obstacle, int expected)
    {
        // The button comes first, so obstacles added to the same root afterwards lie over it.
        var button = Counting(Area(Root, 200, 200));
        static Image Panel() => new() { BlocksRays = true };
        switch (obstacle)
        {
            case "decoration": Area(Root, 300, 300).With(new Image(), new Text { Value = "Hello" }); break;
            case "panel": Area(Root, 300, 300).With(Panel()); break;
            case "panel that lets rays through": Area(Root, 300, 300).With(Panel(), new Group { BlocksRays = false }); break;
            case "higher canvas": new SceneObject("Other").With(new Canvas { SortingOrder = 1 }, Panel()); break;
            case "lower canvas": new SceneObject("Other").With(new Canvas { SortingOrder = -1 }, Panel()); break;
            case "group that is off": Root.Add(new Group { Interactable = false }); break;
            // The holder is an unrelated object, so the button lies outside it and gets no input.
            case "holder": Host.World.HeldBy = new("Ad"); break;
        }
        Host.Tap(Screen.Center);
        Assert.Equal(expected, clicks);
        Assert.Equal(expected == 1 ? button.Owner : null, Ui.Selected);
    }

    [Fact]
    public void TheHoldersOwnButtonsWork()
    {
        Host.World.HeldBy = Counting(Area(Root, 200, 200)).Owner;
        Host.Tap(Screen.Center);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void SlidingOffOrLosingFocusReleasesWithoutAClick()
    {
        var button = Counting(Area(Root, 200, 200));
        // The finger goes down on the button but lifts at the screen's corner, so this must not
        // count as a click.
        Host.Drag(Screen.Center, Vector2.Zero);
        Host.Press(Screen.Center);
        Assert.True(button.IsPressed);
        Host.World.SetFocus(false);
        Host.Frames();
        Assert.Equal((false, 0), (button.IsPressed, clicks));
    }

    [Fact]
    public void AClickThatClosesItsPanelStillCountsAsOverUiInThatFrame()
    {
        var button = Counting(Area(Root, 200, 200));
        button.Clicked += () => button.Owner.SetActive(false);
        Host.Press(Screen.Center);
        Host.Press(Vector2.One, finger: 1);
        Assert.Equal((true, false), (Ui.IsUnderPointer(), Ui.IsUnderPointer(1)));
        Host.Release();
        // The button is already inactive here, but the answer holds until the next frame, so game
        // code running later in this frame does not take the tap for its own.
        Assert.True(Ui.IsUnderPointer());
        Host.Frames();
        Assert.False(Ui.IsUnderPointer());
    }

    [Fact]
    public void AClickedButtonIsTheSelectedOneWhateverOtherFingersDid()
    {
        var button = Counting(Area(Root, 200, 200));
        Host.Press(Screen.Center);
        // This finger lands on empty space after the first one, and must not cost the button its
        // selection when the first lifts.
        Host.Press(Vector2.One, finger: 1);
        Host.Release();
        Assert.Equal(button.Owner, Ui.Selected);
    }

    [Fact]
    public void ADragIsToldInOrderToItsSourceAndItsTarget()
    {
        var told = new List<string>();
        Action<PointerEvent> Note(string what) => _ => told.Add(what);
        var source = Area(Root, 100, 100).With(new PointerEvents { Down = Note("down"), BeginDrag = Note("begin"), Exit = Note("exit"), Up = Note("up"), EndDrag = Note("end") });
        Area(Root, 100, 100, x: 300).With(new PointerEvents { Enter = Note("enter"), Drop = pointer => told.Add($"drop {pointer.Dragged == source}") });
        Host.Drag(Screen.Center, Screen.Center + new Vector2(300, 0));
        // The drop comes after up but before end, while the event still names the dragged object.
        Assert.Equal(["down", "begin", "exit", "enter", "up", "drop True", "end"], told);
    }

    [Theory]
    [InlineData(CanvasMode.Camera)]
    [InlineData(CanvasMode.World)]
    public void CanvasesInTheSceneAreTouchedThroughTheCamera(CanvasMode mode)
    {
        var camera = new SceneObject("Camera") { Position = new(0, 5, -10), Euler = new(25, 0, 0) }.Add<Camera>();
        var canvas = new SceneObject("Board") { LocalScale = new(0.01f) }.With(new Canvas { Mode = mode, Camera = camera });
        var button = Counting(Area(canvas, 100, 100, x: 200));
        // The button sits 200 to the side and is 100 wide, so this tap misses it and only the
        // projected one below counts.
        Host.Tap(Screen.Center);
        Host.Tap(camera.WorldToScreen(button.Owner.Position).XY);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ADragScrollsAListInsteadOfClickingAndCoastsToItsEnd()
    {
        var list = List(10, row => Counting(row));
        Host.Tap(Screen.Center + new Vector2(0, -300));
        Host.Drag(Screen.Center, Screen.Center + new Vector2(0, 190), seconds: 0.1f);
        Assert.Equal(0, clicks);
        Host.Wait(3);
        // The finger moved just 190, so the list covers the rest of the 600 by coasting and stops
        // at its end.
        Assert.Equal(600, list.Content.Position.Y, 0.01f);
        Host.Tap(Screen.Center);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TheScrollbarAndTheWheelMoveAListEvenWhilePaused()
    {
        Clock.Scale = 0;
        var list = List(10, _ => { });
        var bar = list.Scrollbar = Area(Root, 40, 400, x: 300).Add(new Scrollbar { Vertical = true, Value = 1 });
        bar.Value = 0.25f;
        // A value of 1 is the top of the list, so 0.25 leaves three quarters of the 600 scrolled:
        // 450.
        Assert.Equal(450, list.Content.Position.Y, 0.01f);
        Host.World.Input.Hover(Screen.Center);
        Host.World.Input.TurnWheel(10);
        Host.Wait(1);
        // The wheel turns further than the list can go, and the position stops at exactly 0
        // although the clock's scale is 0.
        Assert.Equal((0, 1), (list.Content.Position.Y, bar.Value));
    }

    [Fact]
    public void TwoFingersWorkTwoSliders()
    {
        var upper = Area(Root, 400, 100, y: 200).Add(new Slider { Max = 10, WholeNumbers = true });
        var lower = Area(Root, 400, 100).Add<Slider>();
        Host.Press(new(540, 1160));
        Host.Press(new(540, 960), finger: 1);
        // The finger leaves the slider's height but keeps its hold. The slider spans x 340 to 740,
        // so 450 is 0.275 of the way, or 2.75 of 10, which rounds to 3.
        Host.MoveTo(new(450, 300));
        // This is past the right end at 740, so the value stops at the default maximum of 1.
        Host.MoveTo(new(1000, 960), finger: 1);
        Assert.Equal((3, 1), (upper.Value, lower.Value));
    }

    Button Counting(SceneObject target)
    {
        var button = target.Add<Button>();
        button.Clicked += () => clicks++;
        return button;
    }
}
