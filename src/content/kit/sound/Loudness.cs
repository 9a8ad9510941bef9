namespace DariVor.Content.Kit;

/// <summary>
/// How loud a clip's loudest 50 ms are, in decibels below full scale. What a race plays again and again is gentlest,
/// so that it never tires the ear nor drowns what is seldom heard.
/// </summary>
public enum Loudness
{
    /// <summary>
    /// What a round and the menu around it play again and again: the taps, the roulette's tick and the countdown, the
    /// boosts, landings, hits and screams of the ride, and the splash of the pool, which each racer going under as the
    /// field is cut plays again.
    /// </summary>
    Gentle = -24,

    /// <summary>Coins, power-ups, bumps and small moments, heard once in a round or now and then.</summary>
    Soft = -22,

    Normal = -20,

    /// <summary>The few big moments: a win.</summary>
    Grand = -17,
}
