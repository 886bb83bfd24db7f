/*
 * Moves the chisel by the finger's travel once a touch has begun close enough to it. OnFrame
 * projects the touch onto the work plane, limits the step, and clamps the result to the view and
 * to clampPositionY, which TurningChisel sets on start. TurningChisel also reports contact, which
 * switches between the slow and the normal limit.
 */
namespace Dawdle.Craft;

/// <summary>Drags the chisel at a limited speed, on the screen and below the lathe's axis.</summary>
sealed class TouchDragChisel : Component
{
    public const float maxDragSpeedContact = 0.035f;

    public float dragRadius = 0.1f;
    public float maxDragSpeedNormal = 0.25f;
    public float clampPositionY;

    bool touched;
    Camera mainCamera = null!;
    float mainCameraZPos;
    Vector2 previousTouchPoint;
    /// <summary>
    /// Zero until a contact call sets it, so no drag moves the chisel before TurningChisel's first
    /// ContactEnd.
    /// </summary>
    float maxDragSpeed;
    WoodCutterModule? woodCutterModule;

    /// <summary>Where the finger that drags it is, while one does; the chisel trails it at no more than its speed limit.</summary>
    public Vector2? Finger { get; private set; }

    public void OnChiselContactBegin()
    {
        maxDragSpeed = maxDragSpeedContact;
        woodCutterModule?.WoodCarvingSFXToggle(true);
    }

    public void OnChiselContactEnd()
    {
        maxDragSpeed = maxDragSpeedNormal;
        woodCutterModule?.WoodCarvingSFXToggle(false);
    }

    protected override void OnStart()
    {
        mainCamera = Camera.Main;
        mainCameraZPos = mainCamera.Owner.Position.Z;
        woodCutterModule = Find.Any<WoodCutterModule>();
    }

    protected override void OnFrame()
    {
        Finger = null;
        if (Input.FirstTouch is not { } touch) return;
        // The depth given is the camera's distance from the plane z = 0, as measured on start.
        var point = mainCamera.ScreenToWorld(touch.Position, -mainCameraZPos).XY;
        if (touch.Phase == TouchPhase.Began)
        {
            touched = Vector2.DistanceSquared(point, Owner.Position.XY) < dragRadius * dragRadius;
            previousTouchPoint = point;
        }
        if (touched && touch.IsDown) Finger = point;
        if (!touched || touch.Phase is not (TouchPhase.Moved or TouchPhase.Ended)) return;
        // The limit is per frame and the excess is not carried over: in contact, a finger step of
        // 0.1 moves the chisel 0.035.
        var delta = MathExtension.LimitLength(point - previousTouchPoint, maxDragSpeed);
        if (delta != Vector2.Zero)
        {
            var lo = mainCamera.ViewportToWorld(new(0, 0, -mainCameraZPos));
            var hi = mainCamera.ViewportToWorld(new(1, 1, -mainCameraZPos));
            var to = Owner.LocalPosition + delta.AtZ();
            Owner.LocalPosition = new(Maths.Clamp(to.X, lo.X, hi.X), Maths.Clamp(to.Y, lo.Y, MathF.Min(clampPositionY, hi.Y)), to.Z);
            previousTouchPoint = point;
        }
        // Cleared last, so that the movement of the final touch event still counts.
        if (touch.Phase == TouchPhase.Ended) touched = false;
    }
}
