namespace Dawdle.Arcade;

/// <summary>The sounds of a ball against the wall and the toys.</summary>
sealed class PlaySound : Component
{
    public SoundSource PlayWallSound = null!;
    public SoundSource PlayToySound = null!;

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag == "wall") PlayWallSound.Play();
        else if (contact.Tag == "toy") PlayToySound.Play();
    }
}
