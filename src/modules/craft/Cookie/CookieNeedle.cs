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

    /// <summary>Where the finger that steers it is, while one does: the needle keeps the distance it had when the finger landed.</summary>
    public Vector3? Finger { get; private set; }

    protected override void OnStart()
    {
        audioSource = Get<SoundSource>() ?? Owner.Add<SoundSource>();
        (audioSource.Clip, audioSource.Loop, audioSource.PlayOnWake) = (scratchSoundClip, true, false);
    }

    protected override void OnFrame()
    {
        Finger = null;
        if (Input.FirstTouch is { } touch)
        {
            var point = Camera.Main.ScreenToWorld(touch.Position, 10);
            if (touch.Phase == TouchPhase.Began) (isTouching, touchOffset, Finger) = (true, Owner.Position - point, point);
            else if (!touch.IsDown) isTouching = false;
            else if (isTouching)
            {
                Finger = point;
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
