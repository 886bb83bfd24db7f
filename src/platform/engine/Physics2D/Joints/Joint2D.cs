using nkast.Aether.Physics2D.Dynamics.Joints;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Dawdle.Engine;

/// <summary>Ties the <see cref="Body2D"/> on its object to the world or to another body, with which it then does not collide.</summary>
public abstract class Joint2D : JointBase
{
    Joint? native;

    private protected Joint2D() { }

    /// <summary>Without one, the joint holds on to the world.</summary>
    public Body2D? ConnectedBody { get; set; }

    /// <summary>Where the joint takes hold, in the object's own space.</summary>
    public Vector2 Anchor { get; init; }

    private protected override PhysicsSpace Space => World.System<Space2D>();
    private protected override BodyBase? OwnBody => Get<Body2D>();
    private protected override BodyBase? OtherBody => ConnectedBody;
    private protected Vector3 WorldAnchor => Owner.PointToWorld(Anchor.AtZ());

    private protected abstract Joint Create(NativeBody holder, NativeBody body);

    private protected abstract void Drive(Joint joint);

    private protected sealed override void Connect(BodyRig own, BodyRig? other)
    {
        var solver = ((Space2D)Space).Solver;
        native = Create(((Rig2D?)other)?.Enter() ?? solver.Ground, ((Rig2D)own).Enter());
        solver.Library.Add(native);
    }

    private protected sealed override void Drive(BodyRig own, BodyRig? other) => Drive(native!);

    private protected sealed override void Disconnect(BodyRig own, BodyRig? other) => native!.World.Remove(native);
}
