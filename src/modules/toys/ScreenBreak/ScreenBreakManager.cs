/*
 * Passes the index of a chosen variation on to a reload.
 */
namespace Dawdle.Toys;

sealed class ScreenBreakManager : ToysGameManager
{
    public override void OnVariationSelection(int variationIndex) => ReloadWithVariation(variationIndex);
}
