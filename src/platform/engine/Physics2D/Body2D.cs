namespace Dawdle.Engine;

public enum BodyKind
{
    Dynamic,

    /// <summary>Moved by its velocity or its object, and by nothing that it meets.</summary>
    Kinematic,

    /// <summary>Moved only by its object.</summary>
    Static,
}

/// <summary>Puts an object, with the 2D colliders on and below it, under physics in the x-y plane. Its z is left alone.</summary>
public sealed class Body2D(BodyKind kind = BodyKind.Dynamic) : BodyBase
{
    public BodyKind Kind
    {
        get;
        set
        {
            if (value == field) return;
            if (value == BodyKind.Static) (Linear, Angular) = (default, default);
            field = value;
            WakeUp();
        }
    } = kind;

    public bool IsKinematic
    {
        get => Kind == BodyKind.Kinematic;
        set => Kind = value ? BodyKind.Kinematic : BodyKind.Dynamic;
    }

    /// <summary>While off, the body stands still and its colliders are not there, even for queries.</summary>
    public bool Simulated { get; set; } = true;

    public float GravityScale
    {
        get;
        set
        {
            if (value != field) WakeUp();
            field = value;
        }
    } = 1;

    /// <summary>Impulses show here at once, forces after the next step.</summary>
    public Vector2 Velocity
    {
        get => Linear.XY;
        set => SetMotion(value.AtZ(), Angular);
    }

    /// <summary>In degrees a second, from x towards y.</summary>
    public float AngularVelocity
    {
        get => Angular.Z * Maths.ToDegrees;
        set => SetMotion(Linear, new(0, 0, value * Maths.ToRadians));
    }

    /// <summary>The object's position in the plane; setting it teleports.</summary>
    public Vector2 Position
    {
        get => Owner.Position.XY;
        set => Owner.Position = value.AtZ(Owner.Position.Z);
    }

    /// <summary>From the object's origin along its axes, unscaled. Until it is set, it follows from the colliders.</summary>
    public Vector2 CenterOfMass
    {
        get => Rig.CenterNow.XY;
        set => ChosenCenter = value.AtZ();
    }

    /// <summary>The area of its colliders, which is its mass at a density of 1.</summary>
    public float AutomaticMass => Rig.BulkNow.Volume;

    internal override PhysicsSpace Space => World.System<Space2D>();
    internal override bool IsDynamic => Kind == BodyKind.Dynamic;
    internal override bool HasCollisions => Simulated;
    internal override bool IsSimulated => Simulated;

    /// <summary>It counts if the body is dynamic by the next step.</summary>
    public void AddForce(Vector2 force, ForceMode mode = ForceMode.Force) => Push(force.AtZ(), mode);

    public void AddForceAt(Vector2 force, Vector2 worldPoint, ForceMode mode = ForceMode.Force) => PushAt(force.AtZ(), worldPoint.AtZ(), mode);

    public void AddTorque(float torque, ForceMode mode = ForceMode.Force) => Twist(new(0, 0, torque), mode);

    /// <summary>
    /// Moves there with the speed that takes, pushing what is in the way. A dynamic body goes in the next step, is stopped by walls, and ends at rest.
    /// </summary>
    public void MovePosition(Vector2 position) => MoveTo(position.AtZ(Owner.Position.Z));

    public void MoveRotation(float degrees) => TurnTo(Quaternion.Euler(0, 0, degrees));

    /// <summary>Sets both velocities to zero.</summary>
    public void Halt() => SetMotion(default, default);

    /// <summary>A kinematic body moves frame by frame, which draws smoothly; the solver follows it like any moved object.</summary>
    internal void Coast()
    {
        if (Kind != BodyKind.Kinematic || !IsOn) return;
        if (Linear != Vector3.Zero) Owner.Position += Linear * Clock.Delta;
        if (Angular != Vector3.Zero) Owner.RotateInWorld(Angular * (Maths.ToDegrees * Clock.Delta));
    }
}
