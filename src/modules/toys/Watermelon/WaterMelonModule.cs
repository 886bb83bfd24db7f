namespace Dawdle.Toys;

/// <summary>Ends the toy when the last seed has been picked out.</summary>
sealed class WaterMelonModule : ToysGameManager
{
    public List<SceneObject> seeds = [];

    /// <summary>A falling seed may be reported again, which only repeats the sound.</summary>
    public void RemoveSeed(SceneObject seed)
    {
        Need<SoundSource>().Play();
        if (seeds.Remove(seed) && seeds.Count == 0) this.EndTapToy(Reset);
    }

    public override void OnVariationSelection(int variationIndex) => ReloadWithVariation(variationIndex);

    static void Reset() => Scenes.Reload();
}
