using Jitter2.Dynamics.Constraints;
using static Dawdle.Engine.Solver3D;

namespace Dawdle.Engine;

/// <summary>
/// Holds a point of the <see cref="Body"/> on its object to a point fixed in the world or in another body, and lets it turn every way about
/// it, as a shoulder or a hip does: within a cone about an axis, and with a twist along that axis. The two do not collide.
/// </summary>
public sealed class SocketJoint : JointBase
{
    BallSocket? socket;
    ConeLimit? cone;
    TwistAngle? twist;
    Quaternion rest;
    Vector3 ownAnchor;
    Vector3 otherAnchor;
    (Vector3? Own, Vector3? Other) centers;

    /// <summary>Without one, the socket is fixed in the world.</summary>
    public Body? ConnectedBody { get; set; }

    /// <summary>The point that is held, in the object's own space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>In the object's own space: the direction that leans within <see cref="Cone"/> and twists within <see cref="TwistLimits"/>.</summary>
    public Vector3 Axis { get; init; } = Vector3.Down;

    /// <summary>How many degrees, from 0 to 180, the axis may lean from where it was when the joint was made. Without it, any.</summary>
    public float? Cone { get; init; }

    /// <summary>Degrees of twist about the axis from the pose in which the joint was made, within ±180. Without them, any.</summary>
    public (float Min, float Max)? TwistLimits { get; init; }

    /// <summary>Degrees that the axis leans from where it was when the joint was made.</summary>
    public float Lean => socket is null ? 0 : RestAxis.AngleTo(Relative * Axis.Normalized);

    /// <summary>Degrees of turn about the axis since the joint was made, from −180 to 180.</summary>
    public float Twist
    {
        get
        {
            if (socket is null) return 0;
            var turn = Relative * rest.Inverted;
            var along = Vector3.Dot(new(turn.X, turn.Y, turn.Z), RestAxis);
            return Maths.DeltaAngle(0, 2 * Maths.Atan2(along, turn.W));
        }
    }

    private protected override PhysicsSpace Space => World.System<Space3D>();
    private protected override BodyBase? OwnBody => Get<Body>();
    private protected override BodyBase? OtherBody => ConnectedBody;

    Quaternion Relative => (ConnectedBody?.Owner.Rotation.Inverted ?? Quaternion.Identity) * Owner.Rotation;

    Vector3 RestAxis => rest * Axis.Normalized;

    private protected override void Connect(BodyRig own, BodyRig? other)
    {
        var native = ((Rig3D)own).Enter();
        var holder = ((Rig3D?)other)?.Enter() ?? native.World.NullBody;
        var point = Owner.PointToWorld(Anchor);
        var axis = Owner.DirectionToWorld(Axis.Normalized);
        socket = native.World.CreateConstraint<BallSocket>(holder, native);
        socket.Initialize(point * Units);
        socket.Softness = 0;
        if (Cone is { } lean)
        {
            cone = native.World.CreateConstraint<ConeLimit>(holder, native);
            cone.Initialize(axis, AngularLimit.FromDegree(0, Maths.Clamp(lean, 0.01f, 179.99f)));
        }
        if (TwistLimits is var (min, max))
        {
            twist = native.World.CreateConstraint<TwistAngle>(holder, native);
            twist.Initialize(axis, axis, AngularLimit.FromDegree(Maths.Clamp(min, -180, 180), Maths.Clamp(max, -180, 180)));
        }
        (rest, ownAnchor, otherAnchor) = (Relative, own.Pose.ToLocal(point), other?.Pose.ToLocal(point) ?? point);
        if (other is null) return;
        ((Rig3D)own).Linked.Add(other);
        ((Rig3D)other).Linked.Add(own);
    }

    private protected override void Drive(BodyRig own, BodyRig? other)
    {
        // The library measures anchors from the centres of mass, which move when colliders change.
        Vector3 AnchorOn(Jitter2.Dynamics.RigidBody body, Vector3 offset) => new Placement(body.Position, body.Orientation).ToWorld(offset * Units);
        if (own.Center != centers.Own) socket!.Anchor2 = AnchorOn(socket.Body2, ownAnchor - own.Center);
        if (other is not null && other.Center != centers.Other) socket!.Anchor1 = AnchorOn(socket.Body1, otherAnchor - other.Center);
        centers = (own.Center, other?.Center);
    }

    private protected override void Disconnect(BodyRig own, BodyRig? other)
    {
        var world = socket!.Body2.World;
        foreach (var constraint in new Constraint?[] { socket, cone, twist }) if (constraint is not null) world.Remove(constraint);
        (socket, cone, twist) = (null, null, null);
        if (other is null) return;
        ((Rig3D)own).Linked.Remove(other);
        ((Rig3D)other).Linked.Remove(own);
    }
}
