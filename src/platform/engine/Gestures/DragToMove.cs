namespace Dawdle.Engine;

/// <summary>Lets a finger carry the object over a plane. A dynamic body is pulled by its velocity, so it still collides and can be tossed.</summary>
public sealed class DragToMove : Grip
{
    const float DefaultPull = 20;

    Vector3 planeOrigin;
    Vector3 offset;
    Vector3 goal;

    /// <summary>The plane's normal: <c>Vector3.Up</c> for a table. Without one the plane faces the camera.</summary>
    public Vector3? Plane { get; set; }

    /// <summary>The world box that the object's origin stays in; a flat or thin one locks it to a plane or an axis.</summary>
    public Bounds? Limits { get; set; }

    /// <summary>How quickly it closes on the finger, per second; 0 follows at once.</summary>
    public float Damping { get; set; }

    /// <summary>Added to the place it is carried at, to lift it while held.</summary>
    public Vector3 Lift { get; set; }

    public float MaxSpeed { get; set; } = 40;

    protected internal override void OnFrame()
    {
        if (!IsHeld || Get<Body>() is { IsKinematic: false } || Get<Body2D>() is { Kind: BodyKind.Dynamic }) return;
        Owner.Position = Damping > 0 ? Owner.Position.LerpTo(goal, 1 - MathF.Exp(-Damping * Clock.Delta)) : goal;
    }

    protected internal override void OnStep()
    {
        if (!IsHeld) return;
        var velocity = ((goal - Owner.Position) * MathF.Min(Damping > 0 ? Damping : DefaultPull, 1 / Clock.StepDelta)).ClampLength(MaxSpeed);
        if (Get<Body>() is { IsKinematic: false } body) (body.Velocity, body.AngularVelocity) = (velocity, body.AngularVelocity * 0.9f);
        else if (Get<Body2D>() is { Kind: BodyKind.Dynamic } flat) flat.Velocity = velocity.XY;
    }

    protected override void Take(Finger finger)
    {
        goal = planeOrigin = Owner.Position;
        offset = planeOrigin - (PointOnPlane(finger, planeOrigin, Plane) ?? planeOrigin);
        Move(finger);
    }

    protected override void Move(Finger finger)
    {
        if (PointOnPlane(finger, planeOrigin, Plane) is not { } point) return;
        goal = point + offset + Lift;
        if (Limits is { } box) goal = Vector3.Clamp(goal, box.Min, box.Max);
    }
}
