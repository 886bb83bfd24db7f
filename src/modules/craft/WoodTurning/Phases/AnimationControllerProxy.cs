/*
 * Plays a named animator state and hands back its length, so that a phase can wait that long
 * before it switches the animator off.
 */
namespace Dawdle.Craft;

/// <summary>Lets the phases play the workpiece's transitions.</summary>
sealed class AnimationControllerProxy : Component
{
    Animator animator = null!;

    public void Play(string stateName, out float duration)
    {
        animator.Play(stateName);
        duration = animator.CurrentLength;
    }

    public void SetEnabled(bool enabled) => animator.Enabled = enabled;

    protected override void OnWake() => animator = Need<Animator>();
}
