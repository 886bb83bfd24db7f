/*
 * Keeps a target rotation that a lone finger's moves add to, while the object eases towards it
 * each frame, touched or not.
 */
namespace Dawdle.Shell;

/// <summary>One finger turns the object, which follows lazily.</summary>
public sealed class TouchRotate : Component
{
    public float rotationSpeed = 0.1f;
    public float smoothFactor = 0.1f;

    Vector2 touchStartPos;
    bool isDragging;
    Quaternion targetRotation;

    protected override void OnStart() => targetRotation = Owner.Rotation;

    protected override void OnFrame()
    {
        switch (Input.Touches)
        {
            // These patterns match exactly one touch, so a second finger leaves the target where
            // it is.
            case [{ Phase: TouchPhase.Began } touch]:
                (touchStartPos, isDragging) = (touch.Position, true);
                break;
            case [{ Phase: TouchPhase.Moved } touch] when isDragging:
                var turn = (touch.Position - touchStartPos) * rotationSpeed;
                targetRotation *= Quaternion.Euler(0, turn.X, -turn.Y);
                // Moves the start along, so that the next turn counts new travel alone.
                touchStartPos = touch.Position;
                break;
            case [{ Phase: TouchPhase.Ended }]:
                isDragging = false;
                break;
        }
        Owner.Rotation = Owner.Rotation.SlerpTo(targetRotation, smoothFactor * Clock.Delta);
    }
}
