namespace Dawdle.Engine;

/// <summary>Questions that game code asks of the UI as a whole.</summary>
public static class Ui
{
    /// <summary>The control that was pressed last; nothing after a press elsewhere.</summary>
    public static SceneObject? Selected
    {
        get => Pointers.Selected is { IsDestroyed: false } selected ? selected : null;
        set => Pointers.Selected = value;
    }

    static PointerSystem Pointers => World.System<PointerSystem>();

    /// <summary>
    /// Whether a finger (by default the mouse) is on UI that stops touches. The answer holds for the whole frame,
    /// those of the press and the release included, even if a click has just closed the panel.
    /// </summary>
    public static bool IsUnderPointer(int finger = 0) => Pointers.IsOverUi(finger);

    /// <summary>The topmost object that would take a touch at a screen point.</summary>
    public static SceneObject? Cast(Vector2 point) => UiRays.Topmost(point);

    /// <summary>Every such object at the point, topmost first.</summary>
    public static List<SceneObject> CastAll(Vector2 point) => UiRays.All(point);
}
