/*
 * Polls the pointer each frame: a press that hits something goes to the subclass's Press, which
 * may call StartDragging. While dragging, Sway tips Dragged by the finger's side of the starting
 * point, until a release ends the drag.
 */
namespace Dawdle.Toys;

/// <summary>Reads presses on a toy's tagged parts, and sways the part that is dragged towards the side the finger has gone.</summary>
abstract class SwayReader : Component
{
    public const string ButtonTag = "RemoteButton";

    bool isDragging;
    Vector3 dragStartPosition;

    protected abstract SceneObject? Dragged { get; }

    public void StartDragging() => (dragStartPosition, isDragging) = (Input.MousePosition.AtZ(), true);

    public void StopDragging() => isDragging = false;

    protected abstract void Press(SceneObject part);

    protected virtual void Release() { }

    protected override void OnFrame()
    {
        if (Input.MousePressed && Physics.Pick(Input.MousePosition) is { } hit)
        {
            Log.Info($"Object hit: {hit.Object.Name}");
            Press(hit.Object);
        }
        if (isDragging) Sway(Input.MousePosition.X - dragStartPosition.X);
        if (!Input.MouseReleased) return;
        StopDragging();
        Release();
    }

    void Sway(float travel)
    {
        // Without this, CopySign would read a travel of 0 as positive and tip the part 20 degrees
        // under a still finger.
        if (travel == 0) return;
        Log.Info(travel > 0 ? "Right Drag Detected" : "Left Drag Detected");
        Dragged?.TweenLocalRotate(new(MathF.CopySign(20, travel), 0, 0), 0.3f);
    }
}
