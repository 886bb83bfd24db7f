/*
 * Bends one slice by raising its blend weight while a finger is down, then lets it fall as a
 * physics body. SandCuttingController enables the slices in turn, and SandSpill polls isMoving and
 * isCompleted to drive the grains.
 */
namespace Dawdle.Craft;

/// <summary>A slice that peels away while a finger is held, and then falls.</summary>
sealed class SandCutting : Component
{
    public float blendShapeSpeed = 1;
    public float blendShapeValue;
    public float breakThreshold = 100;
    public bool isCompleted;
    public required SandCuttingController sandCuttingController;
    public bool isMoving;

    protected override void OnFrame()
    {
        if (isMoving)
        {
            blendShapeValue = Maths.Clamp(blendShapeValue + blendShapeSpeed * Clock.Delta, 0, breakThreshold);
            Need<Model>().SetBlendWeight(0, blendShapeValue);
            if (blendShapeValue >= breakThreshold && !isCompleted) Run(BreakOff());
        }
        // Only a new touch starts a slice, so a finger still down from the previous cut does not
        // bend this one.
        if (Input.FirstTouch is { Phase: TouchPhase.Began }) isMoving = true;
        else if (Input.FirstTouch is { IsDown: false }) isMoving = false;
    }

    IEnumerator<Wait> BreakOff()
    {
        // Set before the first wait, or later frames at the threshold would start this routine
        // again.
        isCompleted = true;
        sandCuttingController.PlaySandEndSFX();
        sandCuttingController.SetSandSFX(false);
        Need<Body>().IsKinematic = false;
        yield return Wait.Seconds(0.5f);
        sandCuttingController.ChangeParentPos();
        yield return Wait.Seconds(2);
        Owner.Destroy();
    }
}
