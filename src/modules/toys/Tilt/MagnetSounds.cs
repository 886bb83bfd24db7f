/*
 * Plays magnetClip through its object's own SoundSource on each new 2D contact, whatever the tag.
 */
namespace Dawdle.Toys;

/// <summary>Sounds whenever anything touches it.</summary>
sealed class MagnetSounds : Component
{
    public required SoundClip magnetClip;

    protected override void OnContactEnter2D(Contact2D contact) => Need<SoundSource>().PlayOneShot(magnetClip);
}
