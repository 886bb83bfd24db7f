namespace Dawdle.Toys;

sealed class NewtonModuleHandler : ToysGameManager
{
    public override void OnVariationSelection(int variationIndex) => StoreVariation(variationIndex);

    // The cradle has one look, so no variation is activated.
    protected override void OnStart() { }
}
