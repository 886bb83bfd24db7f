namespace Dawdle.Arcade;

/// <summary>Swings the hammer at a press, for one finger at a time.</summary>
sealed class TouchPadScript : Element, IPointerDown, IPointerUp
{
    bool touched;
    int pointerID;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (touched) return;
        (touched, pointerID) = (true, pointer.FingerId);
        HammerControllerScript.instance?.OnInput();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.FingerId == pointerID) touched = false;
    }

    protected override void OnEnabled() => touched = false;
}
