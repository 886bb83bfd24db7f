/*
 * Keeps a percentage as a fraction and draws the slider toward it each frame.
 */
namespace Kestrova;

/// <summary>A bar that glides to a percentage.</summary>
public sealed class ProgressBar : Component
{
    public required Slider slider;
    public Text? progressText;
    public bool showPercentage;

    float _currentVal;

    public void SetMaxValue(int max)
    {
        slider.Max = max;
        SetProgress(0);
    }

    public void SetProgress(int value)
    {
        _currentVal = value / 100f;
        progressText?.Value = showPercentage ? $"{value}%" : $"{value}";
    }

    /// <summary>
    /// At 0.02 seconds a frame this covers a fifth of the gap, so the glide slows as it nears.
    /// </summary>
    protected override void OnFrame() => slider.Value = Maths.Lerp(slider.Value, _currentVal, Clock.Delta * 10);
}
