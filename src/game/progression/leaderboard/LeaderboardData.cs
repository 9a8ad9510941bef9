/*
 * Gives LeaderboardLayoutUI the template, flags and measures from which it builds its rows.
 */
namespace Zuntra.Meta;

/// <summary>The rows of a board.</summary>
public sealed class LeaderboardData
{
    public required Template<LeaderboardPlayerSlot> SlotTemplate { get; init; }
    public required IReadOnlyList<Sprite> flagPool { get; init; }
    /// <summary>
    /// Counts the player's row too, so 9 makes 8 rivals.
    /// </summary>
    public int slotCount { get; init; } = 9;
    /// <summary>
    /// Counted from 0, so 5 leaves five rivals above; a player who starts at a rank below 5 takes
    /// row 0 instead.
    /// </summary>
    public int playerSlotIndex { get; init; } = 5;
    public float spacing { get; init; } = 10;
}
