/*
 * Checks that a card pack pays out exactly its cards, whether it is watched to the end or cut
 * short by quitting. Both scripts take a Holdings snapshot after the opening has begun, add the
 * pack's cards to it and compare that with what the player holds later. One earns its pack by
 * riding through the first cup; the other opens packs directly and relaunches the game midway.
 */
namespace DariVor.Playtesting;

public sealed partial class CardsScenario
{
    // From the pack's entrance, through every stage of a card's way, to the last card.
    private static readonly float[] QuitMoments = [0.1f, 3, 3.6f, 4.3f, 5.2f, 6.4f, 9, 11.5f];

    private static void WinACupAndOpenItsPack(Playtest game)
    {
        var claim = RideToTheCupsPack(game);
        game.Tap(claim);
        var cards = game.CardsInPack();
        var expected = Holdings.Now().With(cards);
        Assert.NotEmpty(cards);
        game.Seconds(1.3f);
        game.Shot("pack");
        game.WaitUntil(game.MayLeavePack, seconds: 40);
        // The result of With is dropped here, so this relies on it changing expected itself.
        if (game.WaitForPack() is CardPackOpeningScreen classic)
            expected.With(TakeExtraCards(game, classic));
        else
            Assert.Single(game.AnalyticsEvents(AnalyticsController.OpenRarityCardPack));
        game.Seconds(3);
        game.Shot("pack-opened");
        Assert.Equal(expected, Holdings.Now());

        // The second click lands before anything covers the button.
        var leave = game.Tappable().Single(control => control.Node.Name == "CONTINUE");
        game.Tap(leave);
        game.TapAt(Reach.CentreOf(leave.Node));
        game.Seconds(0.2f);
        game.Shot("pack-left");
        game.WaitForClearMenu();
        Assert.Equal((2, 1f), (CupManager.Instance.CurrentCupNumber, Time.Scale));
        Assert.Equal(3, DataManager.GetRaceSettings().RaceNum);
    }

    /// <summary>Rides the rounds of the first cup, in each of which the seed lets the pilot qualify.</summary>
    private static Button RideToTheCupsPack(Playtest game)
    {
        game.StartRace();
        // Has no limit of its own: it ends when the result offers the pack, or fails when the exit
        // is neither that nor the next race.
        for (var round = 1; ; round++)
        {
            game.RideRound();
            var exit = game.WaitForResult();
            var result = game.Find<EliminationRaceScreen>();
            if (exit == result.ClaimCardPackButton)
                return exit;
            Assert.True(
                exit == result.NextRaceButton,
                $"With seed {game.Seed} the pilot no longer qualifies in round {round}."
            );
            game.TakeResult();
        }
    }

    private static List<CardData> TakeExtraCards(Playtest game, CardPackOpeningScreen screen)
    {
        game.Tap(screen.rvButton);
        game.CloseAdvert();
        // An advert closed early earns nothing, so the screen still holds just the pack's own
        // cards.
        Assert.Equal(CardPack.WonCup.Quantity, screen.Cards.Count);

        List<CardData> extra = [];
        for (var offer = 1; offer <= 2; offer++)
        {
            game.Tap(screen.rvButton);
            game.WatchAdvert();
            game.Seconds(0.9f);
            game.Shot($"extra-cards-{offer}");
            extra.AddRange(screen.Cards);
            game.HurryPack();
        }
        // The two watched adverts bring 4 cards between them, and then the offer is gone.
        Assert.Equal(4, extra.Count);
        Assert.False(screen.rvButton.Node.ActiveInHierarchy);
        return extra;
    }

    private static void QuitDuringOpenings(Playtest game)
    {
        // What the player holds grows with each pack, so expected is worked out afresh each time.
        // At 3.6, for instance, the game is relaunched 3.6 seconds into the opening, and the cards
        // must be there once it has booted, neither lost nor given twice.
        foreach (var moment in QuitMoments)
        {
            CardPacks.Open(CardPack.WonCup with { CardRarity = CardRarity.Rare }, ScreenPlacement.chestRoom);
            var expected = Holdings.Now().With(game.CardsInPack());
            game.Seconds(moment);
            game.Relaunch();
            game.WaitUntilBooted();
            Assert.Equal(expected, Holdings.Now());
        }
    }
}
