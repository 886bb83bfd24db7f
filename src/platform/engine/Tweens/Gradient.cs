namespace Dawdle.Engine;

/// <summary>Colours that blend into each other, from stops in order of position.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    /// <summary>Colours spread evenly from 0 to 1.</summary>
    public static Gradient Of(params Color[] colors) => new([.. colors.Select((color, i) => (i / MathF.Max(1, colors.Length - 1), color))]);

    /// <summary>White whose opacity rises from nothing until one position and falls to nothing from another.</summary>
    public static Gradient Fade(float inUntil, float outFrom) =>
        new((0, Color.White.WithAlpha(inUntil > 0 ? 0 : 1)), (inUntil, Color.White), (outFrom, Color.White), (1, Color.White.WithAlpha(0)));

    public Color Evaluate(float at)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (at < stops[i].At) return Color.Lerp(stops[i - 1].Color, stops[i].Color, Maths.InverseLerp(stops[i - 1].At, stops[i].At, at));
        }
        return stops.Length == 0 ? Color.White : stops[^1].Color;
    }
}
