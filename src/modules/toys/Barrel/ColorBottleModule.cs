/*
 * Turns the barrel every frame at rotateSpeed, which presses raise and a rest brings back down.
 * Each counted press restarts a delayed call to StopBarrel, which tweens the speed to 100, the
 * count to 1 and the pitch to 1. While isStopping is set, a press still bobs the plunger and plays
 * its sound but adds no speed, as the running tweens would overwrite it.
 */
namespace Dawdle.Toys;

/// <summary>The barrel's plunger: each press spins the barrel faster, and two seconds of rest let it settle.</summary>
sealed class ColorBottleModule : Component
{
    public const float RestHeight = 3.3f;
    const float PressedHeight = 2;
    const float SettleSeconds = 2;

    public required SoundSource barrelAudioSource;
    public Ease easeType = Ease.Linear;
    public required SceneObject barrel;
    public float rotateSpeed = 5;
    public required Text speedText;
    int speedCount = 1;
    bool isStopping;

    public void PlayTopAnimation()
    {
        Tween.Sequence().Append(Owner.TweenLocalMoveY(PressedHeight, 0.1f)).Append(Owner.TweenLocalMoveY(RestHeight, 0.1f)).Eased(easeType);
        Find.The<BellManager>().PlaySFX();
        if (isStopping) return;

        speedCount += 10;
        rotateSpeed += 30;
        // The count starts at 1, so the first press makes it 11 and shows 10x.
        speedText.Value = $"{speedCount - 1}x";
        if (barrelAudioSource.Volume < 0.4f) barrelAudioSource.Volume += 0.01f;
        if (barrelAudioSource.Pitch < 3) barrelAudioSource.Pitch += 0.025f;
        // Dropping the earlier call makes the two seconds run from the latest press.
        CancelCalls(StopBarrel);
        After(2, StopBarrel);
    }

    protected override void OnFrame() => barrel.Rotate(new(0, -rotateSpeed * Clock.Delta, 0));

    void StopBarrel()
    {
        isStopping = true;
        Tween.Value(rotateSpeed, 100, SettleSeconds, speed => rotateSpeed = speed).For(this).OnComplete(() => isStopping = false);
        Tween.Value(speedCount, 1, SettleSeconds, ShowCount).For(this);
        barrelAudioSource.TweenPitch(1, SettleSeconds);
    }

    void ShowCount(float count)
    {
        speedCount = Maths.RoundToInt(count);
        speedText.Value = $"{speedCount}x";
    }
}
