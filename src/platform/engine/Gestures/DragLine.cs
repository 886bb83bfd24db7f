namespace Dawdle.Engine;

/// <summary>Draws a line from the object to the finger, like a catapult's band, and reports the drag when the finger lifts.</summary>
public sealed class DragLine(Line line) : Grip
{
    /// <summary>Shown only during a drag.</summary>
    public Line Line => line;

    public Vector3 Plane { get; set; } = Vector3.Up;
    public float MaxLength { get; set; } = float.MaxValue;

    /// <summary>From the object to the finger, in the world; zero while there is no drag.</summary>
    public Vector3 Drag { get; private set; }

    /// <summary>The drag changed: the place to set the line's width or an aiming guide.</summary>
    public Action<Vector3>? Dragging { get; set; }

    public Action<Vector3>? Finished { get; set; }

    protected internal override void OnWake() => Hide();

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        Hide();
    }

    protected override void Take(Finger finger) => Move(finger);

    protected override void Move(Finger finger)
    {
        Drag = (PointOnPlane(finger, Owner.Position, Plane) - Owner.Position ?? Drag).ClampLength(MaxLength);
        line.Enabled = true;
        line.SetPoints(Owner.Position, Owner.Position + Drag);
        Dragging?.Invoke(Drag);
    }

    protected override void Drop(Finger finger)
    {
        var drag = Drag;
        Hide();
        Finished?.Invoke(drag);
    }

    void Hide() => (line.Enabled, Drag) = (false, Vector3.Zero);
}

/// <summary>Sends its object's body away from a drag; bind <see cref="Push"/> to <see cref="DragLine.Finished"/>.</summary>
public sealed class DragPush : Component
{
    /// <summary>The impulse for each unit of drag.</summary>
    public float Multiplier { get; set; } = 1;

    public void Push(Vector3 drag) => Need<Body>().AddForce(-drag * Multiplier, ForceMode.Impulse);
}
