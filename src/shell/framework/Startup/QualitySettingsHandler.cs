namespace Dawdle.Shell;

/// <summary>Lowers the graphics quality on a device with little memory.</summary>
public sealed class QualitySettingsHandler : Component
{
    const int FullQualityMegabytes = 6000;

    protected override void OnStart()
    {
        if (Device.MemoryMegabytes < FullQualityMegabytes) Device.QualityLevel = 1;
    }
}
