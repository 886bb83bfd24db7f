namespace Dawdle.Toys;

/// <summary>The maze's ball, which only a firm tilt moves, and only on a device with a gyroscope.</summary>
sealed class GyroControlledRotation : Component
{
    const float DeadZone = 0.4f;

    protected override void OnStart()
    {
        if (!Device.HasGyroscope) Log.Warning("Gyroscope not supported on this device.");
    }

    protected override void OnStep()
    {
        var tilt = Input.Acceleration.XY;
        if (Device.HasGyroscope && (MathF.Abs(tilt.X) >= DeadZone || MathF.Abs(tilt.Y) >= DeadZone)) Need<Body>().AddForce((tilt * Clock.Delta * 0.1f).AtZ());
    }
}
