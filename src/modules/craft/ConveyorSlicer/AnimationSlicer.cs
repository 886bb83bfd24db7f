namespace Dawdle.Craft;

/// <summary>Switches its object's opening animation off after a while.</summary>
sealed class AnimationSlicer : Component
{
    public float _timeDisableAnimator = 3.3f;

    protected override void OnStart() => After(_timeDisableAnimator, DisableAnimator);

    void DisableAnimator() => Need<Animator>().Enabled = false;
}
