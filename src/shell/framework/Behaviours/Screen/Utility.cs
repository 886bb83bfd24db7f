/*
 * Passes on the device's own answer and keeps no state.
 */
namespace Dawdle.Shell;

public static class Utility
{
    public static bool IsMobilePlatform() => Device.IsMobile;
}
