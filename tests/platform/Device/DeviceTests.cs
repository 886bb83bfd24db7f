/*
 * Tests what the static Device passes on to its host, by subscribing to its events and comparing
 * what arrives with what was asked for.
 */
namespace Dawdle.Platform.Tests;

public sealed class DeviceTests
{
    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesReachTheHost(string address, bool opens)
    {
        using var host = HeadlessHost.Of(() => { });
        var opened = false;
        Device.LinkOpened += _ => opened = true;
        // The return value and the event must agree: a refused address gives false and raises
        // nothing.
        Assert.Equal((opens, opens), (Device.OpenLink(address), opened));
    }

    [Fact]
    public void AVibrationPatternRepeatsUntilCancelled()
    {
        using var host = HeadlessHost.Of(() => { });
        var pulses = new List<int>();
        Device.Vibrated += pulses.Add;
        // Entries alternate between pause and pulse, in milliseconds. Pulses start at 0 (50 long),
        // 150 and 450 (200 long each), the last from the repeat at index 2; the cancel at 600
        // comes before a fourth.
        Device.Vibrate([0, 50, 100, 200], repeatFrom: 2);
        host.Wait(0.6f);
        Device.CancelVibration();
        host.Wait(1);
        // A repeating pattern of no length must give one pulse and end, not loop for ever.
        Device.Vibrate([0, 0], repeatFrom: 0);
        Assert.Equal([50, 200, 200, 0], pulses);
    }
}
