/*
 * Opens variation choice to outside callers by forwarding the index to OnVariationSelection.
 */
namespace Dawdle.Toys;

sealed class XyloManager : ToysGameManager
{
    public void SelectVariation(int index) => OnVariationSelection(index);
}
