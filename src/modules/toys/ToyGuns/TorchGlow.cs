namespace Dawdle.Toys;

/// <summary>Keeps a light on while the device's torch is.</summary>
sealed class TorchGlow(Light light) : Component
{
    protected override void OnLateFrame() => light.Enabled = Device.TorchOn;
}
