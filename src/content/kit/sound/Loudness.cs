namespace DariVor.Content.Kit;

/// <summary>
/// How loud a clip's loudest 50 ms are, in decibels below full scale. What a race plays again and again is gentlest,
/// so that it never tires the ear nor drowns what is seldom heard.
/// </summary>
public enum Loudness
{
    /// <summary>What a race plays again and again: its boosts, landings, hits, cries and power-ups, and its ticks.</summary>
    Gentle = -24,

    /// <summary>Taps, coins and small moments, in the menus or now and then in a race.</summary>
    Soft = -22,

    Normal = -20,

    /// <summary>The few big moments: a win, the pool.</summary>
    Grand = -17,
}
