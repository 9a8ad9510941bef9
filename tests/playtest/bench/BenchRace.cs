namespace DariVor.Playtesting;

/// <summary>The race that the benchmark measures: the first round of a later cup, ridden without steering.</summary>
internal static class BenchRace
{
    // TODO(race): setup with { Save = ... }, a save that stands at the first round of the heaviest cup.
    public static PlaytestSetup Prepare(PlaytestSetup setup) => setup;

    // TODO(race): tap play on the main menu and wait until the countdown is over.
    public static void Start(Playtest game) => game.Frames();
}
