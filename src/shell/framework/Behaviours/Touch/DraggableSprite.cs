namespace Dawdle.Shell;

/// <summary>Keeps the point of its collider that was pressed under the pointer.</summary>
public sealed class DraggableSprite : Component
{
    /// <summary>Its z is the distance from the camera at which the pointer is followed.</summary>
    public Vector3 screenPoint;

    Vector3 offset;

    Vector3 Pointer => Camera.Main.ScreenToWorld(Input.MousePosition, screenPoint.Z);

    protected override void OnPointerPressed() => offset = Owner.Position - Pointer;

    protected override void OnPointerDragged() => Owner.Position = Pointer + offset;
}
