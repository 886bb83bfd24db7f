/*
 * Divides the screen's width and height by their greatest common divisor at start, so 1920 by 1080
 * logs 16:9.
 */
namespace Dawdle.Shell;

/// <summary>Logs the screen's proportions in lowest terms.</summary>
public sealed class DeviceAspectRatio : Component
{
    public static int GCD(int a, int b) => b == 0 ? a : GCD(b, a % b);

    protected override void OnStart()
    {
        var divisor = GCD(Screen.Width, Screen.Height);
        Log.Info($"Aspect Ratio: {Screen.Width / divisor}:{Screen.Height / divisor}");
    }
}
