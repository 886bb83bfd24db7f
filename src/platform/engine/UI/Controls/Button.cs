namespace Dawdle.Engine;

/// <summary>Sinks while pressed, and is clicked when the finger lifts on it.</summary>
public class Button : Control, IPointerDown, IPointerUp, IPointerClick
{
    const float SinkSeconds = 0.05f;
    const float RiseSeconds = 0.12f;

    float sunk;

    public event Action? Clicked;

    public bool IsPressed { get; private set; }

    /// <summary>How small it is drawn while pressed; 1 for a button that should keep still.</summary>
    public float PressedScale { get; set; } = 0.93f;

    /// <summary>A child that moves down by <see cref="Travel"/> while pressed, onto a lip drawn under it.</summary>
    public Box? Face { get; set; }

    public float Travel { get; set; }

    internal override float ShownScale => Maths.Lerp(1, PressedScale, sunk);

    /// <summary>Does what a click does.</summary>
    public virtual void Click() => Clicked?.Invoke();

    /// <summary>Forgets every handler of <see cref="Clicked"/>, for a button that is reused.</summary>
    public void ClearHandlers() => Clicked = null;

    void IPointerDown.OnPointerDown(PointerEvent pointer) => IsPressed = AcceptsTouches;

    void IPointerUp.OnPointerUp(PointerEvent pointer) => IsPressed = false;

    void IPointerClick.OnPointerClick(PointerEvent pointer)
    {
        if (AcceptsTouches) Click();
    }

    protected internal override void OnFrame() => Sink(Maths.MoveTowards(sunk, IsPressed ? 1 : 0, Clock.RealDelta / (IsPressed ? SinkSeconds : RiseSeconds)));

    protected internal override void OnDisabled()
    {
        IsPressed = false;
        Sink(0);
    }

    void Sink(float depth)
    {
        if (depth == sunk) return;
        Face?.Position += Vector2.Down * Travel * (depth - sunk);
        sunk = depth;
    }
}
