namespace Dawdle.Toys;

/// <summary>A ribbed tube that a finger strokes longer or shorter. It gives way a few ribs at a time, each time with a rasp.</summary>
sealed class PipeController : Component
{
    const float Step = 10;

    public required SoundClip pipeSFX;

    /// <summary>Weight a second.</summary>
    public float blendShapeSpeed = 1;

    public float currentBlendShapeWeight, previousBlendShapeWeight;

    protected override void OnFrame()
    {
        if (Input.FirstTouch is not { Phase: TouchPhase.Moved } touch || Physics.Pick(touch.Position)?.Collider.Owner != Owner) return;
        Log.Info($"touchDelta = {touch.Delta}");
        currentBlendShapeWeight = Maths.Clamp(currentBlendShapeWeight + MathF.Sign(touch.Delta.Y) * blendShapeSpeed * Clock.Delta, 0, 100);
        if (MathF.Abs(currentBlendShapeWeight - previousBlendShapeWeight) < Step) return;
        Need<Model>().SetBlendWeight(0, previousBlendShapeWeight = currentBlendShapeWeight);
        Need<SoundSource>().PlayOneShot(pipeSFX);
    }
}
