/*
 * Lets callers choose a variation through the inherited OnVariationSelection.
 */
namespace Dawdle.Toys;

sealed class PopITController : ToysGameManager
{
    public void SelectVariation(int variation) => OnVariationSelection(variation);
}
