/*
 * Checks small scene components by placing them in a headless stage and acting on them with drags,
 * presses and waits. SceneWith builds the host around components the test has already made, so the
 * test can keep a reference and read its state afterwards. The last test renders real pictures and
 * compares them.
 */
namespace Dawdle.Shell.Tests;

public class BehaviourTests
{
    static HeadlessHost SceneWith(params Component[] components) => HeadlessHost.Of(() => new Stage(Palette.Sky).Root.Child("Thing").With(components));

    /// <summary>
    /// A swipe needs 50 pixels: 49 does nothing. With both sides equal, as in (-60, -60), the
    /// vertical one wins.
    /// </summary>
    [Theory]
    [InlineData(50, 0, "right")]
    [InlineData(49, 0, "")]
    [InlineData(-60, -60, "down")]
    public void ASwipeFiresOnceByItsLongerSide(float x, float y, string expected)
    {
        var heard = "";
        // Each callback appends its word, so firing twice would give "rightright" and fail.
        using var host = SceneWith(new SwipeDetector { onSwipeRight = () => heard += "right", onSwipeDown = () => heard += "down", onSwipeLeft = () => heard += "left" });

        host.Drag(Screen.Center, Screen.Center + new Vector2(x, y));

        Assert.Equal(expected, heard);
    }

    /// <summary>
    /// A drag of -40 pixels is too short for a step. Angles are read from 0 to 360, so the turn of
    /// -30 degrees from -400 pixels appears as 330.
    /// </summary>
    [Theory]
    [InlineData(-40, 0)]
    [InlineData(-400, 330)]
    [InlineData(320, 15)]
    public void AWheelTurnsInWholeSteps(float pixels, float angle)
    {
        var wheel = new RotateAblee();
        using var host = SceneWith(wheel);

        host.Drag(Screen.Center, Screen.Center + Vector2.Up * pixels, seconds: 0);

        Assert.Equal(angle, wheel.Owner.Euler.Z, 0.01f);
    }

    [Fact]
    public void AnOrbitStopsAtItsPitchLimitAndKeepsItsEffectForAQuickSecondTouch()
    {
        var orbit = new Drelm.CameraControllers.CameraOrbit();
        using var host = SceneWith(orbit);
        orbit.objectToToggle = new SceneObject("Effect").Hidden();

        host.Drag(Screen.Center, Screen.Center + Vector2.Up * 600);
        host.Wait(0.5f);
        host.Press(Screen.Center);
        host.Wait(2);
        // The second touch comes half a second after the first ended and is held for two, so a
        // hide still pending from the first release would have fired by now.
        Assert.True(orbit.objectToToggle.IsActive);
        // 340 is a pitch of -20 degrees, where the orbit stops however far the drag goes on.
        Assert.Equal(340, orbit.Owner.Euler.X, 0.1f);

        host.Release();
        host.Wait(0.8f);
        Assert.False(orbit.objectToToggle.IsActive);
    }

    [Fact]
    public void AThingIsDestroyedOnlyWhenAllOfItHasLeftTheView()
    {
        var watcher = new DestroyIfNotInView();
        using var host = SceneWith(new Model(Shapes.Sphere(1), new Material()), watcher);

        // The sphere has radius 1, so at 3.8 its near edge is at 2.8 and still in view; at 6 the
        // edge is at 5 and outside.
        watcher.Owner.At(3.8f, 0);
        host.Frames();
        Assert.False(watcher.Owner.IsDestroyed);
        watcher.Owner.At(6, 0);
        host.Frames();
        Assert.True(watcher.Owner.Parent!.IsDestroyed);
    }

    /// <summary>
    /// The cutout mode is set from level 28 on. At level 35 the height also loses the inset of 40,
    /// 1920 - 40 = 1880, and not the one of 80.
    /// </summary>
    [Theory]
    [InlineData(27, 0, 1920)]
    [InlineData(28, 1, 1920)]
    [InlineData(35, 1, 1880)]
    public void TheScreenAdaptsByApiLevel(int level, int cutoutMode, int height)
    {
        using var host = SceneWith();
        (Device.ApiLevel, Device.Insets) = (level, new(0, 0, 80, 40));

        new SceneObject("Adapters").With(new AndroidNotchHandler(), new CutoutFix());
        host.Frames(2);

        Assert.Equal((cutoutMode, height), (Device.CutoutMode, Device.Resolution.Height));
    }

    [Theory]
    [InlineData("ripple")]
    [InlineData("blur")]
    public void AScreenEffectChangesThePicture(string name)
    {
        using var view = new Desktop.OffscreenView(270, 480, Desktop.Quality.Low);
        using var host = HeadlessHost.Of(() =>
        {
            var root = new Stage(Palette.Sky).Root;
            // Rows of coloured balls give the picture many edges, without which a blur or a ripple
            // would hardly change it.
            foreach (var (column, _, at) in Spread.Grid(6, 9, new(1))) root.Part("Ball", Shapes.Sphere(0.45f), Materials.Plastic(Palette.Rainbow[column]), at.AtZ());
        });
        var plain = view.Capture();

        Camera.Main.Owner.Add<Component>(name == "blur" ? new BoxBlur { DownRes = 1, Iterations = 3 } : new RippleEffect());
        host.Tap(Screen.Center, seconds: 0.25f);
        var changed = view.Capture();
        Png.Save(changed, Path.Combine(AppContext.BaseDirectory, $"{name}.png"));

        Assert.Equal(0, host.World.ExceptionCount);
        // Counts the values that moved by more than 16. At least 0.5% must change, so the effect
        // is visible, and at most half, so the picture is not simply replaced.
        Assert.InRange((float)plain.Pixels.Zip(changed.Pixels).Count(pair => Math.Abs(pair.First - pair.Second) > 16) / plain.Pixels.Length, 0.005f, 0.5f);
    }
}
