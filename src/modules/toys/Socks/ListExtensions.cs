namespace Dawdle.Toys;

static class ListExtensions
{
    /// <summary>Front to back: each place takes a uniformly drawn element of those not yet placed.</summary>
    public static void Shuffle<T>(this List<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = Chance.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
