/*
 * Gives volume and pitch separate claims on the source, so both can change at once while a later
 * tween of either displaces its finite predecessor.
 */
namespace Dawdle.Engine;

/// <summary>Tweens of a sound's volume and pitch.</summary>
public static class SoundTweens
{
    public static Tween<float> TweenVolume(this SoundSource source, float to, float seconds) =>
        new(source, "volume", () => source.Volume, value => source.Volume = value, to, seconds);

    public static Tween<float> TweenPitch(this SoundSource source, float to, float seconds) =>
        new(source, "pitch", () => source.Pitch, value => source.Pitch = value, to, seconds);
}
