namespace DariVor.Playtesting;

/// <summary>The race that the benchmark measures: the first round of a later cup, ridden up through the pack.</summary>
internal static class BenchRace
{
    // The lagoon again, which has the most scenery, and now with every level mechanic.
    private const int Cup = 7;

    public static PlaytestSetup Prepare(PlaytestSetup setup) => setup.AtCup(Cup);

    public static void Ride(Playtest game, float seconds)
    {
        new Autopilot(game).RideFor(seconds);
        Assert.True(Autopilot.IsRacing, "The race ended before the measurement did.");
    }
}
