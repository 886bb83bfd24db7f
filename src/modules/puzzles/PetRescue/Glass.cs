namespace Dawdle.Puzzles;

/// <summary>A pane that cracks a second after it is first touched, and gives way a second later.</summary>
sealed class Glass : Component
{
    public bool isBreaking;
    public SpriteView mSprite = null!;
    public Sprite breakingSprite = null!;

    protected override void OnContactEnter2D(Contact2D contact)
    {
        if (isBreaking || contact.Tag is not ("Dog" or "Bee" or "Line")) return;
        isBreaking = true;
        Run(Break());
    }

    IEnumerator<Wait> Break()
    {
        yield return Wait.Seconds(1);
        Morvatel.AudioManager.instance.breakAudio.Play();
        mSprite.Sprite = breakingSprite;
        yield return Wait.Seconds(1);
        Morvatel.AudioManager.instance.breakAudio.Play();
        Effects.Shards(Palette.Sky.Lighter(0.5f), 1.3f).Across(mSprite.Bounds.Size).PlayAt(Owner.Position);
        Owner.Destroy();
    }
}
