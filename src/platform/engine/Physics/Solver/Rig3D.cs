using Jitter2.Dynamics;
using Jitter2.LinearMath;
using static Dawdle.Engine.Solver3D;

namespace Dawdle.Engine;

/// <summary>A rig in the 3D library, whose bodies have their origin at the centre of mass.</summary>
sealed class Rig3D(Space3D space, Component source) : BodyRig(space, source)
{
    const float SleepSpeed = 0.03f;
    const float SleepSpin = 0.08f;

    /// <summary>A cornered body slower than this, and held between others, is calmed so that a tall stack stops swaying and falls asleep.</summary>
    const float CalmSpeed = 0.3f;

    const float CalmKeeps = 0.9f;

    bool hasMoved;
    bool hasCorners;

    public RigidBody? Native { get; private set; }

    /// <summary>The rigs that a joint ties this one to, with which it does not collide.</summary>
    public List<BodyRig> Linked { get; } = [];

    /// <summary>Where the centre of mass began the step, in the library's units.</summary>
    public Vector3 StartCenter => Start.ToWorld(Center) * Units;

    /// <summary>The speed that gravity has added in this step, in the library's units.</summary>
    public Vector3 Fall => IsDynamic && Body is Body { UsesGravity: true, Orders.Destination: null }
        ? space.Gravity * (Units * Clock.StepDelta) * Vector3.Min(Vector3.One, (Vector3)Native!.Data.InverseMassVector * float.MaxValue)
        : default;

    /// <summary>A rig with nothing solid enters the library only when it is dynamic or a joint needs it.</summary>
    public RigidBody Enter()
    {
        if (Native is not null) return Native;
        Native = space.Solver.Library.CreateRigidBody();
        (Native.Tag, Native.AffectedByGravity, Native.Damping) = (this, false, (0, 0));
        (Native.DeactivationThreshold, Native.DeactivationTime) = ((SleepSpin, SleepSpeed * Units), TimeSpan.FromSeconds(0.5));
        (Native.Position, Native.Orientation) = (StartCenter, Start.Rotation);
        if (!IsDynamic) Native.MotionType = MotionType.Static;
        hasMoved = false;
        return Native;
    }

    public override void LeaveSolver()
    {
        Native?.World.Remove(Native);
        (Native, IsMisshapen) = (null, true);
    }

    /// <summary>Adds a share of the step's gravity and, once a step, applies the drags.</summary>
    public void Accelerate(float share, bool withDrag)
    {
        if (!IsDynamic) return;
        var body = (Body)Body!;
        ref var data = ref Native!.Data;
        data.Velocity = (Vector3)data.Velocity + Fall * share;
        if (!withDrag) return;
        if (body.Orders.Destination is null) data.Velocity *= MathF.Max(0, 1 - body.Drag * Clock.StepDelta);
        data.AngularVelocity = ((Vector3)data.AngularVelocity * MathF.Max(0, 1 - body.AngularDrag * Clock.StepDelta)).ClampLength(body.MaxAngularSpeed);
        if (!hasCorners || Native.Contacts.Count < 2 || body.Orders.Wake) return;
        if (MathF.Max(data.Velocity.Length() / Units, data.AngularVelocity.Length()) > CalmSpeed) return;
        data.Velocity *= CalmKeeps;
        data.AngularVelocity *= CalmKeeps;
    }

    /// <summary>Joints that contradict each other can drive a body to any speed. It is stopped before it spoils all that it touches.</summary>
    public void RecoverIfWild()
    {
        ref var data = ref Native!.Data;
        if (data.Velocity.LengthSquared() + data.AngularVelocity.LengthSquared() + data.Position.Length() < 1e9f) return;
        (data.Position, data.Orientation, data.Velocity, data.AngularVelocity) = (StartCenter, Start.Rotation, default, default);
        foreach (var contact in Native.Contacts) contact.Handle.Data.ResetImpulses();
        foreach (var joint in Native.Constraints)
        {
            joint.ResetWarmStart();
            ref var holder = ref (joint.Body1 == Native ? joint.Body2 : joint.Body1).Data;
            if (holder.MotionType == MotionType.Static) (holder.Velocity, holder.AngularVelocity) = (default, default);
        }
    }

    protected override void Shape(Matrix4x4 inertia)
    {
        var solids = Parts.FindAll(part => !part.Collider.IsTrigger && part.Collider.Pieces.Count > 0);
        if (Native is null && !IsDynamic && solids.Count == 0) return;
        hasCorners = solids.Exists(part => part.Collider is not SphereCollider);
        var isNew = Native is null;
        var native = Enter();
        foreach (var contact in native.Contacts.ToList()) native.World.Remove(contact);
        native.ClearShapes(MassInertiaUpdateMode.Preserve);

        // Only a body that is not static wakes the sleepers that its new shape reaches.
        if (IsDynamic || !isNew) native.MotionType = IsDynamic ? MotionType.Dynamic : MotionType.Kinematic;
        native.AllowedMotion = IsDynamic ? MotionAxes.All & ~(MotionAxes)Body!.Constraints : MotionAxes.All;
        if (IsDynamic) native.SetMassInertia(InverseOf(inertia * (Units * Units)), 1 / Body!.Mass, setAsInverse: true);
        (native.Position, native.Orientation) = (StartCenter, Start.Rotation);
        foreach (var part in solids) native.AddShape(new SolverShape(this, part), MassInertiaUpdateMode.Preserve);
    }

    protected override void Send()
    {
        if (Native is not { } native) return;
        if (!IsDynamic && !IsMisshapen && (HasJumped || IsGliding)) native.MotionType = MotionType.Kinematic;
        if (HasJumped) (native.Position, native.Orientation) = (StartCenter, Start.Rotation);
        if (IsDynamic) SendOrders(native, Body!);
        else if (native.MotionType == MotionType.Kinematic) SendGlide(native);
    }

    protected override Placement? Receive()
    {
        ref var data = ref Native!.Data;
        var body = Body!;
        body.IsSleeping = !data.IsActive;
        if (body.IsSleeping) (data.Velocity, data.AngularVelocity) = (default, default);
        (body.Linear, body.Angular) = ((Vector3)data.Velocity / Units, data.AngularVelocity);
        if (body.IsSleeping) return null;
        Quaternion rotation = data.Orientation;
        return new((Vector3)data.Position / Units - rotation * Center, rotation);
    }

    // Inverted at about unit size, because the inertia of a speck is too small for a determinant. The floor keeps needles from spinning wildly.
    static JSymmetricMatrix InverseOf(Matrix4x4 inertia)
    {
        var size = inertia.M11 + inertia.M22 + inertia.M33;
        if (!(size > 1e-20f) || !Matrix4x4.Invert((inertia * (1 / size) + Bulk.Diagonal(new(1e-3f))) with { M44 = 1 }, out var m)) return JSymmetricMatrix.Zero;
        m *= 1 / size;
        return new(m.M11, m.M12, m.M13, m.M22, m.M23, m.M33);
    }

    void SendOrders(RigidBody native, BodyBase body)
    {
        if (body.Orders.Sleep)
        {
            native.World.ForceSleepIsland(native.Island);
            return;
        }
        if (!body.Orders.Wake && !IsMisshapen) return;
        native.Velocity = body.Linear * Units;
        native.AngularVelocity = (JVector)body.Angular + JVector.Transform(body.Orders.AngularImpulse * (Units * Units), native.Data.InverseInertiaWorld);
        native.SetActivationState(true);
    }

    void SendGlide(RigidBody native)
    {
        if (!IsGliding && !hasMoved && !IsMisshapen) return;
        hasMoved = IsGliding;
        native.Velocity = Travel * (Units / Clock.StepDelta);
        native.AngularVelocity = IsGliding ? Start.TurnTo(Pose) / Clock.StepDelta : default;
    }
}
