namespace Dawdle.Toys;

/// <summary>Lets the variation row choose a slime by its place in the stored list. The choice is not restored when the scene opens.</summary>
sealed class SlimeModuleHandler : ToysGameManager
{
    public override void OnVariationSelection(int variationIndex)
    {
        StoreVariation(variationIndex);
        Find.Any<UISimulator>()?.onClickFood(variationIndex);
    }

    protected override void OnStart() { }
}
