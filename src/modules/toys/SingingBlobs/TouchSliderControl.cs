/*
 * Turns a finger's vertical drag into a slider level, and that level into volumes and animation
 * triggers. Every frame runs Follow or LetGo first, then fades the slider's group and mixes the
 * sources from the new level. The scene must fill in the slider, group and sources before the
 * first frame.
 */
namespace Dawdle.Toys;

/// <summary>Dragging a character up picks which of its four lines is heard. The lines all run in step, and only their volumes change.</summary>
sealed class TouchSliderControl : ToysGameManager
{
    const int Tracks = 4;
    const float LevelPerPixel = 0.002f;

    public Slider slider = null!;
    public SoundSource[] audioSources = [];
    public Group canvasGroup = null!;
    public Animator? animator;
    public float volumeTransitionSpeed = 3;
    public float fadeTransitionSpeed = 2;

    float previousTouchY = -1;
    bool isTouching;

    public static Animator? GetAnimatorUnderFinger(Vector2 position) => Physics.Pick(position)?.Collider.Get<Animator>();

    public void SetVariationSData(Animator newAnimator, SoundClip[] newSong)
    {
        animator = newAnimator;
        foreach (var (source, clip) in audioSources.Zip(newSong)) source.Play(clip);
    }

    public override void OnVariationSelection(int variationIndex) => ReloadWithVariation(variationIndex);

    protected override void OnFrame()
    {
        if (Input.FirstTouch is { } touch) Follow(touch);
        else LetGo();
        canvasGroup.Alpha = Maths.Lerp(canvasGroup.Alpha, isTouching ? 1 : 0, Clock.Delta * fadeTransitionSpeed);

        var heard = Math.Max(0, (int)MathF.Ceiling(slider.Value * Tracks) - 1);
        for (var i = 0; i < audioSources.Length; i++)
        {
            var source = audioSources[i];
            if (animator is not null && audioSources.Length >= Tracks) source.Volume = Maths.Lerp(source.Volume, i == heard ? 1 : 0, Clock.Delta * volumeTransitionSpeed);
            if (slider.Value == 0) source.Volume = 0;
        }
    }

    void Follow(Touch touch)
    {
        // A touch that begins on no character leaves this null, so the slider moves but nothing
        // sings.
        if (touch.Phase == TouchPhase.Began) animator = GetAnimatorUnderFinger(touch.Position);
        // Skipped on a touch's first frame, when previousTouchY is still out of date.
        if (isTouching) slider.Value = Maths.Clamp01(slider.Value + (touch.Position.Y - previousTouchY) * LevelPerPixel);
        (previousTouchY, isTouching) = (touch.Position.Y, true);
        if (slider.Value > 0) animator?.SetTrigger("StartSinging");
    }

    void LetGo()
    {
        (isTouching, slider.Value) = (false, 0);
        animator?.SetTrigger("StopSinging");
    }
}
