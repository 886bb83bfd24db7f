/*
 * Reads the first touch each frame: its beginning records an offset and starts the work, later
 * frames ease the tool after the finger, and its end stops the work.
 */
namespace Dawdle.Craft;

/// <summary>A tool that follows the finger from wherever it lands, within limits, with its sound and spray.</summary>
sealed class BrushDrag : Component
{
    public required SoundSource audioSource;
    public Particles[] particleSystem = [];
    public SceneObject? sprayObj;
    public Animator? sprayObjAnimator;
    public float uplilmit, downlimit, leftlilmit, rightlilmit;
    public float smoothTime = 0.08f;

    Vector3 offset, smoothVelocity;

    public bool isDragging { get; private set; }

    public void AudioFadeIn(float duration) => audioSource.TweenVolume(1, duration);

    public void AudioFadeOut(float duration) => audioSource.TweenVolume(0, duration);

    protected override void OnFrame()
    {
        if (Input.FirstTouch is not { IsDown: true } touch)
        {
            // Only the frame that ends a drag gets here, so the fade-out is not restarted on idle
            // frames.
            if (isDragging) Work(false);
            return;
        }
        var finger = Camera.Main.ScreenToWorld(touch.Position, Camera.Main.WorldToScreen(Owner.Position).Z);
        if (touch.Phase == TouchPhase.Began)
        {
            // With the tool at x 2 and the finger landing at 5, the offset is -3, so moving to 6
            // leads the tool to 3 without a jump.
            offset = Owner.Position - finger;
            Work(true);
        }
        if (!isDragging) return;
        Owner.Position = Owner.Position.SmoothDamp(finger + offset, ref smoothVelocity, smoothTime, Clock.Delta);
        // The limits are in the parent's space, so they are applied to the local position after
        // the world-space smoothing.
        Owner.At(Vector2.Clamp(Owner.LocalPosition.XY, new(leftlilmit, downlimit), new(rightlilmit, uplilmit)).AtZ(Owner.LocalPosition.Z));
    }

    void Work(bool on)
    {
        isDragging = on;
        if (on) AudioFadeIn(1);
        else AudioFadeOut(1);
        sprayObj?.SetActive(on);
        sprayObjAnimator?.Rebind();
        sprayObjAnimator?.Enabled = on;
        foreach (var particles in particleSystem)
        {
            particles.Stop();
            if (!on) continue;
            particles.Clear();
            particles.Play();
        }
    }
}
