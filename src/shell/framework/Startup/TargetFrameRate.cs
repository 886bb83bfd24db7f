namespace Dawdle.Shell;

/// <summary>Asks the device for as many frames as it can give.</summary>
public sealed class TargetFrameRate : Component
{
    public const int Wanted = 300;

    protected override void OnStart() => Device.TargetFrameRate = Wanted;
}
