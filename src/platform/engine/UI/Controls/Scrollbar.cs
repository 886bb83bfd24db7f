namespace Dawdle.Engine;

/// <summary>Shows and sets how far a <see cref="ScrollView"/> is scrolled: 1 is the top, or the right end.</summary>
public sealed class Scrollbar : Slider
{
    /// <summary>The share of the content that is in view, which the handle's length shows.</summary>
    public float Span { get; set; } = 0.2f;

    private protected override float HandleSpan => Maths.Clamp(Span, 0.06f, 1);
}
