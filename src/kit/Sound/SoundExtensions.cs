namespace Dawdle.Kit;

public static class SoundExtensions
{
    /// <summary>Gives the object a new source. Leave out the clip for one that only plays one-shots.</summary>
    public static SoundSource Sound(this SceneObject target, SoundClip? clip = null,
        bool loop = false, float volume = 1, bool playOnWake = false, float pitch = 1) =>
        target.Add(new SoundSource { Clip = clip, Loop = loop, Volume = volume, PlayOnWake = playOnWake, Pitch = pitch });

    /// <summary>Gives the component's object a new source.</summary>
    public static SoundSource Sound(this Component target, SoundClip? clip = null,
        bool loop = false, float volume = 1, bool playOnWake = false, float pitch = 1) =>
        target.Owner.Sound(clip, loop, volume, playOnWake, pitch);
}
