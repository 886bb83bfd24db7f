namespace Dawdle.Puzzles;

/// <summary>The list functions that the sliding rules are written with. None changes its argument.</summary>
static class Extensions
{
    public static T[] ExceptElement<T>(this T[] arr, int idx) => [.. arr.AsSpan(0, idx), .. arr.AsSpan(idx + 1)];

    public static T[] ReplaceElement<T>(this T[] arr, int idx, T elem)
    {
        T[] copy = [.. arr];
        copy[idx] = elem;
        return copy;
    }

    /// <summary>Counts down from <paramref name="start"/>.</summary>
    public static IEnumerable<int> ReverseRange(int start, int count)
    {
        for (var taken = 0; taken < count; taken++) yield return start - taken;
    }
}
