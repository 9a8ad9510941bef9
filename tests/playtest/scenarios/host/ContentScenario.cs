/*
 * Boots the game as a developer in each known cohort and fails on any fault in its content, then
 * relaunches it and fails on any leak.
 */
using DariVor.Platform;

namespace DariVor.Playtesting;

public sealed class ContentScenario : Scenario
{
    public override string Name => "content";

    public override IReadOnlyList<string> RunsIn => [.. Cohorts.Known];

    public override PlaytestSetup Prepare(PlaytestSetup setup) => setup with { IsDeveloper = true };

    public override void Play(Playtest game)
    {
        game.WaitUntilBooted();
        game.Seconds(2);
        AssertNone(ContentCheck.FindFaults());

        game.Relaunch();
        AssertNone([.. LeakCheck.FindFaults()]);
    }

    /// <summary>
    /// The message lists the faults one to a line, so a single failure shows them all.
    /// </summary>
    private static void AssertNone(IReadOnlyCollection<string> faults) =>
        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join('\n', faults)}");
}
