/*
 * Moves its object with the first touch and reports tagged items that enter its trigger to the
 * SuperMarketHandler. Follow switches between dragging and gliding, and OnFrame carries out the
 * glide to targetPosition; a new grab cancels it.
 */
namespace Dawdle.Toys;

/// <summary>The hand scanner: it follows the finger, scans what it meets and glides back when let go.</summary>
sealed class TouchDragXYWithinCamera : Component
{
    public const string ItemTag = "Scanned";

    public Camera cam = null!;
    public Vector3 targetPosition;
    public float snapSpeed = 5;

    bool dragging, movingToTarget;
    Vector3 offset;
    float zDepth;

    protected override void OnStart()
    {
        cam ??= Camera.Main;
        zDepth = Vector3.Distance(cam.Owner.Position, Owner.Position);
    }

    protected override void OnFrame()
    {
        if (Input.FirstTouch is { } touch) Follow(touch);
        if (!movingToTarget) return;
        // Covers a share of the remaining gap, about a twelfth per frame at 60 frames a second and
        // speed 5. That alone would never quite arrive, hence the snap within 0.01.
        Owner.Position = Owner.Position.LerpTo(targetPosition, Clock.Delta * snapSpeed);
        if (Vector3.Distance(Owner.Position, targetPosition) >= 0.01f) return;
        Owner.Position = targetPosition;
        movingToTarget = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != ItemTag) return;
        // Switched off before reporting, so the same item cannot enter again and count twice.
        other.Enabled = false;
        SuperMarketHandler.instance.ItemScanCompelte();
    }

    void Follow(Touch touch)
    {
        var point = cam.ScreenToWorld(touch.Position, zDepth);
        if (touch.Phase == TouchPhase.Began && Physics.Raycast(cam.RayThrough(touch.Position))?.Object == Owner)
        {
            (dragging, movingToTarget) = (true, false);
            // Keeps the grabbed spot under the finger, so the scanner doesn't jump to centre on
            // it.
            offset = Owner.Position - point;
        }
        else if (dragging && touch.Phase == TouchPhase.Moved)
        {
            Owner.Position = (point + offset) with { Z = Owner.Position.Z };
        }
        else if (dragging && !touch.IsDown)
        {
            (dragging, movingToTarget) = (false, true);
        }
    }
}
