namespace Dawdle.Craft;

/// <summary>Rings a button while it cannot be pressed, which is how the conveyor slicer marks a choice.</summary>
sealed class ChosenRing(Button button, SceneObject ring) : Component
{
    protected override void OnFrame()
    {
        if (ring.ActiveSelf == button.Interactable) ring.SetActive(!button.Interactable);
    }
}
