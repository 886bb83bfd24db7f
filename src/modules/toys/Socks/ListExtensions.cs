namespace Dawdle.Toys;

static class ListExtensions
{
    public static void Shuffle<T>(this List<T> list) => Chance.Shuffle(list);
}
