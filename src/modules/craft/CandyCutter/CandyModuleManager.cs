/*
 * Answers a picked variation by reloading with that variation's index.
 */
namespace Dawdle.Craft;

sealed class CandyModuleManager : ToysGameManager
{
    public override void OnVariationSelection(int variationIndex) => ReloadWithVariation(variationIndex);
}
