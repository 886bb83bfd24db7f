namespace Dawdle.Toys;

/// <summary>The variation is the banknote that the gun sprays.</summary>
sealed class MoneyGunModule : ToysGameManager
{
    public Particles MoneyThrowParticle = null!;
    public Material[] MoneyTHrowMaterials = [];

    public void SelectVariation(int index) => ReloadWithVariation(index);

    public override void OnVariationSelection(int variationIndex) => SelectVariation(variationIndex);

    protected override void OnStart()
    {
        Log.Error($"{StoredVariation}");
        MoneyThrowParticle.Material = MoneyTHrowMaterials[StoredVariation];
    }
}
