/*
 * Swings the knife while a finger holds, and keeps the cutting collider on for that time. OnFrame
 * changes the stroke time and calls PlayCutAnimation, whose tweens end in Raise;
 * isAnimationPlaying keeps chops from overlapping. Touches count only after EnableCutting has
 * waited half a second.
 */
namespace Dawdle.Arcade;

/// <summary>Chops for as long as a finger is down, faster and faster.</summary>
sealed class KnifeController : Component
{
    public static readonly Vector3 Raised = new(40, 90, 0);
    public static readonly Vector3 Lowered = new(80, 90, 0);

    public required Animator knifeAnimation;
    public required SceneObject cuttingCollider;

    /// <summary>The seconds of one stroke.</summary>
    public float rotateSpeed = 0.1f;

    bool startCutting, isAnimationPlaying;

    public void PlayCutAnimation()
    {
        if (isAnimationPlaying) return;
        isAnimationPlaying = true;
        // An odd number of yoyo legs, down, up and down, ends at Lowered, so Raise has to follow.
        // With it a chop takes four strokes: 0.4 seconds at a rotateSpeed of 0.1, and 0.08 at
        // 0.02.
        Owner.TweenRotate(Lowered, rotateSpeed).Eased(Ease.Flash).Loops(3, LoopKind.Yoyo).OnLoop(PlayChopSFX).OnComplete(Raise);
    }

    public void PlayChopSFX()
    {
        if (Need<SoundSource>() is { IsPlaying: false } audioSource) audioSource.Play();
    }

    public void PlayEndingAnimation()
    {
        // Stops new chops; one already under way still ends in Raise.
        startCutting = false;
        cuttingCollider.SetActive(false);
        knifeAnimation.Enabled = true;
    }

    protected override void OnStart() => Run(EnableCutting());

    protected override void OnFrame()
    {
        if (!startCutting) return;
        if (Input.TouchCount == 0)
        {
            if (rotateSpeed < 0.1f) rotateSpeed += 0.03f * Clock.Delta;
            cuttingCollider.SetActive(false);
        }
        else if (ChoppingTouch.IsHeld)
        {
            // Less time means a faster knife. Going from 0.1 to 0.02 takes 4 seconds of holding,
            // and the way back above takes about 2.7.
            if (rotateSpeed > 0.02f) rotateSpeed -= 0.02f * Clock.Delta;
            PlayCutAnimation();
            cuttingCollider.SetActive(true);
        }
    }

    void Raise() => Owner.TweenRotate(Raised, rotateSpeed).OnComplete(() => isAnimationPlaying = false);

    IEnumerator<Wait> EnableCutting()
    {
        yield return Wait.RealSeconds(0.5f);
        startCutting = true;
    }
}
