namespace Dawdle.Toys;

/// <summary>A button that latches down, and comes up at the next press or by itself after three seconds.</summary>
sealed class BugButtonHandler : Component
{
    public const float RestHeight = 0.61f;
    const float PressedHeight = 0.4f;

    public bool isPressed;
    public Ease easeType = Ease.OutBack;
    public required SoundClip pressIn;
    public required SoundClip pressOut;
    SoundSource audioSource = null!;

    public void PressButton()
    {
        isPressed = !isPressed;
        Owner.TweenLocalMoveY(isPressed ? PressedHeight : RestHeight, 0.2f).Eased(easeType);
        audioSource.PlayOneShot(isPressed ? pressIn : pressOut);
        if (isPressed) After(3, ResetButton);
    }

    protected override void OnStart() => audioSource = Need<SoundSource>();

    void ResetButton()
    {
        if (isPressed) PressButton();
    }
}
