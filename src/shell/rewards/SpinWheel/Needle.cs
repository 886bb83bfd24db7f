/*
 * Swings the pointer in two phases: a new segment starts the rise and makes the controller tick,
 * then each late frame eases the angle up, back down and to rest. A segment that arrives during
 * the fall starts the rise again from the current angle.
 */
namespace Kestrova;

/// <summary>The spin wheel's needle: it remembers the segment under it, and flips up and falls back as each one passes.</summary>
public sealed class Needle : Component
{
    const float SnapDegrees = 5;

    public float _upAngle = 45;
    public float _downAngle;
    public string lastcollidername = "";

    SceneObject? _lastCollider;
    bool _rotationStarted;
    bool _returnStarted;
    float angle;

    public void OnSegmentEntered(SceneObject segment)
    {
        lastcollidername = segment.Name;
        // The sensor forgets its segment when enabled, so it reports the same one again as the
        // next turn begins; that repeat must not flip the needle.
        if (segment == _lastCollider) return;
        _StartRotation();
        _lastCollider = segment;
    }

    public void _StartRotation()
    {
        (_rotationStarted, _returnStarted) = (true, false);
        Owner.GetAbove<SpinWheelController>()?.OnTriggerNeedle();
    }

    public void _Return() => _returnStarted = true;

    protected override void OnLateFrame()
    {
        if (_returnStarted)
        {
            angle = Maths.Lerp(angle, _downAngle, Clock.Delta * 4);
            if (angle <= _downAngle + SnapDegrees) (angle, _rotationStarted, _returnStarted) = (_downAngle, false, false);
        }
        else if (_rotationStarted)
        {
            angle = Maths.Lerp(angle, _upAngle, Clock.Delta * 6);
            // Easing covers only part of the gap each frame, so the angle snaps once it is near:
            // 40 becomes exactly 45, which the next line's equality test needs.
            if (angle >= _upAngle - SnapDegrees) angle = _upAngle;
            if (angle == _upAngle) _Return();
        }
        else
        {
            return;
        }
        Owner.Turned(0, 0, angle);
    }
}
