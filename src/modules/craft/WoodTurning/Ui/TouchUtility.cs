namespace Dawdle.Craft;

/// <summary>The lathe game's view of the touches.</summary>
static class TouchUtility
{
    /// <summary>Lets a <see cref="RotationTest"/> follow the finger.</summary>
    public static bool Enabled { get; set; }

    public static int TouchCount => Input.TouchCount;

    public static Touch GetTouch(int index) => Input.Touches[index];

    public static bool TouchedUI(int fingerId) => Ui.IsUnderPointer(fingerId);
}
