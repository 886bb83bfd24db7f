/*
 * Looks clips up by name and plays them on sources it adds to AudioListenerObject when it wakes.
 * Playing needs that step done first, since it fills both the name map and the slots. Callers get
 * the source back and can stop it through StopSound.
 */
namespace Kestrova;

/// <summary>Plays clips by name on three sources, taken in turn.</summary>
public sealed class SoundController : Component
{
    public static SoundController instance = null!;

    public required SceneObject AudioListenerObject;
    public SoundClip[] sounds = [];

    SoundSource[] audioSourceSlots = [];
    Dictionary<string, SoundClip> _soundsMap = [];
    int audioSlotIndex = -1;

    /// <summary>
    /// Read afresh from the object, so sources added by others count too.
    /// </summary>
    IEnumerable<SoundSource> Sources => AudioListenerObject.Components.OfType<SoundSource>();

    public SoundClip? GetSoundByName(string name) => _soundsMap.GetValueOrDefault(name);

    public SoundSource? GetAudioSource(string name) => GetSoundByName(name) is { } clip ? Sources.FirstOrDefault(source => source.Clip == clip) : null;

    public SoundSource? PlaySoundEffect(string name, bool loop, float volume) => GetSoundByName(name) is { } clip ? PlaySound(clip, loop, volume) : null;

    public SoundSource PlaySound(SoundClip clip, bool loop, float volume)
    {
        // From -1 the slots run 0, 1, 2, 0, so a fourth sound cuts off the first if it still
        // plays.
        audioSlotIndex = (audioSlotIndex + 1) % audioSourceSlots.Length;
        var source = audioSourceSlots[audioSlotIndex];
        source.Stop();
        (source.Loop, source.Volume) = (loop, volume);
        source.Play(clip);
        return source;
    }

    public void StopSound(SoundSource? source) => source?.Stop();

    public void StopAllSounds()
    {
        foreach (var source in Sources.Where(source => source is { Clip: not null, IsPlaying: true })) StopSound(source);
    }

    protected override void OnWake()
    {
        instance = this;
        // Two clips with the same name would throw here.
        _soundsMap = sounds.ToDictionary(clip => clip.Name);
        audioSourceSlots = [.. Enumerable.Range(0, 3).Select(_ => AudioListenerObject.Add<SoundSource>())];
    }
}
