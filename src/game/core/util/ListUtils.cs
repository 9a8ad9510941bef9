/*
 * Copies sequences into new lists and shuffles lists in place.
 */
namespace DariVor.Common;

public static class ListUtils
{
    public static List<T> Clone<T>(IEnumerable<T> list) => [.. list];

    public static void ShuffleList<T>(IList<T> list) => Rng.Game.Shuffle(list);
}
