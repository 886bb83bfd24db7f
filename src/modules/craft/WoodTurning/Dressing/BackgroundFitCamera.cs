namespace Dawdle.Craft;

/// <summary>Stretches a unit square over the camera's view.</summary>
sealed class BackgroundFitCamera : Component
{
    public float distanceToCamera = 40;

    protected override void OnWake()
    {
        var camera = Camera.Main;
        Owner.Position = camera.Owner.LocalPosition + camera.Owner.Forward * distanceToCamera;
        Owner.LocalScale = camera.ViewSizeAt(distanceToCamera).AtZ(1);
    }
}
