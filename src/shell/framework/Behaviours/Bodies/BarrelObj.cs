namespace Dawdle.Shell;

/// <summary>Sounds when it knocks against a target, unless it is sounding already.</summary>
public sealed class BarrelObj : Component
{
    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag == "target" && Get<SoundSource>() is { IsPlaying: false } source) source.Play();
    }
}
