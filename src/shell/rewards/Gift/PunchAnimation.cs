/*
 * Pulses the image first, then starts the rise and the fade together when the pulse is complete,
 * and switches the image off once it has faded.
 */
namespace Dawdle.Shell;

/// <summary>Each time it is enabled, an image pulses, rises from where it is and fades away.</summary>
public sealed class PunchAnimation : Component
{
    public required Box imageTransform;
    public float punchStrength = 0.2f;
    public float punchDuration = 0.6f;
    public int punchVibrato = 10;
    public float punchElasticity = 1;
    public float moveUpDistance = 100;
    public float moveDuration = 1.5f;

    public void AnimateImage()
    {
        var image = imageTransform.Owner;
        // The fade needs a Group, so one is added when missing; its alpha goes back to 1 because
        // an earlier run left it at 0.
        var canvasGroup = image.Get<Group>() ?? image.Add<Group>();
        canvasGroup.Alpha = 1;
        image.TweenPunchScale(punchStrength, punchDuration, punchVibrato, punchElasticity).Eased(Ease.OutBounce).OnComplete(() =>
        {
            imageTransform.TweenPositionY(imageTransform.Position.Y + moveUpDistance, moveDuration).Eased(Ease.OutSine);
            canvasGroup.TweenFade(0, moveDuration).Linear().OnComplete(() => image.SetActive(false));
        });
    }

    protected override void OnEnabled() => AnimateImage();
}
