/*
 * Plays through the card collection: equips a rare card of each type, upgrades one, tries the skin
 * shop's stage and deals where that shop is configured, and races to see the cards worn.
 * UseTheCollection calls the steps in an order they depend on, because the open tab, the wallet
 * and the selected cards carry over from one to the next. The steps act through taps and read the
 * managers' singletons to check what came of them.
 */
using DariVor.Features.Shop;
using DariVor.Features.SkinShop;

namespace DariVor.Playtesting;

public sealed partial class CardsScenario
{
    /// <summary>
    /// Indexed by the numeric value of a card's type, so the order must follow that enum.
    /// </summary>
    private static readonly string[] TypeTabs = ["CARDS_CHARACTERS", "CARDS_FLOATIES", "CARDS_GLIDERS"];

    private static CardManager Cards => CardManager.Instance;
    private static CurrencyManager Wallet => CurrencyManager.Instance;
    private static bool HasSkinShop => FeatureManager.Configuration.SkinShop;

    /// <summary>
    /// Needs a rare card not yet selected for each item type; Last throws if there is none.
    /// </summary>
    internal static void UseTheCollection(Playtest game)
    {
        // Two copies at once unlock a card without equipping it.
        CardData[] outfit =
        [
            .. CardManager.ItemTypes.Select(type =>
                Cards.ItemCards.Last(card =>
                    card.Settings is { Rarity: CardRarity.Rare } && card.Settings.Type == type && !card.IsSelected
                )
            ),
        ];
        foreach (var card in outfit)
            Cards.AddCardCount(card.Settings.Id, 2);
        game.Shot("menu");

        CollectionScreen screen = HasSkinShop ? game.OpenTab<SkinShopScreen>() : game.OpenTab<CardScreen>();
        foreach (var card in outfit)
            Equip(game, screen, card);
        // The last card of the outfit, because its type's tab is the one that Equip left open, and
        // Upgrade looks for the tile without changing tabs.
        if (!HasSkinShop || FeatureManager.Configuration.SkinShop.Config.IsUseCardUpgrade)
            Upgrade(game, screen, outfit[^1]);
        if (HasSkinShop)
        {
            TurnTheStage(game);
            BuyDealsAroundMidnight(game);
        }
        game.OpenTab<MainMenuScreen>();
        game.Seconds(1);
        game.Shot("menu-dressed");
        RaceIn(game, outfit);
    }

    /// <summary>
    /// The grid reuses its tiles, so a card may have none until it is scrolled to, and the two
    /// frames let the tiles settle. The card must belong to the open tab: otherwise IndexOf gives
    /// -1 and there is no right place to scroll to.
    /// </summary>
    private static CardTile TileOf(Playtest game, CollectionScreen screen, CardData card)
    {
        var grid = screen.Node.GetInChildren<PooledGrid>()!;
        grid.ScrollTo(grid.Items.ToList().IndexOf(card));
        game.Frames(2);
        return screen.Node.GetAllInChildren<CardTile>().Single(tile => tile.Card == card);
    }

    private static void Equip(Playtest game, CollectionScreen screen, CardData card)
    {
        game.Tap(TypeTabs[(int)card.Settings.Type], screen.Node);
        game.Seconds(0.6f);
        game.TapAt(Reach.CentreOf(TileOf(game, screen, card).PreviewImage.Node));
        game.Seconds(0.8f);
        Assert.Same(card, Cards.GetSelectedCard(card.Settings.Type));
        game.Shot($"wearing-{card.Settings.Type}".ToLowerInvariant());
    }

    private static void Upgrade(Playtest game, CollectionScreen screen, CardData card)
    {
        var controls = TileOf(game, screen, card).Upgrade!;
        var (level, cost) = (card.Level.Value, card.UpgradeCost);
        Wallet.AddBalance(CurrencyType.Coins, cost, TransactionPlacement.card_upgrade);
        // Read after the price is added, and so includes it. With 30 coins in hand and a cost of
        // 100 this is 130; a paid upgrade must leave 30, a free one 130.
        var coins = Wallet.GetBalance(CurrencyType.Coins);
        var isFree = FeatureManager.Configuration.SkinShop.Config.IsUpgradeRVOnly;
        if (isFree)
            game.PayForOffer(controls.RVUpgradeButton);
        else
            game.Tap(controls.UpgradeButton);
        game.Seconds(0.3f);
        game.Shot("upgraded");
        game.Seconds(2);
        Assert.Equal(
            (level + 1, isFree ? coins : coins - cost),
            (card.Level.Value, Wallet.GetBalance(CurrencyType.Coins))
        );
        Assert.Equal($"{card.Stats.Airtime}", controls.CardStats.Airtime.Value.Text);
    }

    private static void TurnTheStage(Playtest game)
    {
        game.Tap(TypeTabs[0]);
        game.Tap("CARDS_FILTER_EPIC");
        game.Seconds(1.2f);
        var stand = ShopItemsPreviewManager.Instance.CharacterStand.Rotator.Node;
        // Where the stand faces before any drag. Alike gives the cosine of the angle between this
        // and its present direction: above 0.99 is within about 8 degrees, below 0.5 is more than
        // 60. The drag that must not turn the stage comes first, while it is still at rest.
        var rest = stand.Rotation * Vector3.Forward;
        Assert.True(DragAt(height: 500) > 0.99f, "A drag over the grid turned the stage.");
        Assert.True(DragAt(height: 1400) < 0.5f, "A drag over the stage did not turn it.");
        game.Shot("turned");
        game.OpenTab<IAPShopScreen>();
        Assert.True(Alike() > 0.99f, "The stage stayed turned after the shop closed.");

        float Alike() => Vector3.Dot(rest, stand.Rotation * Vector3.Forward);

        float DragAt(float height)
        {
            game.Press(new Vector2(400, height));
            game.MoveTo(new Vector2(660, height), 0.4f);
            game.Release();
            game.Seconds(1.1f);
            return Alike();
        }
    }

    /// <summary>
    /// Starts on the shop tab that TurnTheStage leaves open.
    /// </summary>
    private static void BuyDealsAroundMidnight(Playtest game)
    {
        var deals = game.Find<CardDealsView>().CardDealWidgets;
        var deal = deals.First(widget => !widget.Card!.IsUnlocked);
        var (currency, _) = CardDealsManager.GetCardDealCurrencyAndCost(deal.Card!.Settings.Rarity);
        // Empties the wallet of this currency, so that the first tap is refused for want of money,
        // and so that Buy can expect exactly 0 afterwards.
        Wallet.RemoveBalance(currency, Wallet.GetBalance(currency), TransactionPlacement.card_deal);
        game.Tap(deal.BuyButton);
        game.WaitForText(currency == CurrencyType.Coins ? "Not enough coins" : "Not enough gems");
        game.Seconds(0.5f);
        game.Shot("deals");
        Buy(game, deal);
        game.Shot("deal-bought");

        // Moves the playtest's clock forward instead of waiting. After midnight each deal must be
        // for sale again, including the one just bought.
        game.Clock.Advance(CardDealsManager.GetTimeSpanUntilMidnight());
        game.Seconds(1.5f);
        Assert.All(
            deals,
            widget => Assert.True(widget.BuyButton.Interactable && widget.CostText.Node.ActiveInHierarchy)
        );
        Buy(game, deals[0]);
    }

    /// <summary>
    /// Adds exactly the price and expects a balance of 0 after the purchase, so the wallet must
    /// hold none of that currency beforehand. The card is read before the tap, so the checks
    /// concern the one that was bought even if the widget changes.
    /// </summary>
    private static void Buy(Playtest game, CardDealWidget deal)
    {
        var card = deal.Card!;
        var (currency, cost) = CardDealsManager.GetCardDealCurrencyAndCost(card.Settings.Rarity);
        Wallet.AddBalance(currency, cost, TransactionPlacement.card_deal);
        game.Tap(deal.BuyButton);
        game.ClickThroughPack();
        game.WaitForScreen<IAPShopScreen>();
        Assert.Equal((1, 0, false), (card.CardCount.Value, Wallet.GetBalance(currency), deal.BuyButton.Interactable));
    }

    private static void RaceIn(Playtest game, CardData[] outfit)
    {
        // A deal equips its card too.
        var worn = HasSkinShop ? [.. Cards.GetSelectedCards()] : outfit;
        game.StartRace();
        game.Seconds(2);
        game.Shot("racing");
        // Compared position by position, so worn must be in the order of ItemTypes. The outfit was
        // built by walking that list; its first entry is taken for the character, whose model's
        // node bears the card's name.
        Assert.Equal(worn, CardManager.ItemTypes.Select(PlayerProfileGenerator.playerProfile.GetCard));
        Assert.Equal(worn[0].Settings.Name, Autopilot.Racer.charVisualController.humanoidController?.Node.Name);
        game.Tap("NO_THANKS", game.Fall().Node);
        game.WaitForClearMenu();
        game.Shot("menu-after-a-loss");
        // The menu's character must still be there after the race; Exists is false for a destroyed
        // object.
        Assert.True(
            (
                HasSkinShop
                    ? ShopItemsPreviewManager.Instance.CurrentCharacter
                    : ShowcaseCharacter.Instance.currentCharacter
            ).Exists()
        );
    }
}
