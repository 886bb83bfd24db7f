namespace Dawdle.Toys;

/// <summary>Every finger on a slider sets it and its loop's volume; a slider that is let go glides back to silence.</summary>
sealed class MultiFingerSliderAudioManager : ToysGameManager
{
    public float resetDuration = 0.3f;

    /// <summary>A loop starts again this many samples before its end.</summary>
    public int loopPreSamples = 256;

    readonly HashSet<Slider> held = [];
    List<Slider> allSliders = [];

    protected override void OnStart()
    {
        allSliders = Find.All<Slider>();
        foreach (var source in allSliders.Select(slider => slider.Get<SoundSource>()).OfType<SoundSource>())
        {
            (source.Volume, source.Loop) = (0, true);
            source.Play();
        }
    }

    protected override void OnFrame()
    {
        held.Clear();
        foreach (var touch in Input.Touches)
        {
            if (Ui.Cast(touch.Position)?.GetAbove<Slider>() is { } slider) Hold(slider, touch.Position);
        }
        foreach (var slider in allSliders)
        {
            var source = slider.Get<SoundSource>();
            if (!held.Contains(slider)) Release(slider, source);
            if (source?.Clip is { } clip && source.SamplePosition >= clip.SampleCount - loopPreSamples) source.SamplePosition = 0;
        }
    }

    void Hold(Slider slider, Vector2 point)
    {
        held.Add(slider);
        Tween.KillAllOf(slider);
        slider.Value = Maths.InverseLerp(slider.Box.Rect.Y, slider.Box.Rect.Max.Y, slider.Box.ScreenToLocal(point).Y);
        slider.Get<SoundSource>()?.Volume = slider.Value;
    }

    void Release(Slider slider, SoundSource? source)
    {
        if (slider.Value > 0 && !Tween.IsTweening(slider)) slider.TweenValue(0, resetDuration).Eased(Ease.OutQuad);

        // A fade that begins anew in every frame only ever takes its first step.
        source?.Volume = Maths.Lerp(source.Volume, 0, Ease.OutQuad.At(Clock.Delta / resetDuration));
    }
}
