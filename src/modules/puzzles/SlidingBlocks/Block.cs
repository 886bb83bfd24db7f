using static Dawdle.Puzzles.BlockOrientation;

namespace Dawdle.Puzzles;

static class BlockOrientation
{
    public enum Orientation { Horizontal, Vertical }
}

/// <summary>A straight piece, placed by its top left cell. Rows count downwards.</summary>
readonly record struct Block(Orientation Orientation, int Row, int Column, int Length)
{
    public bool IsVertical => Orientation == Orientation.Vertical;

    /// <summary>Its row or its column, whichever sliding changes.</summary>
    public int Place => IsVertical ? Row : Column;

    int LastRow => IsVertical ? Row + Length - 1 : Row;
    int LastColumn => IsVertical ? Column : Column + Length - 1;

    public static bool IsInRange(int x, int start, int end) => start <= x && x <= end;

    public Block MovedTo(int place) => IsVertical ? this with { Row = place } : this with { Column = place };

    public bool Intersects(Block other) => Row <= other.LastRow && other.Row <= LastRow && Column <= other.LastColumn && other.Column <= LastColumn;

    /// <summary>Well scattered, because a board folds its blocks' hashes together by XOR.</summary>
    public override int GetHashCode() => HashCode.Combine(Orientation, Row, Column, Length);
}
