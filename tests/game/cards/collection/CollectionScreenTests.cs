/*
 * Checks the card tiles and the two screens that show the collection: sorting, upgrades, texts in
 * every language and the skin shop's tabs. Some tests build tiles from their templates under the
 * UI manager's node and drive them directly; others open the shop through its tab as a player
 * would. The language tests switch the running game from one language to the next and measure
 * after each switch. Drawn gives the area a label's words really cover, which the crowding checks
 * need in place of the label's box.
 */
using DariVor.Content.Cards;
using DariVor.Content.Kit;
using DariVor.Features.SkinShop;

namespace DariVor.Tests;

public sealed class CollectionScreenTests
{
    private static CardManager Cards => CardManager.Instance;

    [Fact]
    public void An_upgradable_card_leads_a_higher_one_and_locked_cards_come_last_by_name()
    {
        using var game = Launch.Booted();
        // The first card goes to level 2, where its one copy is short of the three needed. The
        // second gets the single copy that level 1 asks for, so it is ready to level up and has to
        // lead despite its lower level.
        var (higher, upgradable) = (Cards.ItemCards[0], Cards.ItemCards[1]);
        higher.Upgrade();
        upgradable.AddCardCount(1);

        var order = CardScreen.Sorted(Cards.ItemCards.Take(6)).ToList();
        Assert.Equal([upgradable, higher], order[..2]);
        var locked = order[2..].ConvertAll(card => card.Settings.Name);
        Assert.Equal(locked.Order(StringComparer.Ordinal), locked);
    }

    [Fact]
    public void A_declined_upgrade_is_silent_and_an_interrupted_count_ends_on_the_true_stats()
    {
        using var game = Launch.Booted();
        var card = Cards.ItemCards[0];
        var tile = new Template<CardView>(CardTiles.Classic).Instantiate(UIManager.Instance.Node);
        var stats = tile.Upgrade!.CardStats;
        tile.SetCard(card);
        // This raises the level without the tile's button. At level 2 the one copy falls short of
        // three, so the click below has to be declined: no new level and no burst.
        card.Upgrade();

        tile.Callback_OnUpgradeButtonClicked();
        Assert.Equal(2, card.Level.Value);
        Assert.Null(tile.Node.GetInChildren<ParticleSystem>());

        // The second call arrives a tenth of a second into the count towards the same numbers.
        // Straight after it the label has to show the final 90 in white, not a number or colour
        // from halfway.
        stats.SetStats(90, 90, 90, animate: true);
        game.Seconds(0.1f);
        stats.SetStats(90, 90, 90, animate: true);
        Assert.Equal(("90", Color.White), (stats.Speed.Value.Text, stats.Speed.Value.Color));
    }

    [Fact]
    public void An_upgrade_s_burst_passes_under_the_card_s_level_and_stats()
    {
        using var game = Launch.Booted();
        var card = Cards.ItemCards[0];
        // Coins and copies both have to suffice before the click, since a declined upgrade makes
        // no burst and there would be nothing to place.
        CurrencyManager.Instance.AddBalance(CurrencyType.Coins, 100000, TransactionPlacement.cheat);
        var tile = new Template<CardView>(CardTiles.Classic).Instantiate(UIManager.Instance.Node);
        tile.SetCard(card);
        card.AddCardCount(card.CardCountForLevelUp);

        tile.Callback_OnUpgradeButtonClicked();
        Assert.Equal(2, card.Level.Value);
        var burst = tile.Node.GetInChildren<ParticleSystem>()!.Node;
        // A tile draws its parts in the order they stand in it: what comes later is drawn over what came before.
        var order = tile.Node.SelfAndDescendants().ToList();
        foreach (var part in (Node[])[tile.Upgrade!.LevelText.Node, tile.Upgrade.CardStats.Node])
            Assert.True(order.IndexOf(burst) < order.IndexOf(part), $"The burst is drawn over {part.Name}.");
    }

    [Fact]
    public void Both_tiles_read_a_level_in_the_same_words_in_every_language()
    {
        using var game = Launch.Booted();
        var card = Cards.ItemCards[0];
        // Puts the card on level 2, the number both tiles have to show.
        card.Upgrade();
        CardTile[] tiles =
        [
            new Template<CardView>(CardTiles.Classic).Instantiate(UIManager.Instance.Node),
            new Template<RarityCardView>(() => CardTiles.Collected(upgradable: true)).Instantiate(
                UIManager.Instance.Node
            ),
        ];

        Assert.All(
            Localization.Languages,
            language =>
            {
                Localization.TrySetLanguage(language);
                foreach (var tile in tiles)
                {
                    // The card is set again after each switch, so that the tile writes its level
                    // in the language just chosen.
                    tile.SetCard(card);
                    Assert.Equal("<size=50%>Lvl<size=100%> 2", tile.Upgrade!.LevelText.Text);
                }
            }
        );
    }

    [Fact]
    public void A_locked_card_s_hint_stands_whole_between_what_is_above_and_below_it_in_every_language()
    {
        // In French the hint takes two lines: they ran into the name and the copies bar, and on the tray they shrank. Its
        // lines are measured as they are laid out, from the middle of the gap between two lines.
        using var game = Launch.Booted("""{ "SkinShopRemoteConfig": { "IsEnabled": true, "UseCardUpgrade": true } }""");
        var card = Cards.ItemCards.First(card => !card.IsUnlocked);
        var classic = new Template<CardView>(CardTiles.Classic).Instantiate(UIManager.Instance.Node);
        var tray = new Template<RarityCardView>(() => CardTiles.Collected(upgradable: true)).Instantiate(
            UIManager.Instance.Node
        );
        // Distances are given for a screen 1080 wide and scaled to the real one: at 540 wide the
        // scale is 0.5, and the gaps of 4 and 12 become 2 and 6 pixels.
        var scale = Screen.Width / 1080f;
        // The name's letters are pale on a pale face; the copies bar has a dark, heavy outline, and lettering nearer it
        // than this reads as running into it.
        var (gap, barGap) = (4 * scale, 12 * scale);
        // Size and spacing faults are gathered, so one run reports them for all languages and both
        // tiles. A hint that is not shown stops the test at once, as there is nothing to measure.
        List<string> faults = [];

        foreach (var language in Localization.Languages)
        {
            Localization.TrySetLanguage(language);
            classic.SetCard(card);
            tray.SetCard(card);
            // The new words need a frame to be laid out before their size can be read.
            game.Frames();
            var tiles = new (string Name, Label Hint, Rect Above, Rect Below)[]
            {
                (
                    "classic",
                    classic.LockedState.GetInChildren<Label>()!,
                    Drawn(classic.NameText),
                    ((RectNode)classic.CardCountParent).ScreenRect
                ),
                (
                    "tray",
                    tray.LockedText!.Require<Label>(),
                    tray.RarityStateView.RectNode.ScreenRect,
                    EdgeBelow(tray.BackGround!.RectNode.ScreenRect)
                ),
            };
            foreach (var (name, hint, above, below) in tiles)
            {
                var drawn = Drawn(hint);
                var what = $"In {language}, the {name} tile's hint '{hint.PlainText}'";
                Assert.True(hint.Node.ActiveInHierarchy, $"{what} is not shown.");
                // Half a unit of tolerance keeps a fitted size just under the smallest one from
                // counting as shrunk.
                if (hint.RenderedFontSize < Widgets.SmallestSize - 0.5f)
                    faults.Add($"{what} is set at {hint.RenderedFontSize:0}.");
                // Y grows upwards, so the hint's top has to stay a gap under the lower edge of
                // what is above. The message divides by the scale to give the distance in the
                // 1080-wide measure.
                if (drawn.YMax > above.Y - gap)
                    faults.Add($"{what} stands {(above.Y - drawn.YMax) / scale:0} under what is above it.");
                if (drawn.Y < below.YMax + barGap)
                    faults.Add($"{what} stands {(drawn.Y - below.YMax) / scale:0} over what is below it.");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        // The tray's hint lies on the background itself, so its limit is the background's lower
        // edge. A height of zero makes YMax equal Y, and the check for a part below works
        // unchanged.
        static Rect EdgeBelow(Rect rect) => new(rect.X, rect.Y, rect.Width, 0);
    }

    // The box its words take as they are drawn, centred in their label.
    private static Rect Drawn(Label label)
    {
        var rect = label.RectNode.ScreenRect;
        // Turns the label's own units into screen pixels by the ratio of the two heights: words 40
        // high in a label of 100 units that covers 50 pixels take 20 pixels.
        var size = label.RenderedSize * rect.Height / label.RectNode.Rect.Height;
        return new Rect(rect.Center - size / 2, size);
    }

    /// <summary>
    /// There are three type tabs and four rarity tabs, so 3 and 4 are the first indexes past the
    /// end. 256 would turn into 0 if the index were narrowed to a byte before the check. Currency
    /// is a card type without a tab. The calls are static and need no running game.
    /// </summary>
    [Fact]
    public void The_skin_shop_refuses_a_tab_outside_the_types_and_rarities()
    {
        (string Argument, Action Call)[] refused =
        [
            ("index", () => SkinShopScreen.GetSelectedType(-1)),
            ("index", () => SkinShopScreen.GetSelectedType(3)),
            ("index", () => SkinShopScreen.GetSelectedRarity(4)),
            ("index", () => SkinShopScreen.GetSelectedRarity(256)),
            ("cardType", () => SkinShopScreen.GetSelectedTypeInt(CardType.Currency)),
        ];
        Assert.All(
            refused,
            tab => Assert.Equal(tab.Argument, Assert.Throws<ArgumentOutOfRangeException>(tab.Call).ParamName)
        );
    }

    [Fact]
    public void The_skin_shop_opens_once_on_a_type_won_elsewhere_and_upgrades_for_coins()
    {
        using var game = Launch.Booted("""{ "SkinShopRemoteConfig": { "IsEnabled": true, "UseCardUpgrade": true } }""");
        game.WaitForScreen<MainMenuScreen>();
        // The last floatie is one a new player does not own, so finding it first in the list shows
        // that the shop opened on its type and put the unlocked card ahead.
        var floatie = Cards.ItemCards.Last(card => card.Settings.Type == CardType.Floatie);
        Cards.UnlockCard(floatie.Settings.Id);

        var shop = game.OpenTab<SkinShopScreen>();
        Assert.Same(floatie, shop.CardsScrollRect.Items[0]);
        game.Tap(((CardTile)shop.CardsScrollRect.Cells[0]).Upgrade!.UpgradeButton);
        // The one copy from unlocking is enough to leave level 1, and the price takes all the
        // coins the player had.
        Assert.Equal((2, 0), (floatie.Level.Value, CurrencyManager.Instance.GetBalance(CurrencyType.Coins)));

        game.OpenTab<MainMenuScreen>();
        // The jump to the won card's type happens once: on the next visit the shop opens on its
        // first tab.
        Assert.Equal(0, game.OpenTab<SkinShopScreen>().ItemTabBarView.GetActiveTabIndex());
    }

    [Fact]
    public void The_hint_to_turn_a_skin_keeps_its_size_in_every_language()
    {
        using var game = Launch.Booted("""{ "SkinShopRemoteConfig": { "IsEnabled": true } }""");
        var shop = game.OpenTab<SkinShopScreen>();
        var hint = shop
            .Node.GetAllInChildren<LocalizedText>()
            .Single(text => text.Term == "CARDS_DRAG_TO_TURN")
            .Node.Require<Label>();
        // Taken before any switch. A label that shrinks its text to fit would keep this FontSize
        // but show a smaller RenderedFontSize.
        var size = hint.FontSize;

        Assert.All(
            Localization.Languages,
            language =>
            {
                Localization.TrySetLanguage(language);
                game.Frames(1);
                Assert.Equal(size, hint.RenderedFontSize);
            }
        );
    }
}
