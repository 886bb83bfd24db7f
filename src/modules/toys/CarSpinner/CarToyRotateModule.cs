namespace Dawdle.Toys;

/// <summary>Turns the car on its table, slowly until it is switched on.</summary>
sealed class CarToyRotateModule : ToysGameManager
{
    public SceneObject target = null!;
    public SoundSource audioSource = null!;
    public float rotateSpeed = 20;

    public bool isRotating { get; private set; }

    public void SetBool(bool value)
    {
        isRotating = value;
        var seconds = value ? 0.5f : 1.5f;

        // The newest ramp alone counts, so that switching on during a slow stop does not end in a stop.
        Tween.KillAllOf(this);
        Tween.Value(rotateSpeed, value ? 200 : 0, seconds, speed => rotateSpeed = speed).For(this);
        audioSource.TweenVolume(value ? 1 : 0, seconds);
    }

    public override void OnVariationSelection(int variationIndex) => ReloadWithVariation(variationIndex);

    // The car has one look, so no variation is activated.
    protected override void OnStart() { }

    protected override void OnFrame() => target.Rotate(new(0, rotateSpeed * Clock.Delta, 0));
}
