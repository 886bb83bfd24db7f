namespace Dawdle.Toys;

sealed class TwoLightButtonModule : ToysGameManager
{
    public SoundClip? inSFX;
    public SoundClip? outSFX;
    public SoundClip? lightOnOFF;
    SoundSource audioSource = null!;

    public void PlayInsFX() => audioSource.PlayOneShot(inSFX);

    public void PlayOutSFX() => audioSource.PlayOneShot(outSFX);

    public void PlayLightOnOFF() => audioSource.PlayOneShot(lightOnOFF, 3);

    public override void OnVariationSelection(int variationIndex) => ReloadWithVariation(variationIndex);

    protected override void OnStart() => audioSource = Need<SoundSource>();
}
