namespace Dawdle.Toys;

/// <summary>One fan: its blades and hum ramp up and down, and its head sweeps until it has run down.</summary>
sealed class FanController : Component
{
    const float RampSeconds = 3.5f;

    /// <summary>Degrees a second at full speed.</summary>
    public float rotationSpeed;

    public required SceneObject wings, onOFF, fanTop;

    /// <summary>The knob's local angles.</summary>
    public Vector3 oNPos, offPos;

    public bool isRotating { get; private set; }
    public float fanSpeed { get; private set; }

    public void FanToggle()
    {
        isRotating = !isRotating;
        var sweep = fanTop.Need<Animator>();

        // Only this fan's ramps stop, or the other would be left half way for ever.
        Tween.KillAllOf(this);
        onOFF.TweenLocalRotate(isRotating ? oNPos : offPos, 0.2f).Linear().WithId(this);
        Tween.Value(fanSpeed, isRotating ? rotationSpeed : 0, RampSeconds, speed => fanSpeed = speed).WithId(this);
        var hum = Need<SoundSource>().TweenVolume(isRotating ? 1 : 0, RampSeconds).WithId(this);
        if (isRotating) sweep.Enabled = true;
        else hum.OnComplete(() => sweep.Enabled = false);
        Find.The<FanManager>().PlayButtonClick();
    }

    protected override void OnLateFrame() => wings.Rotate(new(0, fanSpeed * Clock.Delta, 0));
}
