namespace Dawdle.Toys;

sealed class MarbleModuleManager : ToysGameManager
{
    public void SelectVariation(int index) => OnVariationSelection(index);

    // The marbles have one look, so no variation is activated.
    protected override void OnStart() { }
}
