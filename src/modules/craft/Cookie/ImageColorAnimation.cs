/*
 * Pulses a model between red and white until stopped. NeedleControllerPuzzle enables the component
 * when the core is touched, and OnStart then begins the routine.
 */
namespace Dawdle.Craft;

/// <summary>Flashes a spoilt core red, from when it is first enabled.</summary>
sealed class ImageColorAnimation : Component
{
    public required Model targetSprite;
    public float minInterval = 0.1f, maxInterval = 0.5f, maxRedIntensity = 1;

    bool isAnimating;

    public void StartAnimation()
    {
        if (isAnimating) return;
        isAnimating = true;
        Run(Flash());
    }

    public void StopAnimation()
    {
        // Must be cleared, or a later StartAnimation would return at once.
        isAnimating = false;
        StopRoutines();
        Tween.KillAllOf(targetSprite);
    }

    protected override void OnStart() => StartAnimation();

    IEnumerator<Wait> Flash()
    {
        while (isAnimating)
        {
            // Each flash draws its own length; the defaults give 0.05 to 0.25 seconds each way.
            var half = Chance.Range(minInterval, maxInterval) / 2;
            targetSprite.TweenColor(new(maxRedIntensity, 0, 0), half).Eased(Ease.InOutSine);
            yield return Wait.Seconds(half);
            targetSprite.TweenColor(Color.White, half).Eased(Ease.InOutSine);
            yield return Wait.Seconds(half);
        }
    }
}
