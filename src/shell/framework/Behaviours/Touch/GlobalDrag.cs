/*
 * Shares one dragging flag among the fingers: the first down sets it, the first up clears it, and
 * in between each finger's movement adds to the target's.
 */
namespace Dawdle.Shell;

/// <summary>Slides a target over the ground as fingers move anywhere on the screen.</summary>
public sealed class GlobalDrag : Gesture
{
    public SceneObject? targetObject;
    public float dragSpeed = 0.01f;
    public Action? OnTouchStart, OnTouchRelease;

    bool isDragging;

    protected override void OnFingerDown(Finger finger)
    {
        if (isDragging) return;
        isDragging = true;
        OnTouchStart?.Invoke();
    }

    protected override void OnFingerUp(Finger finger)
    {
        if (!isDragging) return;
        isDragging = false;
        OnTouchRelease?.Invoke();
    }

    protected override void OnFingerUpdate(Finger finger)
    {
        if (!isDragging || targetObject is null || Find.Tagged(Camera.MainTag) is not { } camera) return;
        // Forward is normalised after flattening, since a camera pitched 60 degrees keeps just
        // half its length on the ground.
        targetObject.Position += ((camera.Right.XZ * finger.Delta.X + camera.Forward.XZ.Normalized * finger.Delta.Y) * dragSpeed).AtHeight();
    }
}
