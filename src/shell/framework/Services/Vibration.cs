namespace Dawdle.Shell;

/// <summary>Makes a mobile device vibrate. Only <see cref="Vibrate"/> asks the player's switch; callers of the others ask one of their own.</summary>
public static class Vibration
{
    public static bool initialized;

    /// <summary>The API level, or 0 off a mobile device.</summary>
    public static int AndroidVersion => Device.IsMobile ? Device.ApiLevel : 0;

    /// <summary>The device needs no handles fetched, so the other operations also work before this.</summary>
    public static void Init() => initialized = true;

    public static void Vibrate()
    {
        if (Switches.VibrationOn) VibrateAndroid(Device.DefaultVibrationMilliseconds);
    }

    public static void VibratePop() => VibrateAndroid(50);

    public static void VibratePeek() => VibrateAndroid(100);

    public static void VibrateNope() => VibrateAndroid([0, 50, 50, 50], -1);

    public static void VibrateAndroid(long milliseconds)
    {
        if (Device.IsMobile) Device.Vibrate(milliseconds);
    }

    public static void VibrateAndroid(long[] pattern, int repeat)
    {
        if (Device.IsMobile) Device.Vibrate(pattern, repeat);
    }

    public static void CancelAndroid()
    {
        if (Device.IsMobile) Device.CancelVibration();
    }

    public static bool HasVibrator() => Device.IsMobile && Device.HasVibrator;
}
