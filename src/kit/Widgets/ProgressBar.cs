namespace Dawdle.Kit;

/// <summary>A track and the bar that fills it.</summary>
public sealed class ProgressBar(Image bar) : Component
{
    public Image Bar => bar;
}
