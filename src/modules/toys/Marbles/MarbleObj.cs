namespace Dawdle.Toys;

/// <summary>Clicks against other marbles, one click at a time.</summary>
sealed class MarbleObj : Component
{
    public const string Tag = "Marble";

    protected override void OnContactEnter2D(Contact2D contact)
    {
        if (contact.Tag == Tag && Get<SoundSource>() is { IsPlaying: false } audioSource) audioSource.Play();
    }
}
