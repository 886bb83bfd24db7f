namespace Quillane;

/// <summary>An upward swipe hits the ball that is within the batter's reach.</summary>
sealed class HitShot : Flick
{
    public required SoundClip swipeSFX;
    public required SoundSource audioSource;

    /// <summary>Any upward swipe, whether it finds a ball or not.</summary>
    public Action? Swung;

    protected override void OnFlick()
    {
        if (pFlickVector.Y <= 0) return;
        Swung?.Invoke();
        if (GameManager.mInstance._ballOnPitch is null) return;
        GameManager.mInstance.LaunchBall();
        audioSource.PlayOneShot(swipeSFX, 2);
    }
}
