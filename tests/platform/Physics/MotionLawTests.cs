/*
 * Checks how bodies move, in 3D and mostly also in 2D, against values worked out by hand: free
 * fall, force modes, bounces, friction, teleports and explosions. A test with a flat case sets
 * Flat first, builds its scene with the helpers of PhysicsBench, lets the host run, and compares
 * velocity and position with a formula. Frames come 60 to the second, while the expected speeds
 * rest on a physics step of 0.02 seconds.
 */
namespace Dawdle.Platform.Tests;

public sealed class MotionLawTests : PhysicsBench
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FreeFallFollowsTheClosedFormAndIsDrawnSmoothly(bool flat)
    {
        Flat = flat;
        var ball = Dynamic(Ball(new(0, 0, 3)));
        var glider = Dynamic(Ball(new(0, 9, 0)), new(6, 0, 0), falls: false);
        // These writes in each frame must not disturb the fall along Y. The turn of one degree a
        // frame adds up to 61 over the 5 + 56 frames, just over a second of falling.
        ball.Add(new EachFrame(() => ball.Position = ball.Position with { X = 0 }));
        ball.Add(new EachFrame(() => ball.Rotate(new(0, 0, 1))));
        Host.Frames(5);
        for (var i = 0; i < 56; i++)
        {
            // At 6 units a second, a frame of 1/60 second has to show 0.1 units, although a
            // physics step is longer than a frame.
            var before = glider.Position.X;
            Host.Frames();
            Assert.Equal(0.1f, glider.Position.X - before, 1e-3f);
        }
        Near(new(0, -9.81f, 0), VelocityOf(ball), 0.01f);
        Near(new(0, -4.905f, 3), ball.Position, 0.1f);
        Assert.Equal(61, ball.Euler.Z, 0.5f);
    }

    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5)]
    [InlineData(ForceMode.VelocityChange, 10)]
    public void EachForceModeCountsInTheFrameABodyTurnsDynamic(ForceMode mode, float speed)
    {
        var solid = Ball(default).Add(new Body { Mass = 2, IsKinematic = true, UsesGravity = false, AngularDrag = 0, MaxAngularSpeed = 99 });
        Flat = true;
        var flat = Ball(default).Add(new Body2D(BodyKind.Kinematic) { Mass = 2, GravityScale = 0, AngularDrag = 0 });
        // This push comes while the body is kinematic and stays so, and it must leave no trace:
        // the velocity expected below has no Y.
        solid.AddForce(Vector3.Up * 10, mode);
        Host.Frames(5);
        // These are given before the switch to dynamic but in the same frame, so they count. With
        // mass 2, a force of 10 over one step gives 10 / 2 * 0.02 = 0.1.
        solid.AddForce(Vector3.Right * 10, mode);
        solid.AddTorque(Vector3.Forward, mode);
        flat.AddForce(Vector2.Right * 10, mode);
        flat.AddTorque(1, mode);
        solid.IsKinematic = flat.IsKinematic = false;
        Host.Frames(10);
        Near(new(speed, 0, 0), solid.Velocity, 1e-4f);
        Near(new(speed, 0, 0), flat.Velocity.AtZ(), 1e-4f);
        var byMass = mode is ForceMode.Force or ForceMode.Impulse;
        // The ball's inertia is 0.4 * 2 * 0.25 = 0.2, so an impulse of 1 turns it at 5 radians a
        // second, which over its speed of 5 is 1. A disc has 0.5 * 2 * 0.25 = 0.25, hence 4 / 5 =
        // 0.8.
        Assert.Equal(byMass ? 1 : 0.1f, solid.AngularVelocity.Z / speed, 0.01f);
        Assert.Equal(byMass ? 0.8f : 0.1f, flat.AngularVelocity * Maths.ToRadians / speed, 0.01f);
    }

    [Theory]
    [InlineData(false, 0.5f, 6, 0.8f, 4.8f)]
    [InlineData(false, 0.5f, 1.5f, 0.8f, 0)]
    [InlineData(false, 0.05f, 100, 0.8f, 80)]
    [InlineData(false, 0.05f, 100, 0, 0)]
    [InlineData(true, 0.5f, 6, 0.8f, 4.8f)]
    [InlineData(true, 0.5f, 0.9f, 0.8f, 0)]
    [InlineData(true, 0.05f, 100, 0.8f, 80)]
    public void ABallComesBackFromAThinWall(bool flat, float radius, float speed, float bounce, float rebound)
    {
        Flat = flat;
        // The near face is at 1.25 and the wall is 0.1 thick. At speed 100 a ball covers 2 units
        // in a step, so it would pass through if only its end positions were tested.
        Block(new(1.3f, 0, 0), new(0.1f, 5, 5));
        var ball = Dynamic(Ball(default, radius, Surface.Bouncy(bounce)), new(speed, 0, 0), falls: false);
        var diary = ball.Add<Diary>();
        Host.Wait(1.5f);
        Near(new(-rebound, 0, 0), VelocityOf(ball), 0.02f + rebound / 100);
        Assert.True(ball.Position.X < 1.27f - radius);
        // A ball that rebounds leaves the wall again, while one that stops dead stays in touch and
        // never notes a parting.
        Assert.Equal(rebound > 0 ? "hit part" : "hit", diary.Story);
    }

    [Theory]
    [InlineData(false, 0.3f)]
    [InlineData(false, 5)]
    [InlineData(false, 60)]
    [InlineData(true, 0.3f)]
    [InlineData(true, 5)]
    [InlineData(true, 60)]
    public void AHeadOnHitPassesItsSpeedOn(bool flat, float speed)
    {
        Flat = flat;
        // The threshold has to lie below the slowest case of 0.3, or that hit would count as too
        // slow to bounce. The gap of 0.5 then takes 1.7 of the 2.5 seconds.
        Physics.BounceThreshold = Physics2D.BounceThreshold = 0.05f;
        var cue = Dynamic(Ball(new(-0.8f, 0, 0), 0.15f, new(0, 1)), new(speed, 0, 0), falls: false);
        var target = Dynamic(Ball(default, 0.15f, new(0, 1)), falls: false);
        Host.Wait(2.5f);
        Near(default, VelocityOf(cue), speed / 50);
        Near(new(speed, 0, 0), VelocityOf(target), speed / 50);
    }

    [Fact]
    public void ADroppedBallKeepsItsShareOfHeightAndInTheEndLiesStill()
    {
        Floor();
        Physics.BounceThreshold = 0.1f;
        var ball = Dynamic(Ball(new(0, 4.2f, 0), 0.2f, Surface.Bouncy(0.8f)));
        // The fall of 4 units takes 0.9 seconds, so the watcher added after this sees the first
        // rebound and not the drop. Keeping 0.8 of the speed keeps 0.64 of the height.
        Host.Wait(1);
        var top = 0f;
        ball.Add(new EachFrame(() => top = MathF.Max(top, ball.Position.Y - 0.2f)));
        Host.Wait(12);
        Assert.Equal(4 * 0.64f, top, 0.12f);
        Assert.True(ball.Need<Body>().IsSleeping);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FrictionIsAveragedAndStopsASlide(bool flat)
    {
        Flat = flat;
        Floor();
        var block = Dynamic(Block(new(0, 0.25f, 0), new(1, 0.5f, 1), new(friction: 0.2f)), new(5, 0, 0));
        Host.Wait(3);
        // A slide ends after v² / (2 * g * friction). The block's 0.2 is averaged with the floor's
        // default, which makes 0.3 in 2D and 0.4 in 3D.
        Assert.Equal(25 / (2 * 9.81f * (flat ? 0.3f : 0.4f)), block.Position.X, 0.2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WritingThePositionTeleportsAndConstraintsHold(bool flat)
    {
        Flat = flat;
        var ball = Dynamic(Ball(default), new(3, 0, 0));
        ball.Need<BodyBase>().Constraints = Freeze.PositionX | Freeze.Rotation;
        Host.Wait(0.5f);
        // The ball lands on the edge of this block, off its centre, which would push it aside and
        // spin it if the constraints did not hold.
        Block(new(10.9f, 0, 0));
        var rider = Dynamic(Ball(new(20, 0, 0)), falls: false);
        rider.SetParent(ball);
        ball.Position = new(10, 2, 0);
        // Read after the teleport, so what follows shows that a rider with its own body does not
        // sink along with its falling parent.
        var riderAt = rider.Position;
        Host.Wait(1);
        Assert.Equal(10, ball.Position.X, 0.03f);
        Assert.Equal(0, ball.Rotation.AngleTo(Quaternion.Identity), 0.01f);
        Near(riderAt, rider.Position, 1e-3f);
    }

    [Fact]
    public void AnExplosionFadesWithDistance()
    {
        var bodies = new[] { 0f, 3, 9 }.Select(x => Ball(new(x, 0, 0)).Add(new Body())).ToList();
        // Distance counts from the ball's surface: at 3 it is 2.5, half the radius of 5, so half
        // the push is left. The velocity can be read without running a frame.
        bodies.ForEach(body => body.AddExplosionForce(10, default, 5, mode: ForceMode.Impulse));
        Assert.Equal([new(0, 10, 0), new(5, 0, 0), default], bodies.Select(body => body.Velocity));
    }
}
