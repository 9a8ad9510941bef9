/*
 * Checks the card collection inside a running game: curves, counters, equipping, upgrades,
 * queries, remote catalogues and the place of the stats pill. Each test first boots its own game
 * and holds it with using. Cards, Coins, Card and SelectedIds read the managers of that game, so
 * they have to come after the boot, and they see the new state after a relaunch. Several tests
 * write levels and copies straight into a card to reach a state without playing to it.
 */
using DariVor.Content.Cups;
using DariVor.Content.Racers;
using DariVor.Playtesting;

namespace DariVor.Tests;

public class CardTests
{
    private static CardManager Cards => CardManager.Instance;
    private static int Coins => CurrencyManager.Instance.GetBalance(CurrencyType.Coins);

    [Fact]
    public void Copies_prices_and_stats_follow_their_curves()
    {
        using var game = Launch.Booted();
        int[] levels = [1, 2, 4, 5, 6, 15];

        Assert.Equal([1, 3, 8, 11, 15, 58], levels.Select(CardData.CalculateCardCountForLevelUp));
        Assert.Equal([300, 600, 1200, 1600, 1900, 5100], levels.Select(CardData.CalculateUpgradeCost));
        // Grown by half, 3, 7 and 9 become 4.5, 10.5 and 13.5. The expected 4, 10 and 14 are those
        // halves rounded to the even neighbour; rounding halves up would give 5, 11 and 14.
        var halves = new CardStats(new CardStats(3, 7, 9), level: 6);
        Assert.Equal((4, 10, 14), (halves.Speed, halves.Strength, halves.Airtime));
    }

    // A counter reads the copies collected over all the copies that leave the card's level: copies are never spent,
    // so a card that is ready to level up reads more than its level needs, over a full bar.
    [Theory]
    [InlineData(1, 1, "1/1")]
    [InlineData(1, 2, "2/1")]
    [InlineData(1, 3, "3/1")]
    [InlineData(2, 2, "2/3")]
    [InlineData(3, 9, "9/5")]
    public void A_counter_reads_the_copies_over_those_that_leave_the_level_on_a_card_and_in_a_pack(
        int level,
        int copies,
        string counter
    )
    {
        using var game = Launch.Booted();
        var card = Cards.ItemCards[0];
        (card.Level.Value, card.CardCount.Value) = (level, copies);
        game.OpenTab<CardScreen>();
        var tile = game.Find<CardScreen>().Node.GetAllInChildren<CardView>().First(tile => tile.Card == card);
        // Two copies of the three that level 2 needs give a share of 0.667, while 3/1 is capped at
        // 1. The tile's fill is capped the same way below, so a fill above 1 also counts as a full
        // bar.
        var share = Math.Min(1f, copies / (float)card.CardCountForLevelUp);

        Assert.Equal(counter, tile.CardCount.Text);
        Assert.Equal(share, Math.Min(1f, tile.Progress.FillAmount), 3);

        // The same tile goes through the state it has in an opened pack. After half a second the
        // counter has to read as before, and the full bar shows from a share of 1 on: 2/3 leaves
        // it off, 1/1 turns it on.
        tile.SetPackRevealState(card, true, false, copies, card.CardCountForLevelUp, 1);
        game.Seconds(0.5f);
        Assert.Equal(counter, tile.CardCount.Text);
        Assert.Equal(share >= 1, tile.ProgressFull.ActiveSelf);
    }

    [Fact]
    public void A_new_player_owns_and_wears_the_first_of_each_type_and_every_card_has_a_look_and_a_text()
    {
        using var game = Launch.Booted();

        Assert.Equal(["character_1", "floatie_1", "glider_1"], SelectedIds());
        // With the three worn cards owned, 33 locked ones make a catalogue of 36 item cards.
        Assert.Equal(33, Cards.LockedItemCardCount);
        Assert.Equal("floatie_1", AnalyticsController.GetDefaultContext()["floatie"]);
        Assert.All(
            Cards.ItemCards.Concat(Cards.CurrencyCards),
            card =>
                Assert.True(
                    Cards.GetView(card) is not null && Localization.Has(card.Settings.NameTerm),
                    card.Settings.Name
                )
        );
    }

    [Fact]
    public void Only_a_single_first_copy_equips_and_the_choice_survives_a_relaunch_unless_its_card_is_gone()
    {
        using var game = Launch.Booted();

        // A single first copy puts floatie_2 on. Two copies at once leave floatie_3 off, another
        // copy of the owned floatie_1 does not bring it back, unlocking glider_4 wears it, and
        // selecting a currency card changes nothing among the items.
        Cards.AddCardCount("floatie_2", 1);
        Cards.AddCardCount("floatie_3", 2);
        Cards.AddCardCount("floatie_1", 1);
        Cards.UnlockCard("glider_4");
        Cards.SelectCard("currency_1");
        Assert.Equal(["character_1", "floatie_2", "glider_4"], SelectedIds());

        // The catalogue has no such id, so the relaunch has to fall back to glider_1. The write
        // comes before the relaunch because the choice is read back from the store.
        Store.Set("Card_Glider_Selected", "glider_99");
        game.Relaunch();
        game.WaitUntilBooted();
        Assert.Equal(["character_1", "floatie_2", "glider_1"], SelectedIds());
        Assert.Equal(2, Card("floatie_3").CardCount.Value);
    }

    [Fact]
    public void An_upgrade_needs_the_copies_and_takes_the_coins_unless_a_video_paid()
    {
        using var game = Launch.Booted();
        var card = Card("character_1");
        var announced = 0;
        Cards.OnSelectedCardUpgraded += _ => announced++;
        (int Level, int Coins) Upgrade(bool useCoins)
        {
            Cards.UpgradeCard("character_1", useCoins);
            return (card.Level.Value, Coins);
        }
        void Earn(int coins) =>
            CurrencyManager.Instance.AddBalance(CurrencyType.Coins, coins, TransactionPlacement.cheat);

        // Brings the balance to exactly 299 whatever the player started with, one coin short of
        // the 300 that leaving level 1 costs.
        Earn(299 - Coins);
        Assert.Equal((1, 299), Upgrade(useCoins: true));
        Earn(1000);
        // 1299 coins less 300 leave 999. The same call again could pay the 600 for level 2, but
        // the card has one copy of the three it needs, so neither level nor coins move.
        Assert.Equal((2, 999), Upgrade(useCoins: true));
        Assert.Equal((2, 999), Upgrade(useCoins: true));
        // Two more copies make the three that level 2 needs, and with useCoins false the balance
        // stays at 999.
        Cards.AddCardCount("character_1", 2);
        Assert.Equal((3, 999), Upgrade(useCoins: false));
        // Of the four tries two succeeded, and only those are announced and logged. The card still
        // counts 3 copies, since an upgrade does not spend them.
        Assert.Equal((2, 2, 3), (announced, game.AnalyticsEvents("card_upgraded").Count(), card.CardCount.Value));
    }

    [Theory]
    [InlineData(false, 15)]
    [InlineData(true, 16)]
    public void Only_the_coin_upgrade_mode_passes_the_level_cap(bool skinShop, int reached)
    {
        using var game = Launch.Booted(
            $$$"""{"SkinShopRemoteConfig": {"IsEnabled": {{{Json.Write(skinShop)}}}, "UseCardUpgrade": true}}"""
        );
        var card = Card("glider_1");
        (card.Level.Value, card.CardCount.Value) = (15, 100);

        // The 100 copies are well over the 58 that leaving level 15 takes, and no coins are asked
        // for, so only the mode can decide between 15 and 16.
        Cards.UpgradeCard("glider_1", useCoins: false);

        Assert.Equal(reached, card.Level.Value);
    }

    [Fact]
    public void Queries_fall_back_to_wider_choices_before_they_find_nothing()
    {
        using var game = Launch.Booted();

        // While glider_1 is the only unlocked glider, the query settles for it. Once glider_2 is
        // unlocked too, the same query has to give that one each time; it is asked twenty times
        // because one random pick could be right by luck.
        Assert.Same(Card("glider_1"), Cards.GetRandomUnlockedCard(CardType.Glider, "KITE"));
        Cards.UnlockCard("glider_2");
        Assert.All(
            Enumerable.Range(0, 20),
            _ => Assert.Same(Card("glider_2"), Cards.GetRandomUnlockedCard(CardType.Glider, "KITE"))
        );

        (Card("character_5").Level.Value, Card("character_7").Level.Value) = (4, 4);
        // Level 4 does not unlock the other two characters, so the owned character_1 wins at level
        // 1. With its copies reset no character is unlocked, the search widens to the locked ones,
        // and character_5 comes before character_7 on equal levels.
        Assert.Same(Card("character_1"), Cards.GetHighestLevelUnlockedCard(CardType.Character));
        Card("character_1").ResetCardCount();
        Assert.Same(Card("character_5"), Cards.GetHighestLevelUnlockedCard(CardType.Character));

        Cards.UnlockAllCards();
        // With every card unlocked, or every card excluded, there is no wider choice left and the
        // answer is null.
        Assert.Null(Cards.GetRandomLockedItemCard(CardRarity.Epic));
        Assert.Null(Cards.GetAllCardsExclude(Cards.ItemCards));
    }

    [Fact]
    public void Remote_records_replace_one_list_of_the_catalogue_and_swap_a_look()
    {
        var catalogue = """
            {"_gliders": [{"_name": "Sail", "_id": "sail", "_viewId": "glider_leaf", "_type": 2, "_rarity": 3,
              "_defaultCardCount": 1, "_baseStats": {"_speed": 1, "_strength": 2, "_airtime": 30}}]}
            """;
        // The catalogue travels as a JSON string inside the record, so Json.Write has to quote and
        // escape it; pasted in raw it would be an object instead.
        using var game = Launch.Booted(
            $$$"""
            {"CardRemoteConfiguration": {"Json": {{{Json.Write(catalogue)}}}},
             "TavroCharactersRemoteConfiguration": {"IsEnabled": true}}
            """
        );

        Assert.Equal(["character_1", "floatie_1", "sail"], SelectedIds());
        // Only the gliders are replaced: the 36 built-in item cards lose their 12 gliders and gain
        // the sail, which makes 25.
        Assert.Equal(
            (25, "Sail", 30),
            (Cards.ItemCards.Count, Card("sail").Settings.DisplayName, Card("sail").Stats.Airtime)
        );
        Assert.Same(Mascots.BlockGirl.Picture, Cards.GetView("character_2")?.Preview);
    }

    /// <summary>
    /// IsType also fails on null, so a mistyped id stops the test here and not at a later member
    /// access.
    /// </summary>
    private static CardData Card(string id) => Assert.IsType<CardData>(Cards.GetCardData(id));

    /// <summary>
    /// The ids come in catalogue order, whatever the order in which the cards were put on.
    /// </summary>
    private static IEnumerable<string> SelectedIds() =>
        Cards.ItemCards.Where(card => card.IsSelected).Select(card => card.Settings.Id);

    // The stats pill stood on the stage's front rim, round the showcase's feet, and hid the edge it stands on; lowered
    // below it, it came down on the trinket before the stage, which the deck stands in the same place in every world.
    [Fact]
    public void The_worn_stats_stand_between_the_showcase_s_stage_and_the_tabs_clear_of_the_deck_s_trinkets()
    {
        using var game = Launch.Booted();
        foreach (var (i, cup) in CupList.Build().CupSettings.Index())
        {
            game.RelaunchAtCup(RaceSaves.CupWithEveryMechanic + i);
            game.WaitForClearMenu();
            game.OpenTab<CardScreen>();
            game.Seconds(1);
            var screen = game.Find<CardScreen>();
            var pill = ((RectNode)screen.Node.Find("TotalStats")!).ScreenRect;
            var camera = CameraController.Instance.MainCamera;
            // Single fails on no visible stage as well as on several, so the rectangle measured
            // below belongs to the one on show.
            var stage = Assert.Single(
                Scenes.FindAll<MeshRenderer>(),
                mesh => mesh.Enabled && mesh.Node.ActiveInHierarchy && mesh.Node.Name == "Stage"
            );
            var stood = SceneOnScreen.Drawn(camera, stage.Node);
            var tabs = screen.TabBarView.RectNode.ScreenRect;

            // Without this a stage that is off the screen or drawn with no width could satisfy the
            // comparisons below and prove nothing.
            Assert.True(
                stood.Width > 0 && stood.Overlaps(new Rect(0, 0, Screen.Width, Screen.Height)),
                $"In {cup.WorldId} the stage is at {stood}."
            );
            // Screen y grows upwards, so the pill's top edge may at most touch the stage's lower
            // edge, and its own lower edge may at most touch the top of the tabs.
            Assert.True(pill.YMax <= stood.Y, $"In {cup.WorldId} the stats at {pill} stand on the stage at {stood}.");
            Assert.True(pill.Y >= tabs.YMax, $"In {cup.WorldId} the stats at {pill} stand on the tabs at {tabs}.");
            foreach (var trinket in stage.Node.Parent!.Children.Where(part => part.Name == "Prop"))
            {
                var drawn = SceneOnScreen.Drawn(camera, trinket);
                Assert.False(
                    drawn.Overlaps(pill),
                    $"In {cup.WorldId} the stats at {pill} stand on the trinket at {drawn}."
                );
            }
        }
    }
}
