namespace DariVor.Content.Kit;

/// <summary>How loud a clip's loudest moment is, in decibels below full scale. What plays most often is gentlest.</summary>
public enum Loudness
{
    /// <summary>Ticks, taps and coins, heard many times a minute.</summary>
    Gentle = -24,

    Normal = -20,

    /// <summary>The few big moments: a win, the pool.</summary>
    Grand = -17,
}
