namespace Dawdle.Arcade;

/// <summary>Counts each glass once, when it or its first shard lands here. One that lands whole breaks.</summary>
sealed class GlassCount : Component
{
    public const string GlassTag = "Glass";

    public SoundClip[] glassBreakClips = [];
    public SoundSource audioSource = null!;

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag != GlassTag || contact.Object.GetAbove<detectball>() is not { IsCounted: false } glass) return;
        glass.IsCounted = true;
        glass.Shatter();
        GlassGUII.instance.GlassCount++;
        audioSource.PlayOneShot(glassBreakClips[Chance.Range(0, 2)]);
    }
}
