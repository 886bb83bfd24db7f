namespace Dawdle.Craft;

/// <summary>While it is shown, the camera is at the finished piece and the stand under it appears.</summary>
sealed class LatheCloseUp(Camera camera, Vector3 position, SceneObject stand) : Component
{
    Vector3 home;

    protected override void OnEnabled()
    {
        (home, camera.Owner.Position) = (camera.Owner.Position, position);
        stand.SetActive(true);
    }

    protected override void OnDisabled()
    {
        if (camera.IsDestroyed || stand.IsDestroyed) return;
        camera.Owner.Position = home;
        stand.SetActive(false);
    }
}
