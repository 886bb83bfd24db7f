/*
 * Answers a picked variation by passing its index straight to ReloadWithVariation.
 */
namespace Dawdle.Puzzles;

sealed class TessivaManager : ToysGameManager
{
    public override void OnVariationSelection(int variationIndex) => ReloadWithVariation(variationIndex);
}
