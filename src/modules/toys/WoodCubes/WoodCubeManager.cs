/*
 * Passes the index of a chosen variation on to OnVariationSelection.
 */
namespace Dawdle.Toys;

sealed class WoodCubeManager : ToysGameManager
{
    public void SelectVariation(int index) => OnVariationSelection(index);
}
