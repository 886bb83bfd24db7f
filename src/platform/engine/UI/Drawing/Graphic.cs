namespace Dawdle.Engine;

/// <summary>Something a canvas draws in its box.</summary>
public abstract class Graphic : Element
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Stops touches, as a panel should. Objects that handle pointer events do so anyway; everything else is decoration.</summary>
    public bool BlocksRays { get; set; }

    /// <summary>All that it may paint, in its object's space.</summary>
    internal abstract Rect Reach { get; }

    internal abstract void Paint(UiBrush brush);
}
