/*
 * Plays card pack openings in a launched game and checks what the player holds afterwards, which
 * screen follows, how often the giver is called back and how cards and buttons are laid out. The
 * config given at launch picks the screen: with SkinShop a pack opens on CardPackScreen, the
 * rarity screen, otherwise on CardPackOpeningScreen, the classic one. Tests of the grant build the
 * expected holdings from a snapshot plus the cards in the pack, let the game run, be tapped,
 * interrupted or killed, and then compare with Holdings.Now(). Such a snapshot has to be taken
 * before the cards are granted, or they would be counted twice.
 */
using DariVor.Features.LocalNotification;
using DariVor.Features.Shop;
using DariVor.Features.SkipIts;
using DariVor.Playtesting;

namespace DariVor.Tests;

public class PackOpeningTests
{
    private const string SkinShop = """{"SkinShopRemoteConfig":{"IsEnabled":true}}""";
    /// <summary>
    /// Does not turn the skin shop on, so the tests that use it meet the classic screen.
    /// </summary>
    private const string NoVideos = """{"HybridMetaRemoteConfiguration":{"RvCardPackCapCount":0}}""";

    private static readonly CardPack OneCard = new(CardPack.Small, 1);

    [Theory]
    [InlineData(null)]
    [InlineData(SkinShop)]
    public void Tapping_without_a_pause_hurries_a_pack_and_grants_each_card_once(string? config)
    {
        using var game = Launch.Booted(config);
        // Both openings run in the same game, one after the other, which works because Play ends
        // only once the main menu is back. The patient pass lets two frames go by at each check,
        // the impatient one taps the screen.
        var patient = Play(() => game.Frames(2));
        var impatient = Play(() => game.TapAt(new(60, 60)));

        // Were the patient opening to take 10 s, the impatient one would have to end in less than
        // 7 s.
        Assert.True(impatient < patient * 0.7f, $"{impatient} s against {patient} s");

        float Play(Action pass)
        {
            // The clock is read before the pack opens, as a tuple is evaluated from left to right.
            // It is the unscaled clock, so a change of Time.Scale during the opening does not
            // distort the comparison.
            var (start, expected) = (Time.UnscaledNow, Open(game));
            game.WaitUntil(
                () =>
                {
                    // The condition itself drives the game: each time it is checked, it first
                    // waits or taps and only then asks whether the pack may be left.
                    pass();
                    return game.MayLeavePack();
                },
                seconds: 60
            );
            // Taken before the further waiting below, which must not count towards the length of
            // the opening.
            var seconds = Time.UnscaledNow - start;
            // Gives a late second grant time to show before the holdings are compared. They are
            // compared again after leaving, since the way out must not grant anything either.
            game.Seconds(4);
            Assert.Equal(expected, Holdings.Now());
            Assert.Equal(1, Time.Scale);
            game.ClickThroughPack();
            game.WaitForScreen<MainMenuScreen>();
            Assert.Equal(expected, Holdings.Now());
            return seconds;
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData(SkinShop)]
    public void A_pack_that_is_cut_short_by_another_pack_or_screen_keeps_its_cards_and_the_pace_of_time(string? config)
    {
        using var game = Launch.Booted(config);
        var expected = Open(game);
        game.Seconds(3.4f);
        // Opens over the first pack, which has had 3.4 seconds and has not been left.
        CardPacks.Open(CardPack.WonCup with { CardRarity = CardRarity.Epic }, ScreenPlacement.chestRoom);
        // With changes the dictionary in place, so its result can be dropped here. Only the second
        // pack's cards are added; a new snapshot might already hold the first pack's cards and
        // would then count them twice.
        expected.With(game.CardsInPack());
        game.Seconds(5);
        // Hurries the second pack just before it is abandoned, so that a pace changed by the tap
        // would still be in force when the screen goes.
        game.TapAt(new(60, 60));

        // Leaves through the navigation bar and not through the pack's own button, so the pack
        // gets no regular ending.
        NavigationBar.Instance.OpenTab<MainMenuScreen>();
        game.Seconds(10);

        Assert.Equal(expected, Holdings.Now());
        Assert.Equal(1, Time.Scale);
        Assert.IsType<MainMenuScreen>(UIManager.Instance.CurrentScreen);
    }

    [Theory]
    [InlineData(null, 0.5f)]
    [InlineData(null, 4f)]
    [InlineData(SkinShop, 0.5f)]
    [InlineData(SkinShop, 4f)]
    public void A_pack_whose_game_is_killed_during_its_opening_is_granted_whole_once(string? config, float seconds)
    {
        using var game = Launch.Booted(config);
        var expected = Open(game);
        game.Seconds(seconds);

        game.RelaunchAfterKill();
        game.WaitUntilBooted();
        Assert.Equal(expected, Holdings.Now());
        // The second start shows that the grant was also recorded as done: a pack still pending
        // after the first start would be granted again here, and the holdings would exceed the
        // expected ones.
        game.Relaunch();
        game.WaitUntilBooted();
        Assert.Equal(expected, Holdings.Now());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pack_leaves_for_where_it_was_given_and_calls_back_once(bool hasSkinShop)
    {
        using var game = Launch.Booted(hasSkinShop ? """{"SkinShopRemoteConfig":{"IsEnabled":true}}""" : NoVideos);
        // Where the player is once the pack is left, from the classic screen and from the rarity screen, and whether
        // the caller's way on follows: a placement with no way on of its own waits for the caller's.
        (ScreenPlacement Placement, Type Classic, Type Rarity, int ClassicCalls)[] ways =
        [
            (ScreenPlacement.shop, typeof(IAPShopScreen), typeof(IAPShopScreen), 1),
            (ScreenPlacement.special_offer, typeof(IAPShopScreen), typeof(MainMenuScreen), 1),
            (ScreenPlacement.special_offer_popup, typeof(MainMenuScreen), typeof(MainMenuScreen), 1),
            (ScreenPlacement.chestRoom, typeof(MainMenuScreen), typeof(MainMenuScreen), 1),
            (ScreenPlacement.missions, typeof(MissionsScreen), typeof(MissionsScreen), 1),
            (ScreenPlacement.endLevel, typeof(CardPackOpeningScreen), typeof(CardPackScreen), 1),
            (ScreenPlacement.jurassic_race, typeof(CardPackOpeningScreen), typeof(CardPackScreen), 1),
            (ScreenPlacement.leagues, typeof(CardPackOpeningScreen), typeof(CardPackScreen), 1),
            (ScreenPlacement.eliminationRace, typeof(CardPackOpeningScreen), typeof(CardPackScreen), 1),
            (ScreenPlacement.collectToWinEvent, typeof(CardPackOpeningScreen), typeof(CardPackScreen), 1),
            (ScreenPlacement.cardPackScreen, typeof(CardPackOpeningScreen), typeof(CardPackScreen), 0),
        ];
        // All ways run in one game, so each pack opens from wherever the one before it led.
        foreach (var way in ways)
        {
            var calls = 0;
            // The callback only counts and opens no screen. Where the way on is the caller's, as
            // for endLevel, the pack's own screen therefore stays current although the call has
            // come.
            CardPacks.Open(OneCard, way.Placement, () => calls++);
            game.ClickThroughPack();
            LeaveAgain(game);
            game.Seconds(2);
            // The rarity screen is expected to call back once for each placement, even for
            // cardPackScreen, where the classic one expects no call.
            var next = hasSkinShop ? (way.Rarity, 1) : (way.Classic, way.ClassicCalls);
            // The placement stands on both sides only so that a failure names the way that went
            // wrong.
            Assert.Equal((way.Placement, next), (way.Placement, (UIManager.Instance.CurrentScreen!.GetType(), calls)));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_classic_pack_of_a_race_s_end_or_of_the_dinosaur_race_asks_for_reminders_on_leaving(
        bool hasSkinShop
    )
    {
        // A Saturday of the dinosaur race, late enough that reminders and the race are unlocked.
        using var game = Playtest.Launch(
            new PlaytestSetup
            {
                Date = new(2026, 3, 14, 10, 0, 0),
                Config = hasSkinShop ? SkinShop : NoVideos,
                Expects = [typeof(SkipItsIntroPopup)],
            }.AtCup(3)
        );
        game.WaitForScreen<MainMenuScreen>();
        game.DismissInterruptions();
        var dinosaurRace = JurassicRaceManager.Instance;
        // Where the pack was given, whether the dinosaur race is being played, whether the giver leads on, and
        // whether the player is asked on leaving the classic screen; the rarity screen never asks.
        (ScreenPlacement Placement, bool InTheRace, bool LeadsOn, bool Asks)[] ways =
        [
            (ScreenPlacement.endLevel, false, true, true),
            (ScreenPlacement.endLevel, false, false, false),
            (ScreenPlacement.jurassic_race, true, true, true),
            (ScreenPlacement.jurassic_race, false, true, false),
            (ScreenPlacement.jurassic_race, true, false, false),
            (ScreenPlacement.leagues, true, true, false),
        ];
        foreach (var way in ways)
        {
            // Not asked yet, or asking would change nothing.
            Store.Set(LocalNotificationManager.NOTIFICATION_AUTHORIZATION_KEY, 0);
            // Events pile up over the whole loop, so the earlier ones are subtracted below: if one
            // request was recorded before this way and two are there after it, 2 - 1 = 1 was made
            // in it.
            var asked = game.AnalyticsEvents("local_notification_permission_request").Count;
            if (way.InTheRace)
            {
                dinosaurRace.LoadAndPlay();
                game.WaitForScreen<PreRunScreen>();
            }
            var calls = 0;
            // A giver that does not lead on passes null, which is what sets the two endLevel ways
            // apart: with a callback the player is asked, without one not.
            CardPacks.Open(OneCard, way.Placement, way.LeadsOn ? () => calls++ : null);
            game.ClickThroughPack();
            game.Seconds(2);
            // Ends the race before the next way, so that a way with InTheRace false does not
            // inherit it from the one before.
            dinosaurRace.AbandonRace();

            asked = game.AnalyticsEvents("local_notification_permission_request").Count - asked;
            Assert.Equal((way, way.Asks && !hasSkinShop, way.LeadsOn ? 1 : 0), (way, asked == 1, calls));
        }
    }

    [Fact]
    public void The_pouch_s_mouth_is_inked_and_torn_across_its_width_where_the_strip_tears_off()
    {
        using var game = Launch.Empty();
        var pack = DariVor.Content.Cards.PackModel.Template.Build();
        // Only the points of the body's own mesh, without its children, give the foil's top edge
        // and width.
        var foil = Drawn(pack.Find("Body")!.Require<MeshRenderer>());
        var top = foil.Max(point => point.Y);
        var (left, right) = (foil.Min(point => point.X), foil.Max(point => point.X));

        // What stands above the foil's top edge while the strip is gone: without an edge of its own the open pouch
        // reads as cut off under the card that peeks out of it.
        var mouth = pack.Find("Body")!
            .GetAllInChildren<MeshRenderer>()
            .Where(part => !part.Node.IsWithin(pack.Find("Strip")!) && !part.Node.IsWithin(pack.Find("Card")!))
            .SelectMany(Drawn)
            .Where(point => point.Y > top + 0.02f)
            .ToList();
        // Has to come before the checks of the width, as Min and Max throw on an empty list.
        Assert.NotEmpty(mouth);
        Assert.True(mouth.Min(point => point.X) <= left && mouth.Max(point => point.X) >= right);

        // Torn, not cut: along its width the mouth's top edge rises and falls again and again, by a visible amount.
        var edge = mouth
            .GroupBy(point => MathF.Round(point.X, 3))
            .OrderBy(column => column.Key)
            .Select(column => column.Max(point => point.Y))
            .ToList();
        // Each column of points is reduced to its highest one, and level steps are dropped so that
        // they do not hide or add a turn. Heights of 0, 1, 1, 2, 1 give the slopes +, +, -, which
        // is one turn.
        var slopes = edge.Zip(edge.Skip(1), (a, b) => MathF.Sign(b - a)).Where(slope => slope != 0).ToList();
        var turns = slopes.Zip(slopes.Skip(1)).Count(pair => pair.First != pair.Second);
        Assert.True(turns >= 8, $"The mouth's edge turns {turns} times across the pouch");
        Assert.True(edge.Max() - edge.Min() >= 0.04f, $"The mouth's edge rises and falls by {edge.Max() - edge.Min()}");

        // Moves the points into world space, because the parts hang on different nodes and their
        // own coordinates could not be compared.
        static IEnumerable<Vector3> Drawn(MeshRenderer part) =>
            part.Mesh.Data.Positions.Select(position => Vector3.Transform(position, part.Node.WorldMatrix));
    }

    [Fact]
    public void Extra_cards_earned_while_the_last_card_still_flies_follow_it()
    {
        using var game = Launch.Booted();
        CardPacks.Open(OneCard, ScreenPlacement.shop);
        var screen = game.Find<CardPackOpeningScreen>();
        var expected = Holdings.Now().With(screen.Cards);
        game.WaitUntil(() => screen.rvButton.Node.ActiveSelf);
        // Proves that the card is still in flight when the extra pack arrives; without it the test
        // could pass without reaching the case it is about.
        Assert.NotEmpty(screen.cardHolder.Children);

        // Reports the video as watched directly, without playing one.
        screen.Callback_OnRvPackComplete(success: true);
        // Cards is read a second time and must now hold the extra cards alone: the first card,
        // were it still listed, would be expected twice.
        expected.With(screen.Cards);
        game.WaitUntil(game.MayLeavePack);
        game.Seconds(2);

        Assert.Equal(expected, Holdings.Now());
    }

    [Fact]
    public void The_classic_grid_stands_in_the_middle_of_its_room_each_way_and_keeps_the_largest_opening_clear_of_the_buttons()
    {
        using var game = Launch.Booted();
        CardPacks.Open(OneCard, ScreenPlacement.shop);
        var (grid, offer) = (GridManager.Instance, game.Find<CardPackOpeningScreen>().rvButton);
        game.HurryPack();
        // Clears what the opened pack left in the grid, so that the cells counted below are all of
        // this test's making. The total is set before the first card is added.
        grid.Reset();
        grid.SetTotalCards(19);

        List<RectNode> cells = [];
        foreach (var card in CardManager.Instance.ItemCards.Take(19))
        {
            grid.AddCardToGrid(card, view => cells.Add(view.RectNode));
            // Waits until the card has grown to its full size, since its rectangle is measured
            // right after.
            game.Seconds(grid.scaleDuration + 0.1f);
            Assert.InRange(cells.Max(cell => cell.ScreenRect.Max.X), 0, Screen.Width);
            Assert.True(cells[^1].ScreenRect.Min.Y > offer.RectNode.ScreenRect.Max.Y, $"{cells.Count} cards");
            // Y grows upwards, so the space above is the room's top less the highest cell's top.
            // In a room from 200 to 1000, cells from 400 to 800 leave 200 on both sides. This is
            // checked after each of the 19 cards, hence for unfilled rows too.
            var room = ((RectNode)grid.gridLayout.RectNode.Parent!).ScreenRect;
            var (above, below) = (
                room.Max.Y - cells.Max(cell => cell.ScreenRect.Max.Y),
                cells.Min(cell => cell.ScreenRect.Min.Y) - room.Min.Y
            );
            Assert.True(Math.Abs(above - below) < 2, $"{cells.Count} cards: {above} above, {below} below");
            // From side to side too, a lone card and a short first row as much as full rows.
            var (left, right) = (
                cells.Min(cell => cell.ScreenRect.Min.X) - room.Min.X,
                room.Max.X - cells.Max(cell => cell.ScreenRect.Max.X)
            );
            Assert.True(Math.Abs(left - right) < 2, $"{cells.Count} cards: {left} to the left, {right} to the right");
        }
    }

    [Fact]
    public void A_rarity_pack_s_cards_and_buttons_stand_together_in_the_middle_of_the_room_below_the_ribbon()
    {
        using var game = Launch.Booted(SkinShop);
        var packs = CardPackManager.Instance;
        (string Name, Action Open)[] openings =
        [
            ("a bought card", () => packs.OpenCard(CardManager.Instance.ItemCards[^1], null)),
            .. new[] { CardRarity.Common, CardRarity.Rare, CardRarity.Epic }.Select(rarity =>
                ($"a {rarity} pack", (Action)(() => packs.OpenCardPack(rarity, null, ScreenPlacement.shop)))
            ),
        ];
        foreach (var (name, open) in openings)
        {
            open();
            // No opening is left before the next begins, so each one after the first also starts
            // from a rarity screen already in use.
            var screen = (CardPackScreen)game.HurryPack();
            game.Seconds(1);
            var cards = screen
                .Node.GetAllInChildren<RarityCardView>()
                .Select(card => card.RectNode.ScreenRect)
                .ToList();
            var (ribbon, offer) = (
                ((RectNode)screen.Node.Find("Ribbon")!).ScreenRect,
                screen.buyButton.RectNode.ScreenRect
            );
            var leave = screen.continueButton.RectNode.ScreenRect;

            Assert.Equal(screen.Cards.Count, cards.Count);
            Assert.True(cards.Min(card => card.Min.Y) > offer.Max.Y, $"{name}: the cards reach down to the offer");
            // Cards, offer and leave button count as one block, centred between the ribbon's lower
            // edge and the bottom of the screen at 0. With the ribbon at 1600, the cards' top at
            // 1400 and the leave button's lower edge at 200, both gaps are 200.
            var (above, below) = (ribbon.Min.Y - cards.Max(card => card.Max.Y), leave.Min.Y);
            Assert.True(Math.Abs(above - below) < 2, $"{name}: {above} above, {below} below");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_card_that_sticks_out_of_a_rarity_pack_is_the_next_one_to_come_out_and_goes_after_the_last(
        bool isHurried
    )
    {
        using var game = Launch.Booted(SkinShop);
        CardPacks.Open(CardPack.WonCup with { CardRarity = CardRarity.Epic }, ScreenPlacement.chestRoom);
        var screen = game.Find<CardPackScreen>();
        // The drop puts the rarest last, so this pack changes rarity on the way and shows the order; none stands for
        // no card sticking out.
        List<CardRarity> rarities = [.. screen.Cards.Select(card => card.Settings.Rarity), CardRarity.None];
        // The closing None counts as one of the distinct values, so more than two means at least
        // two real rarities.
        Assert.True(rarities.Distinct().Count() > 2, string.Join(", ", rarities));
        List<(int Out, CardRarity Next)> shown = [];
        game.WaitUntil(
            () =>
            {
                if (isHurried)
                    game.TapAt(new(60, 60));
                // From the moment the first card is taken out of the pack, and each time another one has come out.
                var views = screen.Node.GetAllInChildren<RarityCardView>(includeInactive: true).ToList();
                var cardsOut = views.Count(view => view.Node.ActiveSelf);
                // A new entry is made only when the number of cards out changes, whatever the
                // number of checks in between. Two cards coming out between two checks would skip
                // a number and fail the comparison.
                if (views.Count > 0 && (shown.Count == 0 || shown[^1].Out != cardsOut))
                    shown.Add((cardsOut, StickingOut(game.Find<CardPack3dVisuel>())));
                return game.MayLeavePack();
            },
            seconds: 60
        );

        // Index pairs each rarity with the number of cards already out. Common, Common, Epic must
        // show as (0, Common), (1, Common), (2, Epic), (3, None).
        Assert.Equal(rarities.Index(), shown);

        // Recognises the rarity by the sprite on the model's card. Single throws if no rarity or
        // more than one has that sprite, so the sprites in the config must differ.
        static CardRarity StickingOut(CardPack3dVisuel model) =>
            model.card3D.Node.Parent!.ActiveInHierarchy
                ? Enum.GetValues<CardRarity>()
                    .Single(rarity =>
                        rarity != CardRarity.None
                        && CardPackManager.Instance.Config.SettingsOf(rarity).CardRaritySprite == model.card3D.Sprite
                    )
                : CardRarity.None;
    }

    [Fact]
    public void A_bought_card_is_granted_once_and_an_empty_pack_can_be_left_at_once()
    {
        using var game = Launch.Booted(SkinShop);
        var card = CardManager.Instance.GetCardData("glider_12")!;
        var left = 0;

        CardPackManager.Instance.OpenCard(card, () => left++);
        game.ClickThroughPack();
        game.Seconds(1);
        // Makes the next pack an empty one, which has no card to click through before CONTINUE.
        CardManager.Instance.CardDropConfiguration.CardPackDropConfigs[0].CardCount = 0;
        CardPackManager.Instance.OpenCardPack(CardRarity.None, () => left++, ScreenPlacement.missions);
        game.Tap("CONTINUE", seconds: 1);

        // The card was granted once, and each of the two openings called back once.
        Assert.Equal((1, 2), (card.CardCount.Value, left));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Another_pack_bought_on_the_rarity_screen_costs_its_price_once_and_both_packs_are_granted_once(
        bool isKilledInIt
    )
    {
        using var game = Launch.Booted(SkinShop);
        CurrencyManager.Instance.AddBalance(CurrencyType.Gems, 1_000, TransactionPlacement.cheat);
        var left = 0;
        CardPacks.Open(CardPack.WonCup with { CardRarity = CardRarity.Common }, ScreenPlacement.leagues, () => left++);
        // Taken after the gems were added, so the expected balance already includes them and only
        // the price has to come off.
        var expected = Holdings.Now().With(game.CardsInPack());
        var screen = (CardPackScreen)game.HurryPack();
        // With gems enough for every pack, the dearest is offered.
        var offered = IAPShopManager.Instance.GetAllPacks().MaxBy(pack => pack.Price)!;

        game.Tap(screen.buyButton);
        expected[$"{CurrencyType.Gems}"] -= (int)offered.Price;
        // After the purchase the same screen lists the second pack's cards, which join those of
        // the first in the expected holdings.
        expected.With(screen.Cards);
        game.Seconds(1.5f);
        if (isKilledInIt)
        {
            game.RelaunchAfterKill();
            game.WaitUntilBooted();
            Assert.Equal(expected, Holdings.Now());
            // After a kill only the holdings are compared, as the callback belonged to the game
            // that was ended.
            return;
        }
        game.ClickThroughPack();
        LeaveAgain(game);
        game.Seconds(2);

        Assert.Equal(expected, Holdings.Now());
        Assert.Equal(1, left);
    }

    // A second tap on the way out, as an impatient player gives it before the screen has gone.
    private static void LeaveAgain(Playtest game)
    {
        // Calls the button's handler directly, so the second press arrives whatever state the
        // button is in. It has to follow the first press at once, while the pack's screen can
        // still be found.
        if (UIManager.Instance.CurrentScreen is CardPackOpeningScreen classic)
            classic.Callback_OnContinueButtonClicked();
        else
            game.Find<CardPackScreen>().Callback_OnContinueButtonClicked();
    }

    /// <summary>
    /// The tag of a card new to the player sits over its card's corner, and the grid of a classic pack reaches across
    /// the screen: the tag of a card in the right column still keeps the screen's margin. With these seeds a card new to
    /// the player comes to the right column.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void The_tags_of_new_cards_in_an_opened_pack_keep_the_margin_of_the_screen(int seed)
    {
        using var game = Playtest.Launch(new PlaytestSetup { Seed = seed });
        game.WaitUntilBooted();
        Open(game);
        game.WaitUntil(game.MayLeavePack, seconds: 60);
        game.Seconds(1);
        var grid = GridManager.Instance.gridLayout.Node;
        var tags = grid.GetAllInChildren<CardView>()
            .Where(card => card.NewTag.ActiveInHierarchy)
            .Select(card => (card.NameText.Text, ((RectNode)card.NewTag).ScreenRect))
            .ToList();
        // The margin is 48 on a screen 1080 wide and scales with the width: at 540 it is 24.
        var margin = 48 * Screen.Width / 1080f;
        // Guards against an empty success: without a tag on the right, the check below would say
        // nothing about the right margin.
        Assert.True(
            tags.Max(tag => tag.ScreenRect.X) > Screen.Width * 0.6f,
            $"With seed {seed} no new card stands in the right column."
        );
        foreach (var (name, tag) in tags)
            Assert.True(
                tag.X >= margin && tag.XMax <= Screen.Width - margin,
                $"The tag of {name} at {tag} passes the margin of {margin:0}."
            );
    }

    /// <summary>Opens a pack that leads to the main menu, and answers what the player must hold after it.</summary>
    private static SortedDictionary<string, int> Open(Playtest game)
    {
        // The chestRoom placement is the one that leads to the main menu from the classic and the
        // rarity screen alike, which callers rely on.
        CardPacks.Open(CardPack.WonCup with { CardRarity = CardRarity.Epic }, ScreenPlacement.chestRoom);
        return Holdings.Now().With(game.CardsInPack());
    }
}
