namespace Dawdle.Shell;

/// <summary>Clicks the dial on its object into the nearest of twelve positions; bind <see cref="DebugLogHere"/> to the dial's release.</summary>
public sealed class TouchEvents : Component
{
    const int Notch = 30;

    public static bool IsMultipleOf30(int value) => value % Notch == 0;

    public void DebugLogHere()
    {
        var dial = Need<Dial>();
        var angle = Owner.LocalEuler.Y;
        var snapped = Maths.RoundToInt(angle / Notch) * Notch;
        Tween.Value(dial.Angle, snapped - angle + dial.Angle, 0.15f, value => dial.Angle = value).Linear().For(this).OnComplete(() => dial.Angle = snapped);
    }
}
