namespace DariVor.Engine;

public static class ListExtensions
{
    /// <summary>Sorts in place, keeping equal items in their order. Quick on a list that is nearly sorted.</summary>
    public static void StableSort<T>(this List<T> items, Comparison<T> compare)
    {
        for (var i = 1; i < items.Count; i++)
        {
            var item = items[i];
            var place = i;
            for (; place > 0 && compare(items[place - 1], item) > 0; place--)
                items[place] = items[place - 1];
            items[place] = item;
        }
    }
}
