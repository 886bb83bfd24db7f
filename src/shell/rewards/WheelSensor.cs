namespace Dawdle.Shell;

/// <summary>
/// Tells a wheel's pointer which segment has come under it. It compares directions, where a physical trigger would skip
/// segments at speed. Each segment's up direction points at its middle, and the pointer stands above the wheel.
/// </summary>
public sealed class WheelSensor(SceneObject segments, Action<SceneObject> entered) : Component
{
    SceneObject? current;

    protected override void OnEnabled() => current = null;

    protected override void OnLateFrame()
    {
        var top = segments.Children[0];
        for (var i = 1; i < segments.Children.Count; i++)
        {
            if (segments.Children[i].Up.Y > top.Up.Y) top = segments.Children[i];
        }
        if (top != current) entered(current = top);
    }
}
