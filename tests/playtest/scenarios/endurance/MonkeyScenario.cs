/*
 * Lets a Monkey play as a new player for the first third of the minutes, then moves the save on to
 * a later cup and plays out the rest. Both romps draw from one Rng seeded by the setup. If
 * anything throws, Play prints the last deeds from the log and passes the failure on.
 */
namespace DariVor.Playtesting;

/// <summary>Random play, first as a new player and then as a rich one far into the game.</summary>
public sealed class MonkeyScenario : Scenario
{
    private const int DeedsShown = 15;

    public override string Name => "monkey";
    public override IReadOnlyList<string> RunsIn => [Cohorts.Default, "skins"];

    // A Saturday, when the events are on.
    public override PlaytestSetup Prepare(PlaytestSetup setup) =>
        setup with
        {
            Minutes = 10,
            Date = new(2026, 3, 14, 10, 0, 0),
        };

    public override void Play(Playtest game)
    {
        var dice = new Rng(game.Setup.Seed);
        try
        {
            Romp(game, dice, until: game.Setup.Minutes / 3);
            // Never takes the player back: if the first romp reached cup 6 and the dice say 4, it
            // stays 6.
            game.BecomeVeteran(cup: Math.Max(CupManager.Instance.CurrentCupNumber, dice.Range(3, 15)));
            Romp(game, dice, until: game.Setup.Minutes);
        }
        catch
        {
            Console.WriteLine($"After {game.Played.TotalMinutes:0.0} minutes:");
            foreach (var deed in game.LogLines.Where(line => line.StartsWith(Monkey.Diary)).TakeLast(DeedsShown))
                Console.WriteLine(deed);
            throw;
        }
    }

    private static void Romp(Playtest game, Rng dice, float until)
    {
        var monkey = new Monkey(game, dice);
        game.WaitUntilBooted();
        // Compares with all the time played, not with the time of this romp, so the second one
        // gets only what the first has left.
        while (game.Played.TotalMinutes < until)
        {
            monkey.PlayFor(TimeSpan.FromSeconds(dice.Range(20, 150)));
            game.FindTheMenu();
        }
        game.StartAnyRace();
    }
}
