/*
 * Gathers the counts of a series of races, which FieldScenario fills for the player and FieldWatch
 * for the bots, and prints most of them as means per race.
 */
namespace DariVor.Playtesting;

/// <summary>What happened over a number of races.</summary>
public sealed class FieldTally
{
    /// <summary>The player's, counted from 1.</summary>
    public List<int> Places { get; } = [];
    public int Qualified { get; set; }
    public int Falls { get; set; }

    public int Impacts { get; set; }
    public int KnockOuts { get; set; }
    public int Jumps { get; set; }
    public int Landings { get; set; }
    public int Revives { get; set; }
    public (float Seconds, float Drop) LongestFlight { get; set; }

    /// <summary>
    /// Needs at least one place, since the average of an empty list throws.
    /// </summary>
    public override string ToString() =>
        $"qualified {Qualified}/{Places.Count}, mean place {Places.Average():0.0}, {Each(Falls)} falls; bots per race: {Each(Impacts)} impacts, "
        + $"{Each(KnockOuts)} knock-outs, {Each(Jumps)} jumps, {Each(Landings)} landings, {Each(Revives)} revives; "
        + $"longest flight {LongestFlight.Seconds:0.0} s, {LongestFlight.Drop:0} down";

    /// <summary>
    /// A race adds one place, so their count is the number of races: 7 jumps over 2 races read 3.5.
    /// </summary>
    private string Each(int total) => $"{(float)total / Places.Count:0.0}";
}
