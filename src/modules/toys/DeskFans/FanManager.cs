namespace Dawdle.Toys;

sealed class FanManager : ToysGameManager
{
    public SoundClip? fanButtonSfx;

    public void PlayButtonClick() => Need<SoundSource>().PlayOneShot(fanButtonSfx);

    // The fans have one look, so no variation is activated.
    protected override void OnStart() { }
}
