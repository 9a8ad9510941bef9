namespace DariVor.Playtesting;

/// <summary>The race that the benchmark measures: the first round of a later cup, ridden without steering.</summary>
internal static class BenchRace
{
    private const int Cup = 5;

    public static PlaytestSetup Prepare(PlaytestSetup setup) => setup.AtCup(Cup);

    public static void Start(Playtest game) => game.StartRace();
}
