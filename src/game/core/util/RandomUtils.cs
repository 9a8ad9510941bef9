namespace DariVor.Common;

public static class RandomUtils
{
    /// <summary>Picks an item with a chance in proportion to its weight.</summary>
    public static T BiasedRandomListItem<T>(IReadOnlyList<T> items, IReadOnlyList<float> weights, float? total = null)
    {
        var roll = Rng.Game.Value * (total ?? weights.Sum());
        var sum = 0f;
        foreach (var (item, weight) in items.Zip(weights))
        {
            sum += weight;
            if (sum >= roll)
                return item;
        }
        return items[^1];
    }
}
