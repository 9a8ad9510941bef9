/*
 * Holds the outcome of one finished game as plain data, of which only status and level must be
 * set.
 */
namespace DariVor.Platform;

public sealed class GameFinishedParameters
{
    /// <summary>Whether the player succeeded.</summary>
    public required bool status;
    public required string level;
    public float score;

    /// <summary>The revives used.</summary>
    public int egpsUsed;
    /// <summary>
    /// Null says no count was given, unlike zero.
    /// </summary>
    public int? nbInGameBoostersUsed;
    public Enum? gameEndReason;
    public EventProperties? eventProperties;
    public EventProperties? eventContextProperties;
}
