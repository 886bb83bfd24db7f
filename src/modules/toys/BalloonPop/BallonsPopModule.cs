/*
 * Exposes the base class's variation selection as a public method.
 */
namespace Dawdle.Toys;

sealed class BallonsPopModule : ToysGameManager
{
    public void SelectVariation(int variation) => OnVariationSelection(variation);
}
