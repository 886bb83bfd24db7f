/*
 * Turns the current look's platform about y, scaling by frame time so that the rate holds at any
 * frame rate.
 */
namespace Dawdle.Toys;

sealed class DanceRotate : ToysGameManager
{
    /// <summary>Degrees a second.</summary>
    public float rotateSpeed;

    public SceneObject dancingPlatform = null!;

    public override void OnVariationSelection(int variationIndex) => ReloadWithVariation(variationIndex);

    protected override void OnFrame() => dancingPlatform.Rotate(new(0, rotateSpeed * Clock.Delta, 0));
}
