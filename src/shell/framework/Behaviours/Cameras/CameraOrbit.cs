/*
 * Keeps two pairs of angles: dragging moves the goals x (yaw) and y (pitch), and each frame the
 * smoothed pair follows them and is written to the object. The start and end of a touch drive the
 * effect and the sound, but only when objectToToggle is set.
 */
namespace Drelm.CameraControllers;

/// <summary>Turns its object smoothly with a dragging finger, and shows an effect and fades in a sound while the finger is down.</summary>
public sealed class CameraOrbit : Component, Dawdle.Shell.IPausedByPopups
{
    const float DegreesPerPixel = 0.02f;

    public SceneObject? objectToToggle;
    public float xSpeed = 250, ySpeed = 120;
    public float yMinLimit = -20, yMaxLimit = 80;
    public float xMinLimit = -360, xMaxLimit = 360;
    public float smoothTime = 0.2f;

    SoundSource? audioSource;
    float x, y, xSmooth, ySmooth, xVelocity, yVelocity;

    /// <summary>
    /// Takes off one full turn at most before limiting: 370 becomes 10, while 725 becomes 365 and
    /// is then cut to max.
    /// </summary>
    public static float ClampAngle(float angle, float min, float max) => Maths.Clamp(angle < -360 ? angle + 360 : angle > 360 ? angle - 360 : angle, min, max);

    public void DisableParticle() => objectToToggle?.SetActive(false);

    protected override void OnStart()
    {
        // Goals and smoothed angles both start from the object's own rotation, or it would swing
        // away in the first frames.
        xSmooth = x = Owner.Euler.Y;
        ySmooth = y = Owner.Euler.X;
        audioSource = Get<SoundSource>();
    }

    protected override void OnFrame()
    {
        switch (Input.FirstTouch)
        {
            case { Phase: TouchPhase.Began } when objectToToggle is not null:
                // Drops the hiding still pending from the last lift, which would otherwise switch
                // the effect off under a new finger.
                CancelCalls();
                objectToToggle.SetActive(true);
                audioSource?.TweenVolume(1, 0.3f);
                break;
            case { Phase: TouchPhase.Moved, Delta: var delta }:
                // At xSpeed 250, a move of 10 pixels turns the goal by 10 * 250 * 0.02 = 50
                // degrees.
                x = ClampAngle(x + delta.X * xSpeed * DegreesPerPixel, xMinLimit, xMaxLimit);
                y = ClampAngle(y - delta.Y * ySpeed * DegreesPerPixel, yMinLimit, yMaxLimit);
                break;
            case { IsDown: false } when objectToToggle is not null:
                // The effect goes just after the sound's 0.7 second fade has ended.
                After(0.75f, DisableParticle);
                audioSource?.TweenVolume(0, 0.7f);
                break;
        }
        // This runs without a finger too, so the turn eases to rest after a lift.
        xSmooth = Maths.SmoothDamp(xSmooth, x, ref xVelocity, smoothTime, Clock.Delta);
        ySmooth = Maths.SmoothDamp(ySmooth, y, ref yVelocity, smoothTime, Clock.Delta);
        Owner.Euler = new(ySmooth, xSmooth, 0);
    }
}
