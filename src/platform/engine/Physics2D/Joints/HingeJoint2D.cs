/*
 * Builds a revolute joint at the body's world anchor when the base class connects it, then brings
 * its motor into line on each drive. Limits are read only in Create and so stay fixed, while Motor
 * may change at any time.
 */
using nkast.Aether.Physics2D.Dynamics.Joints;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Dawdle.Engine;

/// <summary>Pins a body at its anchor and lets it turn.</summary>
public sealed class HingeJoint2D : Joint2D
{
    /// <summary>Degrees from the pose in which the joint was made.</summary>
    public (float Min, float Max)? Limits { get; init; }

    public HingeMotor? Motor { get; set; }

    private protected override Joint Create(NativeBody holder, NativeBody body)
    {
        var hinge = new RevoluteJoint(holder, body, WorldAnchor.ToNative(), useWorldCoordinates: true) { LimitEnabled = Limits is not null };
        if (Limits is var (min, max)) hinge.SetLimits(min * Maths.ToRadians, max * Maths.ToRadians);
        return hinge;
    }

    private protected override void Drive(Joint joint)
    {
        var hinge = (RevoluteJoint)joint;
        var wanted = (Motor is not null, (Motor?.Speed ?? 0) * Maths.ToRadians, Motor?.MaxTorque ?? 0);
        // Written only on a difference, because the library's motor setters wake the bodies.
        if (wanted != (hinge.MotorEnabled, hinge.MotorSpeed, hinge.MaxMotorTorque)) (hinge.MotorEnabled, hinge.MotorSpeed, hinge.MaxMotorTorque) = wanted;
    }
}
