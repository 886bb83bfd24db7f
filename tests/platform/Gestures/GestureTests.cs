/*
 * Puts gesture components on one sphere in front of a camera and moves fingers over it in scene
 * units. SceneWith builds that scene and At turns units into pixels, so the expected positions can
 * be worked out by hand. The results are read from the components or from their callbacks.
 */
namespace Dawdle.Platform.Tests;

public class GestureTests
{
    // One unit is 100 pixels, with the origin in the middle of the screen.
    static HeadlessHost SceneWith(params Component[] components) => HeadlessHost.Of(() =>
    {
        // The size is half the view's height, so 19.2 units fill it from top to bottom.
        new SceneObject("Camera") { Tag = Camera.MainTag, Position = new(0, 0, -10) }.Add(new Camera { Orthographic = true, OrthographicSize = 9.6f });
        new SceneObject("Thing").With(new SphereCollider(2)).With(components);
    });

    static Vector2 At(float x, float y) => Screen.Center + new Vector2(x, y) * 100;

    [Fact]
    public void ADragKeepsItsGripAndItsLimitsAndStopsWithTheService()
    {
        var releases = 0;
        var drag = new DragToMove { Limits = Bounds.Around(Vector3.Zero, new(20, 2, 0)), Released = () => releases++ };
        using var host = SceneWith(drag);

        // This drag starts outside the sphere's radius of 2, so it must not pick it up.
        host.Drag(At(4, 4), At(0, 0));
        Assert.Equal(Vector3.Zero, drag.Owner.Position);
        host.Press(At(1, 0));
        // Gripped 1 unit right of centre, the sphere aims for (3, 5), and the limits, 1 unit
        // either way in Y, hold it at (3, 1).
        host.MoveTo(At(4, 5));
        GestureService.Current.Enabled = false;
        host.MoveTo(At(0, 0));

        Assert.True(Vector3.Distance(new(3, 1, 0), drag.Owner.Position) < 0.01f);
        Assert.Equal(1, releases);
    }

    [Fact]
    public void ADraggedBodyIsStoppedByAWall()
    {
        var drag = new DragToMove();
        using var host = SceneWith(drag, new Body { UsesGravity = false });
        new SceneObject("Wall") { Position = new(4, 0, 0) }.Add(new BoxCollider(new(1, 20, 20)));

        host.Press(At(0, 0));
        host.MoveTo(At(5, 0));
        host.Wait(0.5f);

        // The wall's near face is at 3.5, so a sphere of radius 2 stops with its centre near 1.5,
        // short of the finger at 5.
        Assert.InRange(drag.Owner.Position.X, 1.3f, 1.7f);
    }

    [Fact]
    public void ADialCountsPastAFullTurn()
    {
        var dial = new Dial { Axis = Vector3.Forward };
        using var host = SceneWith(dial);

        host.Press(At(1, 0));
        // Quarter turns leave no doubt about the direction of each move; five of them add up to
        // 450 degrees, not 90.
        for (var quarter = 1; quarter <= 5; quarter++) host.MoveTo(Screen.Center + Vector2.FromAngle(quarter * 90) * 100);

        Assert.Equal(450, dial.Angle, 0.1f);
    }

    [Fact]
    public void ADragLineSendsTheBodyTheOtherWay()
    {
        var (line, push, body) = (new Line(), new DragPush { Multiplier = 2 }, new Body { UsesGravity = false });
        using var host = SceneWith(line, push, body, new DragLine(line) { Plane = Vector3.Forward, MaxLength = 3, Finished = push.Push });

        host.Drag(At(0, 0), At(0, -5));

        // The pull of 5 is cut to the MaxLength of 3, then doubled by the Multiplier and turned
        // upwards.
        Assert.Equal(6, body.Velocity.Y, 0.01f);
        Assert.False(line.Enabled);
    }

    [Fact]
    public void AZoneHearsTheFirstAndLastFingerAndASwipeItsDirection()
    {
        var heard = new List<string>();
        using var host = SceneWith(new FingerZone { Entered = () => heard.Add("in"), Exited = () => heard.Add("out") });
        GestureService.Current.SwipeEnd += finger => heard.Add($"{finger.Direction}");

        host.Press(At(0, 0), finger: 1);
        // Finger 1 is already in the zone, so this second finger causes no further "in" or "out";
        // only its swipe is heard.
        host.Drag(At(4, 0), At(-4, 0));
        host.Release(finger: 1);

        Assert.Equal(["in", "Left", "out"], heard);
    }
}
