namespace Dawdle.Engine;

/// <summary>Rows of equal cells from the top left; each child takes the size of a cell.</summary>
public sealed class GridLayout(int columns, Vector2 cell) : Layout
{
    Vector2 Pitch => cell + new Vector2(Spacing);

    private protected override Vector2 SizeOf(Box child) => cell;

    private protected override Vector2 Measure() => new Vector2(columns, (Members.Count + columns - 1) / columns) * Pitch - new Vector2(Spacing);

    private protected override void PlaceWithin(Rect block)
    {
        for (var i = 0; i < Members.Count; i++) Put(Members[i].Box, block.At(Vector2.Up) + new Vector2(i % columns, -(i / columns)) * Pitch, cell);
    }
}
