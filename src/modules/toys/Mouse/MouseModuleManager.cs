/*
 * Answers a variation choice by passing its index to ReloadWithVariation.
 */
namespace Dawdle.Toys;

sealed class MouseModuleManager : ToysGameManager
{
    public override void OnVariationSelection(int variationIndex) => ReloadWithVariation(variationIndex);
}
