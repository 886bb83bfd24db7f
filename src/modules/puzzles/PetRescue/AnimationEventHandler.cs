namespace Dawdle.Puzzles;

/// <summary>Takes away the veil that a scene of the pet game fades in from.</summary>
sealed class AnimationEventHandler : Component
{
    public void DisableBlackFade() => Owner.SetActive(false);
}
