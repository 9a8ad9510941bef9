using DariVor.Platform;

namespace DariVor.Playtesting;

/// <summary>The game comes up from nothing and again from its own save, also with no network.</summary>
public sealed class LaunchScenario : Scenario
{
    public override string Name => "launch";

    public override IReadOnlyList<string> RunsIn => [.. Cohorts.Known];

    public override void Play(Playtest game)
    {
        game.Seconds(0.3f);
        game.Shot("loading");
        game.WaitUntilBooted();
        game.Seconds(2);
        game.Shot("first");

        game.Web.IsOnline = false;
        game.Relaunch(away: TimeSpan.FromDays(1));
        game.WaitUntilBooted();
        game.Seconds(2);
        game.Shot("next-day-offline");
    }
}
