namespace DariVor.Features.TimedEvents;

/// <summary>How an event picks among its participants, and ranks them.</summary>
public static class Rivals
{
    /// <summary>Distinct entries of a list of participants, never the first: that is the player's.</summary>
    public static List<T> SelectRandomItems<T>(IReadOnlyList<T> list, int count)
    {
        if (count > list.Count)
            throw new ArgumentException("Count cannot be greater than the number of items in the list.");
        List<T> left = [.. list];
        List<T> picked = [];
        while (picked.Count < count && left.Count > 1)
        {
            var index = Rng.Game.Range(1, left.Count);
            picked.Add(left[index]);
            left.RemoveAt(index);
        }
        return picked;
    }

    /// <summary>Those who hold a finisher's place, then the others by progress; ties keep their order.</summary>
    public static List<int> GetOrderedIDs(IReadOnlyList<EventPlayerData> list) =>
        [
            .. list.OrderByDescending(participant =>
                    participant.winPosition.Value == EventPlayerData.NoPlace ? participant.GetProgress() : int.MaxValue
                )
                .Select(participant => participant.Id),
        ];
}
