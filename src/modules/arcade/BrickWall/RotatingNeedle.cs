/*
 * Turns the axle by rotationSpeed each frame and times each full turn for its listeners, which set
 * their own pace by it. The angle since the last full turn also decides when the two whooshes
 * sound. A listener has to set isPlayAirSFX again before the starting whoosh can repeat.
 */
namespace Dawdle.Arcade;

/// <summary>Tells how many seconds a revolution took.</summary>
delegate void RotationCycleCompleted(float rotationDuration);

/// <summary>The axle that carries the swords round.</summary>
sealed class RotatingNeedle : Component
{
    public const string SpeedKey = "BRmoveSpeed";

    public required SoundClip rotateSFX, rotateSFXStart;
    public required SoundSource audioSource, audioSourceStart;

    /// <summary>In degrees a second.</summary>
    public float rotationSpeed = 90;

    public bool isPlayAirSFX = true;

    float rotationAngle, lastRotationTime;

    public event RotationCycleCompleted? OnRotationCycleCompleted;

    public void SetRotationSpeed()
    {
        SetSpeed(10);
        Preferences.SetFloat(SpeedKey, rotationSpeed);
    }

    /// <summary>
    /// Adds to the speed rather than replacing it: 10 on top of 90 shortens a revolution from 4 to
    /// 3.6 seconds.
    /// </summary>
    public void SetSpeed(float delta) => rotationSpeed += delta;

    protected override void OnWake() => (rotationSpeed, lastRotationTime) = (Preferences.GetFloat(SpeedKey, rotationSpeed), Clock.Now);

    protected override void OnFrame()
    {
        var turn = rotationSpeed * Clock.Delta;
        if (turn == 0) return;
        rotationAngle += turn;
        Owner.Rotate(Vector3.Left * turn);
        if (rotationAngle >= 360)
        {
            OnRotationCycleCompleted?.Invoke(Clock.Now - lastRotationTime);
            lastRotationTime = Clock.Now;
            // Keeps the overshoot, so 363 becomes 3 and no part of a turn is lost.
            rotationAngle -= 360;
        }

        if (rotationAngle >= 270 && !audioSource.IsPlaying) audioSource.PlayOneShot(rotateSFX, 2);
        if (rotationAngle < 100 || !isPlayAirSFX) return;
        isPlayAirSFX = false;
        audioSourceStart.PlayOneShot(rotateSFXStart, 2);
    }
}
