namespace Dawdle.Engine;

/// <summary>A knob that a finger turns about one of its axes. It owns the object's local rotation: first the tilt, then the angle.</summary>
public sealed class Dial : Grip
{
    Vector3 lastArm;

    /// <summary>In the object's own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    /// <summary>Degrees turned, which go on counting past a full turn.</summary>
    public float Angle
    {
        get;
        set
        {
            field = Limits is var (min, max) ? Maths.Clamp(value, min, max) : value;
            Pose();
        }
    }

    /// <summary>Euler angles that lean the whole dial.</summary>
    public Vector3 Tilt
    {
        get;
        set
        {
            field = value;
            Pose();
        }
    }

    public (float Min, float Max)? Limits { get; set; }

    /// <summary>The finger turned it, by these degrees.</summary>
    public Action<float>? Turned { get; set; }

    Vector3 WorldAxis => Owner.DirectionToWorld(Axis);

    protected internal override void OnWake() => Pose();

    protected override void Take(Finger finger) => lastArm = ArmTo(finger);

    protected override void Move(Finger finger)
    {
        if (finger.Delta == Vector2.Zero) return;
        var (arm, before) = (ArmTo(finger), Angle);
        Angle += lastArm.SignedAngleTo(arm, WorldAxis);
        lastArm = arm;
        if (Angle != before) Turned?.Invoke(Angle - before);
    }

    Vector3 ArmTo(Finger finger) => PointOnPlane(finger, Owner.Position, WorldAxis) - Owner.Position ?? lastArm;

    void Pose() => Owner?.LocalRotation = Quaternion.Euler(Tilt) * Quaternion.About(Axis, Angle);
}
