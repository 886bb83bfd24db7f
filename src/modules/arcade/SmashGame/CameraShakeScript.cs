/*
 * Turns a request for a shake into a coroutine that offsets the camera from a fixed pose by a
 * shrinking random amount, then puts it back. The intensity lives in fields, so a new shake
 * overrides the strength and decay of one still running. Callers reach it through the instance set
 * on waking.
 */
namespace Dawdle.Arcade;

/// <summary>Jolts the camera. Shakes may overlap, since each works from the same pose.</summary>
sealed class CameraShakeScript : Component
{
    public static CameraShakeScript instance = null!;

    public bool shakePosition, shakeRotation;

    Vector3 OriginalPos;
    Quaternion OriginalRot;
    float currentShakeIntensity;

    public float ShakeIntensity { get; set; } = 0.5f;
    public float ShakeDecay { get; set; } = 0.02f;

    public void DoNailLeftShake() => Shake(0.15f, 0.02f);

    public void DoBombShake() => Shake(0.3f, 0.01f);

    public void DoWoodHitShake() => Shake(0.2f, 0.01f);

    public void DoNormalShake() => Shake(0.12f, 0.01f);

    protected override void OnWake() => instance = this;

    /// <summary>
    /// The position comes from the camera controller, which must have woken, so a shake ends at the
    /// place for play.
    /// </summary>
    protected override void OnStart() => (OriginalPos, OriginalRot) = (CameraControllerScript.instance.inGamePosition, Owner.Rotation);

    void Shake(float intensity, float decay)
    {
        (ShakeIntensity, ShakeDecay) = (intensity, decay);
        Run(ProcessShake());
    }

    IEnumerator<Wait> ProcessShake()
    {
        currentShakeIntensity = ShakeIntensity;
        while (currentShakeIntensity > 0)
        {
            if (shakePosition) Owner.Position = OriginalPos + Chance.InSphere * currentShakeIntensity;
            if (shakeRotation) Owner.Rotation = Quaternion.Normalize(OriginalRot + new Quaternion(Jitter(), Jitter(), Jitter(), Jitter()));
            // Taken off per frame, not per second: 0.3 at 0.01 lasts about 30 frames.
            currentShakeIntensity -= ShakeDecay;
            yield return Wait.Frame;
        }
        (Owner.Position, Owner.Rotation) = (OriginalPos, OriginalRot);
    }

    float Jitter() => Chance.Range(-currentShakeIntensity, currentShakeIntensity) * 0.2f;
}
