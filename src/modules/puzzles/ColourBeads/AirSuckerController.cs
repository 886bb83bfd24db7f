/*
 * Drags its object with the first touch. The start of a touch stores the object's offset from the
 * finger's point in the world, and later frames add it to the new point, so the object never jumps
 * to the finger. The scratch loop is separate, and needs OnStart to have made its source.
 */
namespace Dawdle.Puzzles;

/// <summary>The other way to move a pipe: it keeps its offset from the finger, ten units before the camera.</summary>
sealed class AirSuckerController : Component
{
    const float Depth = 10;

    public static bool isToucingExternal;

    public SoundClip scratchSound = Sounds.ScrubLoop;

    SoundSource audioSource = null!;
    Vector3 touchOffset;
    bool isTouching;

    public void PlayScratchSound()
    {
        if (!audioSource.IsPlaying) audioSource.Play();
    }

    public void StopScratchSound() => audioSource.Stop();

    protected override void OnStart() => audioSource = this.Sound(scratchSound, loop: true);

    protected override void OnFrame()
    {
        if (Input.FirstTouch is not { } touch) return;
        var finger = Camera.Main.ScreenToWorld(touch.Position, Depth);
        if (touch.Phase == TouchPhase.Began)
        {
            // An object at x 3 under a finger at x 1 keeps an offset of 2, so a finger at x 4 puts
            // it at x 6.
            touchOffset = Owner.Position - finger;
            isTouching = isToucingExternal = true;
            Log.Error(isToucingExternal + "__ooo");
        }
        else if (!touch.IsDown)
        {
            isTouching = isToucingExternal = false;
        }
        else if (isTouching)
        {
            Owner.Position = finger + touchOffset;
        }
    }
}
