namespace Dawdle.Craft;

/// <summary>Holds a <see cref="Path"/> for drawing a pattern. Nothing in play reads it.</summary>
sealed class PathProvider : Component
{
    public const int LeastSegment = 1, MostSegment = 25;

    public Path path = new(10, 8);

    public int segment
    {
        get;
        set => field = Math.Clamp(value, LeastSegment, MostSegment);
    } = 10;

    /// <summary>
    /// The frame that an editor would draw round the path, each line from, to and in its colour: the axis in red from the origin to either end,
    /// and in white the ends and the top and bottom of a ten by eight box. The game draws none of them.
    /// </summary>
    public static IEnumerable<(Vector3 From, Vector3 To, Color Color)> GuideLines()
    {
        foreach (var side in (float[])[-5, 5])
        {
            yield return (Vector3.Zero, new(side, 0, 0), new Color(1, 0, 0));
            yield return (new(side, 0, 0), new(side, 4, 0), Color.White);
            yield return (new(side, 0, 0), new(side, -4, 0), Color.White);
            yield return (new(-5, side * 0.8f, 0), new(5, side * 0.8f, 0), Color.White);
        }
    }
}
