/*
 * Passes a tap on to the flower of the active variation and plays the pluck sound when that flower
 * lets a part go; until OnStart has found a flower, taps do nothing.
 */
namespace Dawdle.Toys;

sealed class FlowerModuleManager : ToysGameManager
{
    public SoundClip? clickSFX;

    FlowerModule? flowerModule;

    public void TearFlower() => flowerModule?.TearApart();

    public void PlayTearSFX() => Need<SoundSource>().PlayOneShot(clickSFX, 2);

    public override void OnVariationSelection(int variationIndex) => ReloadWithVariation(variationIndex);

    protected override void OnStart()
    {
        InitVariationData();
        flowerModule = toysVariations.FindLast(variation => variation.IsActive)?.Get<FlowerModule>();
    }
}
