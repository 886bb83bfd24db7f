namespace Dawdle.Toys;

/// <summary>Each variation is a gun, which is swapped without a reload.</summary>
sealed class GunSoundModuleManager : ToysGameManager
{
    public override void OnVariationSelection(int variationIndex)
    {
        StoreVariation(variationIndex);
        Find.The<GunGameManager>().ButtonClick(variationIndex + 1);
    }

    protected override void OnStart() => Run(SelectStoredGun());

    IEnumerator<Wait> SelectStoredGun()
    {
        yield return Wait.RealSeconds(0.5f);
        Find.The<GunGameManager>().ButtonClick(StoredVariation + 1);
    }
}
