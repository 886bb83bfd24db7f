/*
 * Follows fingers from press to release through the static Input state that games read. host.Press
 * and its kin run frames themselves, whereas calls on World.Input only queue an event, which the
 * tests use to place several within one frame or just ahead of a scene change.
 */
namespace Dawdle.Platform.Tests;

public class InputTests
{
    [Fact]
    public void ClicksWithinOneFrameEachGiveABeganAndAnEndedFrame()
    {
        using var host = HeadlessHost.Of(() => { });
        for (var i = 0; i < 20; i++)
        {
            // Both events of all 20 clicks are queued before any frame runs. They must come out as
            // 40 frames, one press and one release each, and the x position shows that their order
            // is kept.
            host.World.Input.Press(0, new(i, 5));
            host.World.Input.Release(0);
        }

        for (var i = 0; i < 20; i++)
        {
            host.Frames();
            Assert.True(Input.MousePressed && Input.MousePosition == new Vector2(i, 5));
            host.Frames();
            Assert.True(Input.MouseReleased);
        }
    }

    [Fact]
    public void ASecondFingerNeedsMultiTouchAndLosingFocusCancelsAll()
    {
        using var host = HeadlessHost.Of(() => { });
        host.Press(new(300, 300), finger: 1);
        // Only finger 0 acts as the mouse, so finger 1 alone does not count as held.
        Assert.False(Input.MouseHeld);
        host.Press(new(100, 100));
        // Touches are listed by finger number, not in order of arrival.
        Assert.Equal([0, 1], Input.Touches.ToArray().Select(touch => touch.FingerId));

        Input.MultiTouch = false;
        host.World.SetFocus(false);
        host.Frames();

        Assert.Equal(TouchPhase.Cancelled, Assert.Single(Input.Touches.ToArray()).Phase);
    }

    [Fact]
    public void APressFromTheSceneBeforeIsUnseenUntilTheFingerComesDownAgain()
    {
        using var host = new HeadlessHost(new() { Scenes = [new("First", () => { }), new("Next", () => { })] });
        Scenes.LoadNow("First");
        host.Press(new(100, 100));
        // This press is still waiting in the queue when the scene changes, unlike finger 0's,
        // which the old scene has already seen. Neither may reach the new scene.
        host.World.Input.Press(1, new(300, 300));
        Scenes.LoadNow("Next");

        host.MoveTo(new(200, 200));
        Assert.Equal(0, Input.TouchCount);
        host.Release();
        host.Release(1);
        Assert.Equal(0, Input.TouchCount);

        host.Press(new(150, 150), finger: 1);
        Assert.Equal(new Touch(1, TouchPhase.Began, new(150, 150), Vector2.Zero), Assert.Single(Input.Touches.ToArray()));
    }

    [Fact]
    public void APopUpKeepsEveryFingerFromTheGameUntilItIsLifted()
    {
        using var host = HeadlessHost.Of(() => { });
        var popup = new SceneObject("Pop-up").With(new Modal());
        popup.SetActive(false);
        host.Press(new(100, 100));
        Assert.True(Input.MouseHeld);

        popup.SetActive(true);
        host.Frames();
        Assert.Equal(TouchPhase.Cancelled, Assert.Single(Input.Touches.ToArray()).Phase);
        host.Press(new(300, 300), finger: 1);
        // AllTouches still lists both fingers, while the game's own view is empty.
        Assert.Equal((0, 2), (Input.TouchCount, Input.AllTouches.Length));

        // Closing the pop-up lets neither finger through, nor their release.
        popup.SetActive(false);
        host.MoveTo(new(200, 200));
        host.Release();
        host.Release(1);
        Assert.Equal(0, Input.TouchCount);

        // Only a fresh press, made after the pop-up has gone, counts again.
        host.Press(new(150, 150));
        Assert.True(Input.MousePressed);
    }
}
