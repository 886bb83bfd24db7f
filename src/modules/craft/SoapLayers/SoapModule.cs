/*
 * KnifeCutterManager reports each strike to UpdateLayer, which counts down the current layer,
 * while KnifePositionHandler reads that layer's height through the shared instance.
 */
namespace Dawdle.Craft;

/// <summary>Counts the strikes left on each layer of the bar, and knows how high the knife must ride.</summary>
sealed class SoapModule : Component
{
    public static SoapModule instance = null!;

    public required SoundClip soapCutClip;
    public required List<int> layerCount;
    public int layerIndex;
    public required List<float> knifeYPos;

    SoundSource audioSource = null!;
    int totalLayers;

    public static void Reset() => Scenes.Reload();

    /// <summary>
    /// Once five layers are gone the index is 5, so knifeYPos needs one entry more than layerCount.
    /// </summary>
    public float GetKnifeYPos() => layerIndex > 5 ? 5 : knifeYPos[layerIndex];

    public void UpdateLayer()
    {
        if (layerIndex >= totalLayers || layerCount[layerIndex] <= 0) return;
        audioSource.Pitch = Chance.Range(0.85f, 1.2f);
        audioSource.PlayOneShot(soapCutClip);
        // With 40 pieces to a layer, the 40th strike moves the index on; only clearing the last
        // layer goes on to end the game.
        if (--layerCount[layerIndex] > 0 || ++layerIndex < totalLayers) return;
        Find.The<GameUIManager>().GameEnd();
        After(2.5f, Reset);
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart() => (audioSource, totalLayers) = (Need<SoundSource>(), layerCount.Count);
}
