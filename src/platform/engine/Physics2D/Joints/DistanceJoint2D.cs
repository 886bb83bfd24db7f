using nkast.Aether.Physics2D.Dynamics.Joints;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Dawdle.Engine;

/// <summary>Keeps a body's anchor at a distance from a point, like a rod or, given a frequency, a spring.</summary>
public sealed class DistanceJoint2D : Joint2D
{
    /// <summary>In the connected body's own space or, without one, in the world.</summary>
    public Vector2 ConnectedAnchor { get; init; }

    /// <summary>Without one, the distance at which the joint was made.</summary>
    public float? Distance { get; set; }

    /// <summary>In swings a second; 0 is rigid.</summary>
    public float Frequency { get; set; }

    public float DampingRatio { get; set; }

    private protected override Joint Create(NativeBody holder, NativeBody body)
    {
        var far = ConnectedBody?.Owner.PointToWorld(ConnectedAnchor.AtZ()) ?? ConnectedAnchor.AtZ();
        return new DistanceJoint(holder, body, far.ToNative(), WorldAnchor.ToNative(), useWorldCoordinates: true);
    }

    private protected override void Drive(Joint joint)
    {
        var rod = (DistanceJoint)joint;
        if (Distance is { } length && length != rod.Length) (rod.Length, rod.BodyB.Awake) = (length, true);
        (rod.Frequency, rod.DampingRatio) = (Frequency, DampingRatio);
    }
}
