/*
 * Reloads the toy with the variation that has been selected.
 */
namespace Dawdle.Toys;

sealed class FidgetModule : ToysGameManager
{
    public override void OnVariationSelection(int variationIndex) => ReloadWithVariation(variationIndex);
}
