namespace Dawdle.Arcade;

/// <summary>Sets up the chosen row, and holds the look and the sound of a knocked domino.</summary>
sealed class DominoGameManager : ToysGameManager
{
    public Material finalMaterial = null!;
    public SoundClip hitClip = null!;

    SoundSource audioSource = null!;

    public void PlaySFX() => audioSource.PlayOneShot(hitClip, 2);

    public void SetMaterial(Model renderer) => renderer.Material = finalMaterial;

    protected override void OnStart()
    {
        audioSource = Need<SoundSource>();
        InitVariationData();
    }
}
