namespace Dawdle.Kit;

/// <summary>A list that equals another with the same items, so that it can be part of a cache key.</summary>
readonly record struct Contents<T>(T[] Items)
{
    public bool Equals(Contents<T> other) => Items.AsSpan().SequenceEqual(other.Items);

    public override int GetHashCode() => Items.Aggregate(0, HashCode.Combine);
}
