namespace Dawdle.Arcade;

/// <summary>Sets up one of the stacks of drums, at random.</summary>
sealed class CanonBreakModule : ToysGameManager
{
    public override void OnVariationSelection(int variationIndex) => ReloadWithVariation(variationIndex);

    protected override void OnStart() => Chance.Pick(toysVariations).SetActive(true);
}
