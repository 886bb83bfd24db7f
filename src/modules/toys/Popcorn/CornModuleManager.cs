namespace Dawdle.Toys;

/// <summary>Turns each tapped kernel into popcorn, and ends the toy when the cob is bare.</summary>
sealed class CornModuleManager : ToysGameManager
{
    public List<SceneObject> cornParts = [];
    public Template cornParticle = null!;
    public SoundClip? cronSFX;

    public void GenerateCornParticle(SceneObject kernel)
    {
        cornParticle.Spawn(kernel.Position, Quaternion.Identity).SetActive(true);
        cornParts.Remove(kernel);
        Need<SoundSource>().PlayOneShot(cronSFX);
        if (cornParts.Count == 0) this.EndTapToy(Reset);
    }

    public override void OnVariationSelection(int variationIndex) => ReloadWithVariation(variationIndex);

    static void Reset() => Scenes.Reload();
}
