namespace Dawdle.Engine;

/// <summary>Binds pointer events in a scene: <c>new PointerEvents { Down = _ => pump.Press() }</c>. Those left unbound pass on to the objects above.</summary>
public sealed class PointerEvents : Element, IPointerDown, IPointerUp, IPointerClick, IPointerEnter, IPointerExit, IBeginDrag, IDrag, IEndDrag, IDrop
{
    public Action<PointerEvent>? Down { get; set; }
    public Action<PointerEvent>? Up { get; set; }
    public Action<PointerEvent>? Click { get; set; }
    public Action<PointerEvent>? Enter { get; set; }
    public Action<PointerEvent>? Exit { get; set; }
    public Action<PointerEvent>? BeginDrag { get; set; }
    public Action<PointerEvent>? Drag { get; set; }
    public Action<PointerEvent>? EndDrag { get; set; }
    public Action<PointerEvent>? Drop { get; set; }

    void IPointerDown.OnPointerDown(PointerEvent pointer) => Down?.Invoke(pointer);

    void IPointerUp.OnPointerUp(PointerEvent pointer) => Up?.Invoke(pointer);

    void IPointerClick.OnPointerClick(PointerEvent pointer) => Click?.Invoke(pointer);

    void IPointerEnter.OnPointerEnter(PointerEvent pointer) => Enter?.Invoke(pointer);

    void IPointerExit.OnPointerExit(PointerEvent pointer) => Exit?.Invoke(pointer);

    void IBeginDrag.OnBeginDrag(PointerEvent pointer) => BeginDrag?.Invoke(pointer);

    void IDrag.OnDrag(PointerEvent pointer) => Drag?.Invoke(pointer);

    void IEndDrag.OnEndDrag(PointerEvent pointer) => EndDrag?.Invoke(pointer);

    void IDrop.OnDrop(PointerEvent pointer) => Drop?.Invoke(pointer);

    /// <summary>Only presses, clicks, drags and drops look for a single taker, so only they can be swallowed.</summary>
    internal bool Takes(Type handler) =>
        handler == typeof(IPointerDown) ? (Down ?? Up ?? Click) is not null
        : handler == typeof(IPointerUp) ? Up is not null
        : handler == typeof(IPointerClick) ? Click is not null
        : handler == typeof(IDrag) ? (Drag ?? BeginDrag ?? EndDrag) is not null
        : handler != typeof(IDrop) || Drop is not null;
}
