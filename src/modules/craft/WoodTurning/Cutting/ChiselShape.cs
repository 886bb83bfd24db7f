namespace Dawdle.Craft;

/// <summary>A chisel's cutting outline: convex, anticlockwise and relative to its position.</summary>
sealed class ChiselShape : Component
{
    public required Vector2 offset;
    public required Vector2[] points;
}
