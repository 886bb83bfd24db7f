/*
 * Bobs the plunger and shakes the dome through a chain of short tweens. Shake turns the dome to a
 * random offset from its resting rotation, and Dampen then lowers duration and strength and either
 * calls Shake again or puts the dome back to rest.
 */
namespace Dawdle.Toys;

/// <summary>The bell's plunger: a press bobs it and sets the dome shivering.</summary>
sealed class BellModule : Component
{
    public const float RestHeight = 7.23f;
    const float PressedHeight = 5.78f;

    public Ease easeType = Ease.OutQuad;
    public required SceneObject bellBody;
    public float duration = 0.5f;
    public float interval = 0.05f;
    public float strength = 10;
    public float damping = 5;
    Quaternion originalRotation;

    public void PlayTopAnimation()
    {
        Tween.Sequence().Append(Owner.TweenLocalMoveY(PressedHeight, 0.2f)).Append(Owner.TweenLocalMoveY(RestHeight, 0.2f)).Eased(easeType);
        Shake();
    }

    /// <summary>
    /// Offsets are taken from this rotation rather than the current one, so the shakes do not add
    /// up to a drift.
    /// </summary>
    protected override void OnStart() => originalRotation = bellBody.Rotation;

    void Shake()
    {
        var offset = Quaternion.Euler(Chance.Range(-strength, strength), Chance.Range(-strength, strength), Chance.Range(-strength, strength));
        bellBody.TweenRotateTo(originalRotation * offset, interval).OnComplete(Dampen);
    }

    void Dampen()
    {
        duration -= interval;
        strength -= interval * damping;
        // Each step takes 0.05 off the duration and 0.25 off the strength. The first shake runs
        // out of duration after about ten steps; later ones start from 1 and 3 and run out of
        // strength after about twelve.
        if (duration > 0 && strength > 0)
        {
            Shake();
            return;
        }
        bellBody.Rotation = originalRotation;
        (duration, strength) = (1, 3);
    }
}
