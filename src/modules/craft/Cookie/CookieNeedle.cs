namespace Dawdle.Craft;

/// <summary>A needle that trails the finger's movement from wherever it lies, and scratches as it goes.</summary>
abstract class CookieNeedle : Component
{
    const float LeastScratch = 0.01f;

    public float movementSmoothness = 0.1f;
    public SoundClip? scratchSoundClip;

    SoundSource audioSource = null!;
    Vector3 touchOffset;
    bool isTouching;

    protected override void OnStart()
    {
        audioSource = Get<SoundSource>() ?? Owner.Add<SoundSource>();
        (audioSource.Clip, audioSource.Loop, audioSource.PlayOnWake) = (scratchSoundClip, true, false);
    }

    protected override void OnFrame()
    {
        if (Input.FirstTouch is { } touch)
        {
            var point = Camera.Main.ScreenToWorld(touch.Position, 10);
            if (touch.Phase == TouchPhase.Began) (isTouching, touchOffset) = (true, Owner.Position - point);
            else if (!touch.IsDown) isTouching = false;
            else if (isTouching)
            {
                Follow(point + touchOffset);
                return;
            }
        }
        if (audioSource.IsPlaying) audioSource.Stop();
    }

    void Follow(Vector3 targetPosition)
    {
        var step = (targetPosition - Owner.Position) * Maths.Clamp01(movementSmoothness);
        Owner.Position += step;
        if (step.Length() > LeastScratch && !audioSource.IsPlaying) audioSource.Play();
    }
}
