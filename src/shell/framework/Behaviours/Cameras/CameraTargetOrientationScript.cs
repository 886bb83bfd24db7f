/*
 * Holds an offset from the target, turns it about the vertical with the finger, and moves the
 * camera part of the way towards it. With no finger, or with several, the camera stays still.
 */
namespace Dawdle.Shell;

/// <summary>Swings a camera round a target as one finger moves sideways.</summary>
public sealed class CameraTargetOrientationScript : Component
{
    public bool enableRotation = true;
    public required SceneObject target;
    public float _smoothness = 0.5f;
    public float rotationSpeedTouch = 5;

    Vector3 _cameraOffset;

    protected override void OnStart()
    {
        _cameraOffset = Owner.Position - target.Position;
        Owner.LookAt(target.Position);
    }

    protected override void OnLateFrame()
    {
        if (!enableRotation || Input.Touches is not [var touch]) return;
        // The goal is taken before the offset turns, so this frame's swipe shows in the next one.
        var (from, goal) = (Owner.Position, target.Position + _cameraOffset);
        // The clamp limits a swipe of any speed to rotationSpeedTouch degrees a frame.
        _cameraOffset = Quaternion.About(Vector3.Up, rotationSpeedTouch * Maths.Clamp(touch.Delta.X, -1, 1)) * _cameraOffset;
        // Direction and length are blended apart, both measured from the world's origin: lengths
        // 10 and 12 at 0.5 give 11.
        var direction = Quaternion.Identity.SlerpTo(Quaternion.Between(from, goal), _smoothness) * from.Normalized;
        Owner.Position = direction * Maths.Lerp(from.Length(), goal.Length(), _smoothness);
        Owner.LookAt(target.Position);
    }
}
