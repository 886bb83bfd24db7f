namespace Dawdle.Toys;

/// <summary>A wooden piece that knocks whenever it meets something.</summary>
sealed class Cubetti : Component
{
    public required SoundSource wooddenAudioSource;
    public required SoundClip audioClip;

    protected override void OnContactEnter2D(Contact2D contact) => wooddenAudioSource.PlayOneShot(audioClip);
}
