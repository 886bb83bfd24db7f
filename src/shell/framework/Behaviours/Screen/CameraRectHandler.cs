namespace Dawdle.Shell;

/// <summary>Lowers the top of its camera's viewport by as much as the safe area is raised.</summary>
public sealed class CameraRectHandler : Component
{
    protected override void OnStart()
    {
        var camera = Need<Camera>();
        camera.Viewport = camera.Viewport with { Height = (Screen.Height - Device.SafeArea.Y) / Screen.Height - camera.Viewport.Y };
    }
}
