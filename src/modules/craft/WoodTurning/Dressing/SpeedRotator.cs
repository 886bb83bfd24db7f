namespace Dawdle.Craft;

/// <summary>Traces the drags on its box to the log.</summary>
sealed class SpeedRotator : Element, IBeginDrag, IDrag, IEndDrag
{
    public void OnBeginDrag(PointerEvent pointer) => Log.Info($"Begin {pointer.PressPosition}");

    public void OnDrag(PointerEvent pointer) => Log.Info($"Move {pointer.PressPosition}");

    public void OnEndDrag(PointerEvent pointer) => Log.Info($"End {pointer.PressPosition}");
}
