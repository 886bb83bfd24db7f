namespace Dawdle.Kit;

/// <summary>Sorting orders of canvases, from back to front. Add a little to put one canvas over another of its kind.</summary>
public static class UiOrder
{
    /// <summary>A module's own controls.</summary>
    public const int Module = 0;

    /// <summary>The shell's bars and panels round a module.</summary>
    public const int Shell = 100;

    public const int Persistent = 200;
    public const int Ads = 300;
    public const int Toasts = 400;
}
