/*
 * Turns its object by the movement of a single finger, provided that the touch began on the object
 * or one of its descendants. With no finger or several, the frame is skipped and the state kept.
 */
namespace Dawdle.Toys;

/// <summary>Lets one finger turn the item that waits to be scanned.</summary>
sealed class TouchRotatePivot : Component
{
    public float rotationSpeed = 0.2f;
    public bool invertX = true;
    public bool invertY = false;

    Vector2 lastTouchPos;
    bool canRotate;

    protected override void OnFrame()
    {
        if (Input.Touches is not [var touch]) return;
        if (touch.Phase == TouchPhase.Began)
        {
            canRotate = Physics.Pick(touch.Position) is { } hit && hit.Collider.Owner.IsWithin(Owner);
            lastTouchPos = touch.Position;
        }
        else if (touch.Phase == TouchPhase.Moved && canRotate)
        {
            // At the default speed a move of 100 gives a turn of 20 degrees.
            var turn = (touch.Position - lastTouchPos) * rotationSpeed;
            // Both turns use world axes, so a swipe acts alike however the item already lies.
            Owner.RotateInWorld(Vector3.Right * (invertY ? turn.Y : -turn.Y));
            Owner.RotateInWorld(Vector3.Up * (invertX ? -turn.X : turn.X));
            lastTouchPos = touch.Position;
        }
        else if (!touch.IsDown)
        {
            canRotate = false;
        }
    }
}
