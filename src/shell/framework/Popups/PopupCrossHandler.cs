namespace Dawdle.Shell;

/// <summary>Reveals a pop-up's close button after four scaled seconds, so it must not sit on a pop-up that stops time.</summary>
public sealed class PopupCrossHandler : Component
{
    const float Delay = 4;

    public SceneObject crossButton = null!;

    public void EnableCross() => crossButton.SetActive(true);

    protected override void OnEnabled() => After(Delay, EnableCross);

    protected override void OnDisabled()
    {
        CancelCalls();
        crossButton.SetActive(false);
    }
}
