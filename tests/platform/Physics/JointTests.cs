/*
 * Lets jointed bodies move under gravity, motors and springs and checks that they settle where the
 * joint allows. Bodies come from the bench's builders; a joint without a connected body is tied to
 * the world. The tests run long enough for motion to die down or reach a known moment, then
 * compare angles in degrees and anchor points within small tolerances.
 */
namespace Dawdle.Platform.Tests;

public sealed class JointTests : PhysicsBench
{
    [Fact]
    public void AMotorSpinsABodyInPlaceWhileItsShapeChanges()
    {
        var log = Block(new(1, 2, 3)).With(new Body { Mass = 100 }, new HingeJoint { Motor = new(500, 1e5f) });
        Host.Wait(1);
        // Shifts the shape off the axis while the motor runs; the hinge must go on turning about
        // its old place.
        log.Need<BoxCollider>().Center = new(0.4f, 0, 0);
        Host.Wait(1);
        // The motor's speed is given in degrees and the body's in radians: 500 degrees are about
        // 8.73.
        Near(new(500 * Maths.ToRadians, 0, 0), log.Need<Body>().AngularVelocity, 0.05f);
        Near(new(1, 2, 3), log.Position, 0.01f);

        log.Need<HingeJoint>().Remove();
        Host.Wait(1);
        Assert.True(log.Position.Y < -2);
    }

    [Fact]
    public void LimitsStopAndSpringsReturn()
    {
        var frame = Kinematic(Block(new(0.6f, 0, 0))).Need<Body>();
        // The hinge sits at the flap's left end, so its weight turns it the negative way until the
        // limit at -30. The door turns about the vertical, where weight has no say, and follows
        // its spring to 40.
        var flap = Dynamic(Block(new(1, 0, 0))).Add(new HingeJoint { ConnectedBody = frame, Anchor = new(-1, 0, 0), Axis = Vector3.Forward, Limits = (-30, 60) });
        var door = Dynamic(Block(new(9, 0, 0))).Add(new HingeJoint { Anchor = new(-1, 0, 0), Axis = Vector3.Up, Spring = new(50, 10, Angle: 40) });
        Host.Wait(4);
        Assert.Equal(-30, flap.Angle, 1f);
        Assert.Equal(40, door.Angle, 1f);
        Scenes.Reload();
        Host.Frames(5);
    }

    [Fact]
    public void ASocketHoldsItsPointAndStopsAtItsConeAndItsTwist()
    {
        var frame = Kinematic(Block(new(0, 5, 0))).Need<Body>();
        var arm = Dynamic(Block(new(1.5f, 5, 3), new(2, 0.3f, 0.3f)))
            .Add(new SocketJoint { Anchor = new(-0.5f, 0, 0), Axis = Vector3.Right, Cone = 30 });
        var wrist = Dynamic(Block(new(0, 2, 0)), falls: false)
            .Add(new SocketJoint { ConnectedBody = frame, Axis = Vector3.Up, TwistLimits = (-20, 45) });
        wrist.Need<Body>().AngularVelocity = new(0, 3, 0);
        var limp = Dynamic(Block(new(4, 5, 0), new(0.3f, 2, 0.3f)), new(3, 0, 2)).Add(new SocketJoint { Anchor = new(0, 0.5f, 0) });
        var twists = new List<float>();
        // Samples the twist on each frame, because the peak at the stop may be gone by the end.
        for (var step = 0; step < 180; step++)
        {
            Host.Frames();
            twists.Add(wrist.Twist);
        }

        Assert.Equal(30, arm.Lean, 2f);
        // Anchors are in the block's own scaled space: -0.5 of a length of 2 is one unit, which
        // puts the socket at x 0.5.
        Near(new(0.5f, 5, 3), arm.Owner.PointToWorld(new(-0.5f, 0, 0)), 0.02f);
        Assert.Equal(45, twists.Max(), 1.5f);
        Assert.InRange(twists[^1], 25, 45.5f);
        Assert.Equal(0, wrist.Lean, 2f);
        Near(new(0, 2, 0), wrist.Owner.Position, 0.02f);
        Assert.InRange(limp.Lean, 10, 180);
        Near(new(4, 6, 0), limp.Owner.PointToWorld(new(0, 0.5f, 0)), 0.02f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.01f)]
    public void ACradlePassesTheSwingOn(float gap)
    {
        // Lowered so that slow hits between the balls still bounce instead of being absorbed.
        Physics.BounceThreshold = 0.05f;
        var balls = Enumerable.Range(0, 5)
            .Select(i => Dynamic(Ball(new(i * (1 + gap), 0, 0), 0.5f, new(0, 1))).With(new HingeJoint { Anchor = new(0, 4, 0), Axis = Vector3.Forward }))
            .ToList();
        Host.Wait(2);
        balls[0].RotateAround(new(0, 4, 0), Vector3.Forward, -30);
        // A pendulum 4 units long swings in about 4 seconds under normal gravity. Half of that
        // takes the first ball down and the last one up, so 2.1 seconds catches it near its peak.
        Host.Wait(2.1f);
        Assert.Equal(30, balls[4].Need<HingeJoint>().Angle, 3f);
        Assert.All(balls.Take(4), ball => Assert.Equal(0, ball.Need<HingeJoint>().Angle, 1.5f));
    }

    [Fact]
    public void FlatJointsPullTurnAndHold()
    {
        Flat = true;
        var pointer = Dynamic(Ball(default), falls: false).Add(new TargetJoint2D());
        var wheel = Dynamic(Ball(new(10, 0, 0))).With(new HingeJoint2D { Motor = new(90) });
        var bob = Dynamic(Ball(new(22, 0, 0))).With(new DistanceJoint2D { ConnectedAnchor = new(20, 0) });
        Host.Wait(2);
        pointer.Target = new(3, 4);
        Host.Wait(1);
        Near(new(3, 4, 0), pointer.Owner.Position, 0.02f);
        // Three seconds in all at 90 degrees a second.
        Assert.Equal(270, wheel.Euler.Z, 4f);
        Assert.Equal(2, Vector3.Distance(bob.Position, new(20, 0, 0)), 0.02f);
        // Takes a joint away with its object and then the rest by a reload; the frames after both
        // have to run without an exception.
        pointer.Owner.Destroy();
        Host.Frames(5);
        Scenes.Reload();
        Host.Frames(5);
    }
}
