using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using static Dawdle.Engine.Solver3D;

namespace Dawdle.Engine;

/// <summary>Turns a hinge at a speed in degrees a second, with at most this torque.</summary>
public readonly record struct HingeMotor(float Speed, float MaxTorque = 1000);

/// <summary>Pulls a hinge towards an angle in degrees; the stiffness and damping are torques for each radian and radian a second.</summary>
public readonly record struct HingeSpring(float Stiffness, float Damping = 0, float Angle = 0);

/// <summary>Lets the <see cref="Body"/> on its object only turn about an axis, fixed in the world or in another body. The two do not collide.</summary>
public sealed class HingeJoint : JointBase
{
    Jitter2.Dynamics.Constraints.HingeJoint? hinge;
    Quaternion rest;
    Vector3 ownAnchor;
    Vector3 otherAnchor;
    (Vector3? Own, Vector3? Other) centers;
    HingeSpring pulling;

    /// <summary>Without one, the hinge is fixed in the world.</summary>
    public Body? ConnectedBody { get; set; }

    /// <summary>A point on the axis, in the object's own space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>In the object's own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Right;

    /// <summary>Degrees from the pose in which the joint was made, within ±180.</summary>
    public (float Min, float Max)? Limits { get; init; }

    public HingeMotor? Motor { get; set; }
    public HingeSpring? Spring { get; set; }

    /// <summary>Degrees from the pose in which the joint was made, from −180 to 180.</summary>
    public float Angle =>
        hinge is null ? 0 : Vector3.Dot(new Placement(default, rest).TurnTo(new(default, Relative)), rest * Axis.Normalized) * Maths.ToDegrees;

    private protected override PhysicsSpace Space => World.System<Space3D>();
    private protected override BodyBase? OwnBody => Get<Body>();
    private protected override BodyBase? OtherBody => ConnectedBody;

    Quaternion Relative => (ConnectedBody?.Owner.Rotation.Inverted ?? Quaternion.Identity) * Owner.Rotation;

    private protected override void Connect(BodyRig own, BodyRig? other)
    {
        var native = ((Rig3D)own).Enter();
        var point = Owner.PointToWorld(Anchor);
        var limit = Limits is var (min, max) ? AngularLimit.FromDegree(min, max) : AngularLimit.Full;
        var holder = ((Rig3D?)other)?.Enter() ?? native.World.NullBody;
        hinge = new(native.World, holder, native, point * Units, Owner.DirectionToWorld(Axis.Normalized), limit, JointDrive.Motor);
        (rest, ownAnchor, otherAnchor) = (Relative, own.Pose.ToLocal(point), other?.Pose.ToLocal(point) ?? point);
        hinge.HingeAngle.Softness = hinge.HingeAngle.LimitSoftness = hinge.BallSocket.Softness = 0;
        if (other is null) return;
        ((Rig3D)own).Linked.Add(other);
        ((Rig3D)other).Linked.Add(own);
    }

    private protected override void Drive(BodyRig own, BodyRig? other)
    {
        // The library measures anchors from the centres of mass, which move when colliders change.
        Vector3 AnchorOn(Jitter2.Dynamics.RigidBody body, Vector3 offset) => new Placement(body.Position, body.Orientation).ToWorld(offset * Units);
        if (own.Center != centers.Own) hinge!.BallSocket.Anchor2 = AnchorOn(hinge.Body2, ownAnchor - own.Center);
        if (other is not null && other.Center != centers.Other) hinge!.BallSocket.Anchor1 = AnchorOn(hinge.Body1, otherAnchor - other.Center);
        centers = (own.Center, other?.Center);

        var motor = hinge!.Motor!;
        motor.IsEnabled = Motor is not null;
        if (Motor is var (speed, torque))
        {
            (motor.TargetVelocity, motor.MaximumTorque) = (speed * Maths.ToRadians, MathF.Min(torque, 1e12f) * Units * Units);
            if (speed != 0) hinge.Body2.SetActivationState(true);
        }
        if (Spring is { } spring && own.IsDynamic) Pull(spring, own);
    }

    private protected override void Disconnect(BodyRig own, BodyRig? other)
    {
        hinge!.Remove();
        hinge = null;
        if (other is null) return;
        ((Rig3D)own).Linked.Remove(other);
        ((Rig3D)other).Linked.Remove(own);
    }

    // Solved for the end of the step, so that no stiffness can make it blow up.
    void Pull(HingeSpring spring, BodyRig own)
    {
        const float Step = Clock.StepDelta;
        ref Jitter2.Dynamics.RigidBodyData holder = ref hinge!.Body1.Data, body = ref hinge.Body2.Data;
        var axis = Owner.DirectionToWorld(Axis.Normalized);
        var error = Maths.DeltaAngle(Angle, spring.Angle) * Maths.ToRadians;
        if (!body.IsActive && spring == pulling) return;
        pulling = spring;
        if (!body.IsActive) hinge.Body2.SetActivationState(true);

        var turning = JVector.Transform(axis * (Units * Units), body.InverseInertiaWorld);
        var inertia = 1 / Vector3.Dot(turning, axis) + own.Body!.Mass * (ownAnchor - own.Center).OnPlane(Axis).LengthSquared();
        var resistance = spring.Stiffness * Step + spring.Damping;
        var speed = Vector3.Dot(body.AngularVelocity - holder.AngularVelocity, axis);
        var impulse = Step * (spring.Stiffness * error - resistance * speed) / (1 + Step * resistance / inertia);
        body.AngularVelocity += turning * impulse;
        holder.AngularVelocity -= JVector.Transform(axis * (Units * Units * impulse), holder.InverseInertiaWorld);
    }
}
