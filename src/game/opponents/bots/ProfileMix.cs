namespace DariVor.Features.Opponents;

/// <summary>A mix holds the shares of passive, neutral, competitive and aggressive bots in a race.</summary>
public static class ProfileMix
{
    /// <summary>Reads each profile's share from its list by race; later races than listed take the last entry.</summary>
    public static float[] ForRace(int race, params float[][] sharesByRace) =>
        [.. sharesByRace.Select(shares => shares.Length == 0 ? 0 : shares[Math.Min(race, shares.Length - 1)])];

    /// <summary>A profile for each bot, in random order. The first profile makes up for what rounding loses.</summary>
    public static List<T> Deal<T>(float[] mix, IReadOnlyList<T> profiles, int count)
    {
        var dealt = mix.Zip(
                profiles,
                (share, profile) => Enumerable.Repeat(profile, Math.Max(0, Maths.RoundToInt(share * count)))
            )
            .SelectMany(copies => copies)
            .ToList();
        ListUtils.ShuffleList(dealt);
        return [.. Enumerable.Range(0, count).Select(i => i < dealt.Count ? dealt[i] : profiles[0])];
    }
}
