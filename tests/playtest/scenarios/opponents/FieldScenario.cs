namespace DariVor.Playtesting;

/// <summary>Whole races against every kind of rival: they all end, no bot goes wrong, and skill counts.</summary>
public class FieldScenario : Scenario
{
    // Written out, since a cohort may have the classic ones.
    private const string SmartBots = """{ "SmartBotsRemoteConfig": { "IsEnabled": true } }""";
    private const string ClassicBots = """{ "SmartBotsRemoteConfig": { "IsEnabled": false } }""";
    private const string RowdyBots = """
        { "SmartBotsRemoteConfig": { "IsEnabled": true,
            "PassiveProfileDistribution": [0], "NeutralProfileDistribution": [0.2],
            "CompetitiveProfileDistribution": [0.4], "AggressiveProfileDistribution": [0.4] } }
        """;

    /// <summary>A cup past the gentle first ones, on whose tracks every level mechanic appears.</summary>
    private const int LateCup = RaceSaves.CupWithEveryMechanic;
    private const int GemsForRevives = 10_000;
    private const float DodgeSeconds = 2;
    private const float ClearlyBetter = 3;

    public override string Name => "field";

    protected virtual int Seeds => 3;

    public override void Play(Playtest game)
    {
        var firstSeed = game.Setup.Seed;
        var beginner = Series("cup 1, skilled", SmartBots, cup: 1, isSkilled: true);
        var skilled = Series("cup 2, skilled", SmartBots, cup: 2, isSkilled: true);
        var idle = Series("cup 2, idle", SmartBots, cup: 2, isSkilled: false);
        var rowdy = Series("late cup, rowdy bots", RowdyBots, LateCup, isSkilled: true);
        Series("late cup, classic bots", ClassicBots, LateCup, isSkilled: true);
        for (var cup = 3; cup < LateCup; cup++)
            Race(game, firstSeed, SmartBots, cup, isSkilled: true, new());

        Assert.True(beginner.Qualified > Seeds / 2, "A skilled player seldom qualifies in the first cup.");
        Assert.True(skilled.Places.Average() + ClearlyBetter < idle.Places.Average(), "Skill does not count.");
        Assert.True(rowdy is { KnockOuts: > 0, Landings: > 0, Revives: > 0 }, "The bots are tame.");
        Assert.Equal(
            Race(game, firstSeed, RowdyBots, LateCup, isSkilled: false, new()),
            Race(game, firstSeed, RowdyBots, LateCup, isSkilled: false, new())
        );

        FieldTally Series(string title, string config, int cup, bool isSkilled)
        {
            var tally = new FieldTally();
            for (var seed = firstSeed; seed < firstSeed + Seeds; seed++)
                Race(game, seed, config, cup, isSkilled, tally);
            Console.WriteLine($"{title}: {tally}");
            return tally;
        }
    }

    /// <returns>The racers' names, in the order in which they finished.</returns>
    private static List<string?> Race(Playtest game, int seed, string config, int cup, bool isSkilled, FieldTally tally)
    {
        File.WriteAllText(Path.Combine(game.DataFolder, "config.json"), config);
        // Each launch adds its number to the seed.
        game.Relaunch(
            save: () =>
            {
                StartOver(cup);
                RaceSaves.Hold(CurrencyType.Gems, GemsForRevives);
            },
            setup: game.Setup with
            {
                Seed = seed - game.Launches,
            }
        );
        game.StartRace();
        var watch = new FieldWatch(tally);
        var pilot = new Autopilot(game) { Watch = watch.Check };
        var revivedAt = float.MinValue;
        EventBus.OnRevive += () => revivedAt = Time.Now;
        try
        {
            game.RideToThePool(() =>
            {
                watch.Check();
                // A revive sets the player down just before the jet that threw them, so even the idle must dodge once.
                var end = isSkilled ? float.MaxValue : revivedAt + DodgeSeconds;
                pilot.RideUntil(() => !Autopilot.IsRacing || Time.Now > end && !MustHoldOn());
                pilot.LetGo();
            });
        }
        catch (Exception)
        {
            Console.WriteLine($"In cup {cup} with seed {seed}:");
            throw;
        }

        tally.Falls += Autopilot.Racer.ReviveCount;
        tally.Places.Add(RaceManager.Instance.GetPlayerFinishPosition() + 1);
        tally.Qualified += EliminationRaceManager.Instance.IsMainPlayerQualified() ? 1 : 0;
        return [.. RaceManager.Instance.FinishedCharacters.Select(racer => racer.GetProfile()?.Name)];
    }

    /// <summary>In the alternate flight a racer drops like a stone unless a finger is down, so even the idle hold on over a gap.</summary>
    private static bool MustHoldOn() =>
        ABTestLoader.Instance.miscImprovementsConfig.ActivateAlternateFlight
        && Autopilot.Racer.characterStatus == CharacterStatus.CutTubeJumped;

    private static void StartOver(int cup)
    {
        Store.DeleteAll();
        RaceSaves.ReachCup(cup);
    }
}

/// <summary>The same over enough seeds to tune by. It takes minutes.</summary>
public sealed class FieldSurveyScenario : FieldScenario
{
    public override string Name => "field-survey";
    public override IReadOnlyList<string> RunsIn => [];

    protected override int Seeds => 50;
}
