namespace Dawdle.Kit;

/// <summary>Sorting orders of canvases, from back to front. Add a little to put one canvas over another of its kind.</summary>
public static class UiOrder
{
    /// <summary>A module's own controls.</summary>
    public const int Module = 0;

    /// <summary>The shell's bars and panels round a module.</summary>
    public const int Shell = 100;

    public const int Persistent = 200;

    /// <summary>Pop-ups, over every layer; one opened from a layer keeps that layer's place among them (<see cref="PopupOver"/>).</summary>
    public const int Popups = 1000;

    public const int Ads = 2000;
    public const int Toasts = 3000;

    /// <summary>The order of a pop-up opened from a canvas of the given order.</summary>
    public static int PopupOver(int order) => Popups + Math.Clamp(order, 0, Popups - 1);
}
