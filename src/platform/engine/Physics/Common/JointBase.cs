namespace Dawdle.Engine;

/// <summary>What 3D and 2D joints share. A joint holds the body on its own object, from the pose in which the next step finds it.</summary>
public abstract class JointBase : Component
{
    (BodyBase Own, BodyBase? Other)? held;

    private protected JointBase() { }

    private protected abstract PhysicsSpace Space { get; }
    private protected abstract BodyBase? OwnBody { get; }
    private protected abstract BodyBase? OtherBody { get; }

    (BodyBase Own, BodyBase? Other)? Wanted => IsRunning && OwnBody is { IsOn: true } own && OtherBody != own && OtherBody is not { IsOn: false }
        ? (own, OtherBody) : null;

    /// <summary>Lets go before a body that it holds leaves the solver.</summary>
    internal void Review()
    {
        if (held != Wanted) Release();
    }

    internal void Submit()
    {
        if (Wanted is not { } bodies) return;
        if (held is null) Connect(bodies.Own.Rig, bodies.Other?.Rig);
        held = bodies;
        Drive(bodies.Own.Rig, bodies.Other?.Rig);
    }

    internal void Release()
    {
        if (held is { } bodies) Disconnect(bodies.Own.Rig, bodies.Other?.Rig);
        held = null;
    }

    protected internal override void OnAttached() => Space.Joints.Add(this);

    private protected abstract void Connect(BodyRig own, BodyRig? other);

    /// <summary>Passes the joint's settings to the solver before each step.</summary>
    private protected abstract void Drive(BodyRig own, BodyRig? other);

    private protected abstract void Disconnect(BodyRig own, BodyRig? other);
}
