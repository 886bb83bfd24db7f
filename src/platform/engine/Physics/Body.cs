namespace Dawdle.Engine;

/// <summary>Puts an object, with the colliders on and below it, under 3D physics. Fast bodies need no special setting.</summary>
public sealed class Body : BodyBase
{
    /// <summary>A kinematic body is moved only by its object. It pushes dynamic bodies and sets off triggers.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field) (Linear, Angular) = (default, default);
            if (value != field) WakeUp();
            field = value;
        }
    }

    public bool UsesGravity
    {
        get;
        set
        {
            if (value != field) WakeUp();
            field = value;
        }
    } = true;

    /// <summary>While off, the body still moves but its colliders are not there.</summary>
    public bool DetectsCollisions { get; set; } = true;

    /// <summary>In radians a second. Raise it for small balls, which cannot roll faster than their radius times this.</summary>
    public float MaxAngularSpeed { get; set; } = 7;

    /// <summary>Impulses show here at once, forces after the next step.</summary>
    public Vector3 Velocity
    {
        get => Linear;
        set => SetMotion(value, Angular);
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Angular;
        set => SetMotion(Linear, value);
    }

    /// <summary>From the object's origin along its axes, unscaled. Until it is set, it follows from the colliders.</summary>
    public Vector3 CenterOfMass
    {
        get => Rig.CenterNow;
        set => ChosenCenter = value;
    }

    public Vector3 WorldCenterOfMass => WorldCenter;

    internal override PhysicsSpace Space => World.System<Space3D>();
    internal override bool IsDynamic => !IsKinematic;
    internal override bool HasCollisions => DetectsCollisions;

    /// <summary>It counts if the body is dynamic by the next step.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Push(force, mode);

    /// <summary>A force along the object's own axes.</summary>
    public void AddLocalForce(Vector3 force, ForceMode mode = ForceMode.Force) => Push(Owner.Rotation * force, mode);

    public void AddForceAt(Vector3 force, Vector3 worldPoint, ForceMode mode = ForceMode.Force) => PushAt(force, worldPoint, mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => Twist(torque, mode);

    public void AddLocalTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => Twist(Owner.Rotation * torque, mode);

    /// <summary>
    /// A push away from a point that fades to nothing at <paramref name="radius"/> (never, if that is 0) and sets the body tumbling.
    /// It comes as if from <paramref name="lift"/> further down; from the body's very centre it pushes upwards.
    /// </summary>
    public void AddExplosionForce(float strength, Vector3 center, float radius, float lift = 0, ForceMode mode = ForceMode.Force)
    {
        var middle = WorldCenter;
        var bounds = Owner.GetBelow<Collider>()?.Bounds ?? new(middle, middle);
        var nearest = Vector3.Clamp(center, bounds.Min, bounds.Max);
        var share = radius > 0 ? Maths.Clamp01(1 - Vector3.Distance(center, nearest) / radius) : 1;
        var direction = (middle - center + Vector3.Up * lift).Normalized;
        PushAt((direction == Vector3.Zero ? Vector3.Up : direction) * strength * share, nearest == center ? middle : nearest, mode);
    }

    /// <summary>
    /// Moves there with the speed that takes, pushing what is in the way. A dynamic body goes in the next step, is stopped by walls, and ends at rest.
    /// </summary>
    public void MovePosition(Vector3 position) => MoveTo(position);

    public void MoveRotation(Quaternion rotation) => TurnTo(rotation);

    /// <summary>Sets both velocities to zero.</summary>
    public void Halt() => SetMotion(default, default);
}
