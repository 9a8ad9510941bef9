using DariVor.Features.Leagues;
using Zuntra.Meta;

namespace DariVor.Playtesting;

/// <summary>
/// Whatever is in the save or in the remote records, and whenever the process dies, the game comes up and races.
/// Every kind of damage is first done to everything at once; the minutes left go to one key or record at a time.
/// </summary>
public sealed partial class SavesScenario : Scenario
{
    private const float KillsPerMinute = 0.5f;
    private const int MostKills = 100;

    /// <summary>The game is welcome to say that it has found damage.</summary>
    private static readonly string[] Complaints =
    [
        "malformed",
        "are invalid",
        "unreadable",
        "Error on loading",
        "Couldn't load",
        "using the default",
    ];

    public override string Name => "saves";

    // A lived-in save at a weekend: the board, the tower, the chest room, the tokens, the event's invitation.
    public override IReadOnlyList<Type> Expects =>
        [
            typeof(WorldwideLeaderboardScreen),
            typeof(LeaguesScreen),
            typeof(ChestRoomPopup),
            typeof(SkipItsIntroPopup),
            typeof(EventScreen),
        ];
    public override IReadOnlyList<string> RunsIn => [Cohorts.Default, "skins", "collect"];

    public override PlaytestSetup Prepare(PlaytestSetup setup) => setup with { Minutes = 6 };

    public override void Play(Playtest game)
    {
        var dice = new Rng(game.Setup.Seed);
        var save = LivedInSave(game, dice);
        var (keys, records) = (save.Keys.Order(StringComparer.Ordinal).ToList(), RecordClasses());
        List<Damage> single =
        [
            .. keys.SelectMany(key => DamageToKeys(key, [key])),
            .. records.SelectMany(record => DamageToRecords(record.Name, [record])),
        ];
        dice.Shuffle(single);

        Array.ForEach(Complaints, game.AllowError);
        List<string> faults = [];
        var (tried, end) = (0, game.Played + TimeSpan.FromMinutes(game.Setup.Minutes));
        foreach (
            var damage in DamageToKeys("every key", keys)
                .Concat(DamageToRecords("every record", records))
                .Concat(single.TakeWhile(_ => game.Played < end))
        )
        {
            tried++;
            if (FaultFrom(game, save, damage) is { } fault)
                faults.Add($"{damage.Name}: {fault}");
        }
        Console.WriteLine($"{tried} kinds of damage to {keys.Count} keys and {records.Count} records");
        if (faults.Count > 0)
            Assert.Fail(string.Join("\n\n", faults));

        Restore(game, save, new Damage("none"));
        SurviveKills(game, dice, Math.Min(MostKills, (int)(game.Setup.Minutes * KillsPerMinute)));
    }

    private static Dictionary<string, StoredValue> LivedInSave(Playtest game, Rng dice)
    {
        game.BecomeVeteran(cup: 4);
        // To the weekend, when the events are on.
        game.Relaunch(TimeSpan.FromDays(3));
        game.StartAnyRace();
        game.RideRound();
        game.TakeResult();
        // A won round leads on to the next.
        if (GameManager.GameStarted)
            game.LeaveRace();
        game.WaitForClearMenu();
        new Monkey(game, dice).PlayFor(TimeSpan.FromMinutes(Math.Min(game.Setup.Minutes / 6, 20)));
        game.FindTheMenu();

        Dictionary<string, StoredValue> save = [];
        game.Relaunch(save: () => save = SaveCopy.Take());
        return save;
    }

    private static void Restore(Playtest game, Dictionary<string, StoredValue> save, Damage damage)
    {
        File.WriteAllText(Path.Combine(game.DataFolder, RemoteConfigStore.OverlayFileName), damage.Records);
        game.Relaunch(save: () => SaveCopy.PutBack(save, damage.ToValue));
    }

    private static string? FaultFrom(Playtest game, Dictionary<string, StoredValue> save, Damage damage)
    {
        try
        {
            Restore(game, save, damage);
            game.StartAnyRace();
            Monkey.AssertSolvent();
            return null;
        }
        catch (Exception fault)
        {
            return fault.Message;
        }
    }
}
