namespace Dawdle.Toys;

/// <summary>Lets the variation row choose a ready-made slime, wherever created ones have put it in the list.</summary>
sealed class SlimeModuleHandler : ToysGameManager
{
    public override void OnVariationSelection(int variationIndex)
    {
        StoreVariation(variationIndex);
        Find.Any<UISimulator>()?.onClickFood(Global.PlaceOfReadyMade(variationIndex));
    }

    protected override void OnStart() { }
}
