namespace Dawdle.Shell;

/// <summary>Pulls a handle towards the finger, no further than its reach, and lets it spring back.</summary>
public sealed class JoystickPivot : Component
{
    public required SceneObject joystickHandle;
    public float maxDistance = 0.5f;

    Vector3 initialPosition;

    protected override void OnStart() => initialPosition = joystickHandle.LocalPosition;

    protected override void OnFrame()
    {
        if (Input.FirstTouch is not { } touch)
        {
            joystickHandle.At(initialPosition).Turned(Quaternion.Identity);
            return;
        }
        var pull = (Camera.Main.ScreenToWorld(touch.Position, Camera.Main.Near + 10) - Owner.Position).XY.ClampLength(maxDistance);
        joystickHandle.At(pull.AtZ()).Turned(0, 0, pull.Angle);
    }
}
