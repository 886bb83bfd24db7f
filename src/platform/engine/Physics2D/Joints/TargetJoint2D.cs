using nkast.Aether.Physics2D.Dynamics.Joints;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Dawdle.Engine;

/// <summary>Pulls a dynamic body towards a point of the world on a spring, so that it follows a finger but is stopped by walls.</summary>
public sealed class TargetJoint2D : Joint2D
{
    Vector2? target;

    /// <summary>Until it is set, where the body first was.</summary>
    public Vector2 Target
    {
        get => target ?? WorldAnchor.XY;
        set => target = value;
    }

    public float MaxForce { get; set; } = 1000;

    /// <summary>In swings a second; higher is stiffer.</summary>
    public float Frequency { get; set; } = 5;

    /// <summary>At 1 it arrives without swinging.</summary>
    public float DampingRatio { get; set; } = 1;

    private protected override Joint Create(NativeBody holder, NativeBody body)
    {
        target = Target;
        return new FixedMouseJoint(body, WorldAnchor.ToNative());
    }

    private protected override void Drive(Joint joint)
    {
        var pull = (FixedMouseJoint)joint;
        (pull.MaxForce, pull.Frequency, pull.DampingRatio) = (MaxForce, Frequency, DampingRatio);
        if (pull.WorldAnchorB != Target.AtZ().ToNative()) pull.WorldAnchorB = Target.AtZ().ToNative();
    }
}
