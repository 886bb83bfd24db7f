namespace Dawdle.Toys;

/// <summary>The trimmer's switch. Whichever of its two buttons is showing says what state it is in.</summary>
sealed class TrimmerHandler : Component
{
    public required SceneObject lightObj, onButton, offButton;
    public required Animator bladeAnimator;
    public required SoundSource audioSource;

    public void TrimmerToggle()
    {
        var running = offButton.ActiveSelf;
        offButton.SetActive(!running);
        onButton.SetActive(running);
        bladeAnimator.Enabled = running;
        lightObj.SetActive(running);
        if (running) audioSource.Play();
        else audioSource.Stop();
    }
}
