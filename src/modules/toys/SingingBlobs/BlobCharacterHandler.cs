namespace Dawdle.Toys;

/// <summary>Hands its character and its four lines to the manager.</summary>
sealed class BlobCharacterHandler : Component
{
    public required SoundClip[] song;

    protected override void OnStart() => Find.The<TouchSliderControl>().SetVariationSData(Need<Animator>(), song);
}
