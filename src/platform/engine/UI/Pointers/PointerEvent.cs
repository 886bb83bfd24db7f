namespace Dawdle.Engine;

/// <summary>One finger as the UI sees it, in screen pixels. The same object serves every event of that finger, so copy what you keep.</summary>
public sealed class PointerEvent(int fingerId)
{
    public int FingerId => fingerId;
    public Vector2 Position { get; internal set; }

    /// <summary>Since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The topmost object under the finger.</summary>
    public SceneObject? Over { get; internal set; }

    /// <summary>The object that took the press.</summary>
    public SceneObject? Pressed { get; internal set; }

    /// <summary>The object being dragged, which is what a drop delivers.</summary>
    public SceneObject? Dragged { get; internal set; }

    /// <summary>The finger did not lift: the window lost the focus, or a list took the press over as a drag.</summary>
    public bool IsCancelled { get; internal set; }
}

/// <summary>
/// A component with any of the pointer interfaces makes its object's box take touches. An event goes to the nearest
/// object, at or above the one touched, that has a running component for it.
/// </summary>
public interface IPointerHandler;

public interface IPointerDown : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Goes to the object that took the press, wherever the finger is by then.</summary>
public interface IPointerUp : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClick : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>A finger that is down came onto the object or one below it.</summary>
public interface IPointerEnter : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>The finger slid off or, after the up and the click, lifted.</summary>
public interface IPointerExit : IPointerHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Only for an object that also has an <see cref="IDrag"/>.</summary>
public interface IBeginDrag : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

public interface IDrag : IPointerHandler
{
    /// <summary>The pixels a finger must travel before it drags.</summary>
    float DragThreshold => 10;

    void OnDrag(PointerEvent pointer);
}

/// <inheritdoc cref="IBeginDrag"/>
public interface IEndDrag : IPointerHandler
{
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>A drag ended over the object.</summary>
public interface IDrop : IPointerHandler
{
    void OnDrop(PointerEvent pointer);
}
