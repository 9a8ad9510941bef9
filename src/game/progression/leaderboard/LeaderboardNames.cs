namespace Zuntra.Meta;

/// <summary>
/// Deals the rivals' names so that a board looks like thousands of different players: the pool is only a few hundred
/// long, and drawn one row at a time it would put the same name on two rows of nine every dozen boards, and bring back a
/// name that has just rolled off the edge.
/// </summary>
internal sealed class LeaderboardNames
{
    private readonly Queue<string> deck = new();

    /// <summary>The next name of the shuffled pool that no row is wearing; the pool is shuffled again once dealt.</summary>
    public string Deal(IReadOnlyList<string> pool, IEnumerable<string?> worn)
    {
        var taken = worn.ToHashSet();
        for (var dealt = 0; dealt <= 2 * pool.Count; dealt++)
        {
            if (deck.Count == 0)
                Shuffle(pool);
            var name = deck.Dequeue();
            if (!taken.Contains(name))
                return name;
        }
        // Only when the pool is no longer than the board.
        return Rng.Cosmetic.Pick(pool);
    }

    private void Shuffle(IReadOnlyList<string> pool)
    {
        var names = pool.ToList();
        Rng.Cosmetic.Shuffle(names);
        foreach (var name in names)
            deck.Enqueue(name);
    }
}
