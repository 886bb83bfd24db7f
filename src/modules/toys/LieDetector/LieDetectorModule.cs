/*
 * Applies a chosen variation by handing its index to ReloadWithVariation.
 */
namespace Dawdle.Toys;

sealed class LieDetectorModule : ToysGameManager
{
    public override void OnVariationSelection(int variationIndex) => ReloadWithVariation(variationIndex);
}
