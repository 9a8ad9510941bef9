using DariVor.Content.Cups;
using DariVor.Features.CupRoulette;
using DariVor.Features.Leagues;
using DariVor.Features.Shop;
using DariVor.Features.SpecialOffers;
using Zuntra.Meta;

namespace DariVor.Playtesting;

/// <summary>A new player wins every cup and begins them again, coming back day after day.</summary>
public sealed class CareerScenario : Scenario
{
    private const int MostRounds = 60;

    /// <summary>The races won after which what a cohort switches off opens.</summary>
    private const int Never = int.MaxValue;

    /// <summary>What the menu of this cohort offers from which won race on, and where it leads.</summary>
    private static (int Races, string Name, Func<Component> Control, Type Screen)[] Unlocks =>
        [
            (0, "shop", Tab<IAPShopScreen>, typeof(IAPShopScreen)),
            (0, "cards", () => MenuSteps.TabOf(MenuSteps.CardsPage), MenuSteps.CardsPage),
            (0, "power-ups", () => MenuSteps.TabOf(MenuSteps.PowerUpsPage), MenuSteps.PowerUpsPage),
            (MissionsManager.IsEnabled ? 3 : Never, "missions", Tab<MissionsScreen>, typeof(MissionsScreen)),
            (5, "leagues", () => Menu.LeaguesWidget.Node.GetInChildren<Button>(true)!, typeof(LeaguesScreen)),
            // An events page, where there is one, lists the endless run among the rest.
            EventsPageManager.IsEnabled
                ? (
                    FeatureManager.Configuration.EventsPage.Config.GetFirstTimeAppearanceValue(),
                    "events",
                    () => EventsPageManager.Instance.EventsPageOpenButton,
                    typeof(EventsPageScreen)
                )
                : (6, "endless", () => Menu.EndlessModeButton, typeof(PreRunScreen)),
        ];

    public override string Name => "career";

    // A week of cups, a launch a day, brings all that comes up between races: the board and the tower after them, an
    // interstitial on leaving a line-up's race, the chest room once enough keys are picked up on the way, the rating
    // prompt and the offers at the menu, the tokens' introduction, and at the weekend the event's invitation.
    public override IReadOnlyList<Type> Expects =>
        [
            typeof(WorldwideLeaderboardScreen),
            typeof(LeaguesScreen),
            typeof(AdvertCard),
            typeof(ChestRoomPopup),
            typeof(RatingPrompt),
            typeof(SpecialOfferPromptPopup),
            typeof(SkipItsIntroPopup),
            typeof(EventScreen),
        ];

    private static MainMenuScreen Menu => UIManager.Instance.GetScreen<MainMenuScreen>()!;
    private static int RacesWon => DataManager.GetRaceSettings().RaceNum;

    private static (int Cup, int Races, int Coins, int Xp) Progress =>
        (
            CupManager.Instance.CurrentCupNumber,
            RacesWon,
            CurrencyManager.Instance.GetBalance(CurrencyType.Coins),
            CurrencyManager.Instance.GetBalance(CurrencyType.XP)
        );

    public override void Play(Playtest game)
    {
        var cups = CupList.Build().CupSettings;
        var (met, rounds) = (new HashSet<string>(), 0);
        for (var cup = 1; cup <= cups.Count; cup++)
        {
            MeetWhatIsNew(game, met);
            while (CupManager.Instance.CurrentCupNumber == cup)
            {
                game.StartAnyRace();
                Assert.Equal(cups[cup - 1].WorldId, WorldManager.Instance.Environment?.WorldId);
                rounds += game.RideCup();
                Assert.True(rounds <= MostRounds, $"Still at cup {cup} after {rounds} rounds.");
            }
            game.WaitForClearMenu();
            game.Shot($"cup-{cup}-won");

            var progress = Progress;
            game.Relaunch(TimeSpan.FromHours(26));
            game.WaitUntilBooted();
            Assert.Equal(progress, Progress);
        }

        Assert.Equal(
            Unlocks
                .Where(unlock => unlock.Races != Never)
                .OrderBy(unlock => unlock.Races)
                .Select(unlock => unlock.Name),
            met
        );
        Assert.NotEqual(LeaguesManager.Instance.Configuration.Ranks[0], LeaguesManager.Instance.CurrentRank);
        if (CupRouletteManager.UseNeutralMainMenu)
        {
            // From the neutral menu the roulette goes on choosing among the cups won.
            Assert.True(CupManager.Instance.AllCupsCompleted);
            game.StartAnyRace();
        }
        else
        {
            Assert.Equal(2, Store.GetInt("CupManager_Iteration"));
            game.StartAnyRace();
            Assert.Equal(cups[0].WorldId, WorldManager.Instance.Environment?.WorldId);
        }
        Console.WriteLine($"{rounds} rounds in {game.Played.TotalMinutes:0} minutes: {Progress}");
    }

    private static Component Tab<T>() => MenuSteps.TabOf(typeof(T));

    private static void MeetWhatIsNew(Playtest game, HashSet<string> met)
    {
        game.WaitUntilBooted();
        foreach (var (races, name, control, screen) in Unlocks.Where(unlock => !met.Contains(unlock.Name)))
        {
            game.WaitForClearMenu();
            if (game.CanTap(control().Node))
                game.Tap(control().Node);
            var opens = game.TryWaitUntil(() => UIManager.Instance.CurrentScreen?.GetType() == screen, seconds: 3);
            Assert.True(opens == RacesWon >= races, $"After {RacesWon} won races, {name} opens: {opens}.");
            if (!opens)
                continue;
            met.Add(name);
            game.Seconds(1);
            game.Shot(name);
            LeaveForTheMenu(game);
        }
    }

    /// <summary>By the home tab from a tab's page, out of the race that a run's line-up leads to, or back.</summary>
    private static void LeaveForTheMenu(Playtest game)
    {
        var page = UIManager.Instance.CurrentScreen!;
        if (NavigationBar.Instance.navigationSets.Any(set => set.screen == page))
            game.OpenTab<MainMenuScreen>();
        else if (page is PreRunScreen or InGameScreen)
            game.LeaveRace();
        else
            game.Tap("Back", page.Node);
    }
}
