namespace DariVor.Playtesting;

/// <summary>
/// Every screen and popup in its main states, reached through the pointer, with a picture of each. It starts as a new
/// player in the cohort that it is given, and in the default one too if that lacks the roulette or the classic pack;
/// comes back as a veteran in the default cohort, and relaunches into the cohorts that have screens of their
/// own: collect (its event), skins (the skin shop, the second power-ups, the events page, the neutral menu, the rarity
/// pack), and last the developer's menu. The save and the clock are seeded; what shows is the game's own doing.
/// </summary>
public sealed partial class TourScenario : Scenario
{
    private const int VeteranCup = 4;

    public override string Name => "tour";

    // The tokens are introduced at the menu of each later cup it visits, and at the weekend the dinosaur race invites
    // a player whose save is new.
    public override IReadOnlyList<Type> Expects => [typeof(SkipItsIntroPopup), typeof(JurassicRaceScreen)];

    // A Tuesday: the collect event begins the next day, and the dinosaur race on Saturday.
    // Seed 1 lays tracks on which the pilot wins the first cup without a lost round.
    public override PlaytestSetup Prepare(PlaytestSetup setup) =>
        setup with
        {
            Date = new(2026, 3, 10, 10, 0, 0),
            Seed = 1,
        };

    public override void Play(Playtest game)
    {
        // A cohort without the roulette or the classic pack begins again in the default one, to show them too.
        if (!FirstCup(game))
        {
            Become(game, Cohorts.Default, 1, away: TimeSpan.FromMinutes(10));
            FirstCup(game);
        }

        Become(
            game,
            Cohorts.Default,
            VeteranCup,
            away: TimeSpan.FromHours(1),
            // To revive, to qualify without a jump, to win a cup.
            save: () => MissionSaves.Hold(ReviveMission, 20, 25)
        );
        Veteran(game);
        Menus(game);
        CardsAndPowerUps(game);
        Shop(game);
        Profile(game);
        Falls(game);
        Eliminated(game);
        Missions(game);
        Leagues(game);
        ChestRoom(game);
        Endless(game);

        Become(game, "collect", 3, away: TimeSpan.FromDays(1));
        Collect(game);
        OfferPrompt(game);

        // Saturday, with gems for the revives of the dinosaur race it loses by falling.
        Become(
            game,
            Cohorts.Default,
            3,
            away: TimeSpan.FromDays(3),
            save: () => RaceSaves.Hold(CurrencyType.Gems, 100)
        );
        Dinosaurs(game);

        Become(game, "skins", VeteranCup, away: TimeSpan.FromHours(1));
        Skins(game);
        Cheats(game);
    }

    /// <summary>Starts over in a cohort, as a player at the first round of a cup who has won every cup before it.</summary>
    private static void Become(Playtest game, string cohort, int cup, TimeSpan away, Action? save = null) =>
        game.Relaunch(
            away,
            save: () =>
            {
                Store.DeleteAll();
                RaceSaves.ReachCup(cup);
                save?.Invoke();
            },
            setup: game.Setup with
            {
                Cohort = cohort,
            }
        );

    private static void Rich()
    {
        CurrencyManager.Instance.AddBalance(CurrencyType.Coins, 20_000, TransactionPlacement.cheat);
        CurrencyManager.Instance.AddBalance(CurrencyType.Gems, 600, TransactionPlacement.cheat);
    }

    /// <summary>Lets the screen settle and takes its picture.</summary>
    private static void Look(Playtest game, string name, float settle = 0.6f)
    {
        game.Seconds(settle);
        game.Shot(name);
    }
}
