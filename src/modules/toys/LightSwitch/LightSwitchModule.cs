namespace Dawdle.Toys;

/// <summary>Switches the room's light; the night is heard only in the dark.</summary>
sealed class LightSwitchModule : ToysGameManager
{
    public const float OnPosition = -0.305f;
    const float OffPosition = 0.251f;

    public SceneObject directionLight = null!;
    public SceneObject button = null!;
    public SoundSource audioSource = null!;
    public SoundClip? clickSFX;

    public void LightToggle()
    {
        var on = !directionLight.IsActive;
        directionLight.SetActive(on);
        button.TweenLocalMoveZ(on ? OnPosition : OffPosition, 0.1f);
        audioSource.TweenVolume(on ? 0 : 1, 0.4f);

        // Not on the background's source, which is silent just when the light is put out.
        Need<SoundSource>().PlayOneShot(clickSFX, 2);
    }

    public override void OnVariationSelection(int variationIndex) => ReloadWithVariation(variationIndex);
}
