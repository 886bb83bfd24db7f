// A namespace of its own, or it would hide the engine's slicing knife from the other modules.
namespace Dawdle.Craft.SandTools;

/// <summary>Makes one pass through the sand for each touch, moving only while the finger is down.</summary>
sealed class Knife : Component
{
    public float knifeSpeed = 5;
    public Vector3 originalPosition;
    public Vector3 targetPosition;

    bool isMoving;

    protected override void OnFrame()
    {
        if (isMoving)
        {
            Owner.LocalPosition = Owner.LocalPosition.MoveTowards(targetPosition, knifeSpeed * Clock.Delta);
            if (Vector3.DistanceSquared(Owner.LocalPosition, targetPosition) < 1e-10f) (isMoving, Owner.LocalPosition) = (false, originalPosition);
        }
        if (Input.FirstTouch is not { } touch || touch.Phase is TouchPhase.Moved or TouchPhase.Stationary) return;
        isMoving = touch.Phase == TouchPhase.Began;
        Find.The<SandCuttingController>().SetSandSFX(isMoving);
    }
}
