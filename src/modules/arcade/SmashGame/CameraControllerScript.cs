namespace Dawdle.Arcade;

/// <summary>The camera's places for play and for the menu.</summary>
sealed class CameraControllerScript : Component
{
    public static CameraControllerScript instance = null!;

    public Vector3 inGamePosition, menuPosition;

    Vector3 endPosition;

    /// <summary>Only aims the transit; the camera stays until <see cref="TransitToIngamePosition"/>.</summary>
    public void TransitToMenuPosition() => endPosition = menuPosition;

    public void TransitToIngamePosition() => Owner.Position = endPosition;

    protected override void OnWake() => (instance, endPosition) = (this, inGamePosition);
}
