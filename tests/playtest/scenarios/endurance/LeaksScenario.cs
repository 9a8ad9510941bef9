using DariVor.Content.Cups;
using DariVor.Features.Leagues;
using DariVor.Features.SpecialOffers;
using Zuntra.Meta;

namespace DariVor.Playtesting;

/// <summary>Race after race in one launch leaves the same menu no heavier than it was.</summary>
public sealed class LeaksScenario : Scenario
{
    private const long MostGrowthInBytes = 4 << 20;

    /// <summary>The race that waits behind the menu is laid out by chance, so counts differ a little.</summary>
    private const float Leeway = 0.05f;

    public override string Name => "leaks";

    // Many races bring everything that comes up between them.
    public override IReadOnlyList<Type> Expects =>
        [
            typeof(AdvertCard),
            typeof(ChestRoomPopup),
            typeof(LeaguesScreen),
            typeof(RatingPrompt),
            typeof(SkipItsIntroPopup),
            typeof(SpecialOfferPromptPopup),
            typeof(WorldwideLeaderboardScreen),
        ];

    public override void Play(Playtest game)
    {
        game.BecomeVeteran(RaceSaves.CupWithEveryMechanic);
        RideEveryCup(game);
        var (before, listening) = (Census.Take(), LeakCheck.Listeners());

        var (races, end) = (0, game.Played + TimeSpan.FromMinutes(game.Setup.Minutes));
        while (game.Played < end)
            races += RideEveryCup(game);
        var (after, stillListening) = (Census.Take(), LeakCheck.Listeners());

        Console.WriteLine($"Before: {before}\nAfter {races} races: {after}");
        // At the same menu no callback list holds a handler that its owner should have taken off.
        var left = string.Join("\n", LeakCheck.LeftBehind(listening, stillListening));
        Assert.True(left.Length == 0, $"Handlers left behind:\n{left}");
        Assert.InRange(after.LiveObjects, 0, before.LiveObjects * (1 + Leeway));
        Assert.InRange(after.DeadObjects, 0, before.DeadObjects + before.LiveObjects * Leeway);
        // What is built at its first use adds a few; a leak would add one with every race.
        Assert.InRange(after.Subscribers, 0, before.Subscribers + races - 1);
        Assert.InRange(after.Textures, 0, before.Textures + races - 1);
        Assert.InRange(after.Bytes - before.Bytes, long.MinValue, MostGrowthInBytes);
    }

    private static int RideEveryCup(Playtest game)
    {
        var (races, goal) = (0, CupManager.Instance.CurrentCupNumber + CupList.Build().CupSettings.Count);
        while (CupManager.Instance.CurrentCupNumber < goal)
        {
            game.StartAnyRace();
            races += game.RideCup();
        }
        // Only what the scenario expects between races is closed on the way, so the menu it counts at is the one a
        // player reaches.
        game.WaitForClearMenu();
        // The cups' packs have played their cards; the cards' page shows a tile for each, which must let go of the
        // coins when it goes.
        game.OpenTab(MenuSteps.CardsPage);
        game.OpenTab<MainMenuScreen>();
        game.Seconds(10);
        return races;
    }
}
