namespace Dawdle.Engine;

/// <summary>A row from the left or a column from the top, in which each child keeps its size.</summary>
public sealed class StackLayout : Layout
{
    public bool Vertical { get; init; }

    private protected override Vector2 Measure()
    {
        Vector2 total = new(-Spacing), largest = Vector2.Zero;
        foreach (var (_, size) in Members) (total, largest) = (total + size + new Vector2(Spacing), Vector2.Max(largest, size));
        return Vertical ? new(largest.X, total.Y) : new(total.X, largest.Y);
    }

    private protected override void PlaceWithin(Rect block)
    {
        var along = 0f;
        foreach (var (child, size) in Members)
        {
            var aligned = block.Min + (block.Size - size) * Alignment.Point;
            Put(child, Vertical ? new(aligned.X, block.Max.Y - along) : new(block.X + along, aligned.Y + size.Y), size);
            along += (Vertical ? size.Y : size.X) + Spacing;
        }
    }
}
