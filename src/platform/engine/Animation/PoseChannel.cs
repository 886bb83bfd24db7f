/*
 * Lets an animator write a position, rotation or scale as an offset from a remembered rest value,
 * with a temporary cross-fade on top. In a frame the animator calls Unblend, then Offset, then
 * Blend, so that a blended value is never taken for the state's own pose.
 */
namespace Dawdle.Engine;

enum PosePart
{
    Position,
    Rotation,
    Scale,
}

/// <summary>One part of one object's local pose, as an animator drives it.</summary>
sealed class PoseChannel(SceneObject target, PosePart part)
{
    Vector4? rest;
    Vector4? beforeBlend;

    public SceneObject Target => target;
    public PosePart Part => part;

    public Vector4 Value
    {
        get => part switch
        {
            PosePart.Position => target.LocalPosition.AsVector4(),
            PosePart.Rotation => target.LocalRotation.AsVector4(),
            _ => target.LocalScale.AsVector4(),
        };
        private set
        {
            if (part == PosePart.Position) target.LocalPosition = value.AsVector3();
            else if (part == PosePart.Rotation) target.LocalRotation = value.AsQuaternion();
            else target.LocalScale = value.AsVector3();
        }
    }

    public void Offset(Vector3 offset)
    {
        // Rest is captured once, at the first offset, so offsets don't add up: from a rest of 2,
        // an offset of 1 gives 3 however often it is shown.
        var from = rest ??= Value;
        Value = part switch
        {
            PosePart.Position => from + offset.AsVector4(),
            PosePart.Rotation => (from.AsQuaternion() * Quaternion.Euler(offset)).AsVector4(),
            _ => from * offset.AsVector4(),
        };
    }

    /// <summary>
    /// Without a rest value, nothing was offset yet and the present value stays.
    /// </summary>
    public void ReturnToRest() => Value = rest ?? Value;

    /// <summary>Pulls the value back towards an earlier one until <see cref="Unblend"/>.</summary>
    public void Blend(Vector4 from, float share)
    {
        var to = Value;
        if (to == from) return;
        // Kept for Unblend: going from 0 to 10 at share 0.25 shows 2.5, and Unblend restores 10.
        beforeBlend = to;
        Value = part == PosePart.Rotation ? from.AsQuaternion().SlerpTo(to.AsQuaternion(), share).AsVector4() : Vector4.Lerp(from, to, share);
    }

    public void Unblend()
    {
        if (beforeBlend is { } value) Value = value;
        beforeBlend = null;
    }
}
