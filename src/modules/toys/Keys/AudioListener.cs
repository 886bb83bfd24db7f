namespace Dawdle.Toys;

/// <summary>The ears of a scene. While it is off, the scene's own sounds play on unheard; those of objects kept across scenes are not its to hush.</summary>
sealed class AudioListener : Component
{
    readonly List<SoundSource> hushed = [];

    protected override void OnDisabled()
    {
        foreach (var source in Find.All<SoundSource>(includeInactive: true))
        {
            if (source.Mute || source.Owner.IsPersistent) continue;
            source.Mute = true;
            hushed.Add(source);
        }
    }

    protected override void OnEnabled()
    {
        foreach (var source in hushed) source.Mute = false;
        hushed.Clear();
    }
}
