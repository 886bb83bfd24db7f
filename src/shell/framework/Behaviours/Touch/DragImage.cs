namespace Dawdle.Shell;

/// <summary>A UI image that follows the finger, and comes to the front when taken.</summary>
public sealed class DragImage : Element, IBeginDrag, IDrag
{
    public float dragSpeed = 1;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (Box.ContainsScreenPoint(pointer.Position)) Owner.SiblingIndex = int.MaxValue;
    }

    public void OnDrag(PointerEvent pointer) => Box.Position += pointer.Delta * dragSpeed;
}
