/*
 * Moves its object by the change in where the finger's ray meets a level plane, so a touch may
 * begin anywhere on the screen. The static isTouching also tells BeadWhirl when to let the air be
 * heard.
 */
namespace Dawdle.Puzzles;

/// <summary>Moves its object over a level plane by as much as the finger moves, within bounds.</summary>
sealed class TouchMove : Component
{
    public static bool isTouching;

    public float movementSpeed = 1;
    public float yPosition = 0.5f;
    public float leftBound = -5, rightBound = 5, bottomBound = -5, topBound = 5;

    Vector3 previousTouchWorldPos;
    bool isFirstTouch = true;

    protected override void OnFrame()
    {
        isTouching = Input.TouchCount > 0;
        if (Input.FirstTouch is not { } touch)
        {
            isFirstTouch = true;
            return;
        }

        if (Camera.Main.RayThrough(touch.Position).HitPlane(Vector3.Up * yPosition, Vector3.Up) is not { } point) return;
        // The first frame of a touch only records its point, or the object would leap by the
        // distance from the last touch.
        if (!isFirstTouch && touch.Phase != TouchPhase.Began)
        {
            var to = Owner.Position + (point - previousTouchWorldPos) * movementSpeed;
            // Travel beyond a bound is dropped, not saved up: at x 5, a finger going 2 further and
            // 1 back leaves the object at 4.
            Owner.Position = new(Maths.Clamp(to.X, leftBound, rightBound), yPosition, Maths.Clamp(to.Z, bottomBound, topBound));
        }
        (previousTouchWorldPos, isFirstTouch) = (point, false);
    }
}
