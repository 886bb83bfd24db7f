namespace Dawdle.Toys;

/// <summary>The board of a pop-it: it counts the pops, and shakes and ends the toy at the last.</summary>
sealed class PopitParentAnimator : Component
{
    int totalPopCount;
    SoundSource popitAudioSource = null!;

    /// <summary>One bubble was pushed.</summary>
    public void RotateParent()
    {
        if (totalPopCount < 2)
        {
            After(0.3f, PlayCompleteAnimation);
            return;
        }
        totalPopCount--;
        popitAudioSource.Play();
    }

    protected override void OnStart()
    {
        totalPopCount = Owner.GetAllBelow<PopitToy>().Count;
        popitAudioSource = Need<SoundSource>();
    }

    void PlayCompleteAnimation()
    {
        Owner.TweenPunchRotation(new(0, 15, 0), 0.9f, vibrato: 10, elasticity: 1.5f);
        this.EndTapToy(RestartLevel);
    }

    static void RestartLevel() => Scenes.Reload();
}
