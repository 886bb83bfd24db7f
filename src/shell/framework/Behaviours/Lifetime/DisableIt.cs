namespace Dawdle.Shell;

/// <summary>Hides its object a moment after each time it is shown.</summary>
public sealed class DisableIt : Component
{
    public float disableDelay = 1.2f;

    public void DisableMe() => Owner.SetActive(false);

    protected override void OnEnabled() => After(disableDelay, DisableMe);
}
