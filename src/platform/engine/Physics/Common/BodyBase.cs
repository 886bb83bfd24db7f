namespace Dawdle.Engine;

/// <summary>How a push is meant. The first two last for one physics step.</summary>
public enum ForceMode
{
    Force,

    /// <summary>Whatever the mass.</summary>
    Acceleration,
    Impulse,

    /// <summary>An impulse, whatever the mass.</summary>
    VelocityChange,
}

/// <summary>The world axes along and about which a body cannot move. A 2D body turns about z.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}

/// <summary>
/// What 3D and 2D bodies share. Read and write a body's pose on its object: writing teleports a dynamic body, and makes any other push
/// what is in its way. From the late callbacks to the end of the frame the object holds the pose that is drawn, up to a step behind.
/// </summary>
public abstract class BodyBase : Component
{
    BodyRig? rig;

    private protected BodyBase() { }

    public float Mass { get; set => Rebuild(ref field, MathF.Max(value, 1e-7f)); } = 1;

    /// <summary>The share of its speed that it loses in a second, roughly.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;
    public Freeze Constraints { get; set => Rebuild(ref field, value); }
    public bool IsSleeping { get; internal set; }

    internal BodyRig Rig => rig ??= Space.NewRig(this);
    internal bool IsOn => Enabled && !IsDestroyed && Owner.IsActive && IsSimulated;
    internal abstract PhysicsSpace Space { get; }
    internal abstract bool IsDynamic { get; }
    internal abstract bool HasCollisions { get; }
    internal virtual bool IsSimulated => true;

    internal Vector3 Linear { get; set; }

    /// <summary>In radians a second.</summary>
    internal Vector3 Angular { get; set; }

    internal Vector3? ChosenCenter { get; set => Rebuild(ref field, value); }

    /// <summary>What game code has asked for since the last step.</summary>
    internal BodyOrders Orders;

    private protected Vector3 WorldCenter => Space.PlaceOf(Owner).ToWorld(Rig.CenterNow);

    /// <summary>Stops the body and leaves it be until something touches or pushes it.</summary>
    public void Sleep()
    {
        (Linear, Angular, IsSleeping) = (default, default, true);
        Orders = new() { Sleep = true };
    }

    public void WakeUp() => (Orders.Wake, Orders.Sleep, IsSleeping) = (true, false, false);

    protected internal override void OnAttached() => Space.Add(this);

    protected internal override void OnEnabled() => Space.NoteStructureChange();

    protected internal override void OnDisabled()
    {
        (Linear, Angular, Orders) = (default, default, default);
        Space.NoteStructureChange();
    }

    protected internal override void OnReparented() => Space.NoteStructureChange();

    private protected void SetMotion(Vector3 linear, Vector3 angular)
    {
        if (!float.IsFinite((linear + angular).LengthSquared()) || (linear, angular) == (Linear, Angular)) return;
        (Linear, Angular) = (linear, angular);
        WakeUp();
    }

    private protected void Push(Vector3 push, ForceMode mode)
    {
        if (!Counts(push)) return;
        if (mode == ForceMode.Force) Orders.Force += push;
        else if (mode == ForceMode.Acceleration) Orders.Acceleration += push;
        else if (IsDynamic) Linear += mode == ForceMode.Impulse ? push / Mass : push;
        else if (mode == ForceMode.Impulse) Orders.Force += push / Clock.StepDelta;
        else Orders.Acceleration += push / Clock.StepDelta;
    }

    private protected void Twist(Vector3 twist, ForceMode mode)
    {
        if (!Counts(twist)) return;
        if (mode is ForceMode.Force or ForceMode.Acceleration) twist *= Clock.StepDelta;
        if (mode is ForceMode.Force or ForceMode.Impulse) Orders.AngularImpulse += twist;
        else Orders.Spin += twist;
    }

    private protected void PushAt(Vector3 push, Vector3 point, ForceMode mode)
    {
        Push(push, mode);
        var moment = Vector3.Cross(point - WorldCenter, push) * (mode is ForceMode.Acceleration or ForceMode.VelocityChange ? Mass : 1);
        Twist(moment, mode is ForceMode.Force or ForceMode.Acceleration ? ForceMode.Force : ForceMode.Impulse);
    }

    private protected void MoveTo(Vector3 position)
    {
        if (IsDynamic && IsOn) Orders.Destination = position;
        else Owner.Position = position;
        Orders.IsDriven = true;
        WakeUp();
    }

    private protected void TurnTo(Quaternion rotation) => (Owner.Rotation, Orders.IsDriven) = (rotation, true);

    private protected void Rebuild<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        rig?.IsMisshapen = true;
    }

    bool Counts(Vector3 push)
    {
        if (push == Vector3.Zero || !float.IsFinite(push.LengthSquared())) return false;
        WakeUp();
        return true;
    }
}

/// <summary>Requests that wait for the next step, which decides whether the body is then in a state to obey them.</summary>
struct BodyOrders
{
    public Vector3 Force;
    public Vector3 Acceleration;
    public Vector3 AngularImpulse;
    public Vector3 Spin;
    public Vector3? Destination;

    /// <summary>The pose was changed as a movement, however sudden, and not as a jump.</summary>
    public bool IsDriven;

    public bool Wake;
    public bool Sleep;
}
