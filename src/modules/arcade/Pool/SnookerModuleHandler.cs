namespace Dawdle.Arcade;

sealed class SnookerModuleHandler : ToysGameManager
{
    public override void OnVariationSelection(int variationIndex) => StoreVariation(variationIndex);

    // The table has one look, so no variation is activated.
    protected override void OnStart() { }
}
