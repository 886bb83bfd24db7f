/*
 * Switches a lamp on and recolours its glow through objects that the scene must assign before
 * either method is called.
 */
namespace Dawdle.Toys;

/// <summary>Switches the lamp on and tints its glow.</summary>
sealed class LampModule : ToysGameManager
{
    public SceneObject lightOnButton = null!;
    public SceneObject lampSpotLight = null!;
    public Color[] lightColors = [];
    public Image lampImage = null!;
    public SoundClip? audioClip;

    public void TurnOnLamp()
    {
        lightOnButton.SetActive(false);
        lampSpotLight.SetActive(true);
        Need<SoundSource>().PlayOneShot(audioClip);
    }

    public void SetLight(int index)
    {
        // The index must lie within lightColors. The colour brings its own alpha, from which the
        // fade then climbs to 1.
        lampImage.Color = lightColors[index];
        lampImage.TweenFade(1, 1);
        Need<SoundSource>().PlayOneShot(audioClip);
    }

    public override void OnVariationSelection(int variationIndex) => Log.Error("The lamp has no variations.");
}
