/*
 * Holds one link between two points, or between a point and its own home. Init measures the rest
 * length between the homes, and Update, which the grid calls before the points move, turns stretch
 * beyond that length into forces. Reset empties the slot, and IsValid then tells the grid to pass
 * over it.
 */
namespace Dawdle.Toys;

/// <summary>Pulls two points together, or one back to its rest position. It never pushes.</summary>
sealed class VectorGridSpring
{
    public enum GridSpringType { Right, Up, OriginalPosition, Max }

    VectorGridPoint? m_Point1;
    VectorGridPoint? m_Point2;
    GridSpringType m_SpringType;
    float m_Stiffness;
    float m_Damping;
    float m_RestDistance;

    /// <summary>A square root from one Newton step on a guess at its inverse.</summary>
    public static float SqrtFast(float z)
    {
        if (z == 0) return 0;
        var y = BitConverter.Int32BitsToSingle(0x5F375A86 - (BitConverter.SingleToInt32Bits(z) >> 1));
        y *= 1.5f - 0.5f * z * y * y;
        return z * y;
    }

    public void Init(VectorGridPoint point1, VectorGridPoint point2, GridSpringType springType, float stiffness, float damping, float restDistanceScalar)
    {
        (m_Point1, m_Point2, m_SpringType, m_Stiffness, m_Damping) = (point1, point2, springType, stiffness, damping);
        m_RestDistance = Vector3.Distance(point1.m_OriginalPosition, point2.m_OriginalPosition) * restDistanceScalar;
    }

    public bool IsValid() => m_Point1 is not null;

    public void Reset() => m_Point1 = m_Point2 = null;

    public void Update()
    {
        // With no finger down and the up delay run out, springs add no force, and a dent stays
        // where the points come to rest.
        if (!UIMain.m_bDown && UIMain.m_fUpDelay <= 0) return;
        if (m_Point1 is not { } first || m_Point2 is not { } second) return;
        var anchors = m_SpringType == GridSpringType.OriginalPosition;
        var span = (anchors ? first.m_OriginalPosition : first.m_Position) - second.m_Position;
        var squared = span.LengthSquared();
        if (squared <= m_RestDistance * m_RestDistance) return;

        var length = SqrtFast(squared);
        // Stretched from 0.1 to 0.15 at a stiffness of 0.2, the pull is 0.05 * 0.2 = 0.01.
        var pull = length > 0 ? span * ((length - m_RestDistance) * m_Stiffness / length) : Vector3.Zero;
        var force = pull - (anchors ? second.m_Velocity : second.m_Velocity - first.m_Velocity) * m_Damping;
        // A home spring has the same point at both ends, so the opposite force would cancel its
        // pull.
        if (!anchors) first.ApplyForce(-force);
        second.ApplyForce(force);
    }
}
